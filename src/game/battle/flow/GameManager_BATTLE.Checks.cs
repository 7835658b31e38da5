using static Veltria.Game.Spell_State;
using static Veltria.Game.Unit;

namespace Veltria.Game;

// What can go wrong between choosing an action and playing it. Each check gives the text of the failure, or null.
public sealed partial class GameManager_BATTLE
{
    /// <summary>The acting unit will strike itself.</summary>
    bool confiu_flag;

    bool PassesChecks(Unit unit)
    {
        var failure = unit.action_fail_flag ? "行動失敗" : AilmentFailure(unit) ?? PlanFailure(unit);
        if (failure is null)
            return true;
        unit.action_fail_flag = true;
        unit.Set_Action_text(failure, 1);
        return false;
    }

    string? AilmentFailure(Unit unit)
    {
        var luck = Math.Clamp(unit.LuckFactor, 1, 2);
        TryToWake(unit, luck);
        if (unit.Suffers(BUFF_KND.SLEEP))
            return "睡眠";
        if (unit.Suffers(BUFF_KND.WINCE))
        {
            // The positive level keeps it from flinching turn after turn.
            unit.Delete_Buff(BUFF_KND.WINCE);
            unit.Set_Buff(BUFF_KND.WINCE, 1, 2, 0);
            return "ひるみ";
        }
        if (Succumbs(unit, BUFF_KND.PARALYSIS, percentPerLevel: 6, luck))
            return "麻痺";
        confiu_flag = Succumbs(unit, BUFF_KND.CONFUSION, percentPerLevel: 12, luck);
        return confiu_flag ? "混乱" : null;
    }

    static string? PlanFailure(Unit unit) => unit.action_knd switch
    {
        UNIT_ACTION_KND.SPELL or UNIT_ACTION_KND.CHARGE when unit.MP < unit.PlannedMPCost => "ＭＰ不足",
        UNIT_ACTION_KND.FLASH when !unit.counter_flag => "フラッシュボム失敗",
        UNIT_ACTION_KND.MOVE when !Judge_move_grid(unit, unit.Enemy_flag, unit.Move_Grid_XY) => "移動失敗",
        _ when unit.PlannedSpell.horming_flag && !TryToHomeIn(unit) => "攻撃失敗",
        _ => null,
    };

    /// <summary>Aims anew at wherever the target now stands. One to be revived is first given a free cell.</summary>
    static bool TryToHomeIn(Unit unit)
    {
        if (unit.horming_unit is not { } target || !(target.survive_flag || unit.PlannedSpell.Revival_flag && Set_Revival_XY(target)))
            return false;
        unit.Set_Unit_Attack_Target(target.Grid_XY, Color.Black);
        return true;
    }

    /// <summary>Whether an ailment takes hold this time. Luck stretches the roll in the unit's favour.</summary>
    static bool Succumbs(Unit unit, BUFF_KND ailment, int percentPerLevel, float luck) =>
        unit.Suffers(ailment) && luck * Dice.Range(0, 100) < percentPerLevel * -unit.BuffLevel(ailment);

    static void TryToWake(Unit unit, float luck)
    {
        const int PercentPerLevel = 15;
        if (!unit.Suffers(BUFF_KND.SLEEP) || luck * Dice.Range(0, 100) <= PercentPerLevel * -unit.BuffLevel(BUFF_KND.SLEEP))
            return;
        unit.Delete_Buff(BUFF_KND.SLEEP);
        unit.Set_Action_text("起きた！", 1);
    }
}
