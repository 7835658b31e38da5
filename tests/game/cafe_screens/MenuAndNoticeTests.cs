/*
 * Covers the café's side menus and the windows they open: which buttons stay usable, where each
 * caption leads and whether the café keeps running behind. Tests go through the left or right menu
 * by caption and then compare the café state, the time scale and the current scene path. One test
 * measures the drawn areas instead, to prove that the open right menu hides no figure. Menus
 * slide, so their position is checked after the slide has ended.
 */
using static Veltria.Driver.CafeMoves;
using static Veltria.Game.GameManager_CAFE;

namespace Veltria.Game.Tests;

public class MenuAndNoticeTests : CafeTest
{
    [Theory]
    [InlineData("郵便箱", CAFE_STATE.POSTBOX)]
    [InlineData("ミッション", CAFE_STATE.MISSION)]
    [InlineData("お知らせ", CAFE_STATE.NOTICE)]
    public void A_window_replaces_the_menus_until_one_click_closes_it(string caption, CAFE_STATE mode)
    {
        // A worker is selected first so that the null selection below proves that opening the
        // window cleared it.
        game.OpenCafe().ClickStaff(0);
        game.UseLeftMenu(caption);
        Assert.Equal((mode, 1f, null), (Cafe_state, Time.Scale, Worker_base.Sel_Worker_obj));
        Assert.False(game.Shows("001LV") || game.CanClick("Left_menu_button") || game.CanClick("Right_menu_button"));

        game.Click("Close");
        Assert.True(game.Shows("001LV") && game.CanClick("Left_menu_button") && game.CanClick("Right_menu_button"));
        // The counter reacts again, which shows that no leftover of the window swallows clicks.
        game.ClickCell(CounterCell);
        Assert.Equal(CAFE_STATE.CATERING, Cafe_state);
    }

    [Fact]
    public void A_click_beside_the_left_menu_only_closes_it_and_the_right_menu_waits_until_it_is_closed()
    {
        game.OpenCafe();
        // The spot is looked up before the menu opens. A click that went through to the counter
        // would change the state to CATERING, so MAIN proves that it was used up by closing the
        // menu.
        var counter = game.Locate(Floor_base.Floor_dat[CounterCell.x, CounterCell.y]);
        game.OpenLeftMenu();
        Assert.False(game.CanClick("Right_menu_button"));
        game.Click(counter);
        game.WaitForSlide();
        Assert.Equal(CAFE_STATE.MAIN, Cafe_state);
        Assert.False(game.Shows("郵便箱"));
        Assert.True(game.CanClick("Right_menu_button"));

        game.UseLeftMenu("お知らせ");
        game.Click("Close");
        game.Click("Right_menu_button");
        game.WaitForSlide();
        Assert.False(game.CanClick("Left_menu_button"));
        Assert.True(game.CanClick("ストーリー"));
    }

    [Fact]
    public void The_right_menu_leads_through_all_six_scenes_and_back()
    {
        game.OpenCafe();
        (string Caption, string Scene)[] tour =
        [
            ("ストーリー", GameScenes.Story), ("編成", GameScenes.Assembly), ("ショップ", GameScenes.Shop),
            ("ガチャ", GameScenes.Gacha), ("設定", GameScenes.Config), ("カフェ", GameScenes.Cafe), ("カフェ", GameScenes.Cafe),
        ];
        // The café comes twice at the end: once from another scene and once from the café itself.
        foreach (var (caption, scene) in tour)
        {
            game.UseRightMenu(caption);
            Assert.Equal(scene, Scenes.CurrentPath);
        }

        // Cooking after the tour shows that the reloaded café still works, not just that its path
        // is right.
        game.StartCooking();
        game.WaitUntil(() => game.Shows("完成まで"), timeout: 1);
    }

