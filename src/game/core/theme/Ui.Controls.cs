namespace Veltria.Game;

public static partial class Ui
{
    /// <summary>A captioned button, 260 × 76 unless resized.</summary>
    public static Button Button(string caption, Action onClick, ButtonStyle style = ButtonStyle.Main, string? icon = null)
    {
        var button = ButtonFace(style, onClick).Named("Button").Sized(260, 76);
        button.Caption = Caption(caption, 30, style).Filling(16, 10).At(0, 3);
        if (icon is null) return button.Holding(button.Caption);
        return button.Holding(Icon(icon, 48).Pinned(Anchor.Left, 14, 3), button.Caption.Filling(40, 10).At(24, 3));
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static Button IconButton(string icon, Action onClick, ButtonStyle style = ButtonStyle.Plain, float size = 72) =>
        ButtonFace(style, onClick).Named($"{icon}_button").Sized(size, size).Holding(Icon(icon, size * 0.66f).At(0, 3));

    /// <summary>An icon over a caption, for menus.</summary>
    public static Button MenuButton(string icon, string caption, Action onClick, float width = 136, float height = 120)
    {
        var button = ButtonFace(ButtonStyle.Plain, onClick).Named($"{icon}_button").Sized(width, height);
        button.Caption = Text(caption, 22).Sized(width - 16, 26).Pinned(Anchor.Bottom, 0, 13);
        return button.Holding(Icon(icon, height - 48).Pinned(Anchor.Top, 0, -8), button.Caption);
    }

    /// <summary>The handle of a menu that slides in from the side of the screen.</summary>
    public static Button EdgeTab(string icon, string caption, Action onClick) =>
        ButtonFace(ButtonStyle.Main, onClick).Named("Tab").Sized(80, 136)
            .Holding(Icon(icon, 56).At(0, 22), Outlined(caption, 24).Sized(68, 30).At(0, -30));

    /// <summary>The way back, in the screen's top left corner.</summary>
    public static Button BackButton(Action onClick) =>
        Button("戻る", onClick, ButtonStyle.Plain, "back").Named("Back_button").Sized(200, 72).Pinned(Anchor.TopLeft, Theme.Margin, -24);

    public static Button CloseButton(Action onClick) => Clickable(Image("Close", "Img/Theme/close", 72, 72), onClick);

    /// <summary>Makes a button of any picture, such as a card.</summary>
    public static Button Clickable(Picture face, Action onClick) => Wire(new Button(), face, onClick);

    /// <summary>A tab to stand on the top edge of a panel or an inset.</summary>
    public static Tab Tab(string caption, Action onClick, float width = 220)
    {
        var tab = Wire(new Tab { Caption = Text(caption, 26).Filling(14, 8).At(0, -2) }, Frame("tab_off", width, 60).Named("Tab"), onClick);
        tab.Selected = false;
        return tab.Holding(tab.Caption!);
    }

    public static InputField Field(string name, float width, Action<string> onEditingEnded, int maxLength = 0)
    {
        var field = InputField.Create(name, Text("", 28)).Sized(width, 56).With(new Picture { Sprite = Theme.Sprite("field") });
        field.MaxLength = maxLength;
        field.EditingEnded += onEditingEnded;
        return field;
    }

    /// <summary>Gives a themed button another style's colour.</summary>
    public static void Restyle(this Button button, ButtonStyle style)
    {
        button.Sprite = button.Face!.Sprite = StyleSprite(style);
        if (button.Caption is { } caption)
            (caption.Color, caption.OutlineWidth) = style == ButtonStyle.Plain ? (Theme.Ink, 0) : (Color.White, 3.3f);
    }

    /// <summary>Keeps a button from swelling when pressed, where it lines up with its neighbours.</summary>
    public static Button Steady(this Button button)
    {
        button.Object.Get<Button_common>().Zoom_flag = false;
        return button;
    }

    static Sprite? StyleSprite(ButtonStyle style) => Theme.Sprite($"button_{style.ToString().ToLowerInvariant()}");

    static Label Caption(string text, float size, ButtonStyle style) =>
        style == ButtonStyle.Plain ? Text(text, size) : Outlined(text, size);

    static Button ButtonFace(ButtonStyle style, Action onClick)
    {
        var button = new Button { Sprite = StyleSprite(style), DisabledSprite = Theme.Sprite("button_disabled") };
        return Wire(button, new Picture { Sprite = button.Sprite }.On("Button"), onClick);
    }

    static T Wire<T>(T button, Picture face, Action onClick) where T : Button
    {
        button.Face = face;
        button.Clicked += onClick;
        return face.Object.Add(button).With(new Button_common());
    }
}
