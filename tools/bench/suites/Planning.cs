using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;
using static Veltria.Game.Spell_State.SPELL_KND;

namespace Veltria.Bench;

/// <summary>The planner on the largest board, with ten against ten, every role present and every spell slot filled.</summary>
sealed class Planning : Suite
{
    static readonly SPELL_KND[] Attacks = [SLASH_POISON, POISON_LV_01, ALL_ATTACK, MONOCHROME_RAY, HORMING_ATTACK];
    static readonly SPELL_KND[] Support = [HEAL_CIRCLE_01, REVIVAL_01, DEF_UP_LV01, ATK_DOWN_LV01, ALL_ATTACK];

    public override IEnumerable<Reading> Measure()
    {
        using var game = new HeadlessGame();
        var party = Enumerable.Range(0, 10).Select(_ => game.Recruit(CHAR_KND_battle.ILVESSA_QZ, level: 50)).ToList();
        var enemy = new ENEMY_DAT.Enemy_dat_T(CHAR_KND_battle.DRAVELLE_QZ) { LV = 50, SP_MAX_HP = STATE_CAP_HP };
        game.StartBattle(party, [.. Enumerable.Repeat(enemy, 10)], rows: 10);
        foreach (var unit in Unit_Base.AllUnits)
        {
            unit.unit_state.role_knd = ROLE_KND.ATTACKER + unit.Unit_num % 8;
            // Nobody is expected to fall, so no attacker runs out of targets to weigh.
            unit.HP = unit.NOW_MAX_HP = unit.MAX_HP = STATE_CAP_HP;
            (AI_battle_calc.Cheack_Attack_Plan([unit]) ? Attacks : Support).CopyTo(unit.spell_knd, 1);
        }

        var cost = Micro.Measure(PlanBothSides);
        yield return new("Planning a turn for both sides, 10 against 10", cost.Milliseconds, "ms", AtMost: 8);
    }

    static void PlanBothSides()
    {
        // Standing each unit up afresh drops its plan, and the motions that would otherwise pile up between calls.
        foreach (var unit in Unit_Base.AllUnits)
            unit.Revive();
        AI_battle_calc.Enter_AI(Enemy_flag: false);
        AI_battle_calc.Enter_AI(Enemy_flag: true);
    }
}
