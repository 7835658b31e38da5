/*
 * Checks what the automatic planner orders for units of each role. Train gives a unit its role and
 * spells, the test arranges places, HP and buffs, and Enter_AI plans a whole side at once, so that
 * later units take account of what earlier ones chose. PlanOf turns the orders into short texts
 * such as "IG at E0", with E or F for the side and the unit's number. Where the shipped spells
 * cannot show a rule, Rewrite and ReachingTwoAhead change the spell and shape tables.
 */
using static Veltria.Game.AI_battle_calc;
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.CHAR_DATA_battle.ROLE_KND;
using static Veltria.Game.Spell_State;
using static Veltria.Game.Spell_State.SPELL_KND;

namespace Veltria.Game.Tests;

public class PlannerTests : Arena
{
    [Theory]
    [InlineData(ATTACKER, new[] { JIGEN_HOUKAI, IG }, "IG at E0")]
    [InlineData(ATTACKER, new[] { IG, SLASH_01 }, "Move (5, 0)")]
    [InlineData(ATTACKER, new[] { IG, POISON_LV_01 }, "POISON_LV_01 at E0")]
    [InlineData(SHOOTER, new[] { SLASH_01, IG }, "IG at E1")]
    [InlineData(SHOOTER, new[] { SLASH_01, MONOCHROME_RAY }, "MONOCHROME_RAY at E1")]
    [InlineData(GRAPPLER, new[] { HORMING_ATTACK }, "Move (5, 1)")]
    [InlineData(COMMANDER, new[] { IG, DEF_DOWN_LV01, SPD_UP_LV01 }, "SPD_UP_LV01 at F0")]
    [InlineData(COMMANDER, new[] { IG, HEAL_01 }, "IG at E1")]
    [InlineData(DEBUFFER, new[] { SPD_UP_LV01, DEF_DOWN_LV01 }, "DEF_DOWN_LV01 at E0")]
    [InlineData(BUFFER, new[] { DEF_UP_LV01, ATK_UP_LV01 }, "ATK_UP_LV01 at F1")]
    [InlineData(HEALER, new[] { IG, ATK_UP_LV02 }, "DEFENCE")]
    [InlineData(BLOCKER, new[] { IG }, "Move (5, 0)")]
    [InlineData(ROLE_KND.None, new[] { IG }, "STANBY")]
    public void Each_role_has_its_own_first_choice(ROLE_KND role, SPELL_KND[] spells, string plan)
    {
        Begin(friends: 2, foes: 2);
        // One foe near at (8, 0) and one in the far corner tell the roles apart: with IG, the
        // attacker aims at E0 and the shooter at E1.
        Foes[1].short_MOVE_unit(new(10, 4));
        Train(Friends[0], role, spells);
        // False plans the player's side. Moves start at (2, 0) and reach at most 3 columns, hence
        // (5, 0).
        Enter_AI(false);
        Assert.Equal(plan, PlanOf(Friends[0]));
    }

    [Fact]
    public void Attackers_spare_a_target_that_will_fall_anyway_unless_it_is_the_last()
    {
        Begin(friends: 2, foes: 2);
        Friends.ForEach(unit => Train(unit, ATTACKER, IG));
        Foes[1].HP = 30;
        // The first attack is expected to finish the foe with 30 HP, so the second unit turns to
        // the other.
        Assert.Equal(["IG at E1", "IG at E0"], Plans());

        Fell(Foes[0]);
        // With no other target left, both aim at the same foe rather than waste a turn.
        Assert.Equal(["IG at E1", "IG at E1"], Plans());
    }

    [Fact]
    public void Slots_that_are_switched_off_or_too_dear_are_not_used()
    {
        Begin();
        Train(Friends[0], ATTACKER, HORMING_ATTACK, IG, ALL_ATTACK);
        (Friends[0].spell_flag[1], Friends[0].MP) = (false, 599);
        // HORMING_ATTACK sits in slot 1, which is off, and IG costs more than 599 MP, so the third
        // spell is left.
        Assert.Equal(["ALL_ATTACK at E0"], Plans());
    }

