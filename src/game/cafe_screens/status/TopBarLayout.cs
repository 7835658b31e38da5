namespace Veltria.Game;

/// <summary>The status bar: three boards that hang from an awning, and the purse beside them.</summary>
static class TopBarLayout
{
    const float UpperLine = 10, LowerLine = -28, AwningScale = 0.36f;

    public static Top_state_menu_scr Build()
    {
        var bar = new Top_state_menu_scr();
        return Ui.Screen("Top_state_menu", Layers.UI,
            Signboard(bar).Pinned(Anchor.TopLeft, 20),
            Popularity(bar).Pinned(Anchor.TopLeft, 502),
            Plates(bar).Pinned(Anchor.TopLeft, 786),
            Purse(bar).Pinned(Anchor.TopRight, -20),
            CafeDecor.Stripe("Awning", Screen.Width / AwningScale).Scaled(AwningScale).Pinned(Anchor.Top),
            Battery(bar).Pinned(Anchor.TopRight, -20, -132),
            bar.Version_text = Ui.Outlined("", 22, Anchor.Left).Pinned(Anchor.BottomLeft, 20, 24)).Object.Add(bar);
    }

    static Picture Signboard(Top_state_menu_scr bar) =>
        CafeDecor.Board("Signboard", 474, 124,
            Ui.Icon("level", 50).At(-170, UpperLine),
            bar.LV_obj = Ui.Text("", 28).Sized(100, 32).At(-170, LowerLine),
            bar.NAME_InputField = NameField(bar).At(34, UpperLine),
            Ui.Icon("edit", 36).At(202, UpperLine),
            bar.Exp_gauge = CafeDecor.CaptionedGauge(Theme.Confirm, 332, out bar.Exp_text).At(52, LowerLine - 2));

    static InputField NameField(Top_state_menu_scr bar)
    {
        var field = Ui.Field("Cafe_name", 296, bar.Change_NAME).Sized(296, 44);
        field.Label.FontSize = 24;
        return field;
    }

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
        bar.state_obj.LineHeight = (UpperLine - LowerLine) / bar.state_obj.FontSize;
        return CafeDecor.Board("Plates", 344, 124,
            Ui.Icon("dish", 40).At(-134, UpperLine + 2), Ui.Icon("plate", 40).At(-134, LowerLine), bar.state_obj);
    }

    static SceneObject Purse(Top_state_menu_scr bar) =>
        new SceneObject("Purse",
            bar.Money_text = Ui.Figure("money", 208).At(-110, 8),
            bar.Gem_text = Ui.Figure("gem", 208).At(112, 8),
            Ui.Frame("plate", 278, 44,
                bar.Stamina_gauge = CafeDecor.CaptionedGauge(Theme.Action, 232, out bar.Stamina_text).At(15, 0),
                Ui.Icon("stamina", 48).Pinned(Anchor.Left, -4)).At(-75, -42),
            bar.Clock_text = Ui.Figure("clock", 142).At(145, -42)).Sized(432, 124);

    static SceneObject Battery(Top_state_menu_scr bar) => bar.Battery_obj =
        new SceneObject("Battery",
            bar.Battery_val = CafeDecor.CaptionedGauge(Theme.Confirm, 110, out bar.Battery_text),
            bar.Battery_Charging_img = Ui.Icon("stamina", 32).Named("Charging").At(-68, 0).Object).Sized(110, 30);
}
