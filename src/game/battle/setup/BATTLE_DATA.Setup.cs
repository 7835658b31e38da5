/*
 * Prepares the shared state of a battle: the board's size, the starting bombs and a fresh list of
 * records for each side. The player's units come from the selected formation, the enemies from the
 * stage, and each kind has its own Set_Unit_state overload. Both overloads start from NewState,
 * which scales the base stats by level, and then lay the unit's own choices over its kind's
 * defaults. The size has to be set before the lists are filled, because Muster reads it to limit
 * each side.
 */
using static Veltria.Game.Ability_State;
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

public static partial class BATTLE_DATA
{
    const int FewestRows = 3;

    /// <summary>Sizes the board and fills both sides from the chosen story's stage and the player's formation.</summary>
    public static void SetUp()
    {
        var stage = STORY_DAT.Sel_Story_dat.stage_dat;
        var rows = Math.Clamp(stage.stage_size_Y, FewestRows, Grid_MAX_SIZE_Y);
        // Leaves each side a square of rows by rows, with one column over: 5 rows give 11 columns
        // and 25 cells a side.
        Grid_NUM_XY = new(2 * rows + 1, rows);
        Have_Bom_num = StartingBombs;

        Muster(F_unit_state, Party(stage.unit_num).Select(Set_Unit_state));
        Muster(E_unit_state, stage.e_dat.Select(Set_Unit_state));
    }

    /// <summary>The battle record of an owned unit.</summary>
    public static Unit.Unit_state_t Set_Unit_state(battle_unit_dat_T unit)
    {
        var kind = unit.Kind;
        var state = NewState(kind, unit.StatusKind, unit.LV);
        state.ID = unit.ID;
        (state.custom_name, state.rank, state.nature) = (unit.custom_name, unit.rank, unit.nature);
        (state.role_knd, state.position_knd) = (unit.role_knd, unit.position_knd);
        // Slot 0 holds the normal attack. After it, a chosen spell of None gives way to the kind's
        // initial spell in the same place.
        state.spell_knd = [kind.normal_attack, .. Overlay(unit.spell_knd, kind.ini_spell, SPELL_KND.None), SPELL_KND.None];
        state.Spell_flag = [.. unit.spell_flag];
        (state.bom_knd, state.flash_knd) = (kind.bom_knd, kind.flash_knd);
        state.ability_knd = [kind.unique_ability, .. unit.ability_knd, ABILITY_KND.None];
        state.Resist_element = [.. kind.Resist_element];
        state.Resist_buff = [.. kind.Resist_buff];
        return state;
    }

    /// <summary>The battle record of an enemy.</summary>
    public static Unit.Unit_state_t Set_Unit_state(ENEMY_DAT.Enemy_dat_T enemy)
    {
        var kind = Out_Unit_base_dat(enemy.Enemy_knd);
        var state = NewState(kind, Out_Unit_base_dat(enemy.Status_knd), enemy.LV);
        (state.custom_name, state.rank, state.nature) = (enemy.custom_name, enemy.rank, enemy.nature);
        (state.role_knd, state.position_knd) = (enemy.role_knd, enemy.position);
        // Here and below, a zero in the enemy's data means "not fixed" and keeps the scaled value,
        // so no stat can be fixed at 0. HP and MP start full.
        state.HP = state.MAX_HP = FixedOr(enemy.SP_MAX_HP, state.MAX_HP);
        state.MP = state.MAX_MP = FixedOr(enemy.SP_MAX_MP, state.MAX_MP);
        state.ATK = FixedOr(enemy.SP_ATK, state.ATK);
        state.DEF = FixedOr(enemy.SP_DEF, state.DEF);
        state.S_ATK = FixedOr(enemy.SP_S_ATK, state.S_ATK);
        state.S_DEF = FixedOr(enemy.SP_S_DEF, state.S_DEF);
        state.SPD = FixedOr(enemy.SP_SPD, state.SPD);
        state.LUK = FixedOr(enemy.SP_LUK, state.LUK);
        state.CRI = FixedOr(enemy.SP_CRI, state.CRI);
        state.AVD = FixedOr(enemy.SP_AVD, state.AVD);
        state.MOV = FixedOr(enemy.SP_MOV, state.MOV);
        state.spell_knd = Overlay(enemy.SP_spell, state.spell_knd, SPELL_KND.None);
        // The unique ability takes the place of the first listed one, so the enemy's list must
        // have at least one entry.
        state.ability_knd = [kind.unique_ability, .. enemy.SP_ability_knd[1..]];
        state.Resist_element = Overlay(enemy.SP_Resist_element, kind.Resist_element, RESIST_KND.none);
        state.Resist_buff = Overlay(enemy.SP_Resist_buff, kind.Resist_buff, RESIST_KND.none);
        return state;
    }

