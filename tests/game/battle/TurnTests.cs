/*
 * Checks how a turn is ordered and carried out: who acts when, what spells, bombs and moves cost
 * or fail on, and where the revived end up. Each test sets up a field with Begin, bends single
 * values such as SPD, HP or MP, plans actions through Cast or the AI_Enter methods, and then plays
 * the turn. The planning has to be done before the turn starts. TextsDuringTurn plays the turn
 * itself while it collects the texts, so assertions on the outcome come after it.
 */
using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.Spell_State;
using static Veltria.Game.Unit;

namespace Veltria.Game.Tests;

public class TurnTests : Arena
{
    [Fact]
    public void Defenders_and_first_attacks_go_first_and_late_attacks_and_flash_bombs_last()
    {
        Begin(friends: 5, foes: 3);
        Dice.Source = new LoadedDice(50);
        HoldUpFlashBomb(Friends[0]);
        Cast(Friends[1], SPELL_KND.LATE_ATTACK);
        Cast(Friends[3], SPELL_KND.FIRST_ATTACK);
        Friends[4].AI_Enter_Defence();
        // The defender is made the slowest and is still expected first, which shows that defending
        // outranks speed. Foes[2] with 900 likewise comes only after the first attack.
        Friends[4].SPD = 1;
        Foes[2].SPD = 900;
        // A spell that was given up has no say in the order.
        Cast(Foes[1], SPELL_KND.FIRST_ATTACK);
        Foes[1].Reset_Action_Knd();

        Set_Battle_Phase();
        Assert.Equal([Friends[4], Friends[3], Foes[2], Friends[2], Foes[0], Foes[1], Friends[1], Friends[0]], Battle_unit);
    }

    /// <summary>
    /// The sums come to 140 and 300, the value that phase_cnt must have when the foe first drops
    /// below 2000 HP. A hit that lands earlier or later fails.
    /// </summary>
    [Theory]
    [InlineData(SPELL_KND.NORMAL_ATTACK, 60 + 60 + 20)]
    [InlineData(SPELL_KND.SLASH_02, 60 + 100 + 120 + 20)]
    public void A_hit_lands_on_its_step(SPELL_KND spell, int step)
    {
        Begin();
        Foes[0].short_MOVE_unit(new(3, 0));
        Friends[0].SPD = 900;
        Cast(Friends[0], spell);
        Set_Battle_Phase();

        Game.WaitUntil(() => Foes[0].HP < 2000);
        Assert.Equal(step, phase_cnt);
    }

    /// <summary>
    /// Foes[0] poisons the cell of Friends[0]. Friends[0] and Friends[1] then counter before
    /// Foes[1] gets its turn, the faster Friends[1] first, while Friends[2] stands apart at (0, 4),
    /// is not hit and fails in last place.
    /// </summary>
    [Fact]
    public void Flash_bombs_that_are_hit_counter_at_once_and_one_that_is_not_fails()
    {
        Begin(friends: 3, foes: 2);
        Friends.ForEach(HoldUpFlashBomb);
        (Friends[1].SPD, Foes[0].SPD, Friends[0].AVD) = (900, 900, 80);
        Friends[2].short_MOVE_unit(new(0, 4));
        Foes[0].spell_knd[1] = SPELL_KND.POISON_LV_01;
        Foes[0].AI_Enter_Spell(1, Friends[0].Grid_XY, null);

        Assert.Contains("フラッシュボム失敗", Game.TextsDuringTurn(Friends[2]));
        Assert.Equal([Foes[0], Friends[1], Friends[0], Foes[1], Friends[2]], Battle_unit);
        // Integer division makes the bounds 112 and 137.
        Assert.InRange(Friends[0].Out_Buff_dat(BUFF_KND.POISON).damage, 450 / 4, 550 / 4);
        Assert.Equal(-4, Foes[0].BuffLevel(BUFF_KND.ATK));
    }

