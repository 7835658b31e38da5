using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

/// <summary>What the post box and the missions have in common.</summary>
static class GiftLayout
{
    public const float CardPitch = 200, RowPitch = 124;

    public static GiftWindow Window(string title, Action onConfirm)
    {
        var window = new GiftWindow();
        return Ui.Modal("Gift_window", title, 900, 680, onClose: null,
            window.Gift_win_name = Ui.Text("", 32).Sized(800, 44).At(0, 252),
            window.Gift_window_frame = new SceneObject("Gift_window_frame").At(0, 102),
            Ui.Frame("inset_dark", 800, 164, window.Gift_win_text = Ui.Paragraph("", 26, Anchor.Centre, Color.White).Sized(760, 148)).At(0, -116),
            Ui.Button("OK", onConfirm).Named("Gift_OK").At(0, -254)).Add(window);
    }

    public static Picture Card(GIFT_T gift, bool isRefused) =>
        Ui.Frame("card", CardPitch - 8, 232,
            Ui.Image("item_img", null, 112, 112).Showing(gift.Picture()).At(0, 52),
            Ui.Frame("inset_dark", 124, 40, Ui.Text($"×{gift.num}", 26, color: isRefused ? Color.Red : Color.White).Named("num_text").Sized(108, 32))
                .At(0, -20),
            Ui.Paragraph(gift.Name().Replace("(", "\n(").Replace("[", "\n["), 22, Anchor.Centre).Sized(176, 60).At(0, -74));

    /// <summary>A list's row, led by a picture of the first gift with a plus if there are more.</summary>
    public static Button Row(string frame, IReadOnlyList<GIFT_T> gifts, Action onClick, params IEnumerable<ISceneNode> children)
    {
        var first = Ui.Frame("inset", 100, 96, Ui.Image("Gift_img", null, 88, 88).Showing(gifts.FirstOrDefault()?.Picture())).At(-464, 2);
        if (gifts.Count > 1)
            first.Holding(Ui.Icon("plus", 40).Named("Plus_img").At(42, -30));
        return Ui.Clickable(Ui.Frame(frame, 1052, RowPitch - 4, [first, .. children]), onClick);
    }

    public static Picture TimePlate(out Label text) =>
        Ui.Frame("inset_dark", 224, 44, Ui.Icon("clock", 40).Pinned(Anchor.Left, 4), text = Ui.Text("", 24, color: Color.White).Sized(168, 32).At(20, 0));
}
