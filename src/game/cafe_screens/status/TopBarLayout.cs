/*
 * Builds the status bar's scene objects and hands the live ones to a Top_state_menu_scr. Build
 * creates that component first and passes it to one helper per board, and each helper assigns the
 * labels and gauges it makes to the component's fields while nesting them in the layout. Nothing
 * here sets a figure: the texts start empty and the component fills them once it runs.
 */
namespace Veltria.Game;

/// <summary>The status bar: four boards that hang from an awning.</summary>
static class TopBarLayout
{
    /// <summary>
    /// The two lines are the heights of a board's upper and lower row, 38 apart. AwningScale is
    /// divided out of the awning's length and then applied as its scale, so on a screen 1800 wide
    /// it is built 5000 long and still spans 1800.
    /// </summary>
    const float UpperLine = 10, LowerLine = -28, AwningScale = 0.36f;

    public static Top_state_menu_scr Build()
    {
        var bar = new Top_state_menu_scr();
        // The boards change only when money comes in or the clock turns a minute, while the cafe goes on moving below them.
        var boards = new Canvas { Layer = Layers.UI, KeptWhileStill = true }.On("Boards").Sized(Screen.Width, Screen.Height).Holding(
            Signboard(bar).Pinned(Anchor.TopLeft, 12),
            Popularity(bar).Pinned(Anchor.TopLeft, 492),
            Plates(bar).Pinned(Anchor.TopLeft, 774),
            Purse(bar).Pinned(Anchor.TopRight, -12),
            CafeDecor.Stripe("Awning", Screen.Width / AwningScale).Scaled(AwningScale).Pinned(Anchor.Top),
            Battery(bar).Pinned(Anchor.TopRight, -20, -132));
        var screen = Ui.Screen("Top_state_menu", Layers.UI,
            boards, bar.Version_text = Ui.Outlined("", 22, Anchor.Right).Pinned(Anchor.BottomRight, -20, 24));
        // The component is added last because its OnCreated and OnStart use fields that the
        // helpers have assigned by now.
        return screen.Object.Add(bar);
    }

    static Picture Signboard(Top_state_menu_scr bar) =>
        CafeDecor.Board("Signboard", 474, 124,
            Ui.Icon("level", 50).At(-170, UpperLine),
            bar.LV_obj = Ui.Text("", 28).Sized(100, 32).At(-170, LowerLine),
            bar.NAME_InputField = NameField(bar).At(39, UpperLine),
            Ui.Icon("edit", 30).At(209, UpperLine),
            bar.Exp_gauge = CafeDecor.CaptionedGauge(Theme.Confirm, 332, out bar.Exp_text).At(52, LowerLine - 2));

    static InputField NameField(Top_state_menu_scr bar)
    {
        var field = Ui.Field("Cafe_name", 310, bar.Change_NAME).Sized(310, 44);
        field.Label.FontSize = 24;
        return field;
    }

    /// <summary>
    /// The change figure sits at -86, beyond the board's half height of 62, so it appears below the
    /// edge. It starts hidden until OnFrame switches it on.
    /// </summary>
    static Picture Popularity(Top_state_menu_scr bar) =>
        CafeDecor.Board("Popularity", 276, 124,
            Ui.Icon("popularity", 44).At(-100, UpperLine),
            Ui.Text("人気", 22, Anchor.Left, Theme.DarkWood).At(-76, UpperLine),
            bar.Popular_LV_text = Ui.Text("", 28, Anchor.Right).Sized(146, 34).At(46, UpperLine),
            bar.Seri_Popular_gauge = CafeDecor.CaptionedGauge(Color.Hex(0xF08A9B), 240, out bar.Popular_val_text).At(0, LowerLine - 2),
            bar.Popular_eff_text = Ui.Outlined("", 40).At(0, -86).Hidden());

    static Picture Plates(Top_state_menu_scr bar)
    {
        bar.state_obj = Ui.Text("", 24, Anchor.Left).Sized(264, 76).At(24, -9);
        // Spreads the label's two lines to match the icon rows: 38 / 24 is a line height of about
        // 1.58 at this font size.
        bar.state_obj.LineHeight = (UpperLine - LowerLine) / bar.state_obj.FontSize;
        return CafeDecor.Board("Plates", 344, 124,
            Ui.Icon("dish", 40).At(-134, UpperLine + 2), Ui.Icon("plate", 40).At(-134, LowerLine), bar.state_obj);
    }

    static Picture Purse(Top_state_menu_scr bar) =>
        CafeDecor.Board("Purse", 464, 124,
            Ui.Icon("money", 42).At(-192, UpperLine + 1),
            bar.Money_text = Amount().At(-88, UpperLine),
            Ui.Icon("gem", 42).At(32, UpperLine + 1),
            bar.Gem_text = Amount().At(136, UpperLine),
            Ui.Icon("stamina", 38).At(-192, LowerLine - 1),
            bar.Stamina_gauge = CafeDecor.CaptionedGauge(Theme.Action, 248, out bar.Stamina_text).At(-46, LowerLine - 2),
            Ui.Icon("clock", 36).At(114, LowerLine - 1),
            bar.Clock_text = Ui.Text("", 26).Sized(80, 32).At(176, LowerLine - 1));

    static Label Amount() => Ui.Text("", 28, Anchor.Left).Sized(156, 34);

    /// <summary>
    /// Gauge and charging icon share one parent, so OnStart can switch the whole battery off
    /// through Battery_obj.
    /// </summary>
    static SceneObject Battery(Top_state_menu_scr bar) => bar.Battery_obj =
        new SceneObject("Battery",
            bar.Battery_val = CafeDecor.CaptionedGauge(Theme.Confirm, 110, out bar.Battery_text),
            bar.Battery_Charging_img = Ui.Icon("stamina", 32).Named("Charging").At(-68, 0).Object).Sized(110, 30);
}
