/*
 * Plays the end of a turn over many calls to PlayEndPhase. The first call lists the living units
 * with doom, fire or poison, PlayAilments then works through them on fixed steps, and those that
 * fall get their death motion before EndTurn runs. The lists, flags and counters are the ones the
 * battle phase uses for its hits, so they are cleared first.
 */
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

// The end phase: doom, fire and poison take their toll, then the turn is wrapped up.
public sealed partial class GameManager_BATTLE
{
    /// <summary>Damage that needs no hit test.</summary>
    public void Enter_DOT_damage(Unit R_Unit, int damage, bool MAX_flag)
    {
        R_Unit.Add_Damage(damage, MAX_flag, 1);
        // Harm is negative here. A unit at zero HP is only queued, and its death motion plays
        // later.
        if (R_Unit.HP <= 0)
            MarkDying(R_Unit);
        else if (damage < 0)
            R_Unit.Set_Unit_Img(Unit.UNIT_IMG.DAMAGE, true, Unit.ReelSteps);
        TryToWake(R_Unit, R_Unit.LuckFactor);
        Effect_base.Set_Damage_EFF(damage, R_Unit.LookPoint, Shots.Facing, false, false, 0, MAX_flag);
    }

    void PlayEndPhase()
    {
        if (phase_cnt == 1)
        {
            ClearMotions();
            damage_unit_list.AddRange(Battle_unit.Where(unit => unit.survive_flag
                && (unit.Suffers(BUFF_KND.POISON) || unit.Suffers(BUFF_KND.ONFIRE) || unit.Suffers(BUFF_KND.DEATH))));
            // With nobody afflicted, EndTurn runs in this same call.
            damage_motion_flag = damage_unit_list.Count > 0;
        }

        if (damage_motion_flag)
            PlayAilments(damage_motion_cnt++);
        else if (!death_motion_flag)
            EndTurn();
        else if (DeathsRemain)
            Calc_Direction_Death();
        else
            death_motion_flag = false;
    }

    void PlayAilments(int step)
    {
        switch (step)
        {
            case 0:
                Shots.Over(damage_unit_list.Select(unit => unit.Grid_XY));
                break;
            case 30:
                foreach (var unit in Afflicted(BUFF_KND.DEATH))
                    FaceDoom(unit);
                break;
            case 60:
                WearDown(BUFF_KND.ONFIRE, "炎上", MAX_flag: true);
                break;
            case 90:
                WearDown(BUFF_KND.POISON, "毒", MAX_flag: false);
                break;
            case 150:
                foreach (var unit in damage_unit_list)
                    unit.Set_Action_text(null, 0);
                damage_motion_flag = false;
                death_motion_flag = DeathsRemain;
                break;
        }
    }

    IEnumerable<Unit> Afflicted(BUFF_KND ailment) => damage_unit_list.Where(unit => unit.Suffers(ailment));

    void FaceDoom(Unit unit)
    {
        // At level -2 the threshold is 5 * 2 = 10: with luck 1 a roll below 10 kills, with luck 2
        // only one below 5.
        var dies = Succumbs(unit, BUFF_KND.DEATH, percentPerLevel: 5, unit.LuckFactor);
        if (dies)
            Enter_DOT_damage(unit, -BATTLE_DATA.DAMAGE_CAP, false);
        unit.Set_Action_text(dies ? "即死" : "死に抗った", 1);
    }

    /// <summary>Each level takes half of the hit that brought the ailment on.</summary>
    void WearDown(BUFF_KND ailment, string text, bool MAX_flag)
    {
        foreach (var unit in Afflicted(ailment))
        {
            var slot = unit.Out_Buff_dat(ailment);
            // Multiplied before the integer division, so less is lost: damage 15 at val -3 gives
            // -45 / 2 = -22, not -21.
            Enter_DOT_damage(unit, slot.damage * slot.val / 2, MAX_flag);
            unit.Set_Action_text(text, 1);
        }
    }
}
