using static Veltria.Game.Unit;

namespace Veltria.Game;

public sealed partial class GameManager_BATTLE
{
    enum OrderGroup { Defending, First, Ordinary, Late, Flash }

    /// <summary>The turn's action order.</summary>
    public static List<Unit> Battle_unit { get; } = [];

    /// <summary>Orders the living units by group, and within a group by this turn's speed. Ties keep list order.</summary>
    public static void Set_Unit_action_order()
    {
        var living = Unit_Base.AllUnits.Where(unit => unit.survive_flag).ToList();
        foreach (var unit in living)
        {
            unit.HideGuideLines();
            unit.Set_Action_SPD();
        }
        Battle_unit.Clear();
        Battle_unit.AddRange(living.OrderBy(GroupOf).ThenByDescending(unit => unit.Action_SPD));
    }

    static OrderGroup GroupOf(Unit unit) => unit switch
    {
        { action_knd: UNIT_ACTION_KND.FLASH } => OrderGroup.Flash,
        { action_knd: UNIT_ACTION_KND.DEFENCE } => OrderGroup.Defending,
        { PlannedSpell.late_attack_flag: true } => OrderGroup.Late,
        { PlannedSpell.first_attack_flag: true } => OrderGroup.First,
        _ => OrderGroup.Ordinary,
    };

    /// <summary>Moves every flash bomb that has been set off right behind the unit that has just acted, fastest first.</summary>
    static void Set_Counter_unit()
    {
        var counters = Battle_unit.Skip(battle_now_unit + 1)
            .Where(unit => unit.survive_flag && unit.counter_flag)
            .OrderByDescending(unit => unit.Action_SPD)
            .ToList();
        Battle_unit.RemoveAll(counters.Contains);
        Battle_unit.InsertRange(battle_now_unit + 1, counters);
    }
}
