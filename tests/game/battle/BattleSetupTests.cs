/*
 * Checks how a battle is built and how it ends when a side is empty. Parties, enemy templates and
 * saved formations are prepared first, then Game.StartBattle or Begin sets up the board, and the
 * asserts read the result back from the static unit lists, BATTLE_DATA and the battle flags.
 * Whatever shapes the opening must therefore be in place before the start. Game.RunToResult
 * carries a battle on to its verdict where the outcome matters.
 */
using static Veltria.Game.Ability_State;
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.Spell_State;

namespace Veltria.Game.Tests;

public class BattleSetupTests : Arena
{
    /// <summary>
    /// The last two numbers count columns from a side's own edge, so one pair serves both halves.
    /// </summary>
    [Theory]
    [InlineData(1, POSITION_KND.FRONT, 7, 2, 2)]
    [InlineData(5, POSITION_KND.MIDDLE, 11, 1, 2)]
    [InlineData(12, POSITION_KND.FRONT, 21, 6, 9)]
    [InlineData(12, POSITION_KND.BACK, 21, 0, 2)]
    [InlineData(4, POSITION_KND.None, 9, 0, 3)]
    public void Units_start_in_their_band_of_their_own_half(int rows, POSITION_KND band, int columns, int from, int to)
    {
        var party = Enumerable.Range(0, 3).Select(_ => Game.Recruit(Plain)).ToList();
        party.ForEach(unit => unit.position_knd = band);
        Game.StartBattle(party, [.. Enumerable.Repeat(new ENEMY_DAT.Enemy_dat_T(Plain) { position = band }, 3)], rows);

        // The board's depth is half its width, rounded down, and not always the number asked for:
        // 1 row becomes 7 × 3, 5 rows 11 × 5, and 12 rows 21 × 10.
        Assert.Equal(new(columns, columns / 2), BATTLE_DATA.Grid_NUM_XY);
        Assert.All(Friends, unit => Assert.InRange(unit.Grid_XY.x, from, to));
        // Counting from the far edge mirrors the band: on 11 columns, the enemies' 1 to 2 is
        // column 9 or 8.
        Assert.All(Foes, unit => Assert.InRange(columns - 1 - unit.Grid_XY.x, from, to));
        // The middle column lies at x = 0 and cells are 5.12 apart, so column 8 of 11 stands at (8
        // - 5) × 5.12 = 15.36.
        foreach (var unit in Unit_Base.AllUnits)
            Assert.Equal(new((unit.Grid_XY.x - columns / 2) * 5.12f, 0, unit.Grid_XY.y * 5.12f), unit.Position);
        // However many cells rise, the board makes one sound.
        Assert.Single(Audio.History, sound => sound.Path == "Sound/SE/Grid_app");
    }

    [Fact]
    public void A_side_too_big_for_its_half_fills_it_and_leaves_the_rest_out()
    {
        // Three rows give 7 columns, of which each side has 3, so 3 × 3 = 9 units fit and one
        // friend and three foes stay out.
        var party = Enumerable.Range(0, 10).Select(_ => Game.Recruit(Plain)).ToList();
        Game.StartBattle(party, [.. Enumerable.Repeat(Dummy, 12)], rows: 3);

        Assert.Equal(party[..9].Select(unit => unit.ID), Friends.Select(unit => unit.unit_state.ID));
        // Nine units a side on 18 different cells proves that no two share one.
        Assert.Equal(18, Unit_Base.AllUnits.DistinctBy(unit => unit.Grid_XY).Count());
        Assert.Equal(9, BATTLE_DATA.E_Unit_num);
    }

    [Fact]
    public void Formation_slots_that_name_nobody_are_passed_over()
    {
        // Neither -1 nor 77 names a unit. The two that remain, 1 and 0, keep their order and are
        // numbered 0 and 1 without gaps.
        SAVE_DAT_scr.UNIT_FORMATION_ID(GAME_DATA.BATTLE_MAMBER.MAMBER_05)![0] = [1, -1, 77, 0, -1];
        Game.StartBattle(STORY_DAT.STORY_KND.TEST_STORY_01);

        Assert.Equal([(0, 1), (1, 0)], Friends.Select(unit => (unit.Unit_num, unit.unit_state.ID)));
    }

