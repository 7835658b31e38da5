using SkiaSharp;

namespace Veltria.Platform;

/// <summary>The paints that a <see cref="Painter"/> lends to what it draws, set afresh for each use.</summary>
sealed class SharedPaints
{
    const int MostCachedTints = 512;

    readonly SKPaint imagePaint = new() { Color = SKColors.White }, solidPaint = new();
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    readonly Dictionary<SKColor, SKColorFilter> tintFilters = [];
    (Color Tint, bool Additive) imagePaintState = (Color.White, false);

    /// <summary>The shared paint for images, multiplying them by a colour.</summary>
    public SKPaint Image(Color tint, bool additive = false)
    {
        if (imagePaintState == (tint, additive)) return imagePaint;
        imagePaintState = (tint, additive);
        var color = tint.ToSkia();
        imagePaint.Color = SKColors.White.WithAlpha(color.Alpha);
        imagePaint.ColorFilter = TintFilter(color.WithAlpha(255));
        imagePaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return imagePaint;
    }

    /// <summary>
    /// The shared paint for a plain block of colour, edged as an image is. The colour itself costs less to fill with than white under
    /// a tint, which matters for the veils and shades that cover the screen.
    /// </summary>
    public SKPaint Solid(Color color, bool additive = false)
    {
        solidPaint.Color = color.ToSkia();
        solidPaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return solidPaint;
    }

    /// <summary>The shared paint for shapes and text: filling, or stroking when given a width.</summary>
    public SKPaint Shape(Color color, float strokeWidth = 0)
    {
        shapePaint.Color = color.ToSkia();
        shapePaint.IsStroke = strokeWidth > 0;
        if (strokeWidth > 0) shapePaint.StrokeWidth = strokeWidth;
        return shapePaint;
    }

    SKColorFilter? TintFilter(SKColor color)
    {
        if (color == SKColors.White) return null;
        if (tintFilters.TryGetValue(color, out var filter)) return filter;
        if (tintFilters.Count >= MostCachedTints)
        {
            foreach (var old in tintFilters.Values) old.Dispose();
            tintFilters.Clear();
        }

        return tintFilters[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
