using static Veltria.Game.Spell_State;
using static Veltria.Game.Unit;

namespace Veltria.Game;

// How one hit is resolved. Values are signed: negative takes HP away, positive heals.
public sealed partial class GameManager_BATTLE
{
    const float HighestAvoidChance = 80, DefendingShare = 0.8f;

    /// <param name="damage_eff_random">Scatters the number, so that those of several hits can all be read.</param>
    public void Enter_Damage(Unit A_Unit, Unit R_Unit, SPELL_KND spell_knd, bool MAX_flag, bool damage_eff_random)
    {
        var spell = spell_knd.Row();
        var flashing = R_Unit.action_knd == UNIT_ACTION_KND.FLASH;
        if (!spell.Hiting_flag && !flashing && AvoidChance(A_Unit, R_Unit) > Dice.Range(0, 100))
        {
            Effect_base.Set_Miss_EFF(R_Unit.Position + 3 * Vector3.UnitY, Shots.Facing);
            return;
        }
        if (spell.Revival_flag && !R_Unit.survive_flag && !TryToRevive(R_Unit))
            return;

        var resistance = Resist_Weak_val_calc(R_Unit, spell_knd);
        var value = Damage_val_calc(A_Unit, R_Unit, spell_knd, resistance);
        if (flashing)
            value = (int)(value - R_Unit.Sel_Spell.Row().regist_damage_rate * value);

        R_Unit.Add_Damage(value, MAX_flag, spell.damage_time.Count);
        if (R_Unit.HP <= 0)
            MarkDying(R_Unit);
        else
            R_Unit.Set_Unit_Img(value < 0 ? UNIT_IMG.DAMAGE : UNIT_IMG.BUFF, true, ReelSteps);
        TryToWake(R_Unit, Math.Max(R_Unit.LuckOver(A_Unit), 1));

        RunSpecialCalcs(A_Unit, R_Unit, spell, value);
        ShowHit(R_Unit, spell, value, resistance, A_Unit.CRITICAL_flag, damage_eff_random);
    }

    /// <summary>In percent.</summary>
    public static float AvoidChance(Unit attacker, Unit target)
    {
        // Only whole thousands of speed count, and only whole pairs of blindness levels.
        var speed = Math.Clamp((target.SPD - attacker.SPD) / 1000 + 1, 0.5f, 2);
        var blindness = attacker.Suffers(BUFF_KND.BLIND) ? -attacker.BuffLevel(BUFF_KND.BLIND) / 2 : 1;
        return Math.Clamp(target.AVD * speed * target.LuckOver(attacker) * blindness, 0, HighestAvoidChance);
    }

    /// <summary>The target's resistances to the spell's elements, summed: below 0 is weak, 2 and more is immune.</summary>
    public static int Resist_Weak_val_calc(Unit R_Unit, SPELL_KND spell_knd) =>
        spell_knd.Row().element_knd.Sum(element => R_Unit.Out_Resist_element_val(element, false));

    /// <summary>Rolls the value of one hit, and leaves in the attacker's CRITICAL_flag whether it was critical.</summary>
    public static int Damage_val_calc(Unit A_Unit, Unit R_Unit, SPELL_KND Sel_spell, int regist_weak_val)
    {
        var spell = Sel_spell.Row();
        var (attack, defence) = OpposedStats(A_Unit, R_Unit, spell.depend_state);
        if (spell.AP_flag)
            defence = 0;

        var luck = A_Unit.LuckOver(R_Unit);
        var variation = Math.Clamp(luck * Dice.Range(0.9f, 1.1f), 0.9f, 1.1f);
        A_Unit.CRITICAL_flag = luck * A_Unit.CRI > Dice.Range(0, 100);
        var power = A_Unit.CRITICAL_flag ? attack * 0.5f * 1.5f - defence * 0.25f * 0.5f : attack * 0.5f - defence * 0.25f;
        var guard = R_Unit.this_turn_defence_flag ? DefendingShare : 1;

        double value = guard * (AbilityRate(A_Unit, R_Unit, Sel_spell) * (variation * (spell.damage_rate * power)));
        if (regist_weak_val > 0)
            value /= 2 * regist_weak_val;
        else if (regist_weak_val < 0)
            value *= 2 * -regist_weak_val;

        if (spell.damage_rate >= 0)
            value = Math.Max(value, 0);
        else if (value >= 0)
        {
            // The defence outweighs the blow: it leaves a scratch at most, and never heals.
            A_Unit.CRITICAL_flag = false;
            value = Dice.Range(-2f, 0f);
        }

        if (regist_weak_val >= Immunity)
            return 0;
        return (int)(Math.Clamp(value, -BATTLE_DATA.DAMAGE_CAP, BATTLE_DATA.DAMAGE_CAP) / Math.Max(spell.damage_time.Count, 1));
    }

    static (int Attack, int Defence) OpposedStats(Unit attacker, Unit target, DEPEND_STATE pair) => pair switch
    {
        DEPEND_STATE.ATK => (attacker.ATK, target.DEF),
        DEPEND_STATE.S_ATK => (attacker.S_ATK, target.S_DEF),
        DEPEND_STATE.DEF => (attacker.DEF, target.DEF),
        DEPEND_STATE.S_DEF => (attacker.S_DEF, target.S_DEF),
        DEPEND_STATE.SPD => (attacker.SPD, target.SPD),
        _ => (0, 0),
    };

    static float AbilityRate(Unit attacker, Unit target, SPELL_KND spell) =>
        attacker.ability_knd.Product(ability => Ability_State.Out_Spell_Up_rate(ability, spell))
        * target.ability_knd.Product(ability => Ability_State.Out_Spell_Down_rate(ability, spell));

    /// <summary>The spell may also have caught a unit that fell on its target's cell, so each one's cell is checked again.</summary>
    static bool TryToRevive(Unit unit)
    {
        if (!Set_Revival_XY(unit))
            return false;
        unit.Revive();
        Grid_Base.Update_Grid_Event();
        return true;
    }

    void RunSpecialCalcs(Unit attacker, Unit target, SPELL_STATE_t spell, int value)
    {
        // A loop of its own: a strike runs it for every hit, and an enumerator of pairs would be compiled in the first hit's frame.
        for (var index = 0; index < spell.SP_Calc.Count; index++)
            if (!spell.SP_Calc[index](attacker, target, spell.knd, index, Math.Abs(value), attacker.CRITICAL_flag))
                Effect_base.Set_NO_EFFECT_EFF(target.LookPoint - Vector3.UnitY, Shots.Facing);
    }

    void ShowHit(Unit target, SPELL_STATE_t spell, int value, int resistance, bool critical, bool scattered)
    {
        if (spell.damage_rate != 0)
        {
            var scatter = scattered ? new Vector3(Dice.Range(-2f, 2f), Dice.Range(0f, 4f), 0) : default;
            Effect_base.Set_Damage_EFF(
                value, target.LookPoint + scatter, Shots.Facing, resistance > 0, resistance < 0, resistance, spell.MAX_flag);
        }
        if (resistance >= Immunity)
            Effect_base.Set_NO_DAMAGE_EFF(target.LookPoint + Vector3.UnitY, Shots.Facing);
        else if (critical)
            Effect_base.Set_CRI_EFF(target.LookPoint + Vector3.UnitY, Shots.Facing);
    }
}