    [Fact]
    public void A_formation_that_is_missing_sends_nobody_and_loses()
    {
        // No formation 99 exists, which has to count as an empty side and end in a defeat without
        // an error in the log.
        SAVE_DAT_scr.set_SEL_UNIT_FROMATION(GAME_DATA.BATTLE_MAMBER.MAMBER_03, 99);
        Game.StartBattle(STORY_DAT.STORY_KND.TEST_STORY_00);
        Assert.Empty(Friends);

        Game.RunToResult();
        Assert.True(Game.Shows("まけ"));
        Assert.DoesNotContain(Game.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(0, 1, false, true)]
    [InlineData(1, 0, true, false)]
    [InlineData(0, 0, true, true)]
    public void A_battle_with_an_empty_side_ends_and_the_next_starts_afresh(int friends, int foes, bool won, bool lost)
    {
        Begin(friends, foes);
        Game.RunToResult();
        // The flags are independent: a side wins when the other is empty, so with both empty each
        // flag is set.
        Assert.Equal((won, lost), (Victory_flag, Losing_flag));
        Assert.False(Scenes.Find("Button_canvas")!.Active);

        // Emptying the stock first makes the 3 below proof that the new start refilled it, not a
        // leftover.
        BATTLE_DATA.HAVE_BOM_NUM = 0;
        Begin();
        Assert.Equal((false, 1, 3), (IsDecided, Turn_now_num, BATTLE_DATA.HAVE_BOM_NUM));
    }

    [Fact]
    public void An_enemy_template_overrides_only_what_it_sets()
    {
        var state = BATTLE_DATA.Set_Unit_state(new ENEMY_DAT.Enemy_dat_T(CHAR_KND_battle.DRAVELLE_QZ)
        {
            LV = 11,
            SP_ATK = 250,
            SP_spell = { [5] = SPELL_KND.IG },
            SP_ability_knd = { [0] = ABILITY_KND.RESIST_WINCE, [3] = ABILITY_KND.RESIST_AVD },
            SP_Resist_element = { [(int)ELEMENT_KND.WIND] = RESIST_KND.NORMAL },
        });

        // Only ATK comes from the template; S_ATK and HP are the kind's own values at level 11.
        Assert.Equal((250, 600, 4000), (state.ATK, state.S_ATK, state.HP));
        Assert.Equal((SPELL_KND.NORMAL_ATTACK, SPELL_KND.IG), (state.spell_knd[0], state.spell_knd[5]));
        // Slot 0 keeps the kind's ability although the template names RESIST_WINCE there, while
        // slot 3 takes the template's.
        Assert.Equal((ABILITY_KND.BEGIN_DEF_UP_LV03, ABILITY_KND.RESIST_AVD), (state.ability_knd[0], state.ability_knd[3]));
        // The range leaves out DARK and so holds WIND, which the template sets, and its neighbour,
        // which must keep the kind's ABSORPTION.
        Assert.Equal([RESIST_KND.NORMAL, RESIST_KND.ABSORPTION], state.Resist_element[(int)ELEMENT_KND.WIND..(int)ELEMENT_KND.DARK]);
    }

    [Fact]
    public void Opening_abilities_announce_themselves_and_add_up_their_buffs()
    {
        var stacked = Game.Recruit(Plain);
        stacked.ability_knd = [ABILITY_KND.BEGIN_DEF_UP_LV03, ABILITY_KND.RESIST_FIRE, ABILITY_KND.BEGIN_DEF_UP_LV03, ABILITY_KND.None];
        var fireproof = Game.Recruit(Plain);
        fireproof.ability_knd[0] = ABILITY_KND.RESIST_FIRE;
        Game.StartBattle([stacked, fireproof], [Dummy], rows: 5);

        // Two equal abilities reach level 6 together, yet the second number stays 3 and does not
        // add up.
        Assert.Equal(new Unit.Buff_dat(6, 3, 0), Friends[0].Out_Buff_dat(BUFF_KND.DEF));
        // Each opening buff writes its own line, and RESIST_FIRE between them writes none.
        Assert.Equal("開幕強化DEF++\n開幕強化DEF++", Friends[0].ActionText);
        Assert.Equal((default(Unit.Buff_dat), ""), (Friends[1].Out_Buff_dat(BUFF_KND.DEF), Friends[1].ActionText));
    }
}
