namespace Veltria.Game;

public static partial class Ui
{
    /// <summary>Paper in a wooden frame. It blocks the pointer. Keep its contents 40 px from the edges.</summary>
    public static Picture Panel(string name, float width, float height, params IEnumerable<ISceneNode> children) =>
        Frame("panel", width, height, children).Named(name).With(new Touchable());

    /// <summary>The panel of the battle and the gacha; its texts are light.</summary>
    public static Picture DuskPanel(string name, float width, float height, params IEnumerable<ISceneNode> children) =>
        Frame("panel_dusk", width, height, children).Named(name).With(new Touchable());

    public static Figure TitleBar(string title, float width)
    {
        var label = Outlined(title, 34, color: Theme.Paper).Named("Title").Sized(width - 110, 48).At(0, 2);
        return Frame("title_bar", width, 72, label).Object.Add(new Figure(label));
    }

    /// <summary>A screen's title, at the top of it.</summary>
    public static Figure Heading(string title) => TitleBar(title, 560).Pinned(Anchor.Top, 0, -24);

    /// <summary>A panel with a title plaque across its top edge and, given a handler, a close button on its corner.</summary>
    public static Picture Window(
        string name, string title, float width, float height, Action? onClose, params IEnumerable<ISceneNode> children)
    {
        var plaque = TitleBar(title, Math.Clamp(title.Length * 34 + 160, 320, width - 160)).Pinned(Anchor.Top, 0, 28);
        var window = Panel(name, width, height, [plaque, .. children]).With(new Appear());
        return onClose is null ? window : window.Holding(CloseButton(onClose).Pinned(Anchor.TopRight, 16, 16));
    }

    /// <summary>
    /// A hidden <see cref="Window"/> over a dimmed, blocked screen, above the menus. Children are placed from the window's centre.
    /// </summary>
    public static SceneObject Modal(
        string name, string title, float width, float height, Action? onClose, params IEnumerable<ISceneNode> children) =>
        Overlay(name, Window("Window", title, width, height, onClose, children).At(0, -12));

    /// <summary>A hidden screen-sized layer that dims and blocks all behind it. Overlays stack in the order of the tree.</summary>
    public static SceneObject Overlay(string name, params IEnumerable<ISceneNode> children) =>
        Screen(name, Layers.WINDOW, [Blocker("Dim", Theme.Dim), .. children]).Hidden().Object;

    /// <summary>A scrolling area whose bar takes the rightmost 24 px.</summary>
    public static ScrollView VerticalScroll(string name, float width, float height)
    {
        var view = ScrollView.Create(name, vertical: true).Sized(width, height);
        view.Viewport.Sized(-24, 0).At(-12, 0);
        var thumb = Frame("scroll_thumb", 16, 48);
        var track = Frame("scroll_track", 16, 0, thumb).Pinned(Anchor.Right).Object;
        (track.AnchorMin, track.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        view.AttachBar(track, thumb.Object);
        return view;
    }

    /// <summary>A scrolling area whose bar takes the lowest 24 px.</summary>
    public static ScrollView HorizontalScroll(string name, float width, float height)
    {
        var view = ScrollView.Create(name, vertical: false).Sized(width, height);
        view.Viewport.Sized(0, -24).At(0, 12);
        var thumb = Frame("gauge_fill", 48, 16);
        thumb.Color = Theme.Wood;
        view.AttachBar(Frame("gauge_back", width, 16, thumb).Pinned(Anchor.Bottom).Object, thumb.Object);
        return view;
    }

    /// <summary>Replaces a vertical view's rows and arranges them.</summary>
    public static void SetRows(
        this ScrollView view, IEnumerable<ISceneNode> rows,
        float rowPitch, int columns = 1, float columnPitch = 0, float margin = 0, float spare = 0)
    {
        view.Content.DestroyChildren();
        view.Content.Holding(rows);
        view.ArrangeRows(rowPitch, columns, columnPitch, margin, spare);
    }

    /// <summary>Lays out a vertical view's active rows from the top, in columns, and scrolls to the top.</summary>
    /// <param name="margin">Empty room above the first row and below the last; <paramref name="spare"/> adds more below.</param>
    public static void ArrangeRows(
        this ScrollView view, float rowPitch, int columns = 1, float columnPitch = 0, float margin = 0, float spare = 0)
    {
        var count = 0;
        foreach (var row in view.Content.Children.Where(row => row.Active))
        {
            row.AnchorMin = row.AnchorMax = Anchor.Top;
            row.At((count % columns - (columns - 1) / 2f) * columnPitch, -margin - (count / columns + 0.5f) * rowPitch);
            count++;
        }

        view.Content.Size = new(0, (count + columns - 1) / columns * rowPitch + 2 * margin + spare);
        view.Offset = 0;
    }

    /// <summary>Sets nodes side by side, centred on the holder that it returns.</summary>
    public static SceneObject Row(string name, float pitch, params IEnumerable<ISceneNode> nodes) =>
        Spread(name, new(pitch, 0), [.. nodes]);

    /// <summary>Sets nodes one under another, centred on the holder that it returns.</summary>
    public static SceneObject Column(string name, float pitch, params IEnumerable<ISceneNode> nodes) =>
        Spread(name, new(0, -pitch), [.. nodes]);

    static SceneObject Spread(string name, Vector2 pitch, ISceneNode[] nodes) =>
        new(name, nodes.Select((node, i) => node.At(pitch.X * (i - (nodes.Length - 1) / 2f), pitch.Y * (i - (nodes.Length - 1) / 2f))));
}
