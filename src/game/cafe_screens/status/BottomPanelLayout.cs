/*
 * Builds the lower panel with its staff, kitchen and layout editor pages, and the staff page in
 * full. Build makes the Under_state_menu_scr first, because the pages' buttons call it, stores
 * each page in it and adds it to the screen last. Page supplies the board, picture frame and close
 * button around a page's own controls. Labels and gauges start empty and are kept in StaffPage's
 * fields.
 */
namespace Veltria.Game;

/// <summary>The staff and kitchen pages sit in the lower left corner, over the garden, so that the door stays in view.</summary>
static class BottomPanelLayout
{
    /// <summary>
    /// The distance between the two lines of speeds, shared by the captions and the figures so that
    /// they stay level.
    /// </summary>
    const float SpeedLine = 38;

    public static Under_state_menu_scr Build(Side_menu menu, Message_BOX box)
    {
        var panel = new Under_state_menu_scr(menu);
        // All three pages start hidden, so building the panel shows none of them.
        return Ui.Screen("Under_state_menu", Layers.UI,
            panel.Char_state_obj = Staff(panel).Hidden(),
            panel.Kitchin_state_obj = KitchenPageLayout.Build(panel, box).Hidden(),
            panel.Layout_state_obj = LayoutEditorLayout.Build(panel.Click_Cancel).Hidden()).Object.Add(panel);
    }

    /// <summary>A board with a picture on its left and a close button on its corner.</summary>
    public static Picture Page(Under_state_menu_scr panel, Picture picture, params IEnumerable<ISceneNode> children) =>
        CafeDecor.Board("Page", 740, 196, [Ui.Frame("inset", 156, 156, picture).At(-272, 0), .. children])
            .Holding(Ui.CloseButton(panel.Click_Cancel).Named("Under_close").Sized(60, 60).Pinned(Anchor.TopRight, 12, 20));

    static StaffPage Staff(Under_state_menu_scr panel)
    {
        var page = new StaffPage();
        // Made before the first touch, so that the page opens with its picture at once.
        var icons = new Preload(Worker_base.Worker_dat.Select(member => member.Row.IconPath)).On("Icons");
        // The preloaded icons hang from the picture itself, so they belong to the page and not to
        // the panel.
        return Page(panel, page.Worker_icon = Ui.Image("Worker_icon", null, 150, 150).Holding(icons).At(0, -1),
            page.Char_state_name_text = Ui.Text("", 27, Anchor.Left).Sized(490, 36).At(67, 62),
            Ui.Text("Lv", 22, Anchor.Left, Theme.DarkWood).At(-178, 21),
            page.Char_state_LV = Ui.Text("", 26, Anchor.Left).At(-146, 22),
            page.Char_state_Exp_gauge = CafeDecor.CaptionedGauge(Theme.Confirm, 172, out page.Char_state_Exp_text).At(34, 21),
            Speed("walk", "移動").At(-162, -22),
            Speed("cook", "調理").At(-162, -22 - SpeedLine),
            page.Char_state_move_cook = SpeedFigures().At(-66, -2),
            Speed("wash", "洗浄").At(-10, -22),
            page.Char_state_wash_crt = SpeedFigures().At(88, -2),
            Ui.Frame("plate", 220, 44, page.Char_state_action_text = Ui.Outlined("", 24).Sized(196, 32)).At(242, 14),
            Ui.Button("作業を中断", panel.Stop_Action, ButtonStyle.Danger).Named("Stop").Sized(220, 64).At(242, -48))
            .Named("Staff_page").At(-398, -320).Object.Add(page);
    }

    /// <summary>
    /// The caption is a child of the icon, so one position places both.
    /// </summary>
    static Picture Speed(string icon, string caption) =>
        Ui.Icon(icon, 36).Holding(Ui.Text(caption, 22, Anchor.Left, Theme.DarkWood).At(22, 0));

    /// <summary>
    /// One label can hold two lines of figures. Its height is 0 and its pivot is at the top, so the
    /// text grows downwards from a fixed point.
    /// </summary>
    static Label SpeedFigures()
    {
        var figures = Ui.Text("", 28, Anchor.TopRight).Sized(54, 0).Pivoted(Anchor.Top);
        figures.LineHeight = SpeedLine / figures.FontSize;
        return figures;
    }
}
