using SkiaSharp;

namespace Veltria.Platform;

/// <summary>A sprite's pixels at one density.</summary>
sealed class Raster : IDisposable
{
    /// <summary>Clear pixels left round a trimmed raster, so that its edge stays soft when it is shrunk or turned.</summary>
    const int TrimMargin = 3;

    /// <summary>The part of the picture that the image holds, in shares of its width and height.</summary>
    readonly SKRect held;

    /// <param name="trim">Drops the clear edges, which cost as much to keep and to draw as any other pixels.</param>
    public Raster(Sprite sprite, float density, bool trim)
    {
        var (width, height) = ((int)MathF.Ceiling(sprite.Size.X * density), (int)MathF.Ceiling(sprite.Size.Y * density));
        using var whole = new SKBitmap(new SKImageInfo(width, height), SKBitmapAllocFlags.ZeroPixels);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            sprite.PaintOn(canvas);
        }

        using var pixels = whole.PeekPixels();
        var kept = trim ? SKRectI.Intersect(pixels.Rect, SKRectI.Inflate(Ink(pixels), TrimMargin, TrimMargin)) : pixels.Rect;
        held = new((float)kept.Left / width, (float)kept.Top / height, (float)kept.Right / width, (float)kept.Bottom / height);

        // An immutable bitmap's pixels are shared, not copied.
        using var part = new SKBitmap();
        whole.SetImmutable();
        whole.ExtractSubset(part, kept);
        (Image, Density) = (SKImage.FromBitmap(part), density);
        // A pixel below 0xFF000000 has some transparency, whichever order the colour channels are in.
        IsOpaque = pixels.GetPixelSpan<uint>().IndexOfAnyInRange(0u, 0xFEFFFFFFu) < 0;
    }

    /// <summary>Whether every pixel is fully opaque, so that it hides whatever it is drawn over.</summary>
    public bool IsOpaque { get; }

    public SKImage Image { get; private set; }

    /// <summary>Pixels of the image for each pixel of the sprite.</summary>
    public float Density { get; }

    /// <summary>How often it was drawn at less than half its size.</summary>
    public long TimesShrunken { get; set; }

    /// <summary>Where the image goes when the whole picture fills <paramref name="area"/>.</summary>
    public SKRect Within(SKRect area) => new(
        area.Left + held.Left * area.Width, area.Top + held.Top * area.Height,
        area.Left + held.Right * area.Width, area.Top + held.Bottom * area.Height);

    /// <summary>Hands the pixels to the graphics driver, so that they are not held twice.</summary>
    public void MoveTo(GRContext graphics)
    {
        if (Image.ToTextureImage(graphics, mipmapped: false, budgeted: false) is not { } texture) return;
        Image.Dispose();
        Image = texture;
    }

    public void Dispose() => Image.Dispose();

    /// <summary>The box round all that is not clear.</summary>
    static SKRectI Ink(SKPixmap pixels)
    {
        var box = SKRectI.Empty;
        var all = pixels.GetPixelSpan<uint>();
        var (width, height) = (pixels.Width, pixels.Height);
        for (var y = 0; y < height; y++)
        {
            var row = all.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var left)) continue;
            var line = new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            box = box.IsEmpty ? line : SKRectI.Union(box, line);
        }

        return box;
    }
}
