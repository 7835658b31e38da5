using static Veltria.Game.Spell_State;

namespace Veltria.Game;

public static partial class AI_battle_calc
{
    /// <summary>Heals the worst-off unit, if it is down to <paramref name="damage_rate"/> percent of its HP.</summary>
    public static bool Calc_AI_HEAL(
        int damage_rate, Unit plan_unit, IReadOnlyList<Unit> target_list, bool not_self_flag = false, bool not_mp_flag = false,
        bool self_only = false)
    {
        var target = Search_Unit_LOW_HP_rate(target_list, plan_unit, not_self_flag, self_only);
        if (target is null || PredictedHPRate(target) > damage_rate / 100f)
            return false;

        // A spell without an element restores something other than HP, and so never comes up.
        var slots =
            from slot in SupportSlots(plan_unit, SPELL_PLAN_KND.HEAL, not_mp_flag)
            where !slot.Spell.Revival_flag
            from element in slot.Spell.element_knd
            select slot;
        if (BestCure(plan_unit, slots, target) is not { } best)
            return false;

        // No walk brings a unit nearer to itself.
        if (!best.InRange && target == plan_unit)
            return Calc_AI_HEAL(damage_rate, plan_unit, target_list, not_self_flag: true, not_mp_flag, self_only);
        CastOrApproach(plan_unit, best, target, short_flag: false);
        return true;
    }

    /// <summary>Revives one of the fallen, drawn at random among those nobody else has taken on.</summary>
    public static bool Calc_AI_REVIVAL(Unit plan_unit, IReadOnlyList<Unit> target_list, bool not_mp_flag = false)
    {
        var fallen = target_list.Where(unit => !unit.survive_flag && !RevivalPlanned(unit)).ToList();
        if (fallen.Count == 0)
            return false;
        var target = fallen[Dice.Range(0, fallen.Count)];

        // Each healing element of the spell is weighed on its own.
        var slots =
            from slot in SupportSlots(plan_unit, SPELL_PLAN_KND.REVIVAL, not_mp_flag)
            where slot.Spell.Revival_flag
            from element in slot.Spell.element_knd
            where element == ELEMENT_KND.HEAL
            select slot;
        if (BestCure(plan_unit, slots, target) is not { } best)
            return false;
        CastOrApproach(plan_unit, best, target, short_flag: false);
        foreach (var unit in best.Hits)
            RevivalPlanned(unit) = true;
        return true;
    }

    static IEnumerable<Slot> SupportSlots(Unit unit, SPELL_PLAN_KND plan, bool not_mp_flag) =>
        UsableSlots(unit, not_mp_flag).Where(slot => slot.Spell.f_target_flag && slot.Spell.spell_plan.Contains(plan));

    static Candidate? BestCure(Unit caster, IEnumerable<Slot> slots, Unit target)
    {
        Candidate? best = null;
        foreach (var slot in slots)
        {
            var candidate = Weigh(
                caster, slot, BaseCellToReach(target, caster, slot), hits => hits.Sum(unit => UsefulHealing(caster, unit, slot)),
                hitsTheFallen: slot.Spell.Revival_flag);
            if (best is null || CuresBetter(candidate, best))
                best = candidate;
        }
        return best;
    }

    /// <summary>Counts only what the unit has room for, which is negative when too much is already on its way.</summary>
    static int UsefulHealing(Unit caster, Unit target, Slot slot) =>
        Estimate(caster, target, slot) is var value and >= 0 ? Math.Min(value, target.NOW_MAX_HP - PredictedHP(target)) : 0;

    static bool CuresBetter(Candidate later, Candidate best)
    {
        var cheaper = later.Spell.use_mp < best.Spell.use_mp;
        return (later.InRange, best.InRange) switch
        {
            (true, true) => later.Score > best.Score || later.Score == best.Score && cheaper,
            (true, false) => later.Score > 0 || cheaper,
            (false, true) => false,
            (false, false) => later.Spell.damage_rate > best.Spell.damage_rate && cheaper,
        };
    }
}