    [Fact]
    public void A_charged_spell_waits_its_turns_and_is_paid_for_when_it_goes_off()
    {
        Begin();
        Cast(Friends[0], SPELL_KND.JIGEN_HOUKAI);
        Game.PlayTurn();
        Game.PlayTurn();
        // After two turns neither the caster's MP nor the foe's HP has changed. The third turn
        // takes 10 MP and deals the damage together, and leaves the caster standing by.
        Assert.Equal((2000, 2000), (Friends[0].MP, Foes[0].HP));
        Game.PlayTurn();
        Assert.Equal((1990, UNIT_ACTION_KND.STANBY), (Friends[0].MP, Friends[0].action_knd));
        Assert.InRange(2000 - Foes[0].HP, 112, 137);
    }

    [Fact]
    public void Only_the_normal_attack_slot_and_bombs_can_be_cast_without_MP()
    {
        Begin(friends: 3, foes: 3);
        Friends.ForEach(unit => unit.MP = 0);
        Cast(Friends[0], SPELL_KND.IG, Foes[0]);
        // This is the spell that fails for Friends[0], but here it sits in slot 0 and must hit
        // with no MP, so it is the slot and not the spell that waives the cost.
        Friends[1].spell_knd[0] = SPELL_KND.IG;
        Friends[1].AI_Enter_Spell(0, Foes[1].Grid_XY, Foes[1]);
        TakeBomb(Friends[2]);

        Assert.Contains("ＭＰ不足", Game.TextsDuringTurn(Friends[0]));
        Assert.Equal([false, true, true], Foes.Select(unit => unit.HP < 2000));
    }

    [Fact]
    public void A_spell_planned_after_a_bomb_is_no_bomb()
    {
        Begin();
        TakeBomb(Friends[0]);
        Game.PlayTurn();
        Cast(Friends[0], SPELL_KND.IG, Foes[0]);
        Game.PlayTurn();
        // One payment of 600 over two turns: the bomb took nothing, and the spell after it was
        // charged in full. Were the unit still treated as holding a bomb, the spell would be free
        // and 2000 would remain.
        Assert.Equal(2000 - 600, Friends[0].MP);
    }

    [Fact]
    public void A_move_fails_when_somebody_faster_has_taken_the_cell()
    {
        Begin(friends: 2);
        // Both friends head for the same cell, and the higher speed lets Friends[1] get there
        // first. Friends[0] has to stay at (2, 0).
        Friends[1].SPD = 900;
        // The homing spell that it gave up, aimed at nobody, must not spoil the move.
        Friends[1].spell_knd[1] = SPELL_KND.IG;
        Friends[1].AI_Enter_Spell(1, new(5, 4), null);
        Friends.ForEach(unit => unit.AI_Enter_Move(new(5, 1)));

        Assert.Contains("移動失敗", Game.TextsDuringTurn(Friends[0]));
        Assert.Equal([new(2, 0), new(5, 1)], Friends.Select(unit => unit.Grid_XY));
        Assert.Equal(Grid_Base.Out_Grid_XYZ(new(5, 1)), Friends[1].Position);
    }

    [Fact]
    public void A_homing_spell_follows_its_target_but_not_into_the_grave()
    {
        Begin(friends: 2, foes: 2);
        (Foes[0].SPD, Foes[0].HP, Friends[0].SPD) = (2000, 1, 900);
        Foes[0].AI_Enter_Move(new(6, 3));
        Friends.ForEach(unit => Cast(unit, SPELL_KND.IG, Foes[0]));

        Assert.Contains("攻撃失敗", Game.TextsDuringTurn(Friends[1]));
        Assert.Equal((false, new(6, 3)), (Foes[0].survive_flag, Foes[0].Grid_XY));
    }

    [Fact]
    public void A_homing_spell_planned_again_without_a_target_follows_nobody_and_not_the_old_one()
    {
        Begin(foes: 2);
        Cast(Friends[0], SPELL_KND.IG, Foes[0]);
        // The second plan is aimed at the cell of Foes[1] but passes null as the target. Had the
        // first plan's target been kept, Foes[0] would be hit.
        Friends[0].AI_Enter_Spell(1, Foes[1].Grid_XY, null);

        Assert.Contains("攻撃失敗", Game.TextsDuringTurn(Friends[0]));
        Assert.All(Foes, foe => Assert.Equal(2000, foe.HP));
    }

