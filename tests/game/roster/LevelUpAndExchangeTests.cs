/*
 * Checks the screen that turns pooled EXP into levels while a button is held, and the extraction
 * screens that turn units into EXP or money. Roster and pools are static members of SAVE_DAT_scr,
 * so each test builds its own game first and sets the amounts afterwards.
 */
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public class LevelUpAndExchangeTests
{
    [Fact]
    public void Holding_the_button_gains_levels_faster_and_faster_up_to_the_cap()
    {
        using var game = TrainingDravelle(pool: 100_000);
        var dravelle = UNIT_LIST[0];
        Assert.Contains("必要\n100EXP", game.VisibleTexts);
        // The first level takes a full second, so this hold ends too early, and the next one has
        // to start its second from zero.
        game.Hold("LVup_Button", 0.9);
        Assert.Equal(10, dravelle.LV);

        game.Engine.Input.PressPointer(game.Locate("LVup_Button"));
        // Each wait is three quarters of the one before: 1, 0.75, 0.5625. A level costs ten times
        // the current level, so these three take 100 + 110 + 120 = 330 EXP from the pool.
        foreach (var (level, seconds) in new[] { (11, 1), (12, 0.75), (13, 0.5625) })
            Assert.Equal(seconds, game.WaitUntil(() => dravelle.LV == level), 0.02);
        Assert.Contains("所持:99670EXP", game.VisibleTexts);
        Assert.True(game.Find<Unit_LVup>().Upgrade_Eff_obj.IsPlaying);

        // The pointer is still pressed. Levels 10 to 89 cost 39,600 EXP together, so the cap ends
        // the climb and not the pool.
        game.Wait(10);
        Assert.Contains("現在90LV\n最大90LV", game.VisibleTexts);
        Assert.Contains("ＬＶ ＭＡＸ", game.VisibleTexts);
        Assert.Equal(100_000 - Enumerable.Range(10, 80).Sum() * 10, CAFE_EXP);
    }

    /// <summary>
    /// Level 10 costs 100 EXP: a pool of exactly 100 is enough, and one of 99 buys nothing and
    /// stays whole.
    /// </summary>
    [Theory]
    [InlineData(99, 10, 99)]
    [InlineData(100, 11, 0)]
    public void A_level_is_only_gained_when_the_pool_covers_it(int pool, int level, int left)
    {
        using var game = TrainingDravelle(pool);
        game.Hold("LVup_Button", 3);
        Assert.Equal((level, left), (UNIT_LIST[0].LV, UNIT_EXP));
    }

    [Fact]
    public void A_hold_that_runs_the_pool_dry_does_not_go_on_with_the_next_unit()
    {
        using var game = TrainingDravelle(pool: 150);
        game.Hold("LVup_Button", 3);
        Assert.False(game.Find<Unit_LVup>().Decision_button.Interactable);

        var novice = game.UnitNamed("ワジェッティ(黒)");
        game.Click("ユニットを選ぶ");
        game.PickUnits(novice);
        game.Wait(3);
        // The first unit took 100 of the 150 EXP. A level 1 unit needs only 10, so a hold that was
        // still running would have spent some of the 50 left.
        Assert.Equal((1, 50, true), (novice.LV, UNIT_EXP, game.Find<Unit_LVup>().Decision_button.Interactable));
    }

    [Theory]
    [InlineData("経験値：抽出", "獲得EXP:", 1400 + 1600, "所持EXP:3001")]
    [InlineData("お金：抽出", "獲得金:", 70 + 60, "所持金:9999999")]
    public void Units_are_exchanged_except_the_starting_ones(string screen, string gain, int total, string held)
    {
        using var game = new HeadlessGame().WithTestUnits();
        // Nine short of the most that can be held, so the 130 gained is cut off at 9,999,999.
        MONEY = 9_999_990;
        var (locked, fairy) = (game.UnitNamed("オンブリスク(Dorvane)"), game.UnitNamed("ザコ妖精"));
        var party = UNIT_FORMATION_ID(GAME_DATA.BATTLE_MAMBER.MAMBER_03)![0];
        party[2] = fairy.ID;
        game.OpenRoster("戦闘ユニット強化", screen, "抽出する", "ユニットを選ぶ");
        game.PickUnits(UNIT_LIST[0], UNIT_LIST[1], locked, fairy);
        Assert.Contains($"{gain}{total}", game.VisibleTexts);

        // The first press empties the selection, and the second must then take nothing more.
        game.ClickAndWait("抽出する", "抽出する");
        Assert.Contains(held, game.VisibleTexts);
        Assert.Contains($"{gain}-----", game.VisibleTexts);
        Assert.Equal(108, UNIT_LIST.Count);
        Assert.Empty(UNIT_LIST.Intersect([locked, fairy]));
        Assert.Equal([0, 1, -1], party);
    }

    [Fact]
    public void No_more_than_a_hundred_units_go_at_once()
    {
        using var game = new HeadlessGame().WithTestUnits();
        game.OpenRoster("戦闘ユニット強化", "お金：抽出", "ユニットを選ぶ");
        // These are 101 units, with IDs 2 to 102. The last tap finds the selection full, so 102
        // stays in the roster.
        game.TapUnits(UNIT_LIST[2..103]);
        Assert.Contains("100/100", game.VisibleTexts);
        game.ClickAndWait("決定", "抽出する");
        Assert.Equal([0, 1, .. Enumerable.Range(102, 8)], UNIT_LIST.Select(unit => unit.ID));
    }

    static HeadlessGame TrainingDravelle(int pool)
    {
        var game = new HeadlessGame().WithTestUnits();
        // The function adds to the pool, so passing the difference sets it to exactly the wanted
        // amount.
        add_UNIT_EXP(pool - UNIT_EXP);
        game.OpenRoster("戦闘ユニット強化", "コア強化", "ユニットを選ぶ");
        game.PickUnits(UNIT_LIST[0]);
        return game;
    }
}
