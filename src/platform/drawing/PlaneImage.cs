using SkiaSharp;

namespace Veltria.Platform;

/// <summary>
/// The image that <see cref="FlatRuns"/> keeps of one run of scenery, painted in the run's plane at a density of its own, with what
/// the run looked like when it was painted and the box of it that is wholly opaque.
/// </summary>
sealed class PlaneImage
{
    /// <summary>How much an image may be enlarged, or shrunk, on the screen before it is painted afresh at another density.</summary>
    const float MostEnlargement = 1.2f, MostShrinking = 2;

    const int LongestSide = 4096;

    /// <summary>
    /// An image may hold as many pixels as the view. Where it would need more, the camera is close, sees only a part of the run, and
    /// paints that part for less than it would cost to paint the whole run afresh each time a zoom asks for a finer image.
    /// </summary>
    const float MostPixelsOfView = 1;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest, SKMipmapMode.None);

    /// <summary>The side of the square of an image's pixels that one pixel read back stands for.</summary>
    const int Shrinking = 4;

    /// <summary>Keeps what is painted over only as opaque as the picture laid on it.</summary>
    static readonly SKPaint KeepLeast = new() { BlendMode = SKBlendMode.DstIn };

    /// <summary>The box that the image covers wholly, in shares of its size; empty until it is read back.</summary>
    public SKRect Opaque;

    /// <summary>The density of the image that <see cref="Opaque"/> was read from.</summary>
    public Vector2? OpaqueDensity;

    public SKImage? Image;
    public GRContext? Graphics;
    public int StillFrames;

    /// <summary>Each of the run's pictures, in order, as it looked when the run last changed: what the image shows.</summary>
    public List<PictureInPlane> PaintedFrom = [];

    /// <summary>The run's extent in its plane, in the pixels of its first picture, y up.</summary>
    public Rect Area;

    /// <summary>Pixels of the image to a pixel of the plane, across and up.</summary>
    public Vector2 Density;

    /// <summary>How one picture of a run looks in the run's plane: all that its part of the image is painted from.</summary>
    public readonly record struct PictureInPlane(Picture.Look Look, Raster? Raster, SKColor Tint, Matrix4x4 InPlane);

    /// <summary>Whether an image at this density needs painting afresh for a view that needs so many pixels.</summary>
    public bool IsOff(Vector2 needed) => IsOff(needed.X, Density.X) || IsOff(needed.Y, Density.Y);

    static bool IsOff(float needed, float density) => needed > density * MostEnlargement || needed * MostShrinking < density;

    /// <summary>Densities go by steps of a half power of two, so that a slow zoom seldom paints the image afresh.</summary>
    public static Vector2 Stepped(Vector2 density) => new(Stepped(density.X), Stepped(density.Y));

    static float Stepped(float density) => MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(density) - 0.05f) / 2);

    /// <summary>Paints the run as it lies in its plane, through a map from the canvas that undoes the camera for that plane.</summary>
    public SKImage? Paint(Painter painter, DrawList list, int start, int end, in Matrix4x4 planeToCanvas)
    {
        var size = new SKImageInfo((int)MathF.Ceiling(Area.Width * Density.X), (int)MathF.Ceiling(Area.Height * Density.Y), SKColorType.Rgba8888);
        var view = painter.ViewportPixels;
        var mostPixels = MostPixelsOfView * view.Width * view.Height;
        if (size.Width > LongestSide || size.Height > LongestSide || (long)size.Width * size.Height > mostPixels || Area.IsEmpty)
            return null;
        if (CanvasToPlane(planeToCanvas) is not { } canvasToPlane) return null;

        // Pixels of the image lie y down from the area's top left corner, and just fill it, so that its edges are as sharp as the pictures'.
        var planeToImage = Matrix4x4.CreateTranslation(-Area.Min.X, -Area.Max.Y, 0)
            * Matrix4x4.CreateScale(size.Width / Area.Width, -size.Height / Area.Height, 1);
        using var surface = Graphics is { } graphics ? SKSurface.Create(graphics, budgeted: false, size) : SKSurface.Create(size);
        if (surface is null) return null;
        surface.Canvas.Clear(SKColors.Transparent);
        painter.PaintEntries(surface.Canvas, list, start, end, canvasToPlane * planeToImage);
        return surface.Snapshot();
    }

    /// <summary>Reads the image back for the box that it covers wholly.</summary>
    public void Measure()
    {
        if (Image is not { } image) return;
        (Opaque, OpaqueDensity) = (OpaqueShare(image, Graphics), Density);
    }

    /// <summary>
    /// The box that the image covers wholly, in shares of its size, which is looked for once as it is painted. Reading a large image
    /// back stalls the frame, so it is read a sixteenth of the size: each pixel read stands for a square of the image, and is opaque
    /// only where all of that square is.
    /// </summary>
    static SKRect OpaqueShare(SKImage image, GRContext? graphics)
    {
        var small = new SKImageInfo(image.Width / Shrinking, image.Height / Shrinking, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (small.Width == 0 || small.Height == 0) return SKRect.Empty;
        using var squares = graphics is not null ? SKSurface.Create(graphics, budgeted: false, small) : SKSurface.Create(small);
        if (squares is null) return SKRect.Empty;
        var canvas = squares.Canvas;
        canvas.Clear(SKColors.White);
        // Each pass lays one pixel of every square, at its centre, over the pixel that stands for it, and keeps the lesser alpha.
        for (var y = 0; y < Shrinking; y++)
            for (var x = 0; x < Shrinking; x++)
            {
                var (across, down) = (0.5f - (x + 0.5f) / Shrinking, 0.5f - (y + 0.5f) / Shrinking);
                canvas.SetMatrix(SKMatrix.CreateScaleTranslation(1f / Shrinking, 1f / Shrinking, across, down));
                canvas.DrawImage(image, 0, 0, Exact, KeepLeast);
            }

        using var pixels = new SKBitmap(small);
        if (!squares.ReadPixels(small, pixels.GetPixels(), pixels.RowBytes, 0, 0)) return SKRect.Empty;
        using var pixmap = pixels.PeekPixels();
        var solid = Raster.Solid(pixmap);
        var (width, height) = ((float)image.Width / Shrinking, (float)image.Height / Shrinking);
        return solid.IsEmpty ? SKRect.Empty : new(solid.Left / width, solid.Top / height, solid.Right / width, solid.Bottom / height);
    }

    /// <summary>
    /// The inverse of a plane's map to the canvas, for the plane alone: a canvas point with its distance (x, y, w) goes back to the
    /// plane's (x, y, 0, 1), up to a factor. The canvas's z is the distance again, and is left out.
    /// </summary>
    static Matrix4x4? CanvasToPlane(in Matrix4x4 m)
    {
        // In double precision, since a distant plane's map has terms far apart in size.
        double a = m.M11, b = m.M12, c = m.M14, d = m.M21, e = m.M22, f = m.M24, g = m.M41, h = m.M42, k = m.M44;
        var (ca, cb, cc) = (e * k - f * h, -(d * k - f * g), d * h - e * g);
        var determinant = a * ca + b * cb + c * cc;
        if (Math.Abs(determinant) < 1e-30) return null;
        return new Matrix4x4(
            Term(ca), Term(-(b * k - c * h)), 0, Term(b * f - c * e),
            Term(cb), Term(a * k - c * g), 0, Term(-(a * f - c * d)),
            0, 0, 0, 0,
            Term(cc), Term(-(a * h - b * g)), 0, Term(a * e - b * d));

        float Term(double cofactor) => (float)(cofactor / determinant);
    }

    /// <summary>
    /// Target pixels to a pixel of the plane, across and up, where the area comes nearest; nothing if it reaches behind the camera.
    /// A plane seen aslant needs fewer pixels up it than across.
    /// </summary>
    public static Vector2? DensityOn(in Matrix4x4 m, Rect area)
    {
        var most = Vector2.Zero;
        ReadOnlySpan<Vector2> corners = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];
        foreach (var corner in corners)
        {
            var (x, y, w) = (
                m.M11 * corner.X + m.M21 * corner.Y + m.M41, m.M12 * corner.X + m.M22 * corner.Y + m.M42,
                m.M14 * corner.X + m.M24 * corner.Y + m.M44);
            if (w < Projection.Near) return null;
            var across = new Vector2(m.M11 * w - x * m.M14, m.M12 * w - y * m.M14) / (w * w);
            var up = new Vector2(m.M21 * w - x * m.M24, m.M22 * w - y * m.M24) / (w * w);
            most = Vector2.Max(most, new(across.Length(), up.Length()));
        }

        return most;
    }
}
