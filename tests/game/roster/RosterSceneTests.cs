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
        foreach (var title in Enumerable.Reverse(path))
        {
            Assert.Equal(title, bar.Top_Text.Text);
            game.Click("戻る");
        }

        Assert.Equal("キャラクター編集", bar.Top_Text.Text);
        Assert.All(["戻る", "TEST_Formation_Button", "Cafe_LVup_button"], button => Assert.False(game.CanClick(button)));
        Assert.Equal("Sound/BGM/Menu_etc", Audio.Music.Clip!.Path);
    }

    [Fact]
    public void A_performance_sends_the_title_bar_and_the_right_menu_away()
    {
        using var game = new HeadlessGame();
        game.OpenRoster("戦闘ユニット強化");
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
        game.Click("Edit_button");
        Assert.False(game.CanClick("Formation_window/Window/Close"));
        game.OpenStatusOf(SAVE_DAT_scr.UNIT_LIST[0]);
        Assert.All(["Done", "Sort_button", "Return_Button", "Right_menu_button"], button => Assert.False(game.CanClick(button)));
    }
}