    /// <summary>Whoever finds no cell in its side's half sits the battle out.</summary>
    static void Muster(List<Unit.Unit_state_t> side, IEnumerable<Unit.Unit_state_t> candidates)
    {
        side.Clear();
        foreach (var state in candidates)
            if (side.Count < Grid_NUM_XY.y * Grid_NUM_XY.y)
                side.Add(state);
            else
                Log.Warning("ユニットの立ち位置がありません、マップが小さいです");
    }

    /// <summary>The units of the selected formation. A slot that names nobody, or a missing formation, counts as empty.</summary>
    static IEnumerable<battle_unit_dat_T> Party(GAME_DATA.BATTLE_MAMBER size)
    {
        var formation = SAVE_DAT_scr.UNIT_FORMATION_ID(size)?.ElementAtOrDefault(SAVE_DAT_scr.out_SEL_UNIT_FROMATION(size)) ?? [];
        // The slots are cut to the size before the empty ones drop out, so with a size of 5 and
        // two empty slots among them, three units fight and no later slot fills in.
        return formation.Take((int)size).Select(SAVE_DAT_scr.UNIT_LIST_ID).OfType<battle_unit_dat_T>();
    }

    static Unit.Unit_state_t NewState(Unit_base_dat_T kind, Unit_base_dat_T stats, int level)
    {
        // Fractions are cut off: a rate of 1.5 turns 15 into 22. The rate is asked for with no
        // rank, so the rank that the callers store afterwards does not alter these numbers. Luck,
        // critical, avoidance and movement are not scaled.
        int Scaled(int value) => (int)(LV_Rank_rate(level, RANK_KND.None) * value);
        return new()
        {
            char_knd = kind.Knd,
            Status_knd = stats.Knd,
            look_stand = kind.look_stand,
            grid_size = kind.grid_size,
            LV = level,
            HP = Scaled(stats.base_MAX_HP),
            MAX_HP = Scaled(stats.base_MAX_HP),
            MP = Scaled(stats.base_MAX_MP),
            MAX_MP = Scaled(stats.base_MAX_MP),
            ATK = Scaled(stats.base_ATK),
            DEF = Scaled(stats.base_DEF),
            S_ATK = Scaled(stats.base_S_ATK),
            S_DEF = Scaled(stats.base_S_DEF),
            SPD = Scaled(stats.base_SPD),
            LUK = stats.base_LUK,
            CRI = stats.base_CRI,
            AVD = stats.base_AVD,
            MOV = stats.base_MOV,
        };
    }

    static T FixedOr<T>(T fixedValue, T usual) where T : INumber<T> => T.IsZero(fixedValue) ? usual : fixedValue;

    /// <summary>
    /// Pairs by position and ends with the shorter array: three chosen entries over five usual ones
    /// give three.
    /// </summary>
    static T[] Overlay<T>(T[] chosen, T[] usual, T unset) where T : Enum =>
        [.. chosen.Zip(usual, (own, other) => own.Equals(unset) ? other : own)];
}
