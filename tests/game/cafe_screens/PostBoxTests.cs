/*
 * Plays the café's post box through its screen. Opening a letter shows a receipt, but the gifts
 * are only added when Gift_OK is pressed. Post puts letters straight into the saved list, with a
 * time limit reckoned from the game's clock, and each test then reads back the balances, the rows
 * left in the box, or both.
 */
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public class PostBoxTests : CafeTest
{
    [Fact]
    public void The_login_bonus_is_received_once_even_across_a_crash()
    {
        game.OpenCafe().OpenLeftMenu();
        Assert.True(Scenes.Find("Excla_Post")!.IsShown);
        game.Click("郵便箱");
        game.Click("ログインボーナス");
        game.AssertShows("以上のものを受け取りました\n今日もログインありがとう！");
        // The receipt is already on screen here, yet GEM is still 0 and Close can't be clicked:
        // Gift_OK is the one way on, and it pays.
        Assert.Equal(0, GEM);
        Assert.False(game.CanClick("Close"));
        game.Click("Gift_OK");

        // Kill follows the payment at once, so the 100 gems and 5 items must already be on disk,
        // and the letter must be gone with them.
        game.Kill();
        ComeBack(TimeSpan.FromMinutes(1));
        Assert.Equal((100, 5), (GEM, get_ITEM_NORMAL(ITEM_KND.EXP_01)));
        game.OpenLeftMenu();
        Assert.False(Scenes.Find("Excla_Post")!.IsShown);
        game.Click("郵便箱");
        Assert.False(game.Shows("ログインボーナス"));
    }

    /// <summary>
    /// The counts 99 and 90 are still accepted: 89+10 and 88+2 fit. One more of either, 90+10 or
    /// 89+2, refuses both gifts and leaves the letter in the box.
    /// </summary>
    [Theory]
    [InlineData(89, 88, true)]
    [InlineData(90, 88, false)]
    [InlineData(89, 89, false)]
    public void A_letter_is_received_whole_or_not_at_all(int tickets, int recipes, bool fits)
    {
        Add_ITEM_NORMAL(ITEM_KND.GACHA_TICKET_NORMAL, tickets);
        set_DISH_HAVE_NUM(Onigiri, recipes);
        Post("小包", TimeSpan.FromDays(1), new(ITEM_KND.GACHA_TICKET_NORMAL, 10), new(Onigiri, 2));
        game.OpenCafe().UseLeftMenu("郵便箱");
        game.Click("小包");
        Assert.Equal(!fits, game.Shows("所持数限界を超えているので\n受け取れませんでした"));
        game.Click("Gift_OK");

        Assert.Equal(fits ? (99, 90) : (tickets, recipes), (get_ITEM_NORMAL(ITEM_KND.GACHA_TICKET_NORMAL), get_DISH_HAVE_NUM(Onigiri)));
        Assert.Equal(!fits, game.Shows("小包"));
    }

    [Theory]
    [InlineData("早い手紙", 0)]
    [InlineData("遅い手紙", 2000)]
    public void A_receipt_stays_with_its_own_letter_while_letters_expire(string opened, int money)
    {
        Post("早い手紙", TimeSpan.FromSeconds(10), new GIFT_T(ITEM_KND.MONEY_1000, 1));
        Post("遅い手紙", TimeSpan.FromHours(2), new GIFT_T(ITEM_KND.MONEY_1000, 2));
        game.OpenCafe().UseLeftMenu("郵便箱");
        game.Click(opened);
        // Ten seconds have gone when the early letter reaches zero, so the late one shows two
        // hours less ten seconds. A little over a second later the early row drops out and the
        // rows below move up under the open receipt.
        game.WaitUntil(() => game.Shows("あと0:00:00"));
        game.AssertShows("あと1:59:50", "あと6日");
        game.Wait(1.1);
        Assert.Equal(["遅い手紙", "ログインボーナス"], game.TextsNamed("Name_text"));

        game.Click("Gift_OK");
        // An expired letter pays nothing, and the late one pays 2×1000. GEM at 0 shows that the
        // login bonus, now in another row, wasn't taken instead.
        Assert.Equal((money, 0), (MONEY, GEM));
    }

    [Fact]
    public void Closing_the_post_box_hides_the_receipt()
    {
        game.OpenCafe().UseLeftMenu("郵便箱");
        game.Click("ログインボーナス");
        // The box is closed by a direct call because the open receipt keeps Close from being
        // clicked.
        game.Find<Side_menu>().End_PostBox();
        game.UseLeftMenu("郵便箱");
        Assert.False(game.CanClick("Gift_OK"));
    }

    static void Post(string name, TimeSpan keptFor, params GIFT_T[] gifts) =>
        get_POST_BOX_DAT.Add(new() { name = name, limit_time = new(GAME_DATA.SERVER_TIME + keptFor), gift_list = [.. gifts] });
}
