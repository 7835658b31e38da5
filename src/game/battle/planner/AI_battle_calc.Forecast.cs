using static Veltria.Game.Spell_State;

namespace Veltria.Game;

// What the plans made so far in a pass will bring about, so that two units don't spend their turns on the same thing.
// The F_ or E_ half is chosen by the side of the unit affected, not of the unit planning.
public static partial class AI_battle_calc
{
    static readonly List<Cell> F_future_grid = [], E_future_grid = [];
    static int[] F_unit_future_HP = [], E_unit_future_HP = [];
    static bool[] F_unit_future_Revive_flag = [], E_unit_future_Revive_flag = [];
    static int[,] F_unit_future_buff_val = { }, E_unit_future_buff_val = { };
    static bool[,] F_unit_future_buff_cnt_flag = { }, E_unit_future_buff_cnt_flag = { };
    static bool F_unit_future_all_buff_cancel, E_unit_future_all_buff_cancel;

    /// <summary>Forgets all plans, and fits the forecast to the sides of the current battle.</summary>
    public static void Reset_future_data()
    {
        int friends = BATTLE_DATA.F_Unit_num, enemies = BATTLE_DATA.E_Unit_num, buffs = (int)BUFF_KND.num;
        F_future_grid.Clear();
        E_future_grid.Clear();
        (F_unit_future_HP, E_unit_future_HP) = (new int[friends], new int[enemies]);
        (F_unit_future_Revive_flag, E_unit_future_Revive_flag) = (new bool[friends], new bool[enemies]);
        (F_unit_future_buff_val, E_unit_future_buff_val) = (new int[friends, buffs], new int[enemies, buffs]);
        (F_unit_future_buff_cnt_flag, E_unit_future_buff_cnt_flag) = (new bool[friends, buffs], new bool[enemies, buffs]);
        F_unit_future_all_buff_cancel = E_unit_future_all_buff_cancel = false;
    }

    /// <summary>A unit's HP once the plans made so far have been played.</summary>
    public static int PredictedHP(Unit unit) => unit.HP + PlannedHPChange(unit);

    static float PredictedHPRate(Unit unit) => (float)PredictedHP(unit) / unit.NOW_MAX_HP;

    static List<Cell> BookedCells(bool enemySide) => enemySide ? E_future_grid : F_future_grid;

    static ref int PlannedHPChange(Unit unit) => ref (unit.Enemy_flag ? E_unit_future_HP : F_unit_future_HP)[unit.Unit_num];

    static ref bool RevivalPlanned(Unit unit) =>
        ref (unit.Enemy_flag ? E_unit_future_Revive_flag : F_unit_future_Revive_flag)[unit.Unit_num];

    static ref int PlannedLevelChange(Unit unit, BUFF_KND buff) =>
        ref (unit.Enemy_flag ? E_unit_future_buff_val : F_unit_future_buff_val)[unit.Unit_num, (int)buff];

    static ref bool BuffPlanned(Unit unit, BUFF_KND buff) =>
        ref (unit.Enemy_flag ? E_unit_future_buff_cnt_flag : F_unit_future_buff_cnt_flag)[unit.Unit_num, (int)buff];

    static ref bool CancelPlanned(bool onEnemySide) =>
        ref onEnemySide ? ref E_unit_future_all_buff_cancel : ref F_unit_future_all_buff_cancel;
}
