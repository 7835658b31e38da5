using SkiaSharp;

namespace Veltria.Platform;

/// <summary>A vector picture. It is rasterised when first drawn, and again only if it is later needed larger.</summary>
public sealed class Sprite
{
    const float LeastDensity = 0.25f;
    const float MostDensity = 4;
    const float LongestSide = 4096;

    /// <summary>A raster may be enlarged this much (a pressed button, a bounce) before it is redrawn.</summary>
    const float Tolerance = 1.2f;

    static readonly List<Sprite> Rasterised = [];

    readonly Action<SKCanvas> paint;
    SKImage? image;
    bool drawnLately;

    /// <param name="paint">Draws the picture into (0, 0) to <paramref name="size"/>, y down.</param>
    internal Sprite(string name, Vector2 size, Action<SKCanvas> paint) => (Name, Size, this.paint) = (name, size, paint);

    /// <summary>Its resource path.</summary>
    public string Name { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The widths of the four borders that stay unstretched, for a frame.</summary>
    internal SKRect? Slice { get; init; }

    /// <summary>Pixels of the current raster for each pixel of <see cref="Size"/>.</summary>
    internal float Density { get; private set; }

    /// <summary>Its painting touches nothing shared, so any thread may rasterise it.</summary>
    internal bool IsSelfContained { get; init; }

    internal bool HasRaster => image is not null;

    /// <summary>Cuts a strip into equal frames, from left to right.</summary>
    public Sprite[] Split(int count)
    {
        var frame = Size with { X = Size.X / count };
        return [.. Enumerable.Range(0, count).Select(i => new Sprite($"{Name}#{i}", frame, canvas =>
        {
            canvas.Translate(-i * frame.X, 0);
            paint(canvas);
        }))];
    }

    public override string ToString() => Name;

    /// <summary>Draws the vectors themselves, for pictures that are composed of others.</summary>
    internal void PaintOn(SKCanvas canvas) => paint(canvas);

    internal SKImage ImageFor(float density)
    {
        drawnLately = true;
        if (image is not null && density <= Density * Tolerance) return image;

        var limit = MathF.Min(MostDensity, LongestSide / MathF.Max(Size.X, Size.Y));
        var stepped = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(MathF.Max(density, LeastDensity)) - 0.05f) / 2);
        density = MathF.Min(stepped, limit);
        if (image is not null && density <= Density) return image;

        var larger = Rasterise(density);
        if (image is not null) image.Dispose();
        else lock (Rasterised) Rasterised.Add(this);
        Density = density;
        return image = larger;
    }

    /// <summary>Frees the rasters that were not drawn since the last call.</summary>
    internal static void ReleaseUnused() => Rasterised.RemoveAll(static sprite =>
    {
        var keep = sprite.drawnLately;
        sprite.drawnLately = false;
        if (keep) return false;
        sprite.image!.Dispose();
        sprite.image = null;
        return true;
    });

    SKImage Rasterise(float density)
    {
        var (width, height) = ((int)MathF.Ceiling(Size.X * density), (int)MathF.Ceiling(Size.Y * density));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
