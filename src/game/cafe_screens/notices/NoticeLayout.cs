namespace Veltria.Game;

static class NoticeLayout
{
    public const float RowPitch = 92;

    public static Notice_main Build(Action onClose)
    {
        var notices = new Notice_main();
        return CafeDecor.ListWindow("Notice", "お知らせ", onClose,
            Ui.Frame("inset", 1104, 668, notices.Scroll_View = Ui.VerticalScroll("Rows", 1084, 648)).At(0, -8))
            .Holding(notices.Info_window = Page(notices)).Add(notices);
    }

    public static Button Notice_frame_obj(Notice_main notices, Notice_main.Notice_dat_T notice, int index) =>
        Ui.Clickable(
            Ui.Frame("card", 1052, RowPitch - 4,
                Ui.Icon(notice.icon, 64).At(-464, 2),
                Ui.Text(notice.name, 28, Anchor.Left).Named("frame_name").Sized(820, 76).At(10, 2),
                Ui.Icon("arrow_right", 44).At(476, 2)),
            () => notices.Click_Info_frame(index)).Named($"NOTICE_FRAME_{index}");

    /// <summary>The bodies pick words out in red, cyan and yellow, which read on paper only in outlined letters, like the rest.</summary>
    static SceneObject Page(Notice_main notices)
    {
        notices.info_Scroll_View = Ui.VerticalScroll("Page", 1260, 652);
        notices.Info_text = CafeDecor.Lettered(Ui.Paragraph("", 32, color: Color.White).Named("Info_text").Filling(28, 16));
        notices.Info_text.LineHeight = 1.6f;
        notices.info_Scroll_View.Content.AddChild(notices.Info_text);
        // The page wears the plaque of every other window, with the notice's name on it.
        var plaque = Ui.TitleBar("", 1000).Pinned(Anchor.Top, 0, 28);
        notices.Info_name = plaque.Label;
        return Ui.Overlay("Info_window",
            Ui.Panel("Window", 1380, 810,
                plaque,
                Ui.Frame("inset", 1296, 684, notices.info_Scroll_View).At(0, -22),
                Ui.CloseButton(notices.Click_Info_Cansel).Named("Info_close").Pinned(Anchor.TopRight, 16, 16))
                .With(new Appear()).At(0, -8));
    }
}
