/*
 * Follows a dish from the cooking menu through the kitchen page to its collection, disposal or
 * early finish by a time card. Tests drive the screens through clicks and read the outcome from
 * the game's static state, chiefly the café state, the plate count and the card stock. Sending a
 * worker to the empty kitchen opens the menu, deciding starts the cooking and swaps in the
 * countdown page. Pages slide, so a wait follows most steps that open or close one.
 */
using static Veltria.Driver.CafeMoves;
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.DISH_DATA;
using static Veltria.Game.GameManager_CAFE;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.ITEM_DATA.FURNITURE_STATE;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public class CookingScreenTests : CafeTest
{
    [Fact]
    public void The_menu_pauses_the_cafe_and_the_kitchen_page_counts_down_until_the_dish_is_collected()
    {
        game.OpenCafe();
        OpenMenu();
        Assert.Equal(0, Time.Scale);
        game.AssertShows("ロシアンおにぎり", "LV.01(10)", "調理時間:1m\n調理数:3\n単価:10\n店員EXP:1\nカフェEXP:1\n食事時間:30s");
        Assert.All(["Left_menu_button", "Right_menu_button", "Stop", "LV+1", "EXP+"], target => Assert.False(game.CanClick(target)));

        game.Click("Cooking_decide");
        game.WaitForSlide();
        // The countdown starts at 68 seconds although the menu promised one minute; 30 seconds
        // later it must read 38.
        game.AssertShows("完成まで：00:01:08");
        WaitFor(Kitchen, KITCHEN_COOKING);
        game.Wait(30);
        game.AssertShows("完成まで：00:00:38");
        WaitFor(Kitchen, KITCHEN_FINISH);
        game.AssertShows("完成！！！");
        Assert.False(game.CanClick("捨てる") || game.CanClick("時間短縮"));

        game.SendStaff(1, KitchenCell);
        game.WaitForSlide();
        game.Click("Under_close");
        // The page is closed and reopened while the second worker is on the way, to show that the
        // finished dish stays listed until it is really collected.
        game.ClickCell(KitchenCell);
        game.WaitForSlide();
        game.AssertShows("完成！！！");
        WaitFor(Kitchen, None);
        game.WaitForSlide();
        Assert.False(game.Shows("完成"));
    }

    [Fact]
    public void A_dish_without_enough_plates_is_red_and_refused_and_the_choice_is_remembered()
    {
        set_DISH_HAVE_NUM(DISH_KND.TAKOYAKI_00, 1);
        PLATE_NOW = 3;
        game.OpenCafe();
        OpenMenu();
        // The colour tag exists only in the raw text, so the filter reads Text while the result is
        // PlainText. As a lambda it searches the scene afresh on each call, after the selection
        // has changed.
        var marked = () => Scenes.Current.Below<Label>()
            .Where(label => label.IsLive && label.Text.Contains("<color=red>")).Select(label => label.PlainText);
        Assert.Equal(["冒涜焼き"], marked());

        game.Click("DISH_Takoyaki_00");
        Assert.Contains(marked(), text => text.StartsWith("調理時間:30m\n"));
        game.Click("Cooking_decide");
        // Refusal leaves the menu open and the kitchen empty. Three plates are too few for this
        // dish but exactly enough for the rice ball, which later brings the count to 0.
        Assert.Equal((CAFE_STATE.COOKING, None), (Cafe_state, Kitchen.Furniture_state));

        game.Click("Cooking_cancel");
        Assert.Equal((Dravelle, 1f), (Worker_base.Sel_Worker_obj, Time.Scale));
        // The worker is still selected after cancelling, so a click on the kitchen is enough to
        // reopen the menu, now on the dish chosen last.
        game.ClickCell(KitchenCell);
        game.WaitForSlide();
        Assert.True(game.Shows("調理時間:30m\n"));
        game.Click("DISH_Onigiri_00");
        game.Click("Cooking_decide");
        Assert.Equal((KITCHEN_STANBY, 0), (Kitchen.Furniture_state, PLATE_NOW));
    }

    [Fact]
    public void The_menu_counts_in_the_teams_traits_and_deciding_without_a_cook_cancels()
    {
        set_DISH_HAVE_NUM(DISH_KND.TAKOYAKI_00, 1);
        foreach (var kind in new[] { WORKER_KND.TESSUN_QZ, WORKER_KND.VORNIK_QZ, WORKER_KND.BRISENDE_QZ })
            game.Hire(kind);
        game.OpenCafe();
        OpenMenu();
        // With these three hired, one minute becomes 54 seconds, the price rises from 10 to 12 and
        // the meal drops from 30 to 22 seconds. The 30 minute dish likewise falls to 27.
        Assert.True(game.Shows("調理時間:54s\n調理数:3\n単価:12\n") && game.Shows("食事時間:22s"));
        game.Click("DISH_Takoyaki_00");
        Assert.True(game.Shows("調理時間:27m\n"));

        // Takes the cook away behind the open menu. Deciding must then act as a cancel: time runs
        // again and no plates are spent.
        Worker_base.Set_Sel_Worker_obj(null);
        game.Click("Cooking_decide");
        Assert.Equal((CAFE_STATE.MAIN, 1f, 100), (Cafe_state, Time.Scale, PLATE_NOW));
    }

    /// <summary>
    /// Units that come to zero are left out: 86,700 seconds is one day and five minutes, with no
    /// hours named. A value a hair under 1,620 must read 27m, so plain truncation to 26m59s would
    /// fail.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(52.2f, "52s")]
    [InlineData(1619.9999f, "27m")]
    [InlineData(3661, "1h1m1s")]
    [InlineData(86_700, "1d5m")]
    public void A_duration_names_only_the_units_it_has(float seconds, string text) => Assert.Equal(text, DishTexts.Duration(seconds));

    [Fact]
    public void Throwing_a_dish_away_asks_first_and_returns_its_plates()
    {
        game.OpenCafe().StartCooking();
        game.Click("捨てる");
        Assert.False(game.CanClick("Left_menu_button") || game.CanClick("Under_close"));
        game.Click("No");
        // Cooking took 3 of the 100 plates, and answering No must neither refund them nor stop the
        // dish.
        Assert.Equal((KITCHEN_COOKING, 97), (Kitchen.Furniture_state, PLATE_NOW));

        game.Click("捨てる");
        game.Click("Yes");
        game.WaitForSlide();
        Assert.Equal((None, 100), (Kitchen.Furniture_state, PLATE_NOW));
        Assert.False(game.Shows("完成まで"));
    }

    [Fact]
    public void A_five_minute_card_finishes_the_dish_and_is_used_up()
    {
        Add_ITEM_NORMAL(ITEM_KND.TIME_CUT_5M, 1);
        game.OpenCafe().StartCooking();
        OpenDrawer();
        game.Click("TIME_CUT_ALL");
        // No card of this kind is held, so it can be picked but not confirmed.
        Assert.False(game.CanClick("Yes"));

        game.Click("TIME_CUT_5M");
        game.AssertShows("調理短縮カード(5分)を１枚消費して\n調理時間を短縮してよろしいですか？");
        // Five minutes exceed what is left of the dish, so it finishes at once and the surplus is
        // lost with the card.
        game.Click("Yes");
        game.AssertShows("完成！！！");
        Assert.Equal(0, get_ITEM_NORMAL(ITEM_KND.TIME_CUT_5M));
    }

    [Theory]
    [InlineData(ITEM_KND.TIME_CUT_5M, "18:05:54")]
    [InlineData(ITEM_KND.TIME_CUT_30M, "17:40:54")]
    [InlineData(ITEM_KND.TIME_CUT_1H, "17:10:54")]
    [InlineData(ITEM_KND.TIME_CUT_3H, "15:10:54")]
    [InlineData(ITEM_KND.TIME_CUT_5H, "13:10:54")]
    [InlineData(ITEM_KND.TIME_CUT_10H, "08:10:54")]
    [InlineData(ITEM_KND.TIME_CUT_24H, "00:00:00")]
    [InlineData(ITEM_KND.TIME_CUT_ALL, "00:00:00")]
    public void A_card_cuts_its_stated_time_however_slow_the_cook(ITEM_KND card, string left)
    {
        (CAFE_LV, PLATE_NOW) = (30, 3000);
        set_DISH_HAVE_NUM(DISH_KND.NEWGAME_BREAD_00, 1);
        // Two cards are given so that the count after use reads ×1, which shows that exactly one
        // was spent.
        Add_ITEM_NORMAL(card, 2);
        game.OpenCafe();
        OpenMenu();
        game.Click("新作パン");
        game.Click("Cooking_decide");
        game.WaitForSlide();
        // This is the base for the expected values: minus 5 minutes gives 18:05:54, minus 10 hours
        // gives 08:10:54, and 24 hours stops at zero instead of going negative.
        game.AssertShows("完成まで：18:10:54");

        OpenDrawer();
        game.Click(card.ToString());
        game.Click("Yes");
        game.AssertShows($"完成まで：{left}", "×1");
    }

    [Fact]
    public void A_card_is_kept_when_the_dish_finishes_or_is_collected_behind_the_question()
    {
        Add_ITEM_NORMAL(ITEM_KND.TIME_CUT_5M, 1);
        game.OpenCafe().StartCooking();
        AskAndWaitForTheDish();
        // The question was asked while the dish was cooking, but it is done by now, so Yes must
        // not spend the card.
        game.Click("Yes");
        Assert.Equal(1, get_ITEM_NORMAL(ITEM_KND.TIME_CUT_5M));

        Kitchen.Get_cooking();
        game.StartCooking();
        AskAndWaitForTheDish();
        // Collects the dish by a direct call while the question is still open. Here the question
        // itself must vanish, not just lose its effect.
        Kitchen.Get_cooking();
        game.WaitForSlide();
        Assert.False(game.CanClick("Yes") || game.Shows("完成"));
        Assert.Equal(1, get_ITEM_NORMAL(ITEM_KND.TIME_CUT_5M));

        void AskAndWaitForTheDish()
        {
            OpenDrawer();
            game.Click("TIME_CUT_5M");
            WaitFor(Kitchen, KITCHEN_FINISH);
        }
    }

    void OpenMenu()
    {
        game.SendStaff(0, KitchenCell);
        game.WaitForSlide();
    }

    void OpenDrawer()
    {
        // The time card button sits on a sliding page, so that page has to come to rest before the
        // click; the second wait is for the drawer.
        game.WaitForSlide();
        game.Click("時間短縮");
        game.WaitForSlide();
    }
}
