using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

/// <summary>Chooses the turn's action for every unit that the computer plays, one unit at a time and by its role.</summary>
public static partial class AI_battle_calc
{
    /// <summary>A unit whose role is not listed gets no plan.</summary>
    static readonly ROLE_KND[] PlanningOrder =
    [
        ROLE_KND.HEALER, ROLE_KND.BUFFER, ROLE_KND.DEBUFFER, ROLE_KND.COMMANDER,
        ROLE_KND.BLOCKER, ROLE_KND.ATTACKER, ROLE_KND.SHOOTER, ROLE_KND.GRAPPLER,
    ];

    /// <summary>Plans one side. A unit that is charging keeps its spell.</summary>
    public static void Enter_AI(bool Enemy_flag)
    {
        var friends = Unit_Base.Side(Enemy_flag);
        var foes = Unit_Base.Side(!Enemy_flag);
        var plan_list = new List<Unit>();
        foreach (var role in PlanningOrder)
            Set_Plan_Unit(plan_list, friends, role);

        foreach (var unit in plan_list)
            if (unit.survive_flag && unit.action_knd != Unit.UNIT_ACTION_KND.CHARGE && !PlanByRole(unit, friends, foes))
                unit.AI_Enter_Defence();
        Reset_future_data();
    }

    /// <summary>Appends the units of one role, those that were fastest last turn first.</summary>
    public static void Set_Plan_Unit(List<Unit> plan_list, IReadOnlyList<Unit> Friend_list, ROLE_KND role_knd) =>
        plan_list.AddRange(Friend_list.Where(unit => unit.Role == role_knd).OrderByDescending(unit => unit.Action_SPD));

    /// <summary>Whether somebody whose job is attacking still stands.</summary>
    public static bool Cheack_Attack_Plan(IReadOnlyList<Unit> target_list) =>
        target_list.Any(unit => unit.survive_flag && unit.Role is ROLE_KND.ATTACKER or ROLE_KND.SHOOTER or ROLE_KND.GRAPPLER);

    // A role is a chain of planners: the first that finds something to do ends the chain.
    static bool PlanByRole(Unit unit, IReadOnlyList<Unit> friends, IReadOnlyList<Unit> foes) => unit.Role switch
    {
        ROLE_KND.ATTACKER => AI_ATTACKER(unit, foes),
        ROLE_KND.SHOOTER => AI_SHOOTER(unit, foes),
        ROLE_KND.GRAPPLER => AI_GRAPPLER(unit, friends, foes),
        ROLE_KND.COMMANDER => StandsInForAttackers(unit, friends, foes) || AI_COMMANDER(unit, friends, foes),
        ROLE_KND.BLOCKER => StandsInForAttackers(unit, friends, foes) || AI_BLOCKER(unit, friends),
        ROLE_KND.HEALER => StandsInForAttackers(unit, friends, foes) || AI_HEALER(unit, friends, foes),
        ROLE_KND.BUFFER => StandsInForAttackers(unit, friends, foes) || AI_BUFFER(unit, friends, foes),
        ROLE_KND.DEBUFFER => StandsInForAttackers(unit, friends, foes) || AI_DEBUFFER(unit, friends, foes),
        _ => false,
    };

    static bool AI_ATTACKER(Unit unit, IReadOnlyList<Unit> foes) => Calc_AI_ATTACK_MAX(unit, foes);

    static bool AI_SHOOTER(Unit unit, IReadOnlyList<Unit> foes) => Calc_AI_ATTACK_LONG(unit, foes);

    static bool AI_COMMANDER(Unit unit, IReadOnlyList<Unit> friends, IReadOnlyList<Unit> foes) =>
        AI_BUFFER(unit, friends, foes) || Calc_AI_ATTACK_LONG(unit, foes);

    static bool AI_BLOCKER(Unit unit, IReadOnlyList<Unit> friends) =>
        Calc_AI_HEAL(30, unit, friends) || Calc_AI_HEAL(50, unit, friends, self_only: true)
        || Calc_AI_REVIVAL(unit, friends) || Advances(unit);

    static bool AI_HEALER(Unit unit, IReadOnlyList<Unit> friends, IReadOnlyList<Unit> foes) =>
        Rescues(80, unit, friends) || Calc_AI_BUFF(unit, friends) || Weakens(unit, foes);

    static bool AI_BUFFER(Unit unit, IReadOnlyList<Unit> friends, IReadOnlyList<Unit> foes) =>
        Rescues(50, unit, friends) || Calc_AI_BUFF(unit, friends) || Weakens(unit, foes);

    static bool AI_DEBUFFER(Unit unit, IReadOnlyList<Unit> friends, IReadOnlyList<Unit> foes) =>
        Rescues(50, unit, friends) || Weakens(unit, foes) || Calc_AI_BUFF(unit, friends);

    static bool AI_GRAPPLER(Unit unit, IReadOnlyList<Unit> friends, IReadOnlyList<Unit> foes) =>
        Rescues(30, unit, friends, not_mp_flag: true) || Calc_AI_ATTACK_MAX(unit, foes, not_mp_flag: true)
        || Weakens(unit, foes, not_mp_flag: true) || Calc_AI_BUFF(unit, friends, not_mp_flag: true);

    static bool Rescues(int hpPercent, Unit unit, IReadOnlyList<Unit> friends, bool not_mp_flag = false) =>
        Calc_AI_HEAL(hpPercent, unit, friends, not_mp_flag: not_mp_flag) || Calc_AI_REVIVAL(unit, friends, not_mp_flag);

    static bool Weakens(Unit unit, IReadOnlyList<Unit> foes, bool not_mp_flag = false) =>
        ALL_DEBUFF_Cancel(unit, foes) || Calc_AI_DEBUFF(unit, foes, not_mp_flag);

    /// <summary>With no attacker left, a support unit spends half its turns bringing one back or attacking itself.</summary>
    static bool StandsInForAttackers(Unit unit, IReadOnlyList<Unit> friends, IReadOnlyList<Unit> foes) =>
        !Cheack_Attack_Plan(friends) && Dice.Range(0, 100) < 50 && (Calc_AI_REVIVAL(unit, friends) || Calc_AI_ATTACK_LONG(unit, foes));

    /// <summary>Walks up to the other side's front line, unless it already stands there.</summary>
    static bool Advances(Unit unit)
    {
        var column = Unit_Base.FarthestColumn(unit.Enemy_flag);
        if (unit.Grid_XY.x == column)
            return false;
        unit.AI_Enter_Move(Calc_AI_Move_XY(unit, unit.Grid_XY with { x = column }, unit.Enemy_flag));
        return true;
    }
}
