using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

/// <summary>What the post box and the missions have in common.</summary>
static class GiftLayout
{
    public const float CardPitch = 200, RowPitch = 124;

    public static GiftWindow Window(string title, Action onConfirm)
    {
        var window = new GiftWindow();
        window.Gift_win_text = CafeDecor.Lettered(Ui.Paragraph("", 26, Anchor.Centre, Color.White).Sized(720, 148));

        // It sits low, so that its title is clear of the title of the list behind.
        return Ui.Overlay("Gift_window", Ui.Window("Window", title, 900, 680, onClose: null,
            window.Gift_win_name = Ui.Text("", 32).Sized(800, 44).At(0, 252),
            window.Gift_window_frame = new SceneObject("Gift_window_frame").At(0, 102),
            Ui.Frame("inset", 760, 176, window.Gift_win_text).At(0, -116),
            Ui.Button("OK", onConfirm).Named("Gift_OK").At(0, -254)).At(0, -52)).Add(window);
    }

    public static Picture gift_Itemimg_obj(GIFT_T gift, bool isRefused) =>
        Ui.Frame("card", CardPitch - 8, 232,
            Ui.Image("item_img", null, 104, 104).Showing(gift.Picture()).At(0, 55),
            Plate(124, Count($"×{gift.num}", isRefused)).At(0, -20),
            CafeDecor.ItemCaption(gift.Name(), 176).At(0, -74));

    /// <summary>A list's row, led by a picture of the first gift with a plus if there are more.</summary>
    public static Button Row(string frame, IReadOnlyList<GIFT_T> gifts, Action onClick, params IEnumerable<ISceneNode> children)
    {
        var first = Ui.Frame("inset", 180, 96).At(-424, 2);
        if (gifts is [var gift, ..])
            first.Holding(
                Ui.Image("Gift_img", null, 88, 88).Showing(gift.Picture()).At(-42, 0),
                Ui.Text($"×{gift.num}", 26).Sized(82, 32).At(43, gifts.Count > 1 ? 20 : 0));
        if (gifts.Count > 1)
            first.Holding(Ui.Icon("plus", 36).Named("Plus_img").At(43, -18));
        return Ui.Clickable(Ui.Frame(frame, 1052, RowPitch - 4, [first, .. children]), onClick);
    }

    /// <summary>The time left, in white, or in red once it is up (<see cref="Ui.Warn"/>).</summary>
    public static Picture TimePlate(out Label text) =>
        Plate(224,
            Ui.Icon("clock", 36).Pinned(Anchor.Left, 6),
            text = Ui.Outlined("", 24).Sized(168, 32).At(20, 0));

    static Label Count(string text, bool isRefused)
    {
        var count = Ui.Outlined(text, 26).Named("num_text").Sized(108, 32);
        count.Warn(isRefused);
        return count;
    }

    static Picture Plate(float width, params IEnumerable<ISceneNode> children) =>
        Ui.Frame("plate", width, 44, children).Named("Plate");
}
