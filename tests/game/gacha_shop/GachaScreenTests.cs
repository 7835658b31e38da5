/*
 * Drives the gacha screens by clicks, long presses and waiting, and checks the banners with their
 * changing previews, the prize list and the simulator. Tests that only call OpenGacha rely on the
 * game's own tables, so their expected names and figures change with that data; OpenWith replaces
 * the first banner's table. Audio.History is cleared just before a step whose sounds are compared.
 * SavedPlayer turns the state into text, so that two moments can be compared as a whole.
 */
using System.Text.Json.Nodes;
using static Veltria.Game.Gacha_DATA;

namespace Veltria.Game.Tests;

public class GachaScreenTests : GachaTest
{
    [Theory]
    [InlineData(GACHA_KND.CAFE_ALPHA, "カフェα版ガチャ", "(前略)ブリセンデ", "60\n90\n90", "センドレル クィロン")]
    [InlineData(GACHA_KND.NORMAL_01, "ノーマルガチャ", "ドラヴェル[カフェ]", "5400\n5400", "イルヴェサ[カフェ]")]
    [InlineData(GACHA_KND.RARE_01, "レアガチャ", "マエリス", "5400\n5400", "ドラヴェル[Dorvane]")]
    [InlineData(GACHA_KND.TEST_01, "Dorvaneガチャ", "ドラヴェル[Dorvane]", "Lv.99", "イルヴェサ[Dorvane]")]
    public void A_new_player_sees_rotating_previews_and_red_pay_buttons(
        GACHA_KND kind, string title, string first, string figures, string second)
    {
        game.OpenCafe().UseRightMenu("ガチャ");
        game.ShowBanner(kind);
        Assert.All(new[] { title, "・・・・", first, figures }, text => Assert.True(game.Shows(text), text));
        // After eight seconds the preview has moved on, so the first prize must be gone and the
        // second on show.
        game.Wait(8);
        Assert.Equal((false, true), (game.Shows(first), game.Shows(second)));

        foreach (var button in Scenes.Find($"Banner_{kind}")!.Below<Button>())
        {
            Assert.Same(Theme.Sprite("button_danger"), button.Face!.Sprite);
            game.Click(button);
            Assert.False(game.Shows("まわしますか"));
        }
    }

    [Fact]
    public void An_item_does_not_keep_the_figures_of_the_staff_member_before_it()
    {
        // The blank line and the unknown name add no banner. CAFE_ALPHA is then the only one,
        // which is why the right arrow cannot be clicked.
        game.ProvideText("Gacha/Gacha_list", "\nUNKNOWN\nCAFE_ALPHA\n");
        OpenWith(AllCommon + "2_Common,,,BRISENDE_QZ,,\n2_Common,,,,EXP_03,");
        Assert.Equal((true, false), (game.Shows("60\n90\n90"), game.CanClick("arrow_right_button")));
        game.Wait(8);
        // The card has no speed figures of its own, so those of the staff member must be cleared
        // when the preview changes.
        Assert.Equal((false, true), (game.Shows("60\n90\n90"), game.Shows("店員の経験値カード(大)")));
    }

    [Fact]
    public void The_prize_list_shows_chances_and_on_a_long_press_details()
    {
        game.OpenGacha().Click("景品一覧");
        // Assert.Subset takes the larger set first: the listed texts must be among those on the
        // screen, which may show more.
        Assert.Subset(game.VisibleTexts.ToHashSet(), new HashSet<string> { "3.00", "9.00", "12.00", "21.00", "30.00", "15.00", "1.50%" });

        // A press of 0.3 seconds is too short to open the details, while 0.6 is enough.
        game.Hold("サロウ ペラーナ", 0.3);
        Assert.False(game.Shows("◆特殊能力◆"));
        game.Hold("サロウ ペラーナ", 0.6);
        Assert.True(game.Shows("移動速度[90]\n調理速度[100]\n洗浄速度[110]\n◆特殊能力◆\n全ての店員の洗浄速度"));
        // Holding another row opens that one and closes the row before it; holding the open row
        // again closes it.
        game.Hold("Row/Name_text", 0.6);
        Assert.Equal((true, false), (game.Shows("客の食事時間"), game.Shows("全ての店員の洗浄速度")));
        game.Hold("Row/Name_text", 0.6);
        Assert.False(game.Shows("◆特殊能力◆"));
    }

