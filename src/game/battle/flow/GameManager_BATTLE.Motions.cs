/*
 * Steps through two queues, the units hit and the units that fall, one unit at a time. Each queue
 * has an index and a step counter, which Advance moves on, and a flag that tells the callers
 * whether to keep playing it. ClearMotions must run before a queue is filled, or old entries and
 * counters would carry over. Both the battle phase and the end phase play deaths from here.
 */
using static Veltria.Game.Effect_base;
using static Veltria.Game.Spell_State;
using static Veltria.Game.Unit;

namespace Veltria.Game;

// The camera visits each unit that was hit in turn, and then each that falls.
public sealed partial class GameManager_BATTLE
{
    const int DAMEGE_MOTION_TIME = 80, DEATH_MOTION_TIME = 60;
    /// <summary>
    /// HitSpan is (80 - 20) / 2 = 30, so a spell's hits start within steps 20 to 49.
    /// </summary>
    const int FirstHitStep = 20, HitSpan = (DAMEGE_MOTION_TIME - FirstHitStep) / 2, VanishStep = 30;

    /// <summary>How much longer the camera stays on the last unit of a sequence.</summary>
    const int LingerSteps = 30;

    readonly List<Unit> damage_unit_list = [], death_unit_list = [];
    bool damage_motion_flag, death_motion_flag;
    int damage_unit_num, damage_motion_cnt, death_unit_num, death_motion_cnt;

    bool DeathsRemain => death_unit_num < death_unit_list.Count;

    void ClearMotions()
    {
        damage_unit_list.Clear();
        death_unit_list.Clear();
        damage_motion_flag = death_motion_flag = false;
        damage_unit_num = damage_motion_cnt = death_unit_num = death_motion_cnt = 0;
    }

    /// <summary>Settles whom the acting unit's spell will hit.</summary>
    void Check_hit_unit()
    {
        ClearMotions();
        damage_unit_list.AddRange(Spell_hit_list(Actor, Actor.Sel_Spell, Actor.Attack_Grid_XY, Actor.Sel_Spell.Row().Revival_flag));
    }

    void Calc_Direction_Damage()
    {
        var target = damage_unit_list[damage_unit_num];
        var spell = Actor.Sel_Spell.Row();
        if (damage_motion_cnt == 0)
            Shots.Cut(target.Grid_XY, range: 2);
        // Comes before the hits of the same step. The counter_flag it raises lets Set_Counter_unit
        // move the bomb's owner up behind the attacker.
        if (damage_motion_cnt == FirstHitStep && target.action_knd == UNIT_ACTION_KND.FLASH)
            SetOffFlashBomb(target, Actor);

        var hits = spell.damage_time.Count;
        // Three hits are 30 / 3 = 10 apart and land on steps 20, 30 and 40.
        for (var hit = 0; hit < hits; hit++)
            if (damage_motion_cnt == FirstHitStep + hit * (HitSpan / hits))
                Enter_Damage(Actor, target, spell.knd, spell.MAX_flag, damage_eff_random: hits > 1);

        // Worked out after the hits, so a death they cause is counted and the camera goes to it
        // without lingering.
        var isLast = damage_unit_num == damage_unit_list.Count - 1 && !DeathsRemain;
        Advance(ref damage_motion_cnt, ref damage_unit_num, DAMEGE_MOTION_TIME, isLast);
    }

    void SetOffFlashBomb(Unit unit, Unit attacker)
    {
        unit.Add_Action_text("フラッシュボム", 3);
        Effect_base.Enter_Eff(EFFECT_KND.FLASH_BOM, AboutFace(unit.Enemy_flag), unit.Grid_XY, unit.Grid_XY, unit.Enemy_flag);
        unit.counter_flag = true;
        unit.AimAt(attacker.Grid_XY);
    }

    void MarkDying(Unit unit)
    {
        // Several hits can find the same unit at zero HP, but it must fall once.
        if (!death_unit_list.Contains(unit))
            death_unit_list.Add(unit);
        unit.Change_Action_Knd(UNIT_ACTION_KND.DEATH);
    }

    void Calc_Direction_Death()
    {
        var unit = death_unit_list[death_unit_num];
        if (death_motion_cnt == 0)
            Shots.Cut(unit.Grid_XY, range: 1);
        if (death_motion_cnt == VanishStep)
        {
            // Must precede the refresh, which marks cells by the living units on them.
            unit.SURVIVE_flag = false;
            Grid_Base.Refresh_ALL_Grid_Event();
        }

        Advance(ref death_motion_cnt, ref death_unit_num, DEATH_MOTION_TIME, isLast: death_unit_num == death_unit_list.Count - 1);
    }

    /// <summary>Counts a step of one unit's motion, and goes on to the next unit when it is over.</summary>
    static void Advance(ref int step, ref int index, int length, bool isLast)
    {
        // A death takes 60 steps, the last one 60 + 30 = 90.
        if (++step >= length + (isLast ? LingerSteps : 0))
            (step, index) = (0, index + 1);
    }
}
