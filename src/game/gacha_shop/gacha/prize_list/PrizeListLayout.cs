/*
 * Builds the prize list window and makes the tier frames and rows that go into it. Build creates
 * the controller first and fills its fields while nesting the widgets. Row does the same for a
 * Gacha_list_frame, whose SetUp_frame later sets picture, texts and colour. Tier frames take their
 * colour here, from the tier's number.
 */
using static Veltria.Game.Gacha_DATA;

namespace Veltria.Game;

/// <summary>The prize list window, and the templates of its rows and tier frames.</summary>
public static class PrizeListLayout
{
    /// <summary>
    /// The height also serves TierFrame, so a tier's frame and a row stay equally tall.
    /// </summary>
    const float RowWidth = 660, RowHeight = 94;

    /// <summary>The colour of the pick-up tier's chances.</summary>
    public static readonly Color PickUpRed = Color.Hex(0xE60000);

    /// <summary>By tier. All are pale, because ink and red are written on them.</summary>
    public static readonly Color[] Gacha_frame_COLOR =
    [
        Color.Hex(0xCFC8C2), Color.Hex(0xE0BC96), Color.Hex(0xA9DCA4), Color.Hex(0x9AD2F0), Color.Hex(0xCDB2F5), Color.Hex(0xFFD95E),
        Color.Hex(0xFFD9E4),
    ];

    public static Gacha_info_LIST_scr Build()
    {
        var list = new Gacha_info_LIST_scr();
        // The details card has the hint's size and place, 456 by 716 at (480, -8), and starts
        // hidden, so the hint shows until a prize is opened.
        return Ui.Modal("Gacha_info_LIST", "景品一覧", 1504, 816, list.Click_Cancel_button,
            list.Rate_frame_base = new SceneObject("Tiers").At(-600, 42),
            Ui.Frame("inset", 716, 716).At(-122, -8),
            list.Scroll_Viewer = Ui.VerticalScroll("Prizes", 700, 700).At(-124, -8),
            Ui.Frame("inset", 456, 716, Ui.Icon("info", 96).At(0, 60), Ui.Text("景品を長押しすると\n詳細が見られます", 26).At(0, -44)).At(480, -8),
            list.Info_frame_obj = Ui.Frame("card", 456, 716,
                list.Info_img = Ui.Image("Info_img", null, 400, 220).At(0, 228),
                list.Info_name = Ui.Text("", 28).Sized(416, 40).At(0, 88),
                list.Info_text = Ui.Paragraph("", 22).Sized(408, 390).At(0, -140)).At(480, -8).Hidden().Object).Add(list);
    }

    /// <summary>
    /// The number is aligned right and the percent sign left, 4 pixels apart, so longer numbers
    /// grow leftwards and the sign stays put.
    /// </summary>
    public static Picture TierFrame(GACHA_RARE_KND tier, float rate) => Tinted(tier, Ui.Frame("card", 216, RowHeight,
        Ui.Text(GACHA_RARE_KND_name(tier), 24).At(0, 21),
        Ui.Text($"{rate:F2}", 32, Anchor.Right, RateColor(tier)).Named("text").At(34, -14),
        Ui.Text("%", 22, Anchor.Left, RateColor(tier)).At(38, -17)));

    /// <summary>An empty row, which <see cref="Gacha_list_frame.SetUp_frame"/> fills.</summary>
    public static Gacha_list_frame Row()
    {
        // The fill starts empty and follows the long press: 0.25 of the 0.5 seconds fills half of
        // it.
        var row = new Gacha_list_frame { Fill_img = Ui.Frame("rounded", RowWidth - 12, RowHeight - 16).At(0, 2) };
        (row.Fill_img.Color, row.Fill_img.Fill) = (Color.White.WithAlpha(0.7f), 0);
        var highlight = Ui.Frame("outline", RowWidth, RowHeight).Hidden();
        (highlight.Color, row.Highlight) = (Theme.Warning, highlight.Object);

        // Press and release must both be wired, because the release is what resets an unfinished
        // hold.
        var touchable = new Touchable();
        touchable.Pressed += row.Down_Button;
        touchable.Released += row.Up_Button;
        return (row.Frame_color = Ui.Frame("card", RowWidth, RowHeight,
            row.Fill_img,
            row.main_Img = Ui.Image("main_Img", null, 92, 76).Pinned(Anchor.Left, 14, 2),
            row.Name_text = Ui.Text("", 26, Anchor.Left).Named("Name_text").Sized(410, 40).Pinned(Anchor.Left, 118, 2),
            row.Rate_text = Ui.Text("", 28, Anchor.Right).Named("Rate_text").Pinned(Anchor.Right, -20, 2),
            highlight)).Named("Row").With(touchable).Object.Add(row);
    }

    static Color RateColor(GACHA_RARE_KND tier) => tier == GACHA_RARE_KND.PICK_UP ? PickUpRed : Theme.Ink;

    static Picture Tinted(GACHA_RARE_KND tier, Picture card)
    {
        // The tier's number is the index, so a new tier needs its own colour in the array or this
        // throws.
        card.Color = Gacha_frame_COLOR[(int)tier];
        return card;
    }
}
