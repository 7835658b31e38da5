using static Veltria.Game.Spell_State;
using static Veltria.Game.Unit;

namespace Veltria.Game;

// One unit's turn: the checks, its action's timeline, the hits on each target, the deaths, and then any counters.
public sealed partial class GameManager_BATTLE
{
    delegate void Timeline(Unit unit, int step);

    Timeline timeline = null!;
    bool action_end_flag;

    /// <summary>The acting unit's place in <see cref="Battle_unit"/>.</summary>
    public static int battle_now_unit { get; private set; }

    /// <summary>Steps into the acting unit's turn.</summary>
    public static int battle_state_cnt { get; private set; }

    /// <summary>The acting unit's number if it is the player's, else -1.</summary>
    public static int battle_now_unit_f_num { get; private set; }

    /// <summary>The acting unit's number if it is an enemy, else -1.</summary>
    public static int battle_now_unit_e_num { get; private set; }

    static Unit Actor => Battle_unit[battle_now_unit];

    void Calc_BATTLE_Phase()
    {
        var unit = Actor;
        battle_now_unit_f_num = unit.Enemy_flag ? -1 : unit.Unit_num;
        battle_now_unit_e_num = unit.Enemy_flag ? unit.Unit_num : -1;

        // A unit that falls during its own turn still has that turn played out.
        if (battle_state_cnt == 0 && !unit.survive_flag)
            battle_now_unit++;
        else
            PlayTurnOf(unit);

        if (battle_now_unit < Battle_unit.Count)
            return;
        Shots.BoardCentre();
        Change_Battel_Phase(BATTLE_PHASE.END);
        battle_now_unit_f_num = battle_now_unit_e_num = -1;
    }

    void PlayTurnOf(Unit unit)
    {
        if (battle_state_cnt == 0)
            timeline = PassesChecks(unit) ? TimelineOf(unit) : Fail;
        timeline(unit, battle_state_cnt++);

        if (damage_motion_flag)
            PlayHits(unit);
        else if (death_motion_flag || action_end_flag && DeathsRemain)
            PlayDeaths();
        else if (action_end_flag)
            FinishTurnOf(unit);
    }

    Timeline TimelineOf(Unit unit)
    {
        if (unit.action_knd == UNIT_ACTION_KND.CHARGE && unit.charge_cnt >= unit.ChargeTurns(unit.PlannedSpell))
        {
            unit.charge_cnt = 0;
            unit.action_knd = UNIT_ACTION_KND.SPELL;
        }
        if (unit.action_knd is < UNIT_ACTION_KND.STANBY or > UNIT_ACTION_KND.DEATH)
            Log.Error("ユニットの行動が異常です");

        return unit switch
        {
            { action_knd: UNIT_ACTION_KND.MOVE } => Move,
            { action_knd: UNIT_ACTION_KND.DEFENCE } => Defend,
            { PlannedSpell.knd: SPELL_KND.None } => StandBy,
            { action_knd: UNIT_ACTION_KND.CHARGE } => Charge,
            { PlannedSpell.knd: SPELL_KND.NORMAL_ATTACK } => Strike,
            { bom_flag: true } => Bomb,
            _ => Cast,
        };
    }

    void PlayHits(Unit unit)
    {
        if (damage_unit_num < damage_unit_list.Count)
            Calc_Direction_Damage();
        else if (battle_state_cnt >= unit.Sel_Spell.Row().effect_time)
        {
            damage_motion_flag = false;
            death_motion_flag = DeathsRemain;
            action_end_flag = !DeathsRemain;
        }
    }

    void PlayDeaths()
    {
        death_motion_flag = DeathsRemain;
        if (death_motion_flag)
            Calc_Direction_Death();
        else
            action_end_flag = true;
    }

    void FinishTurnOf(Unit unit)
    {
        unit.action_end_flag = true;
        action_end_flag = false;
        if (unit.action_knd != UNIT_ACTION_KND.CHARGE)
            unit.Reset_Action_Knd();
        Set_Counter_unit();
        battle_now_unit++;
        battle_state_cnt = 0;
    }
}
