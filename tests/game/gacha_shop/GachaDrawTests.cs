/*
 * Checks what a gacha draw gives, what it costs and when it is refused. A test sets the holdings
 * it needs, gives the cafe banner a small prize table through OpenWith, and then draws. TenDraw
 * serves the checks on stock and balance, while PayForDraws and the clicks go through the buttons
 * and the confirmation on the screen. Holdings, balance and the selected banner are static, so
 * they are read straight from the game's own members after the draw.
 */
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.DISH_DATA;
using static Veltria.Game.Gacha_DATA;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public class GachaDrawTests : GachaTest
{
    [Fact]
    public void The_tenth_of_a_staff_kind_joins_and_each_surplus_one_pays_once()
    {
        // Nine held and ten drawn: the first prize fills the tenth place, and the other nine are
        // paid out at 50,000 each, which makes 450,000.
        for (var i = 0; i < 9; i++) WORKER_LIST.Add(new(WORKER_KND.QUILLON_QZ));
        OpenWith(AllCommon + "2_Common,,,QUILLON_QZ,,");
        game.TenDraw(GACHA_KND.CAFE_ALPHA);

        Assert.Equal((10, 450_000, 0), (WORKER_LIST.Count(member => member.knd == WORKER_KND.QUILLON_QZ), MONEY, GEM));
        Assert.Contains("450,000", game.VisibleTexts);
    }

    [Fact]
    public void A_dish_held_ninety_times_becomes_money()
    {
        // One of the ten prizes brings the stock from 89 to 90, and the other nine turn into 1000
        // each.
        set_DISH_HAVE_NUM(DISH_KND.KAGAMI_00, 89);
        OpenWith(AllCommon + "2_Common,,,,,KAGAMI_00");
        game.TenDraw(GACHA_KND.CAFE_ALPHA);
        Assert.Equal((90, 9000), (get_DISH_HAVE_NUM(DISH_KND.KAGAMI_00), MONEY));
    }

    [Fact]
    public void An_item_at_its_limit_waits_a_week_in_the_post_box()
    {
        // From 98, one prize fits below the limit of 99 and nine go to the post box.
        Add_ITEM_NORMAL(ITEM_KND.WORKER_LVUP, 98);
        // Ten of the twelve tickets pay for the draw, so two remain and the 1000 gems are
        // untouched.
        Add_ITEM_NORMAL(ITEM_KND.GACHA_TICKET_CAFE_ALPHA, 12);
        OpenWith(AllCommon + "2_Common,,,,WORKER_LVUP,");
        game.TenDraw(GACHA_KND.CAFE_ALPHA, withTickets: true);

        Assert.Equal((99, 2, 1000), (get_ITEM_NORMAL(ITEM_KND.WORKER_LVUP), get_ITEM_NORMAL(ITEM_KND.GACHA_TICKET_CAFE_ALPHA), GEM));
        Assert.Equal(Enumerable.Repeat("所持数限界[店員レベル上限ＵＰ]", 9), get_POST_BOX_DAT.Select(post => post.name));
        // The tolerance of 0.001 days, about 86 seconds, allows for time passing between the
        // posting and this check.
        Assert.Equal(7, (get_POST_BOX_DAT[0].limit_time.get_Datetime() - GAME_DATA.SERVER_TIME).TotalDays, tolerance: 0.001);
    }

    [Fact]
    public void Only_draws_that_gave_a_prize_are_charged_and_counted_for_missions()
    {
        // The rates add up to 50, so about half of the rolls fall beyond the last tier and win
        // nothing.
        OpenWith("rate,0,0,50,0,0,0,0\n2_Common,,,,EXP_03,");
        var won = game.TenDraw(GACHA_KND.CAFE_ALPHA).Count;
        // Ten wins or none at all would come up only about twice in 1024 runs.
        Assert.InRange(won, 1, 9);
        Assert.Equal((won, 1000 - 100 * won), (get_ITEM_NORMAL(ITEM_KND.EXP_03), GEM));
        Assert.Equal(won, NORMAL_MISSION_SAVE[(int)NORMAL_MISSION_KND.GACHA_100].cnt);
    }

    /// <summary>
    /// No table here has a prize to win: one has no prize row, one names an unknown unit, and one
    /// has a rate that is not a number.
    /// </summary>
    [Theory]
    [InlineData(AllCommon)]
    [InlineData(AllCommon + "2_Common,NOBODY,E,,,")]
    [InlineData("rate,0,0,many,0,0,0,0\n2_Common,,,,EXP_03,")]
    public void A_gacha_that_gives_nothing_costs_nothing(string table)
    {
        OpenWith(table);
        game.PayForDraws();
        Assert.Equal((GameScenes.Gacha, 1000, true), (Scenes.CurrentPath, GEM, game.Shows("景品が出ませんでした")));
    }

    [Fact]
    public void The_balance_is_checked_again_and_one_confirmation_makes_one_draw()
    {
        OpenWith(AllCommon + "2_Common,,,,EXP_03,", gems: 3000);
        game.Click("Pay_button_Gem_10");
        // The balance falls to one gem below the price while the confirmation is open, so only a
        // check made on paying can refuse the draw.
        GEM = 999;
        game.Click("10回まわす");
        Assert.Equal((999, 0, true), (GEM, get_ITEM_NORMAL(ITEM_KND.EXP_03), game.Shows("墨石が足りません")));

        game.ClickEach("もどる", "Pay_button_Gem_01");
        // Calling the handler twice stands for two quick presses. One prize and 999 - 100 = 899
        // gems show that the second call does nothing.
        game.Find<Gacha_main>().Click_Gacha_Conf_YES();
        game.Find<Gacha_main>().Click_Gacha_Conf_YES();
        Assert.Equal((899, 1), (GEM, get_ITEM_NORMAL(ITEM_KND.EXP_03)));
    }

    [Fact]
    public void Units_need_free_IDs_and_arrive_at_rank_E()
    {
        while (UNIT_LIST.Count < 1991) UNIT_LIST.Add(new(enemy_flag: true, CHAR_KND_battle.WJT_Piece) { ID = UNIT_LIST.Count });
        OpenWith(AllCommon + "2_Common,WJT_Black,SS,,,");
        // Ten units do not fit beside the 1991 held, but the single draw below does.
        game.PayForDraws();
        Assert.Equal((1991, 1000, true), (UNIT_LIST.Count, GEM, game.Shows("ユニットをこれ以上持てません")));

        game.Click("もどる");
        game.PayForDraws(1);
        var unit = UNIT_LIST[^1];
        // The row's SS does not carry over to the new unit, which takes the next ID after 1990.
        Assert.Equal((CHAR_KND_battle.WJT_Black, 1991, RANK_KND.E, 1), (unit.char_knd, unit.ID, unit.rank, unit.LV));
    }

    [Fact]
    public void Presses_during_the_slide_are_ignored_and_the_banner_paid_for_is_drawn()
    {
        MONEY = 150_000;
        // The two banners hold different prizes, so the item won tells which one was drawn.
        game.ProvideText("Gacha/NORMAL_01", AllCommon + "2_Common,,,,EXP_02,");
        OpenWith(AllCommon + "2_Common,,,,EXP_03,");
        // The second arrow press and the call below it fall within the slide started by the first,
        // so the selection moves by one banner only.
        game.ClickEach("arrow_right_button", "arrow_right_button");
        game.Find<Gacha_knd_frame>().Click_Gacha_Button_Cash(ten_ren_flag: true);
        game.Wait(0.3);
        Assert.Equal((1, false), (Gacha_main.Sel_Gacha_knd_frame_num, game.Shows("まわしますか")));

        game.Click("Pay_button_Gem_10");
        Assert.Contains("お金を100,000消費して\nこのガチャを10回まわしますか？", game.VisibleTexts);
        Assert.Contains("150,000→50,000", game.VisibleTexts);
        game.Click("10回まわす");
        Assert.Equal((50_000, 1000, 10), (MONEY, GEM, get_ITEM_NORMAL(ITEM_KND.EXP_02)));
    }
}
