/*
 * Checks what the roster screens have in common: the way back, the title bar, texts left by a
 * released unit, and windows that block what lies beneath them. Each test starts its own
 * HeadlessGame and reaches a screen with OpenRoster, which takes the button captions in the order
 * they are pressed.
 */
namespace Veltria.Game.Tests;

public class RosterSceneTests
{
    [Theory]
    [InlineData("戦闘ユニットの編成")]
    [InlineData("カフェ店員強化", "店員LVup")]
    [InlineData("戦闘ユニット強化", "コア強化")]
    [InlineData("戦闘ユニット強化", "コア合成")]
    [InlineData("戦闘ユニット強化", "お金：抽出")]
    public void The_return_button_retraces_the_way_in(params string[] path)
    {
        using var game = new HeadlessGame();
        game.OpenRoster(path);
        var bar = game.Find<Assembly_Top_Menu>();
        // The captions pressed on the way in are also the screen titles, so reading them backwards
        // gives the titles expected on the way out. The title is compared before each click,
        // beginning with the deepest screen.
        foreach (var title in Enumerable.Reverse(path))
        {
            Assert.Equal(title, bar.Top_Text.Text);
            game.Click("戻る");
        }

        Assert.Equal("キャラクター編集", bar.Top_Text.Text);
        Assert.All(["戻る", "TEST_Formation_Button", "Cafe_LVup_button"], button => Assert.False(game.CanClick(button)));
        Assert.Equal("Sound/BGM/Menu_etc", Audio.Music.Clip!.Path);
    }

    [Theory]
    [InlineData("コア強化", "LVup_Button", "現在16LV\n最大90LV", "必要\n160EXP")]
    [InlineData("スペル：抽出", "抽出する", "毒撃ＬＶ１", "必要:6310")]
    [InlineData("ステータス：抽出", "抽出する", "1000\n2000\n500\n500\n500\n500\n500\n5.00\n0.60\n0.50\n2\n", "必要:6310")]
    public void A_unit_let_go_leaves_its_texts_until_the_screen_reopens_and_nothing_is_done_to_it(
        string screen, string button, string status, string cost)
    {
        using var game = new HeadlessGame().WithTestUnits();
        SAVE_DAT_scr.MONEY = 20_000;
        // Money and EXP are ample: 1000 would buy levels at 160, 170 and more, and 20,000 covers
        // the price of 6310. If nothing happens below, it is because no unit is selected.
        SAVE_DAT_scr.add_UNIT_EXP(1000 - SAVE_DAT_scr.UNIT_EXP);
        var fairy = game.UnitNamed("ザコ妖精");
        game.OpenRoster("戦闘ユニット強化", screen, "ユニットを選ぶ");
        game.PickUnits(fairy);
        // Picking the selected unit a second time lets it go, while its texts stay on the screen.
        game.ClickAndWait("ユニットを選ぶ");
        game.PickUnits(fairy);

        Assert.All([fairy.custom_name, status, cost], text => Assert.True(game.Shows(text), text));
        game.Hold(button, 2);
        Assert.Equal((16, 20_000, 1000, true), (fairy.LV, SAVE_DAT_scr.MONEY, SAVE_DAT_scr.UNIT_EXP, SAVE_DAT_scr.UNIT_LIST.Contains(fairy)));

        game.ClickAndWait("戻る", screen);
        Assert.All([fairy.custom_name, status, cost], text => Assert.False(game.Shows(text), text));
    }

    [Fact]
    public void A_performance_sends_the_title_bar_and_the_right_menu_away()
    {
        using var game = new HeadlessGame();
        game.OpenRoster("戦闘ユニット強化");
        // Hiding comes first because the bar starts out shown. It moves between 375 and 525, so it
        // passes 450 halfway in either direction, at 0.25 of about 0.5 seconds.
        foreach (var (shown, y) in new[] { (false, 525), (true, 375) })
        {
            game.Find<Assembly_main>().Active_Screen_Shift(shown);
            game.Wait(0.25);
            Assert.Equal(450, game.Find<Assembly_Top_Menu>().Object.Y, 0.1f);
            game.Wait(0.3);
            Assert.Equal(y, game.Find<Assembly_Top_Menu>().Object.Y);
            Assert.Equal((shown, shown), (game.CanClick("戻る"), game.CanClick("Right_menu_button")));
        }
    }

    [Fact]
    public void Each_window_blocks_all_beneath_it()
    {
        using var game = new HeadlessGame();
        game.OpenRoster("戦闘ユニットの編成", "3人編成");
        Assert.All(["Return_Button", "Right_menu_button"], button => Assert.False(game.CanClick(button)));
        // The unit list now lies over the formation window, and the status window opened next lies
        // over the list, so each check names buttons of the layers below.
        game.Click("Edit_button");
        Assert.False(game.CanClick("Formation_window/Window/Close"));
        game.OpenStatusOf(SAVE_DAT_scr.UNIT_LIST[0]);
        Assert.All(["Done", "Sort_button", "Return_Button", "Right_menu_button"], button => Assert.False(game.CanClick(button)));
    }
}
