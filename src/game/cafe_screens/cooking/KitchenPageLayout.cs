/*
 * Builds the bottom panel's kitchen page, its drawer of time-cut cards and the two questions the
 * page asks. Build creates Kitchin_menu_scr and stores in its fields the parts that it updates
 * every frame. The question methods return a function that builds the window for a given
 * Message_BOX; the page passes it to Enter_Message and later reads the answer from the box.
 */
using static Veltria.Game.ITEM_DATA;

namespace Veltria.Game;

static class KitchenPageLayout
{
    /// <summary>
    /// Matched by position to Kitchin_menu_scr.Cards, so both need the same order, and a card
    /// without a caption here would fail with an index out of range.
    /// </summary>
    static readonly string[] CardCaptions = ["5分", "30分", "1時間", "3時間", "5時間", "10時間", "24時間", "即完成"];

    public static Kitchin_menu_scr Build(Under_state_menu_scr panel, Message_BOX box)
    {
        var page = new Kitchin_menu_scr(panel, box);
        return new SceneObject("Kitchen_page",
            page.Skip_frame_obj = Drawer(page).At(360, 0).Object,
            BottomPanelLayout.Page(panel, page.Dish_img_obj = Ui.Image("Dish_img", null, 148, 148).At(0, 2),
                page.Kitchin_name_obj = Ui.Text("", 28, Anchor.Left).Sized(490, 36).At(67, 62),
                page.Progress = Ui.Gauge(Theme.Confirm, 530, 40).At(87, 16),
                page.Kitchin_state_obj = Ui.Outlined("", 28).Sized(500, 36).At(87, 16),
                page.Skip_card_button = Ui.Button("時間短縮", page.Switch_Skip_frame, icon: "clock").Sized(280, 68).At(-38, -47).Object,
                page.Destory_button = Ui.Button("捨てる", page.Click_Destory_Button, ButtonStyle.Danger, "trash")
                    .Sized(236, 68).At(234, -47).Object,
                page.CollectHint = Ui.Text("店員 → キッチンの順にタッチして受け取ろう", 24, color: Theme.DarkWood).At(87, -46).Object)
                .At(336, 50)).At(-734, -370).Add(page);
    }

    /// <summary>
    /// The text has two lines, which makes the window 360 + 2 * 46 = 452 high.
    /// </summary>
    public static Func<Message_BOX, ISceneNode> warning_window(ITEM_KND card) =>
        Confirmation.Window("時間短縮", Item_img(card), $"{card.Row().name}を１枚消費して\n調理時間を短縮してよろしいですか？", "はい", "いいえ");

    public static Func<Message_BOX, ISceneNode> destory_window(DISH_DATA.DISH_KND dish) =>
        Confirmation.Window("料理の破棄", DISH_DATA.Dish_img(dish), $"{dish.Row().name}を捨ててよろしいですか？\n使っていたお皿は、きれいなまま戻ってきます",
            "はい", "いいえ", ButtonStyle.Danger);

    static Picture Drawer(Kitchin_menu_scr page)
    {
        // The index passed on a click is the card's place in Cards. Each card's handler captures
        // its own index.
        var cards = Kitchin_menu_scr.Cards.Select((kind, index) => Card(kind, CardCaptions[index], () => page.Click_Timecut_Card(index)));
        // Eight cards in chunks of four make two rows.
        var rows = cards.Chunk(4).Select(row => Ui.Row("Row", 150, row));
        return CafeDecor.Board("Skip_frame", 636, 280, Ui.Column("Cards", 116, rows).At(0, 2));
    }

    /// <summary>
    /// The label for the number held starts empty and is handed to TimeCutCard with the kind and
    /// the picture.
    /// </summary>
    static Button Card(ITEM_KND kind, string caption, Action onClick)
    {
        var picture = Ui.Image("Image", kind.Row().PicturePath, 76, 76).At(-33, 2);
        var held = Ui.Text("", 26, Anchor.Right).Sized(68, 32).At(30, -18);
        var face = Ui.Frame("card", 146, 110, picture, Ui.Text(caption, 22, Anchor.Right, Theme.DarkWood).Sized(68, 28).At(30, 22), held);
        return Ui.Clickable(face, onClick).Named(kind.ToString()).With(new TimeCutCard(kind, picture, held));
    }
}
