using static Veltria.Game.Spell_State;

namespace Veltria.Game;

// Damage is negative, so here the lowest score is the best.
public static partial class AI_battle_calc
{
    const int UnlimitedReach = 99999;

    /// <summary>Goes for the front-most target with the spell that deals the most damage a turn.</summary>
    public static bool Calc_AI_ATTACK_MAX(
        Unit plan_unit, IReadOnlyList<Unit> target_list, bool not_self_flag = false, bool not_mp_flag = false, bool self_only = false) =>
        CastStrongest(plan_unit, AttackSlots(plan_unit, not_mp_flag), Search_Unit_Near(target_list, plan_unit, not_self_flag, self_only));

    /// <summary>Casts the given spell at the front-most target.</summary>
    public static bool Calc_AI_SPELL(Unit plan_unit, IReadOnlyList<Unit> target_list, SPELL_KND spell_knd, bool not_mp_flag = false) =>
        CastStrongest(
            plan_unit, UsableSlots(plan_unit, not_mp_flag).Where(slot => slot.Spell.knd == spell_knd),
            Search_Unit_Near(target_list, plan_unit));

    /// <summary>Prefers the spell with the longest reach, and aims it at the rear-most target if it can be aimed.</summary>
    public static bool Calc_AI_ATTACK_LONG(
        Unit plan_unit, IReadOnlyList<Unit> target_list, bool not_self_flag = false, bool not_mp_flag = false, bool self_only = false)
    {
        if (Search_Unit_Far(target_list, plan_unit, not_self_flag, self_only) is not { } far
            || Search_Unit_Near(target_list, plan_unit, not_self_flag, self_only) is not { } near)
            return false;

        var best = AttackSlots(plan_unit, not_mp_flag)
            .Select(slot => WeighAttack(plan_unit, slot, aimedAt: far, near))
            .MinBy(candidate => (-Reach(candidate.Spell), candidate.Score));
        if (best is null)
            return false;
        CastOrApproach(plan_unit, best, far, short_flag: false, approaching: near);
        return true;
    }

    static bool CastStrongest(Unit caster, IEnumerable<Slot> slots, Unit? target)
    {
        if (target is null || slots.Select(slot => WeighAttack(caster, slot, target, target)).MinBy(c => c.Score) is not { } best)
            return false;
        CastOrApproach(caster, best, target, short_flag: true);
        return true;
    }

    static IEnumerable<Slot> AttackSlots(Unit unit, bool not_mp_flag) =>
        UsableSlots(unit, not_mp_flag).Where(slot => slot.Spell.e_target_flag && slot.Spell.spell_plan.Contains(SPELL_PLAN_KND.ATTACK));

    /// <summary>A spell that reaches nobody yet is valued as if it hit the nearest target: it may be worth the walk.</summary>
    static Candidate WeighAttack(Unit caster, Slot slot, Unit aimedAt, Unit near) => Weigh(
        caster, slot, BaseCellToReach(aimedAt, caster, slot),
        hits => hits.DefaultIfEmpty(near).Sum(unit => Estimate(caster, unit, slot)));

    static int Reach(SPELL_STATE_t spell) =>
        spell.ALL_RANGE_flag || spell.horming_flag || spell.free_range_flag ? UnlimitedReach : spell.Shape.damage_size;
}