    [Fact]
    public void Units_heading_for_one_cell_spread_out_and_stop_short_of_the_front()
    {
        Begin(friends: 1, foes: 4);
        Friends[0].short_MOVE_unit(new(5, 2));
        Foes.ForEach(unit => Train(unit, ATTACKER));
        Enter_AI(true);
        // The friend stands in column 5, so column 6 is as far as the foes may go. The first takes
        // its row 2, and the others the nearest free rows, 1, 3 and then 0.
        Assert.Equal(["Move (6, 2)", "Move (6, 1)", "Move (6, 3)", "Move (6, 0)"], Foes.Select(PlanOf));
        // A goal outside the board is brought back to the front in column 6 and the last row, 4.
        Assert.Equal(new(6, 4), Calc_AI_Move_XY(Foes[3], new(-3, 9), true));
    }

    [Fact]
    public void A_blocker_defends_once_it_faces_the_front_line()
    {
        Begin(friends: 2);
        Train(Friends[0], BLOCKER);
        // Column 7 is next to the foe in column 8, so there is no ground left to gain.
        Friends[0].short_MOVE_unit(new(7, 0));
        Assert.Equal("DEFENCE", Plans()[0]);
    }

    /// <summary>
    /// A healer steps in at 80 percent of 2000 HP and a buffer at 50 percent, both limits included.
    /// </summary>
    [Theory]
    [InlineData(HEALER, 1600, "HEAL_01 at F2")]
    [InlineData(HEALER, 1601, "DEFENCE")]
    [InlineData(BUFFER, 1000, "HEAL_01 at F2")]
    [InlineData(BUFFER, 1001, "DEFENCE")]
    public void Healing_starts_at_the_roles_threshold_and_one_healer_is_enough(ROLE_KND role, int hp, string plan)
    {
        Begin(friends: 3);
        Friends[..2].ForEach(unit => Train(unit, role, CHARGE_FLASH, HEAL_01));
        Friends[2].HP = hp;
        // The second unit has the same role and spells but leaves the wounded friend to the first.
        Assert.Equal([plan, "DEFENCE"], Plans()[..2]);
    }

    [Fact]
    public void A_healer_takes_the_spell_that_restores_most_and_of_equals_the_cheaper()
    {
        Begin(friends: 3);
        Train(Friends[1], HEALER, HEAL_CIRCLE_01, HEAL_01);
        Friends[0].HP = 1500;
        // Both heals would restore the missing 500, so the cheaper wins although it is in the
        // later slot.
        Assert.Equal("HEAL_01 at F0", Plans()[1]);
        Friends[2].HP = 1900;
        // Now the circle restores 500 + 100 and the single heal still only 500.
        Assert.Equal("HEAL_CIRCLE_01 at F0", Plans()[1]);
    }

    // One heal reaches the next cell and the other the cell after it, so the walk tells which was chosen.
    [Theory]
    [InlineData(6, 9, "Move (3, 3)")]
    [InlineData(6, 10, "Move (4, 3)")]
    [InlineData(5, 9, "Move (4, 3)")]
    public void Of_two_heals_out_of_range_the_later_must_be_both_stronger_and_cheaper(float rate, int mp, string plan)
    {
        Begin(friends: 2);
        // The healer walks from (2, 0) toward a friend at (5, 3): this heal needs it at (4, 3),
        // the one reaching two ahead at (3, 3).
        var ahead = HEAL_CIRCLE_01.Row() with { range_knd = DAMAGE_RANGE_KND.NORMAL, damage_rate = 5, use_mp = 10 };
        Rewrite(ahead);
        Rewrite(ahead with { knd = HEAL_01, range_knd = ReachingTwoAhead(), damage_rate = rate, use_mp = mp });
        // The circle comes first and is the one to beat. At rate 6 and 10 MP the other is only
        // stronger, at 5 and 9 only cheaper, and neither is enough.
        Train(Friends[0], HEALER, HEAL_CIRCLE_01, HEAL_01);
        Friends[1].short_MOVE_unit(new(5, 3));
        Friends[1].HP = 100;
        Assert.Equal(plan, Plans()[0]);
    }

