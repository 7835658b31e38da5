namespace Veltria.Game;

/// <summary>The themed pieces that layouts are made of. Place them with the words of <see cref="Building"/>.</summary>
public static partial class Ui
{
    /// <summary>A canvas as large as the screen. Inside another one, it lifts its children to a different layer.</summary>
    public static Canvas Screen(string name, int layer, params IEnumerable<ISceneNode> children) =>
        new Canvas { Layer = layer }.On(name).Sized(Platform.Screen.Width, Platform.Screen.Height).Holding(children);

    /// <summary>A canvas that stands in the world, at 100 pixels to a unit.</summary>
    public static Canvas InWorld(string name, int layer, params IEnumerable<ISceneNode> children) =>
        new Canvas { Layer = layer, InWorld = true }.On(name).Scaled(1 / Platform.Screen.PixelsPerUnit).Holding(children);

    /// <summary>An invisible holder as large as its parent.</summary>
    public static SceneObject Group(string name, params IEnumerable<ISceneNode> children) => new SceneObject(name, children).Filling();

    /// <summary>A picture fitted into a box. Without a path it shows nothing until it is given a sprite.</summary>
    public static Picture Image(string name, string? path, float width, float height) =>
        new Picture { Sprite = Assets.Sprite(path ?? "Img/Common/None_image"), KeepAspect = true }.On(name).Sized(width, height);

    public static Picture Icon(string icon, float size) => Image($"Icon_{icon}", $"Img/Theme/Icon/{icon}", size, size);

    public static Picture Backdrop(string path) =>
        new Picture { Sprite = Assets.Sprite(path) }.On("Backdrop").With(new BackGround_control());

    /// <summary>One of the theme's stretchable frames: "card", "inset", "plate", "rounded" and so on.</summary>
    public static Picture Frame(string frame, float width, float height, params IEnumerable<ISceneNode> children) =>
        new Picture { Sprite = Theme.Sprite(frame) }.On(frame).Sized(width, height).Holding(children);

    /// <summary>Covers the whole screen with a colour and keeps the pointer from all that lies behind.</summary>
    public static Picture Blocker(string name, Color color, Action? onClick = null)
    {
        var touchable = new Touchable();
        touchable.Clicked += onClick;
        return new Picture { Color = color }.On(name).With(new BackGround_control()).With(touchable);
    }

    /// <summary>One line of ink on paper. Give it a size and it shrinks to fit.</summary>
    public static Label Text(string text, float size = 28, Vector2? align = null, Color? color = null) =>
        new Label { Text = text, FontSize = size, Align = align ?? Anchor.Centre, Color = color ?? Theme.Ink, OutlineColor = Theme.Ink }
            .On("Text").With(new Font_common());

    /// <summary>Light text with an ink outline, for pictures and coloured grounds.</summary>
    public static Label Outlined(string text, float size = 28, Vector2? align = null, Color? color = null)
    {
        var label = Text(text, size, align, color ?? Color.White);
        label.OutlineWidth = MathF.Max(2.5f, size / 9);
        return label;
    }

    /// <summary>Lets a long line keep its height by narrowing its letters.</summary>
    public static Label Condensed(this Label label)
    {
        label.Narrowest = 0.68f;
        return label;
    }

    public static Picture Tinted(this Picture picture, Color color)
    {
        picture.Color = color;
        return picture;
    }

    /// <summary>Turns an outlined label red, as for a price that is too high, or white again. Either reads on any ground.</summary>
    public static void Warn(this Label label, bool warning) =>
        (label.Color, label.OutlineColor) = warning ? (Color.Red, Theme.Paper) : (Color.White, Theme.Ink);

    /// <summary>Text that wraps at the width it is given.</summary>
    public static Label Paragraph(string text, float size = 26, Vector2? align = null, Color? color = null)
    {
        var label = Text(text, size, align ?? Anchor.TopLeft, color);
        (label.Wrap, label.LineHeight) = (true, 1.45f);
        return label;
    }

    /// <summary>A label for a name that the player typed, which must not be read as tags.</summary>
    public static Label Verbatim(this Label label)
    {
        label.Rich = false;
        return label;
    }

    public static Gauge Gauge(Color color, float width, float height = 24)
    {
        var bar = new Picture { Sprite = Theme.Sprite("gauge_fill"), Color = color }.On("Bar").Filling();
        return Frame("gauge_back", width, height, bar).Named("Gauge").Object.Add(new Gauge(bar));
    }

    public static Figure Figure(string icon, float width, string text = "")
    {
        var label = Outlined(text, 26, Anchor.Right).Sized(width - 72, 36).Pinned(Anchor.Right, -18);
        return Frame("plate", width, 44, Icon(icon, 56).Pinned(Anchor.Left, -8), label).Named($"Figure_{icon}")
            .Object.Add(new Figure(label));
    }

    /// <summary>The red dot that asks for attention, with a mark or a count on it.</summary>
    public static Figure Badge(string text = "!")
    {
        var label = Text(text, 24, color: Color.White).Sized(34, 34);
        return Image("Badge", "Img/Theme/badge", 44, 44).Holding(label).Object.Add(new Figure(label));
    }
}
