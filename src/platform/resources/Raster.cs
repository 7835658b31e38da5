using SkiaSharp;

namespace Veltria.Platform;

/// <summary>A sprite's pixels at one density.</summary>
sealed class Raster : IDisposable
{
    /// <summary>Clear pixels left round a trimmed raster, so that its edge stays soft when it is shrunk or turned.</summary>
    const int TrimMargin = 3;

    /// <summary>Pixels that a raster needs before its opaque box is looked for.</summary>
    const int LeastCover = 256 * 256;

    /// <summary>The part of the picture that the image holds, in shares of its width and height.</summary>
    readonly SKRect held;

    /// <param name="trim">Drops the clear edges, which cost as much to keep and to draw as any other pixels.</param>
    public Raster(Sprite sprite, float density, bool trim)
    {
        var (width, height) = ((int)MathF.Ceiling(sprite.Size.X * density), (int)MathF.Ceiling(sprite.Size.Y * density));
        // In the order the window's textures hold them, which the driver then takes as they are: in another it reorders every pixel.
        using var whole = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Cleared by writing: fresh memory that is read first is mapped to the system's shared page of zeros, and the first write to
        // each page then makes every core that runs the game, the driver's among them, stop to forget that mapping.
        whole.Erase(SKColor.Empty);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            sprite.PaintOn(canvas);
        }

        using var pixels = whole.PeekPixels();
        var kept = trim ? SKRectI.Intersect(pixels.Rect, SKRectI.Inflate(Ink(pixels), TrimMargin, TrimMargin)) : pixels.Rect;
        held = new((float)kept.Left / width, (float)kept.Top / height, (float)kept.Right / width, (float)kept.Bottom / height);
        // Only a large picture can hide enough behind it to be worth looking for the box.
        var solid = width * height >= LeastCover ? Solid(pixels) : SKRectI.Empty;
        Opaque = solid.IsEmpty ? SKRect.Empty
            : new((float)solid.Left / width, (float)solid.Top / height, (float)solid.Right / width, (float)solid.Bottom / height);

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

    /// <summary>A box that the picture covers wholly, in shares of its width and height, with a margin for smoothing; empty if it has none.</summary>
    public SKRect Opaque { get; }

    /// <summary>Pixels of the image for each pixel of the sprite.</summary>
    public float Density { get; }

    /// <summary>Where the image goes when the whole picture fills <paramref name="area"/>.</summary>
    public SKRect Within(SKRect area) => new(
        area.Left + held.Left * area.Width, area.Top + held.Top * area.Height,
        area.Left + held.Right * area.Width, area.Top + held.Bottom * area.Height);

    /// <summary>Where the window's graphics take pixels on another thread, while there is such a window.</summary>
    internal static ITextureStream? Stream { get; set; }

    /// <summary>The texture that the stream made of the pixels, until it is taken up.</summary>
    (ITextureStream Stream, GRBackendTexture Texture)? streamed;

    /// <summary>Hands the pixels to the stream, if there is one, on the thread that made them.</summary>
    public Raster Streamed()
    {
        if (Stream is not { } stream || Image.PeekPixels() is not { } pixels) return this;
        using (pixels)
            if (stream.Upload(pixels) is { } texture) streamed = (stream, texture);
        return this;
    }

    /// <summary>Hands the pixels to the graphics driver, so that they are not held twice.</summary>
    public void MoveTo(GRContext graphics)
    {
        if (streamed is var (stream, texture))
        {
            streamed = null;
            if (SKImage.FromAdoptedTexture(graphics, texture, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul) is { } adopted)
            {
                texture.Dispose();
                stream.Free(Image);
                Image = adopted;
                return;
            }

            stream.Delete(texture);
        }

        if (Image.ToTextureImage(graphics, mipmapped: false, budgeted: false) is not { } uploaded) return;
        Image.Dispose();
        Image = uploaded;
    }

    public void Dispose()
    {
        if (streamed is var (stream, texture)) stream.Delete(texture);
        streamed = null;
        Image.Dispose();
    }

    /// <summary>
    /// A large box of wholly opaque pixels round the middle, two pixels in from its edges: the rows grow up or down from the middle row,
    /// each time on the side that keeps more, and the largest box that they spanned is kept.
    /// </summary>
    internal static SKRectI Solid(SKPixmap pixels)
    {
        const int Margin = 2;
        var all = pixels.GetPixelSpan<uint>();
        var (width, height) = (pixels.Width, pixels.Height);
        if (width <= 2 * Margin || height <= 2 * Margin) return SKRectI.Empty;

        // The run of opaque pixels through the middle column, on each row.
        var runs = new (int Left, int Right)[height];
        for (var y = 0; y < height; y++)
        {
            var row = all.Slice(y * width, width);
            var (left, right) = (width / 2, width / 2);
            while (right < width && row[right] >> 24 == 255) right++;
            while (left > 0 && right > left && row[left - 1] >> 24 == 255) left--;
            runs[y] = (left, right);
        }

        var (top, bottom) = (height / 2, height / 2 + 1);
        var (l, r) = runs[top];
        var best = SKRectI.Empty;
        while (r - l > 2 * Margin)
        {
            if ((bottom - top) > 2 * Margin && (long)(r - l - 2 * Margin) * (bottom - top - 2 * Margin) > (long)best.Width * best.Height)
                best = new(l + Margin, top + Margin, r - Margin, bottom - Margin);
            var up = top > 0 ? (Math.Max(l, runs[top - 1].Left), Math.Min(r, runs[top - 1].Right)) : (0, 0);
            var down = bottom < height ? (Math.Max(l, runs[bottom].Left), Math.Min(r, runs[bottom].Right)) : (0, 0);
            if (up.Item2 - up.Item1 <= 0 && down.Item2 - down.Item1 <= 0) break;
            if (up.Item2 - up.Item1 >= down.Item2 - down.Item1) (top, l, r) = (top - 1, up.Item1, up.Item2);
            else (bottom, l, r) = (bottom + 1, down.Item1, down.Item2);
        }

        return best;
    }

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