    [Theory]
    [InlineData(HEAL_CIRCLE_01, HEAL_01)]
    [InlineData(HEAL_01, HEAL_CIRCLE_01)]
    public void A_heal_in_range_beats_a_better_one_that_needs_a_walk(SPELL_KND first, SPELL_KND second)
    {
        Begin(friends: 2);
        // The circle is now stronger and free but reaches only the cell ahead, (3, 0), while the
        // friend stands at (2, 1). Both slot orders are tried, so the choice cannot come from the
        // order.
        Rewrite(HEAL_CIRCLE_01.Row() with { range_knd = DAMAGE_RANGE_KND.NORMAL, damage_rate = 50, use_mp = 0 });
        Train(Friends[0], HEALER, first, second);
        Friends[1].HP = 100;
        Assert.Equal("HEAL_01 at F1", Plans()[0]);
    }

    [Fact]
    public void A_healer_that_cannot_reach_itself_turns_to_the_next_worst_off()
    {
        Begin(friends: 2);
        Rewrite(HEAL_CIRCLE_01.Row() with { range_knd = DAMAGE_RANGE_KND.NORMAL });
        Train(Friends[0], HEALER, HEAL_CIRCLE_01);
        Friends[0].HP = 100;
        // The healer is the worst off, but its only heal cannot cover its own cell, and the friend
        // is still at full HP.
        Assert.Equal("DEFENCE", Plans()[0]);
        Friends[1].HP = 200;
        // From (1, 1) the cell ahead is the friend's (2, 1).
        Assert.Equal("Move (1, 1)", Plans()[0]);
    }

    [Fact]
    public void A_free_spell_that_spares_its_base_cell_is_laid_beside_the_target()
    {
        Begin();
        Cell target = new(5, 2);
        Cell BaseFor(bool enemy) => Calc_Set_Spell_base_XY(Friends[0], target, FIRST_ATTACK, enemy);
        Assert.Equal(target, BaseFor(enemy: false));

        Rewrite(FIRST_ATTACK.Row() with { range_knd = DAMAGE_RANGE_KND.NORMAL });
        // The base goes on the side from which the shape points at the target, and for an enemy
        // that is the right.
        Assert.Equal((new Cell(4, 2), new Cell(6, 2)), (BaseFor(enemy: false), BaseFor(enemy: true)));

        // When the dice never find a cell there is a scan, and when that misses too, the target's own cell has to do.
        Dice.Source = new LoadedDice(0);
        // This shape is too small for the scan to find a base once every roll is 0.
        Assert.Equal(target, BaseFor(enemy: false));
        Rewrite(FIRST_ATTACK.Row() with { range_knd = ReachingTwoAhead(size: 4) });
        // Size 4 widens the scan to (3, 2), whose second cell ahead is the target at (5, 2).
        Assert.Equal(new(3, 2), BaseFor(enemy: false));
    }

    [Fact]
    public void One_healer_takes_on_a_revival_and_auto_battle_sees_its_charge_through()
    {
        Begin(friends: 4);
        Friends[..2].ForEach(unit => Train(unit, HEALER, REVIVAL_01));
        Fell(Friends[2]);
        Assert.Equal(["REVIVAL_01 at F2", "DEFENCE"], Plans()[..2]);

        // Only the role changes, which leaves the revival to the first healer.
        Train(Friends[1], ROLE_KND.None);
        BATTLE_DATA.ALL_AI_flag = true;
        Game.PlayTurn();
        // The spell charges for a turn, so the friend rises only in the second, and the planner
        // must not replace the order meanwhile.
        Assert.False(Friends[2].survive_flag);
        Game.PlayTurn();
        Assert.True(Friends[2].survive_flag);
    }

