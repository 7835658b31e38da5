/*
 * Checks how missions are listed, claimed and paid. Tests reach a goal by playing or by raising
 * its counter directly, open the mission window from the left menu, click a row and confirm the
 * prize. The result is read from item counts, gems, the post box and the daily mission save.
 * Prizes may be paid once at most, so several tests confirm twice, late or after a restart.
 */
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public class MissionWindowTests : CafeTest
{
    const string ServeOnce = "客に１回以上料理をおみまいする";

    static int FiveMinuteCards => get_ITEM_NORMAL(ITEM_KND.TIME_CUT_5M);

    [Fact]
    public void A_mission_pays_after_the_first_payment_and_then_sinks_to_the_bottom()
    {
        game.OpenCafe().UseLeftMenu("ミッション");
        Assert.False(game.CanClick("ALLget_button"));
        game.Click(ServeOnce);
        game.AssertShows("まだ条件を達成していません");
        game.WaitUntil(() => MONEY > 0, timeout: 300);
        // The box was opened before the goal was met. Customers kept paying behind it, but its OK
        // must only close it.
        game.Click("Gift_OK");
        Assert.Equal(0, FiveMinuteCards);

        game.Click("Close");
        game.OpenLeftMenu();
        Assert.True(Scenes.Find("Excla_Mission")!.IsShown);
        game.Click("ミッション");
        // A mission ready to claim stands first; once paid it goes to the end and the mark on the
        // menu button disappears.
        Assert.Equal(ServeOnce, game.TextsNamed("Name_text")[0]);
        game.AssertShows("達成済み", "0/3");
        game.Click(ServeOnce);
        game.Click("Gift_OK");
        Assert.Equal((2, ServeOnce), (FiveMinuteCards, game.TextsNamed("Name_text")[^1]));

        game.Click("Close");
        game.OpenLeftMenu();
        Assert.False(Scenes.Find("Excla_Mission")!.IsShown);
    }

    [Fact]
    public void A_visit_to_the_editor_pays_a_thousand_gems_once()
    {
        game.OpenCafe().OpenEditor();
        game.CloseEditor();
        game.UseLeftMenu("ミッション");
        game.Click("ノーマル");
        game.AssertShows("無期限");
        game.Click("レイアウトに１度でいいから挑戦してみる");
        game.Click("Gift_OK");
        // Calls the handler again without the button, as a second click would; the gems must stay
        // at 1,000, also after the restart.
        game.Find<Mission_main>().Click_Gift_Decition();

        game.Kill();
        ComeBack(TimeSpan.Zero);
        game.UseLeftMenu("ミッション");
        game.Click("ノーマル");
        game.ClickRow("MISSION_FRAME_51");
        Assert.False(game.CanClick("Gift_OK") || game.CanClick("ALLget_button"));
        Assert.Equal(1000, GEM);
    }

    /// <summary>
    /// The prize holds three tickets and the stock stops at 99: from 96 all fit, from 98 one fits
    /// and two are posted, from 99 all three are.
    /// </summary>
    [Theory]
    [InlineData(96, 0)]
    [InlineData(98, 2)]
    [InlineData(99, 3)]
    public void What_does_not_fit_of_a_prize_goes_to_the_post_box(int held, int posted)
    {
        const string mission = "料理を５回以上調理する";
        game.OpenCafe();
        // Emptied so that the comparison below sees letters from this prize alone.
        get_POST_BOX_DAT.Clear();
        Add_ITEM_NORMAL(ITEM_KND.GACHA_TICKET_CAFE_ALPHA, held);
        add_MISSION_COOK_NUM(5);
        game.UseLeftMenu("ミッション");
        game.Click(mission);
        game.Click("Gift_OK");

        Assert.Equal((99, 1), (get_ITEM_NORMAL(ITEM_KND.GACHA_TICKET_CAFE_ALPHA), get_ITEM_NORMAL(ITEM_KND.EXP_02)));
        // Each gift becomes one tuple with its letter's texts and the whole days until it expires,
        // counted from today's date, which must be 7.
        Assert.Equal(
            posted == 0 ? [] : [("ミッション報酬", $"ミッション\n[{mission}]\nの達成報酬です", 7, ITEM_KND.GACHA_TICKET_CAFE_ALPHA, posted)],
            from letter in get_POST_BOX_DAT
            from gift in letter.gift_list
            let days = (letter.limit_time.get_Datetime() - GAME_DATA.SERVER_TIME.Date).Days
            select (letter.name, letter.text, days, gift.item_knd, gift.num));
    }

    [Fact]
    public void An_expired_mission_does_not_open_but_claiming_all_collects_it_on_that_tab_alone()
    {
        game.OpenCafe();
        add_MISSION_EAT_NUM(50);
        // The limit is set two seconds ahead and the wait lasts three, so the missions run out
        // while the window is open.
        DAILY_MISSION_SAVE.ForEach(mission => mission.Limit = new(GAME_DATA.SERVER_TIME.AddSeconds(2)));
        game.UseLeftMenu("ミッション");
        game.Wait(3);
        game.AssertShows("期限切れ");
        game.Click(ServeOnce);
        Assert.False(game.CanClick("Gift_OK"));

        game.Click("ALLget_button");
        game.Click("ALLget_OK");
        // The two daily prizes arrive, but the 10 hour card does not: the weekly tab must still
        // have something to claim.
        Assert.Equal((2, 1, 0), (FiveMinuteCards, get_ITEM_NORMAL(ITEM_KND.TIME_CUT_1H), get_ITEM_NORMAL(ITEM_KND.TIME_CUT_10H)));
        Assert.False(game.CanClick("ALLget_button"));
        game.Click("ウィークリー");
        Assert.True(game.CanClick("ALLget_button"));
    }

    [Fact]
    public void An_open_prize_is_not_paid_after_the_day_changes_and_does_not_outlast_its_tab()
    {
        game.OpenCafe();
        add_MISSION_EAT_NUM(1);
        game.UseLeftMenu("ミッション");
        game.Click(ServeOnce);
        Assert.False(game.CanClick("ウィークリー"));
        // The open prize blocks the other tab's button, so the tab handler is called directly to
        // show that a tab change closes the prize.
        game.Find<Mission_main>().Click_DAILY_Tab();
        Assert.False(game.CanClick("Gift_OK"));

        game.Click(ServeOnce);
        // The day changes with the prize open. Confirming it then must neither pay the old mission
        // nor mark a new one as claimed.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.DismissGreetings();
        game.Click("Gift_OK");
        Assert.Equal(0, FiveMinuteCards);
        Assert.DoesNotContain(DAILY_MISSION_SAVE, mission => mission.get_flag);
    }
}
