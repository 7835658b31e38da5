/*
 * Buys goods in the shop by clicks and checks stock, balance and the state of the buy buttons. In
 * starts a game, sets the balance and opens one department, and each test disposes of its game
 * through using. Two tests kill and restart the game, so that what they check comes from the save.
 * The last two deal with the list of goods itself, as it stands or with faulty lines.
 */
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public class ShopTests
{
    /// <summary>
    /// The caller owns the game returned and must dispose of it. A currency that is not named
    /// starts at 0.
    /// </summary>
    static HeadlessGame In(string department, int money = 0, int gems = 0)
    {
        var game = new HeadlessGame();
        (MONEY, GEM) = (money, gems);
        game.GoTo(SceneChanger.SCENE_KND.SHOP);
        game.Click(department);
        return game;
    }

    [Fact]
    public void The_first_extension_is_bought_once_and_widens_the_cafe()
    {
        using var game = In("インテリア", money: 2000);
        Assert.True(game.Shows("左の一覧から"));
        game.ClickEach("その他", "カフェ拡張(縦) Lv.01");
        Assert.False(game.Shows("左の一覧から"));
        Assert.Equal((true, false), (game.VisibleTexts.Contains("Lv.4"), game.CanClick("Buy_button")));

        game.ClickEach("カフェ拡張(横) Lv.01", "購入する", "買う", "+10");
        // The +10 has no effect, because an extension is sold one at a time: the count goes from 0
        // to 1 and the price is 1,500.
        Assert.Equal((true, true), (game.Shows("0→1"), game.Shows("2,000→500")));
        game.Click("買う");
        Assert.Equal((true, false), (game.Shows("これ以上買えません"), game.CanClick("Buy_button")));

        // Kill and Restart drop the running state, so the width of 8 and the 500 left must have
        // been saved at the purchase.
        game.Kill();
        game.Restart();
        Assert.Equal((500, 8, 5), (MONEY, CAFE_SIZE_X, CAFE_SIZE_Y));
        Assert.Contains(NORMAL_MISSION_SAVE, mission => mission.cnt >= 1000);
    }

    /// <summary>
    /// In the first case the limit of 999 leaves room for two tables, though the money would pay
    /// for eleven. In the second, 1000 pays for three at 300 each and 100 is left.
    /// </summary>
    [Theory]
    [InlineData(3500, 997, 2)]
    [InlineData(1000, 1, 3)]
    public void The_quantity_stops_at_the_holding_limit_and_at_the_money(int money, int owned, int bought)
    {
        using var game = In("インテリア", money);
        // Adds only the difference, since a new game may already hold some tables, so that the
        // total is exactly the number given.
        Add_Furniture(FURNITURE_KND.WOOD_TABLE, owned - Get_Furniture(FURNITURE_KND.WOOD_TABLE));
        game.Click("机");
        Assert.False(game.Shows("木製椅子"));
        game.ClickEach("木製机", "購入する", "-1", "+10", "買う");
        Assert.Equal((owned + bought, money - 300 * bought), (Get_Furniture(FURNITURE_KND.WOOD_TABLE), MONEY));
    }

    [Fact]
    public void Gem_goods_need_their_price_and_are_refused_once_they_change_nothing()
    {
        using var game = In("墨石ショップ", gems: 2999);
        game.Click("カフェ敷地面積拡張");
        Assert.Equal((true, false), (game.Shows("現在数：7x5→8x6"), game.CanClick("+1")));
        game.ClickEach("買う", "戦闘編成のプリセット数+1", "買う");
        // The two purchases cost 1,500 together, from 2,999 down to 1,499.
        Assert.Equal((8, 6, 14, true), (CAFE_SIZE_X, CAFE_SIZE_Y, Unit_Formation_num, game.Shows("所持墨石:1,499")));

        game.Wheel(-10);
        game.ClickEach("ＶＩＰパス", "買う", "レアチケット所持数+5");
        // The pass was paid for from the 1,499, and what is left is too little for the ticket
        // extension.
        Assert.False(game.CanClick("買う"));
        GEM = 5000;
        game.ClickEach("レアチケット所持数+5", "買う", "ＶＩＰパス");
        // 5000 less 500 for the ticket extension is 4500. That would pay for another pass, but one
        // is already held, so its button stays locked.
        Assert.Equal((false, 4500, 15, 1), (game.CanClick("買う"), GEM, RARE_TICKET_MAX, get_ITEM_NORMAL(ITEM_KND.VIP_PASS)));

        game.ClickEach("戻る", "インテリア");
        Assert.True(game.Shows("木製机"));
    }

    [Fact]
    public void A_bought_formation_is_there_after_a_restart_and_outlives_the_loss_of_its_unit()
    {
        using var game = In("墨石ショップ", gems: 500);
        game.ClickEach("戦闘編成のプリセット数+1", "買う");
        game.Kill();
        game.Restart();
        Delete_UNIT_ID(0);
        // Index 13 is the fourteenth formation, the one just bought. With unit 0 gone, unit 1
        // stands in the first place and -1 marks the empty second.
        Assert.Equal([1, -1], UNIT_FORMATION_ID(GAME_DATA.BATTLE_MAMBER.MAMBER_02)![13]);
    }

    [Theory]
    [InlineData("床", "初期地面")]
    [InlineData("壁", "初期壁")]
    public void A_bought_piece_of_the_starting_room_is_in_the_editors_stock(string tab, string name)
    {
        using var game = new HeadlessGame().OpenCafe();
        MONEY = 20;
        game.UseRightMenu("ショップ");
        game.ClickEach("インテリア", tab, name, "購入する", "+1", "買う");
        // The editor belongs to the cafe, so the way leads back there before the stock can be
        // looked at.
        game.UseRightMenu("カフェ");
        game.OpenEditor();
        game.ClickEach(tab, "001");
        Assert.Contains(name, game.VisibleTexts);
    }

    [Fact]
    public void Every_furnishing_but_the_test_ones_is_on_sale()
    {
        using var game = new HeadlessGame();
        var sold = TextTable.Read("Shop_Menu/Shop_INTERIOR_list", ShopGood.Parse).Select(good => good.Row);
        // Except leaves the rows that no good refers to, so a new furnishing without debug_flag
        // also needs a line in the shop list.
        Assert.Empty(Furniture_knd_dat.Concat<ITEM_knd_dat_T>(Floor_knd_dat).Concat(Wall_knd_dat).Where(row => !row.debug_flag).Except(sold));
        Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains("skipped"));
    }

    [Fact]
    public void Malformed_lines_of_a_list_are_logged_and_skipped()
    {
        using var game = new HeadlessGame();
        // Each line before the chair has one fault: a negative price, a price that is no number, a
        // number in place of a name, an unknown kind, or missing fields. The chair's surplus field
        // does no harm.
        game.ProvideText("Shop_Menu/Shop_INTERIOR_list",
            "\uFEFF// goods\r\n\r\nWOOD_TABLE,-5,FURNITURE,1\r\nWOOD_TABLE,x,FURNITURE,1\r\n23,5,FURNITURE,1\r\nWOOD_TABLE,5,TOY,1\r\nWOOD_TABLE,5\r\nWOOD_CHAIR,7,FURNITURE,1,extra\r\n");
        game.GoTo(SceneChanger.SCENE_KND.SHOP);
        game.Click("インテリア");
        Assert.Equal((true, false), (game.Shows("木製椅子"), game.Shows("木製机")));
        Assert.Equal(6, game.Logged.Count(entry => entry.Text.Contains("skipped")));
    }
}
