/*
 * Holds one method for each kind of action, which PlayTurnOf calls with a step that rises by one
 * from 0. Most events test for an exact step so that they happen once, because the timeline is
 * still called while hits and deaths play. Actions without targets raise action_end_flag
 * themselves. Attacks settle their targets at step 0 and later raise damage_motion_flag, after
 * which PlayHits ends the action.
 */
using static Veltria.Game.Effect_base;
using static Veltria.Game.Spell_State;
using static Veltria.Game.Unit;

namespace Veltria.Game;

// What happens on which step of each kind of action. A timeline ends by ending the action or by starting the hits.
public sealed partial class GameManager_BATTLE
{
    const int UNTIL_ATTACK_TIME = 30, UNTIL_MOVE_TIME = 30, ACTION_FAIL_TIME = 100, CHARGE_MOTION_TIME = 80;
    const int CaptionStep = 10, ShortActionSteps = 60, GlideSteps = 18, CutInStep = 30, BombEffectStep = 400;

    void Fail(Unit unit, int step)
    {
        if (step == 0)
            Shots.On(unit.Grid_XY, range: 1);
        if (step == CaptionStep)
        {
            if (confiu_flag)
                Enter_Damage(unit, unit, SPELL_KND.NORMAL_ATTACK, false, false);
            // AilmentFailure sets this only when it reaches the confusion roll, so a flag left up
            // would make a later failure by sleep strike too.
            confiu_flag = false;
            unit.Set_Unit_Img(UNIT_IMG.DAMAGE, true, ReelSteps);
        }
        if (step == ACTION_FAIL_TIME)
        {
            // A unit that has felled itself in confusion keeps its damage pose.
            if (unit.HP > 0)
                unit.Set_Unit_Img(UNIT_IMG.STANBY, true, SpinSteps);
            // Also breaks off a failed charge, since FinishTurnOf leaves a CHARGE action in place
            // for the next turn.
            unit.action_knd = UNIT_ACTION_KND.STANBY;
            action_end_flag = true;
        }
    }

    void StandBy(Unit unit, int step) => HoldPose(unit, step, UNIT_IMG.STANBY);

    void Defend(Unit unit, int step)
    {
        HoldPose(unit, step, UNIT_IMG.ACTION_STANBY);
        unit.this_turn_defence_flag = true;
        if (step == CaptionStep)
            unit.Set_Action_text("防御", 1);
    }

    void HoldPose(Unit unit, int step, UNIT_IMG pose)
    {
        if (step == 0)
        {
            unit.Set_Unit_Img(pose, true, SpinSteps);
            Shots.Portrait(unit, range: 1);
        }
        action_end_flag = step >= ShortActionSteps;
    }

    void Move(Unit unit, int step)
    {
        if (step == 0)
            Shots.Over([unit.Grid_XY, unit.Move_Grid_XY]);
        // The landing pose shows at step 0 and again at 30 + 18 = 48, with the gliding pose
        // between them.
        if (step is 0 or UNTIL_MOVE_TIME + GlideSteps)
            unit.Set_Unit_Img(UNIT_IMG.MOVE_LAND, false, SpinSteps);
        if (step == UNTIL_MOVE_TIME)
        {
            var rightwards = unit.Move_Grid_XY.x >= unit.Grid_XY.x;
            // Forward is rightwards for the player and leftwards for an enemy, so the two flags
            // differ when a unit advances. A move within one column counts as rightwards.
            unit.Set_Unit_Img(rightwards != unit.Enemy_flag ? UNIT_IMG.MOVE_FRONT : UNIT_IMG.MOVE_BACK, false, SpinSteps);
            Effect_base.Enter_Eff(EFFECT_KND.MOVE, AboutFace(rightwards), unit.Position, unit.Position, false);
            unit.Move_Unit(0.3f);
            Grid_Base.Update_Grid_Event();
        }
        action_end_flag = step >= ShortActionSteps;
    }

    void Charge(Unit unit, int step)
    {
        if (step == 0)
        {
            Shots.On(unit.Grid_XY, range: 1);
            unit.Set_Unit_Img(UNIT_IMG.ATTACK, true, SnapSteps);
        }
        if (step == CaptionStep)
            Announce(unit, "詠唱中");
        if (step == CHARGE_MOTION_TIME)
        {
            // TimelineOf compares this with ChargeTurns: if that is 2, the unit charges on two
            // turns and casts on the third.
            unit.charge_cnt++;
            action_end_flag = true;
        }
    }

    void Strike(Unit unit, int step)
    {
        var spell = unit.Sel_Spell.Row();
        if (step == 0)
        {
            Shots.On(unit.Attack_Grid_XY, range: spell.Shape.damage_size - 1);
            Check_hit_unit();
        }
        if (step == UNTIL_ATTACK_TIME)
        {
            unit.Set_Unit_Img(UNIT_IMG.ATTACK, true, SnapSteps);
            Launch(unit, unit.Kind.N_Attack_Eff);
            if (spell.ALL_RANGE_flag)
                Shots.BoardCentre();
        }
        // With no targets, PlayHits just waits for the spell's effect_time and ends the action.
        if (step == unit.Kind.N_Attack_damage_time)
            damage_motion_flag = true;
    }

    void Bomb(Unit unit, int step)
    {
        if (step == 0)
        {
            Shots.At(unit.Position, range: 3.5f);
            Check_hit_unit();
        }
        if (step == CutInStep)
            Effect_base.Enter_Bom_Eff(unit.Sel_Spell.Row().name);
        if (step == BombEffectStep)
            unit.Set_Unit_Img(UNIT_IMG.SPELL, true, SpinSteps);
        // The step stays negative until the prelude is over, so Unleash launches the spell at step
        // 400.
        Unleash(unit, step - BombEffectStep);
    }

    void Cast(Unit unit, int step)
    {
        if (step == 0)
        {
            Shots.On(unit.Attack_Grid_XY, range: 10);
            // A charged spell has become SPELL by now, so it is paid for when cast and not while
            // charging. PlanFailure has already made sure that the MP suffice.
            if (unit.action_knd == UNIT_ACTION_KND.SPELL)
                unit.MP -= unit.PlannedMPCost;
            unit.Set_Unit_Img(UNIT_IMG.SPELL, true, SpinSteps);
            Launch(unit, EFFECT_KND.MAGIC_CIRCLE_01);
            Check_hit_unit();
        }
        if (step == CaptionStep)
            Announce(unit, unit.Sel_Spell.Row().name);
        Unleash(unit, step - EFFECT_KND_dat[(int)EFFECT_KND.MAGIC_CIRCLE_01].end_time);
    }

    /// <summary>The spell itself, counted from the end of its prelude.</summary>
    void Unleash(Unit unit, int step)
    {
        var spell = unit.Sel_Spell.Row();
        if (step == 0)
            Launch(unit, spell.eff_knd);
        // Only the first time is used as a moment, so the list must not be empty.
        // Calc_Direction_Damage spaces the hits by the number of entries.
        if (step == spell.damage_time[0])
            damage_motion_flag = true;
    }

    void Launch(Unit unit, EFFECT_KND effect) =>
        Effect_base.Enter_Eff(effect, Quaternion.Identity, unit.Grid_XY, unit.Attack_Grid_XY, unit.Enemy_flag);

    void Announce(Unit unit, string text) =>
        Effect_base.Set_Spell_Name_Frame(text, unit.Position, Turn.Degrees(Camera_Control.Pitch, 0, 0));

    static Quaternion AboutFace(bool turned) => Turn.Degrees(0, turned ? 180 : 0, 0);
}
