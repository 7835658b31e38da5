using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

// In every search, the earlier unit of the list wins a tie.
public static partial class AI_battle_calc
{
    /// <summary>The target in the front-most column of its side; of several, the weakest.</summary>
    public static Unit? Search_Unit_Near(
        IReadOnlyList<Unit> target_list, Unit plan_unit, bool not_self_flag = false, bool self_only = false) =>
        WorthAttacking(target_list, plan_unit, not_self_flag, self_only).MinBy(unit => (-Advance(unit), PredictedHP(unit)));

    /// <summary>The target in the rear-most column of its side; of several, the weakest.</summary>
    public static Unit? Search_Unit_Far(
        IReadOnlyList<Unit> target_list, Unit plan_unit, bool not_self_flag = false, bool self_only = false) =>
        WorthAttacking(target_list, plan_unit, not_self_flag, self_only).MinBy(unit => (Advance(unit), PredictedHP(unit)));

    public static Unit? Search_Unit_LOW_HP_rate(IReadOnlyList<Unit> target_list, Unit plan_unit, bool not_self_flag, bool self_only) =>
        Eligible(target_list, plan_unit, not_self_flag, self_only).MinBy(PredictedHPRate);

    public static Unit? Search_Unit_LOW_HP_val(IReadOnlyList<Unit> target_list, Unit plan_unit, bool not_self_flag, bool self_only) =>
        Eligible(target_list, plan_unit, not_self_flag, self_only).MinBy(PredictedHP);

    /// <summary>The unit whose buff (or debuff) of that kind runs out soonest, within two turns, and is not being renewed.</summary>
    public static Unit? Search_limit_buff(
        IReadOnlyList<Unit> target_list, ROLE_KND role_knd, IReadOnlyList<BUFF_KND> buff_list, BUFF_KND buff_knd, bool debuff_flag)
    {
        if (!buff_list.Contains(buff_knd))
            return null;
        return target_list
            .Where(unit => unit.survive_flag && HasRole(unit, role_knd) && !BuffPlanned(unit, buff_knd))
            .Where(unit => debuff_flag ? unit.BuffLevel(buff_knd) <= 0 && !IsImmune(unit, buff_knd) : unit.BuffLevel(buff_knd) >= 0)
            .Where(unit => unit.Out_Buff_dat(buff_knd).cnt is 1 or 2)
            .MinBy(unit => unit.Out_Buff_dat(buff_knd).cnt);
    }

    /// <summary>Whether anybody holds a positive level.</summary>
    public static bool Cheack_BUFF_Unit(IReadOnlyList<Unit> target_list) => target_list.Any(unit => unit.Buffs.Any(buff => buff.val > 0));

    static IEnumerable<Unit> Eligible(IReadOnlyList<Unit> units, Unit planner, bool not_self_flag, bool self_only) =>
        units.Where(unit => unit.survive_flag && (unit == planner ? !not_self_flag : !self_only));

    /// <summary>Leaves out whoever is expected to fall anyway, unless it is the last one standing.</summary>
    static IEnumerable<Unit> WorthAttacking(IReadOnlyList<Unit> units, Unit planner, bool not_self_flag, bool self_only)
    {
        var lastOneStanding = units.Count(unit => unit.survive_flag) == 1;
        return Eligible(units, planner, not_self_flag, self_only).Where(unit => lastOneStanding || PredictedHP(unit) > 0);
    }

    static int Advance(Unit unit) => unit.Grid_XY.x * Unit_Base.Forward(unit.Enemy_flag);

    static bool HasRole(Unit unit, ROLE_KND role) => role == ROLE_KND.None || unit.Role == role;

    static bool IsImmune(Unit unit, BUFF_KND debuff) => unit.Out_Resist_buff_val(debuff) >= Immunity;
}
