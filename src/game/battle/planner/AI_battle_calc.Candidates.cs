using static Veltria.Game.Spell_State;

namespace Veltria.Game;

// What all the planners share: which slots a unit may use, and how one way of casting is weighed and entered.
public static partial class AI_battle_calc
{
    readonly record struct Slot(int Index, SPELL_STATE_t Spell);

    /// <summary>One way to spend the turn: a slot cast on a base cell.</summary>
    /// <param name="Score">The change it brings a turn, in HP or in buff levels.</param>
    sealed record Candidate(Slot Slot, Cell Base, List<Unit> Hits, float Score)
    {
        public SPELL_STATE_t Spell => Slot.Spell;
        public bool InRange => Hits.Count > 0;
    }

    /// <summary>The slots that are filled, switched on and affordable. The normal attack in slot 0 is always free.</summary>
    static IEnumerable<Slot> UsableSlots(Unit unit, bool not_mp_flag)
    {
        for (var index = 0; index < unit.spell_knd.Length; index++)
        {
            var spell = unit.spell_knd[index].Row();
            var affordable = index == 0 || spell.use_mp <= (not_mp_flag ? 0 : unit.MP);
            if (spell.knd != SPELL_KND.None && unit.spell_flag[index] && affordable)
                yield return new(index, spell);
        }
    }

    /// <param name="worth">The total effect on the units hit, which is spread over the turns until the spell lands.</param>
    static Candidate Weigh(Unit caster, Slot slot, Cell baseCell, Func<List<Unit>, float> worth, bool hitsTheFallen = false)
    {
        var hits = GameManager_BATTLE.Spell_hit_list(caster, slot.Spell.knd, baseCell, hitsTheFallen);
        return new(slot, baseCell, hits, worth(hits) / Math.Max(caster.ChargeTurns(slot.Spell) + 1, 1));
    }

    static Cell BaseCellToReach(Unit target, Unit caster, Slot slot) =>
        Calc_Set_Spell_base_XY(caster, target.Grid_XY, slot.Spell.knd, caster.Enemy_flag);

    /// <summary>One hit's value by the battle's own rule, dice included, so two estimates may differ.</summary>
    static int Estimate(Unit caster, Unit target, Slot slot) =>
        GameManager_BATTLE.Damage_val_calc(caster, target, slot.Spell.knd, GameManager_BATTLE.Resist_Weak_val_calc(target, slot.Spell.knd));

    /// <summary>Enters the spell, or a move that brings the target into its reach when it would hit nobody.</summary>
    static void CastOrApproach(Unit caster, Candidate choice, Unit target, bool short_flag, Unit? approaching = null)
    {
        if (!choice.InRange)
        {
            caster.AI_Enter_Move(Calc_Move_to_SpellXY(caster, approaching ?? target, choice.Spell.knd, short_flag, caster.Enemy_flag));
            return;
        }
        caster.AI_Enter_Spell(choice.Slot.Index, choice.Base, target);
        foreach (var unit in choice.Hits)
            PlannedHPChange(unit) += (int)choice.Score;
    }
}