    [Fact]
    public void The_revived_get_free_cells_of_their_own_ground_and_stand_by()
    {
        Begin(friends: 4);
        // The range leaves out its end, so this fells Friends[1] and Friends[2].
        foreach (var unit in Friends[1..3])
        {
            unit.short_MOVE_unit(new(9, 0));
            Fell(unit);
        }
        Friends[2].short_MOVE_unit(new(7, 0));
        Friends[0].SPELL_SPD = -1;
        Cast(Friends[0], SPELL_KND.REVIVAL_01, Friends[1]);
        Game.PlayTurn();
        Game.PlayTurn();

        Assert.All(Friends, unit => Assert.Equal((true, 2000, UNIT_ACTION_KND.STANBY), (unit.survive_flag, unit.HP, unit.action_knd)));
        // Friends[1] fell at (9, 0) and is brought back to (7, 0). Friends[2] lay in that very
        // cell, now taken, and so comes back one column behind at (6, 0).
        Assert.Equal(new(7, 0), Friends[1].Grid_XY);
        Assert.Equal(new(6, 0), Friends[2].Grid_XY);
    }

    [Fact]
    public void A_revival_spell_leaves_a_living_target_its_cell_and_its_plan()
    {
        Begin(friends: 2);
        (Friends[0].SPELL_SPD, Friends[0].SPD) = (-1, 900);
        Cast(Friends[0], SPELL_KND.REVIVAL_01, Friends[1]);
        Cast(Friends[1], SPELL_KND.IG, Foes[0]);
        Game.PlayTurn();

        // The target was alive when the revival reached it, so it keeps its cell, and its own
        // spell still goes off in the same turn.
        Assert.Equal(new(2, 1), Friends[1].Grid_XY);
        Assert.NotEqual(2000, Foes[0].HP);
    }

    [Fact]
    public void A_fallen_unit_that_finds_no_free_cell_is_still_brought_back_to_its_own_ground()
    {
        Begin(friends: 6);
        // The foe at (1, 0) leaves the friends only column 0 as their ground, and the loop below
        // fills its five rows.
        Foes[0].short_MOVE_unit(new(1, 0));
        for (var row = 0; row < 5; row++)
            Friends[row].short_MOVE_unit(new(0, row));
        Friends[5].short_MOVE_unit(new(3, 2));
        Fell(Friends[5]);

        Assert.False(Set_Revival_XY(Friends[5]));
        // The method returns false and still sets the cell: the unit goes back along its own row
        // 2, from (3, 2) to (0, 2), although Friends[2] is standing there.
        Assert.Equal(new(0, 2), Friends[5].Grid_XY);
    }

    [Fact]
    public void A_confused_unit_that_kills_itself_does_not_cost_the_next_its_turn()
    {
        Begin(friends: 2);
        Dice.Source = new LoadedDice(0);
        // With 1 HP left, the blow that the confused unit deals itself is fatal in the middle of
        // the turn. Friends[1] must still act, which the 156 damage to the foe proves.
        Friends[0].HP = 1;
        Friends[0].Set_Buff(BUFF_KND.CONFUSION, -1, 1, 0);
        Cast(Friends[1], SPELL_KND.IG, Foes[0]);
        Game.PlayTurn();

        Assert.False(Friends[0].survive_flag);
        Assert.Equal(2000 - 156, Foes[0].HP);
    }

    [Fact]
    public void Both_sides_falling_together_is_a_draw()
    {
        Begin();
        Fell(Friends[0]);
        Fell(Foes[0]);
        Game.RunToResult();
        // A draw shows as both flags set at once, so code that reads only one of them would take
        // it for a plain win or loss.
        Assert.True(Victory_flag && Losing_flag);
    }

    static void HoldUpFlashBomb(Unit unit)
    {
        unit.Change_Action_Knd(UNIT_ACTION_KND.FLASH);
        (unit.flash_knd, unit.flash_flag) = (SPELL_KND.MAIDEN_PIT, true);
    }

    /// <summary>
    /// Takes no target, so the aim is left to AimByDefault once the bomb is chosen.
    /// </summary>
    static void TakeBomb(Unit unit)
    {
        unit.Change_Action_Knd(UNIT_ACTION_KND.BOM);
        (unit.bom_knd, unit.bom_flag) = (SPELL_KND.MONOCHROME_RAY, true);
        unit.AimByDefault();
    }
}
