using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.CHAR_DATA_battle.ROLE_KND;
using static Veltria.Game.Spell_State;
using B = Veltria.Game.Spell_State.BUFF_KND;

namespace Veltria.Game;

public static partial class AI_battle_calc
{
    /// <summary>Some kinds of buff on a unit of some role. Role None stands for anybody.</summary>
    readonly record struct Priority(ROLE_KND Role, params B[] Kinds)
    {
        public bool Fits(Unit unit, B kind) => HasRole(unit, Role) && Kinds.Contains(kind);
    }

    /// <summary>All that sets buffing and debuffing apart. Kinds are renewed one by one, in the order of the priorities.</summary>
    /// <param name="Sign">Which way levels should go.</param>
    sealed record Leaning(int Sign, SPELL_PLAN_KND Plan, params Priority[] Priorities)
    {
        public bool IsDebuff => Sign < 0;

        public bool Uses(SPELL_STATE_t spell) => spell.spell_plan.Contains(Plan) && (IsDebuff ? spell.e_target_flag : spell.f_target_flag);
    }

    static readonly Leaning Buffing = new(
        +1, SPELL_PLAN_KND.BUFF,
        new(BLOCKER, B.DEF, B.S_DEF, B.HP), new(ATTACKER, B.ATK, B.S_ATK), new(None, B.SPD), new(None, B.DEF), new(None, B.S_DEF));

    static readonly Leaning Debuffing = new(
        -1, SPELL_PLAN_KND.DEBUFF,
        new(ATTACKER, B.ATK, B.S_ATK), new(BLOCKER, B.DEF, B.S_DEF, B.HP), new(None, B.SPD), new(None, B.ATK, B.S_ATK));

    /// <summary>Renews a buff that is about to run out, or else raises the lowest level.</summary>
    public static bool Calc_AI_BUFF(Unit plan_unit, IReadOnlyList<Unit> target_list, bool not_mp_flag = false) =>
        ShiftLevels(Buffing, plan_unit, target_list, not_mp_flag);

    /// <summary>Renews a debuff that is about to run out, or else lowers the highest level.</summary>
    public static bool Calc_AI_DEBUFF(Unit plan_unit, IReadOnlyList<Unit> target_list, bool not_mp_flag = false) =>
        ShiftLevels(Debuffing, plan_unit, target_list, not_mp_flag);

    /// <summary>Wipes the other side's buffs; one unit a pass is enough for that.</summary>
    public static bool ALL_DEBUFF_Cancel(Unit plan_unit, IReadOnlyList<Unit> Enemy_list)
    {
        ref var planned = ref CancelPlanned(onEnemySide: !plan_unit.Enemy_flag);
        if (planned || !Cheack_BUFF_Unit(Enemy_list) || !Calc_AI_SPELL(plan_unit, Enemy_list, SPELL_KND.ALL_BUFF_RESET))
            return false;
        planned = true;
        return true;
    }

    static bool ShiftLevels(Leaning leaning, Unit caster, IReadOnlyList<Unit> units, bool not_mp_flag)
    {
        var entries = UsableSlots(caster, not_mp_flag)
            .SelectMany(slot => slot.Spell.buff_knd.Select((kind, i) => (Slot: slot, Kind: kind, Level: slot.Spell.SP_val[3 * i])))
            .ToList();
        var kinds = entries.Where(entry => entry.Level * leaning.Sign > 0).Select(entry => entry.Kind).Distinct().ToList();
        if ((Expiring(leaning, units, kinds) ?? FarthestBehind(leaning, units, kinds)) is not var (target, kind))
            return false;

        var best = entries
            .Where(entry => entry.Kind == kind && leaning.Uses(entry.Slot.Spell))
            .Select(entry => Weigh(caster, entry.Slot, BaseCellToReach(target, caster, entry.Slot), hits => hits.Count * (int)entry.Level))
            .MaxBy(candidate => candidate.Score * leaning.Sign);
        if (best is null || best.Score * leaning.Sign <= 0)
            return false;

        caster.AI_Enter_Spell(best.Slot.Index, best.Base, target);
        foreach (var unit in best.Hits)
        {
            PlannedLevelChange(unit, kind) += (int)best.Score;
            BuffPlanned(unit, kind) = true;
        }
        return true;
    }

    static (Unit, B)? Expiring(Leaning leaning, IReadOnlyList<Unit> units, List<B> kinds)
    {
        foreach (var priority in leaning.Priorities)
            foreach (var kind in priority.Kinds)
                if (Search_limit_buff(units, priority.Role, kinds, kind, leaning.IsDebuff) is { } unit)
                    return (unit, kind);
        return null;
    }

    /// <summary>The unit and kind whose level has the longest way to go; the priorities settle ties.</summary>
    static (Unit, B)? FarthestBehind(Leaning leaning, IReadOnlyList<Unit> units, List<B> kinds)
    {
        var pairs = (
            from unit in units
            from kind in kinds
            let level = unit.BuffLevel(kind) + PlannedLevelChange(unit, kind)
            where level is >= BATTLE_DATA.BUFF_MIN_VAL and <= BATTLE_DATA.BUFF_MAX_VAL && !(leaning.IsDebuff && IsImmune(unit, kind))
            select (Unit: unit, Kind: kind, Progress: level * leaning.Sign)).ToList();
        if (pairs.Count == 0)
            return null;

        var best = pairs.MinBy(pair => (pair.Progress, leaning.Priorities.TakeWhile(p => !p.Fits(pair.Unit, pair.Kind)).Count()));
        return (best.Unit, best.Kind);
    }
}