    [Fact]
    public void Buffers_renew_by_priority_and_then_raise_the_lowest_level()
    {
        Begin(friends: 5);
        Friends[..3].ForEach(unit => Train(unit, BUFFER, ATK_UP_LV01, DEF_UP_LV01));
        Train(Friends[4], BLOCKER);
        Friends[3].Set_Buff(BUFF_KND.ATK, 1, 1, 0);
        Friends[4].Set_Buff(BUFF_KND.DEF, 2, 2, 0);
        Friends[1].Set_Buff(BUFF_KND.ATK, -1, 1, 0);
        // Running buffs are renewed first, the blocker's DEF before the ATK at F3 even though it
        // has more turns left. The third buffer then raises F1, whose ATK is lowest at -1.
        Assert.Equal(["DEF_UP_LV01 at F4", "ATK_UP_LV01 at F3", "ATK_UP_LV01 at F1"], Plans()[..3]);
    }

    [Fact]
    public void One_debuffer_cancels_buffs_and_the_next_passes_over_the_immune()
    {
        Begin(friends: 3, foes: 3);
        Friends[..2].ForEach(unit => Train(unit, DEBUFFER, ALL_BUFF_RESET, ATK_DOWN_LV02, ATK_DOWN_LV01));
        Foes[1].Set_Buff(BUFF_KND.ATK, 3, 5, 0);
        Foes[1].unit_state.Resist_buff[(int)BUFF_KND.ATK] = RESIST_KND.NO_EFFECT;
        Foes[2].Set_Buff(BUFF_KND.ATK, 1, 5, 0);
        // One reset clears all foes, so a second would be wasted. The next debuffer skips E1,
        // which has the highest ATK but is immune, and lowers E2 with the stronger of its two
        // spells.
        Assert.Equal(["ALL_BUFF_RESET at E0", "ATK_DOWN_LV02 at E2"], Plans()[..2]);
    }

    [Theory]
    [InlineData(49, "IG at E0")]
    [InlineData(50, "DEFENCE")]
    public void With_no_attacker_left_a_healer_attacks_half_the_time(int roll, string plan)
    {
        Begin();
        // Rolls below 50 attack. The dice must be set before Plans makes the roll.
        Dice.Source = new LoadedDice(roll);
        Train(Friends[0], HEALER, IG);
        Assert.Equal([plan], Plans());
    }

    static void Train(Unit unit, ROLE_KND role, params SPELL_KND[] spells)
    {
        unit.unit_state.role_knd = role;
        // Slot 0 keeps the basic attack, and slots beyond the given spells keep what they held, so
        // training again with fewer spells does not clear the old ones.
        spells.CopyTo(unit.spell_knd, 1);
    }

    /// <summary>Replaces a row for this game only. No shipped heal or free spell can miss the cell it is meant for.</summary>
    static void Rewrite(SPELL_STATE_t spell) => ((SPELL_STATE_t[])spell_dat)[(int)spell.knd] = spell;

    /// <summary>Makes a shape that hits nothing but the second cell ahead.</summary>
    static DAMAGE_RANGE_KND ReachingTwoAhead(int size = 2)
    {
        ((Damage_range_t[])damage_range)[(int)DAMAGE_RANGE_KND.LONG_2] =
            new("", size, new[,] { { -1 }, { 0 }, { 1 } }, [new(2, 0)], [new(2, 0)]);
        // The entry in the shape table itself is replaced, so LONG_2 means the new shape for any
        // spell that uses it.
        return DAMAGE_RANGE_KND.LONG_2;
    }

    static List<string> Plans()
    {
        // Each call plans afresh, so a test can change the battle and ask again.
        Enter_AI(Enemy_flag: false);
        return [.. Friends.Select(PlanOf)];
    }

    /// <summary>
    /// The order of the cases matters: a unit that moves is reported by its goal even if a spell is
    /// noted, and a spell without a target falls through to the name of the action.
    /// </summary>
    static string PlanOf(Unit unit) => unit switch
    {
        { action_knd: Unit.UNIT_ACTION_KND.MOVE } => $"Move {unit.Move_Grid_XY}",
        { PlannedSpell.knd: not SPELL_KND.None, horming_unit: { } target } =>
            $"{unit.Sel_Spell} at {(target.Enemy_flag ? 'E' : 'F')}{target.Unit_num}",
        _ => unit.action_knd.ToString(),
    };
}