    [Fact]
    public void The_reopened_list_keeps_the_open_row_until_the_scene_is_left_and_scrolls_to_its_last_row()
    {
        game.OpenGacha().Click("景品一覧");
        game.Hold("Row/Name_text", 0.6);
        game.Click("Gacha_info_LIST/Window/Close");
        Audio.ClearHistory();
        game.Click("景品一覧");
        Assert.True(game.Shows("◆特殊能力◆"));
        // A single sound is expected, so bringing back the open row must not play one of its own.
        Assert.Equal(["Sound/SE/Cafe/cooking_menu_02"], Audio.History.Select(sound => sound.Path));

        Audio.ClearHistory();
        game.Hold("Row/Name_text", 0.6);
        Assert.False(game.Shows("◆特殊能力◆"));
        Assert.Equal(["Sound/SE/Common/cancel_01"], Audio.History.Select(sound => sound.Path));
        game.Hold("Row/Name_text", 0.6);
        Assert.True(game.Shows("◆特殊能力◆"));

        var view = game.Find<Gacha_info_LIST_scr>().Scroll_Viewer;
        Assert.Equal(33, view.Content.Children.Count);
        // The wheel is turned further than the list is long, so that it comes to rest at its end.
        game.Wheel(-40);
        var last = view.Content.Children[^1];
        // Compares the Min edges of the last row and of the viewer: the row must be wholly in
        // view, with a gap of at most 10.
        Assert.InRange(last.WorldPosition.Y + last.Rect.Min.Y - (view.Object.WorldPosition.Y + view.Object.Rect.Min.Y), 0, 10);

        game.OpenGacha().Click("景品一覧");
        Assert.False(game.Shows("◆特殊能力◆"));
    }

    [Fact]
    public void The_simulator_tallies_the_first_banner_and_changes_nothing_saved()
    {
        OpenWith(AllCommon + "2_Common,,,,,KAGAMI_00");
        // Another banner is selected on purpose, since the simulator must still draw from the
        // first one, where the dish is the only prize.
        game.ShowBanner(GACHA_KND.RARE_01);
        var before = SavedPlayer();

        // The second press comes while the first run is still going and is ignored, so the tally
        // stands at 100 and not 200.
        game.ClickEach("試し引き", "Simulate", "Simulate");
        game.Wait(4);
        Assert.True(game.Shows("+ダイナミック鏡餅x100(普通)\nガチャ回数(100)\n大外れ[0]\nはずれ[0]\n普通[100]\n"));
        Assert.Equal(before, SavedPlayer());

        // The tally outlives the scene: 100 from before and 100 now make 200, until the reset
        // starts it again from nothing.
        game.OpenGacha().ClickEach("試し引き", "Simulate");
        game.Wait(2);
        Assert.Equal((true, true), (game.Shows("ガチャ回数(200)"), game.Shows("回数:100")));
        game.ClickEach("リセット", "Simulate");
        game.Wait(2);
        Assert.True(game.Shows("ガチャ回数(100)"));
    }

    /// <summary>The player's file as a save would write it now, less the time of saving.</summary>
    string SavedPlayer()
    {
        SAVE_DAT_scr.Save_SaveData();
        var record = JsonNode.Parse(game.ReadSaveText(SaveFiles.Player))!.AsObject();
        // This field changes with each save and would make two equal states look different.
        record.Remove("LastLogin_date");
        return record.ToJsonString();
    }
}