    // The money and the gems are what a player looks at before choosing the shop or the gacha.
    [Theory]
    [InlineData(GameScenes.Cafe)]
    [InlineData(GameScenes.Gacha)]
    public void The_open_right_menu_leaves_every_figure_along_the_top_in_sight(string scene)
    {
        game.MakeLateGame().Load(scene);
        game.DismissGreetings();
        game.Click("Right_menu_button");
        game.WaitForSlide();

        var drawn = game.Engine.Survey();
        var menu = Scenes.Find("R_Menu_Box")!;
        var strip = drawn.Where(seen => seen.Component.Object.IsWithin(menu)).Select(seen => seen.Area).ToList();
        // A scene's figures stand along its top edge, where a player looks for them: in the top sixth of the screen.
        const float Header = Screen.Height / 6f;
        // The canvas has its origin in the middle with y pointing up, so the top edge is at half
        // the height. Labels of the menu itself are left out, as they would overlap their own
        // strip.
        var alongTop = drawn.Where(seen => seen.Component is Label { PlainText: not "" } && seen.Area.Min.Y >= Screen.Height / 2f - Header
            && !seen.Component.Object.IsWithin(menu)).ToList();
        // These two checks keep the overlap test from passing on nothing: the menu must really
        // reach the right edge, and both full figures must be among the labels found.
        Assert.Contains(strip, area => area.Max.X >= Screen.Width / 2 - 1);
        Assert.Equal(2, alongTop.Count(seen => ((Label)seen.Component).PlainText == "9,999,999"));
        Assert.All(alongTop, seen => Assert.DoesNotContain(strip, area => area.Overlaps(seen.Area)));
        Assert.True(game.CanClick("ストーリー") && game.CanClick("設定"));
    }

    [Fact]
    public void The_hidden_end_button_saves_the_cafe_and_returns_to_the_title()
    {
        game.OpenCafe().OpenLeftMenu();
        Assert.False(game.CanClick("終了"));
        // The button is inactive in normal play, so the test switches it on by hand.
        game.Find<GameEnd_button>().Active = true;
        Table.Change_Furniture(ITEM_DATA.FURNITURE_KND.LOG_TABLE);
        // Leaving has to work even while the game is paused. The table was changed outside the
        // editor, so finding it in the save proves that the button itself wrote it.
        Time.Scale = 0;
        game.Click("終了");
        Assert.Equal(ITEM_DATA.FURNITURE_KND.LOG_TABLE, SAVE_DAT_scr.get_Layout_Furniture(TableCell.x, TableCell.y)!.knd);
        game.Settle();
        Assert.True(game.CanClick("OP_button"));
    }

    [Fact]
    public void Seven_notices_open_at_their_top_and_scroll_while_the_cafe_runs_on()
    {
        game.OpenCafe().UseLeftMenu("お知らせ");
        game.Click("Close");
        game.UseLeftMenu("お知らせ");
        // Opening twice and setting up once more must still leave seven rows, not add further
        // copies.
        game.Find<Notice_main>().SetUp();
        Assert.Equal(7, game.TextsNamed("frame_name").Length);

        var page = Scenes.Find("Info_window")!.Below<ScrollView>().Single();
        var body = page.Content.Below<Label>().Single();
        // Shrinking would make a text that is too long appear to fit, so the text is measured at
        // its full size.
        body.ShrinkToFit = false;
        foreach (var (index, notice) in Notice_main.Notice_dat_list.Index())
        {
            game.ClickRow($"NOTICE_FRAME_{index}");
            // The previous notice was scrolled to its end, so an offset of 0 shows that each one
            // starts at its top again.
            Assert.Equal((notice.text, 0f), (body.Text, page.Offset));
            Assert.DoesNotContain('<', body.PlainText);
            // The text must fit into its label, yet end no more than half a window above the
            // page's end, so that scrolling does not run into blank space.
            Assert.InRange(body.TextSize.Y, notice.page_size - page.Viewport.Rect.Height / 2, body.Object.Rect.Height);
            game.Wheel(-40, at: Vector2.Zero);
            // Far more wheel than needed, so the offset stops at its limit: page height minus
            // window height.
            Assert.Equal(notice.page_size - page.Viewport.Rect.Height, page.Offset);
            game.Click("Info_close");
        }

        game.WaitUntil(() => SAVE_DAT_scr.MONEY > 0, timeout: 300);
        Assert.Equal(CAFE_STATE.NOTICE, Cafe_state);
    }
}
