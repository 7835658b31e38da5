/*
 * Buys things in the shops and checks that they can be used and outlast a restart. Each test sets
 * the currency it needs, buys by clicks, uses the purchase and restarts, so that the checks after
 * it read saved state. The second test then uses up the new formation's member and looks at the
 * slot it leaves.
 */
using static Veltria.Game.GAME_DATA.BATTLE_MAMBER;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public class FirstPurchasesTests
{
    [Fact]
    public void A_bought_table_is_set_down_in_the_row_that_an_extension_added()
    {
        using var game = new HeadlessGame().OpenCafe();
        MONEY = 2000;
        game.UseRightMenu("ショップ");
        game.ClickEach("インテリア", "木製机", "購入する", "+1", "買う");
        game.ClickEach("その他", "カフェ拡張(横) Lv.01", "購入する", "+1", "買う");
        game.UseRightMenu("カフェ");
        game.DismissGreetings();
        game.OpenEditor();
        Assert.Equal(["001"], game.TextsNamed("text_num"));

        Cell added = new(7, 2);
        game.Click("text_num");
        game.ClickCell(added);
        // The label showed the one table in stock; once that is placed, no label is left.
        Assert.Empty(game.TextsNamed("text_num"));
        game.CloseEditor();
        game.Restart();
        Assert.Equal((200, ITEM_DATA.FURNITURE_KND.WOOD_TABLE), (MONEY, get_Layout_Furniture(added.x, added.y)!.knd));
    }

    [Fact]
    public void A_bought_formation_is_edited_and_its_member_exchanged_after_a_restart()
    {
        using var game = new HeadlessGame().WithTestUnits().OpenCafe();
        GEM = 500;
        game.UseRightMenu("ショップ");
        game.ClickEach("墨石ショップ", "戦闘編成のプリセット数+1", "買う");

        game.OpenRoster("戦闘ユニットの編成", "3人編成");
        game.Find<Unit_Formation_Window>().Scroll_View.Reveal(Scenes.Find("Content/Formation_14")!);
        game.ClickAndWait("Formation_14", "編集", "Unit_edit_02");
        var fairy = game.UnitNamed("ザコ妖精");
        game.PickUnits(fairy);
        game.Restart();
        // Formation_14 counts from one and is index 13, while Unit_edit_02 is index 2 as it
        // stands.
        Assert.Equal((0, fairy.ID), (GEM, UNIT_FORMATION_ID(MAMBER_03)![13][2]));

        game.OpenRoster("戦闘ユニット強化", "お金：抽出", "ユニットを選ぶ");
        // Looked up again by ID, since the restart loads the unit list anew.
        game.PickUnits(UNIT_LIST_ID(fairy.ID)!);
        game.ClickAndWait("抽出する");
        Assert.DoesNotContain(UNIT_LIST, unit => unit.ID == fairy.ID);
        Assert.Equal(-1, UNIT_FORMATION_ID(MAMBER_03)![13][2]);
    }
}
