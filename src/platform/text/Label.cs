using SkiaSharp;

namespace Veltria.Platform;

/// <summary>Text in its object's rectangle. An object without a size puts the text's <see cref="Align"/> point on its pivot.</summary>
public sealed class Label : Visual
{
    const float SmallestShare = 0.4f;

    Inputs laidOutFor;
    TextLayout? layout;
    List<(SKTextBlob Blob, Color? Color)>? runs;
    (int Revealed, float Align) shapedFor;

    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Japanese;
    public float FontSize { get; set; } = 28;

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineHeight { get; set; } = 1.3f;

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Makes the letters smaller when the text would spill. A side of length 0 sets no limit.</summary>
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>The share of their width to which letters are narrowed before they are made smaller. Not for text that wraps.</summary>
    public float Narrowest { get; set; } = 1;

    /// <summary>Whether color, size and b tags are read. Off for text that a player typed.</summary>
    public bool Rich { get; set; } = true;

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How many letters are drawn. The layout is always that of the whole text.</summary>
    public int Revealed { get; set; } = int.MaxValue;

    /// <summary>The text as a player reads it.</summary>
    public string PlainText => Rich ? Markup.Strip(Text) : Text;

    /// <summary>The room that the text takes.</summary>
    public Vector2 TextSize => Layout.Size * new Vector2(Narrowing, 1);

    public override Rect? Bounds
    {
        get
        {
            var (rect, size) = (Object.Rect, TextSize);
            var min = rect.Min + (rect.Size - size) * Align;
            return new Rect(min, min + size);
        }
    }

    internal override Appearance? Appearance =>
        new(Label: new(Text, Font, FontSize, LineHeight, Align, Wrap, ShrinkToFit, Narrowest, Rich, OutlineWidth, OutlineColor, Revealed, Object.Rect));

    internal readonly record struct Look(
        string Text, Font Font, float FontSize, float LineHeight, Vector2 Align, bool Wrap, bool ShrinkToFit, float Narrowest, bool Rich,
        float OutlineWidth, Color OutlineColor, int Revealed, Rect Rect);

    /// <summary>Outlines, and letters that lean or hang past their advance.</summary>
    internal override float InkMargin => OutlineWidth + FontSize / 4;

    float Narrowing => Narrowest < 1 && Object.Rect.Width > 0 ? Math.Clamp(Object.Rect.Width / Layout.Size.X, Narrowest, 1) : 1;

    TextLayout Layout
    {
        get
        {
            var room = Object.Rect.Size / new Vector2(Narrowest, 1);
            var inputs = new Inputs(Text, Font, FontSize, LineHeight, room, Wrap, ShrinkToFit, Rich);
            if (layout is not null && inputs == laidOutFor) return layout;
            DropRuns();
            return layout = LayOut(laidOutFor = inputs);
        }
    }

    /// <summary>The width of a line of plain text in this label's font and size.</summary>
    public float Measure(string text)
    {
        float width = 0;
        foreach (var rune in text.EnumerateRunes()) width += Font.Glyph(rune.Value).Width;
        return width * FontSize;
    }

    internal override void Draw(Painter painter)
    {
        var area = Painter.Flip(Bounds!.Value);
        if (shapedFor != (Revealed, Align.X)) DropRuns();
        shapedFor = (Revealed, Align.X);
        runs ??= Layout.Shape(Revealed, Align.X);

        if (Narrowest < 1) painter.Canvas.Scale(Narrowing, 1, area.Left, 0);
        var alpha = painter.Tint.A;
        // All outlines go first, so that none cuts into the letters of a neighbouring run.
        if (OutlineWidth > 0)
            foreach (var (blob, color) in runs)
                Paint(blob, OutlineColor.WithAlpha(OutlineColor.A * alpha * (color?.A ?? 1)), 2 * OutlineWidth);
        foreach (var (blob, color) in runs)
            Paint(blob, color is { } tagged ? tagged.WithAlpha(tagged.A * alpha) : painter.Tint);

        void Paint(SKTextBlob blob, Color color, float strokeWidth = 0) =>
            painter.Canvas.DrawText(blob, area.Left, area.Top, painter.ShapePaint(color, strokeWidth));
    }

    protected override void OnDestroyed() => DropRuns();

    static TextLayout LayOut(Inputs text)
    {
        var letters = Markup.Parse(text.Text, text.Rich);
        var room = new Vector2(text.Room.X > 0 ? text.Room.X : float.MaxValue, text.Room.Y > 0 ? text.Room.Y : float.MaxValue);
        for (var scale = 1f; ; scale *= 0.95f)
        {
            var layout = new TextLayout(letters, text.Font, text.FontSize, scale, text.Wrap ? room.X : float.MaxValue, text.LineHeight);
            // The spacing above the first line and below the last is empty, and may stick out.
            var inkHeight = layout.Size.Y - (text.LineHeight - 1) * text.FontSize * scale;
            var fits = layout.Size.X <= room.X + 0.1f && inkHeight <= room.Y + 0.1f;
            if (fits || !text.ShrinkToFit || scale <= SmallestShare) return layout;
        }
    }

    void DropRuns()
    {
        runs?.ForEach(static run => run.Blob.Dispose());
        runs = null;
    }

    readonly record struct Inputs(
        string Text, Font Font, float FontSize, float LineHeight, Vector2 Room, bool Wrap, bool ShrinkToFit, bool Rich);
}
