using SkiaSharp;

namespace Veltria.Platform;

public enum FillFrom { Left, Clockwise }

/// <summary>
/// Shows a sprite in its object's rectangle, or at its own size when the object has none. Without a sprite it is a plain rectangle.
/// In the world it is a two-sided quad.
/// </summary>
public sealed class Picture : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>A sprite that it may be given at short notice, rasterised beside its own.</summary>
    internal Sprite? Spare { get; set; }

    /// <summary>The share that is shown, 0 to 1. A stretchable sprite shortens and keeps its ends; any other is cut.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>Fits the sprite inside the rectangle, against the pivot, instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    public bool FlipX { get; set; }

    /// <summary>Above 0 lightens the sprite and below 0 darkens it, on top of its colour.</summary>
    public float Brightness { get; set; }

    /// <summary>Repeats the sprite at its own size, shifted by <see cref="TextureOffset"/>.</summary>
    public bool Tiled { get; set; }

    /// <summary>In widths and heights of the sprite.</summary>
    public Vector2 TextureOffset { get; set; }

    public override Rect? Bounds => Area;

    internal override Appearance? Appearance => new(Picture: CurrentLook);

    /// <summary>All that decides what it draws, its colour and place apart.</summary>
    internal Look CurrentLook => new(Sprite, Area, Fill, FillFrom == FillFrom.Clockwise, FlipX, Brightness, Tiled, TextureOffset);

    /// <remarks>
    /// The way it fills is kept as a flag: looks are compared every frame, and comparing an enum field boxes it until the comparer is
    /// compiled in full.
    /// </remarks>
    internal readonly record struct Look(
        Sprite? Sprite, Rect Area, float Fill, bool Clockwise, bool FlipX, float Brightness, bool Tiled, Vector2 TextureOffset);

    internal override bool IsKeepable => Brightness <= 0;

    /// <summary>How many times its own size the sprite is shown at.</summary>
    float Enlargement =>
        Tiled || Sprite is not { Slice: null } ? 1 : MathF.Max(Area.Width / Sprite.Size.X, Area.Height / Sprite.Size.Y);

    Rect Area
    {
        get
        {
            var rect = Object.Rect;
            if (Sprite is null) return rect;
            var size = rect.Size;
            if (size == default) size = Sprite.Size;
            else if (KeepAspect) size = Sprite.Size * MathF.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y);
            return new(-Object.Pivot * size, (Vector2.One - Object.Pivot) * size);
        }
    }

    /// <summary>Whether, drawn over an upright rectangle at this tint, it hides everything behind.</summary>
    internal bool IsOpaque(Color tint) =>
        tint.A >= 1 && Fill >= 1 && !Tiled && (Sprite is null || Sprite.IsOpaque);

    public void UseNativeSize() => Object.Size = Sprite?.Size ?? Object.Size;

    internal override void Prepare(float magnification)
    {
        Sprite?.Prepare(magnification * Enlargement);
        Spare?.Prepare(magnification * Enlargement);
    }

    internal override void Draw(Painter painter)
    {
        var area = Painter.Flip(Area);
        if (Fill == 0 || area.Width <= 0 || area.Height <= 0) return;
        if (FlipX) painter.Canvas.Scale(-1, 1, area.MidX, 0);

        var cut = Fill < 1 && (FillFrom == FillFrom.Clockwise || Sprite is { Slice: null });
        if (cut) Cut(painter.Canvas, area);
        else if (Fill < 1) area = FilledPart(area);

        var shade = 1 + MathF.Min(Brightness, 0);
        Paint(painter, area, painter.Tint * new Color(shade, shade, shade), additive: false);
        if (Brightness > 0) Paint(painter, area, painter.Tint.WithAlpha(painter.Tint.A * Brightness), additive: true);
        if (cut) painter.Canvas.Restore();
    }

    void Paint(Painter painter, SKRect area, Color tint, bool additive)
    {
        if (Sprite is null) painter.Canvas.DrawRect(area, painter.SolidPaint(tint, additive));
        else if (Tiled) PaintTiles(painter, Sprite, area, tint, additive);
        else if (Sprite.Slice is { } slice) PaintStretched(painter, Sprite, slice, area, painter.ImagePaint(tint, additive));
        else painter.DrawSprite(Sprite, area, tint, additive);
    }

    void PaintTiles(Painter painter, Sprite sprite, SKRect area, Color tint, bool additive)
    {
        var tile = sprite.Size;
        painter.Canvas.Save();
        painter.Canvas.ClipRect(area);
        for (var y = area.Top - Maths.Wrap(-TextureOffset.Y, 1) * tile.Y; y < area.Bottom; y += tile.Y)
            for (var x = area.Left - Maths.Wrap(TextureOffset.X, 1) * tile.X; x < area.Right; x += tile.X)
                painter.DrawSprite(sprite, SKRect.Create(x, y, tile.X, tile.Y), tint, additive);
        painter.Canvas.Restore();
    }

    static void PaintStretched(Painter painter, Sprite sprite, SKRect slice, SKRect area, SKPaint paint)
    {
        var raster = painter.RasterOf(sprite, painter.Magnification);
        var (image, density) = (raster.Image, raster.Density);
        var middle = SKRectI.Round(
            new(slice.Left * density, slice.Top * density, image.Width - slice.Right * density, image.Height - slice.Bottom * density));

        // Corners are laid out in the image's pixels. In a rectangle too small for them they shrink in proportion.
        var fit = MathF.Min(1, MathF.Min(area.Width / (slice.Left + slice.Right), area.Height / (slice.Top + slice.Bottom)));
        var scale = fit / density;
        painter.Canvas.Save();
        painter.Canvas.Scale(scale);
        var scaled = new SKRect(area.Left / scale, area.Top / scale, area.Right / scale, area.Bottom / scale);
        painter.Canvas.DrawImageNinePatch(image, middle, scaled, SKFilterMode.Linear, paint);
        painter.Canvas.Restore();
    }

    SKRect FilledPart(SKRect area) => area with { Right = area.Left + area.Width * Fill };

    void Cut(SKCanvas canvas, SKRect area)
    {
        canvas.Save();
        if (FillFrom != FillFrom.Clockwise)
        {
            canvas.ClipRect(FilledPart(area));
            return;
        }

        using var wedge = new SKPathBuilder();
        wedge.MoveTo(area.MidX, area.MidY);
        wedge.ArcTo(SKRect.Inflate(area, area.Width / 2, area.Height / 2), -90, 360 * Fill, forceMoveTo: false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }
}
