using SkiaSharp;

namespace Veltria.Platform;

/// <summary>
/// Paints each long run of scenery that lies in one plane of the world, like the cells of a board, as one image of that plane seen
/// through the camera. The image is painted in the plane's own space, so that it holds wherever a camera with perspective moves, for as
/// long as the run looks the same and the camera does not come so near that it would show blurred.
/// </summary>
sealed class FlatRuns
{
    /// <summary>Fewer pictures than this cost less to paint one by one than to keep.</summary>
    const int LeastPictures = 8;

    /// <summary>A run that has just changed may well change again in the next frame.</summary>
    const int FramesBeforeKeeping = 4;

    /// <summary>How much an image may be enlarged, or shrunk, on the screen before it is painted afresh at another density.</summary>
    const float MostEnlargement = 1.2f, MostShrinking = 2;

    const int LongestSide = 4096;

    /// <summary>
    /// An image may hold as many pixels as the view. Where it would need more, the camera is close, sees only a part of the run, and
    /// paints that part for less than it would cost to paint the whole run afresh each time a zoom asks for a finer image.
    /// </summary>
    const float MostPixelsOfView = 1;

    /// <summary>Where a picture stands out of the plane, or is placed apart from it, by less than this in pixels, it lies in it.</summary>
    const float Flatness = 1f / 64;

    static readonly Matrix4x4 PixelsToUnits = Matrix4x4.CreateScale(1 / Screen.PixelsPerUnit);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest, SKMipmapMode.None);

    /// <summary>The side of the square of an image's pixels that one pixel read back stands for.</summary>
    const int Shrinking = 4;

    /// <summary>Keeps what is painted over only as opaque as the picture laid on it.</summary>
    static readonly SKPaint KeepLeast = new() { BlendMode = SKBlendMode.DstIn };

    readonly Dictionary<Sorted, Kept> kept = [];

    /// <summary>The sizes of the images that are kept now.</summary>
    internal IEnumerable<SKSizeI> KeptImages => kept.Values.Where(run => run.Image is not null).Select(run => new SKSizeI(run.Image!.Width, run.Image.Height));
    readonly HashSet<Sorted> seen = [];

    /// <summary>
    /// Images whose opaque box is yet to be found. Reading an image back waits for all that the frame has drawn so far, several
    /// milliseconds in a busy frame, so it is read at the start of the next frame, when nothing is left to wait for.
    /// </summary>
    readonly List<Kept> unmeasured = [];
    static readonly SKPaint ImagePaint = new();

    /// <summary>Paints the first <paramref name="count"/> entries of the list, which are the scenery.</summary>
    public void Paint(Painter painter, SKCanvas canvas, DrawList list, int count)
    {
        if (Camera.Main is not { Perspective: true } camera)
        {
            // The pictures of the last scene, and their images, are let go.
            seen.Clear();
            DropUnseen();
            painter.PaintEntries(canvas, list, 0, count);
            return;
        }

        var worldToCanvas = camera.WorldToCanvas;
        var done = CoveredBackdrop.Paint(painter, canvas, list, count);
        seen.Clear();
        for (var start = done; start < count;)
        {
            if (!TryPlace(list[start], worldToCanvas, out var plane))
            {
                start++;
                continue;
            }

            var (end, pictures) = RunFrom(list, start, count, plane, worldToCanvas);
            if (pictures >= LeastPictures)
            {
                var ready = Prepare(painter, canvas, list, start, end, plane, camera);
                PaintUnder(painter, canvas, list, done, start, ready?.Cover ?? TiledCover(painter, list, start, end, plane));
                if (ready is { } image) Draw(canvas, image);
                else painter.PaintEntries(canvas, list, start, end);
                done = end;
            }

            start = end;
        }

        painter.PaintEntries(canvas, list, done, count);
        DropUnseen();
    }

    /// <summary>Lets go of the images of the runs that were not painted this time, and of the pictures that they were of.</summary>
    void DropUnseen()
    {
        if (kept.Count == seen.Count) return;
        foreach (var gone in kept.Keys.Where(run => !seen.Contains(run)).ToList())
        {
            kept[gone].Image?.Dispose();
            unmeasured.Remove(kept[gone]);
            kept.Remove(gone);
        }
    }

    /// <summary>Finds the opaque box of each image painted in the last frame that needs one; called before anything is drawn.</summary>
    public void MeasureLastImages()
    {
        foreach (var state in unmeasured)
            if (state.Image is { } image)
                (state.Opaque, state.OpaqueDensity) = (OpaqueShare(image, state.Graphics), state.Density);
        unmeasured.Clear();
    }

    /// <summary>From an entry's own pixels to the world, if it is a picture of the world that can be painted in its plane.</summary>
    static bool TryPlace(in DrawList.Entry entry, in Matrix4x4 worldToCanvas, out Matrix4x4 toWorld)
    {
        toWorld = default;
        // Light is added to what lies below it, which an image of its own cannot do.
        if (entry.Item is not Picture { Brightness: <= 0 } picture || entry.OnScreen || entry.Clip != Screen.Bounds) return false;
        toWorld = PixelsToUnits * picture.Object.WorldMatrix;
        return IsNear(toWorld * worldToCanvas, entry.ToCanvas);
    }

    /// <summary>The end of the run of pictures in the plane of the one at <paramref name="start"/>, and how many it holds.</summary>
    static (int End, int Pictures) RunFrom(DrawList list, int start, int count, in Matrix4x4 plane, in Matrix4x4 worldToCanvas)
    {
        Matrix4x4.Invert(plane, out var fromWorld);
        var (end, pictures) = (start + 1, 1);
        for (var i = start + 1; i < count; i++)
        {
            ref readonly var entry = ref list[i];
            if (entry.Item is not Visual) continue;
            if (!TryPlace(entry, worldToCanvas, out var toWorld) || !IsFlat(toWorld * fromWorld)) break;
            (end, pictures) = (i + 1, pictures + 1);
        }

        return (end, pictures);
    }

    /// <summary>Whether a map from one space to another keeps the plane z = 0.</summary>
    static bool IsFlat(in Matrix4x4 m) => MathF.Abs(m.M13) + MathF.Abs(m.M23) <= Flatness / 1024 && MathF.Abs(m.M43) <= Flatness;

    static bool IsNear(in Matrix4x4 a, in Matrix4x4 b)
    {
        for (var row = 0; row < 4; row++)
            for (var column = 0; column < 4; column++)
            {
                var (x, y) = (a[row, column], b[row, column]);
                if (MathF.Abs(x - y) > 1e-3f * (1 + MathF.Abs(x) + MathF.Abs(y))) return false;
            }

        return true;
    }

    /// <summary>
    /// Where on the target the run's pictures hide all that lies under them, for as much of them as forms a box: the run must be of
    /// opaque pictures of one size, each in its square of a grid, as the cells of a board are. It stands in for the cover of the run's
    /// image while there is none, as when the camera is too near to keep one, so that the page under a board is not painted where the
    /// cells will hide it. Only the cells in sight are in the run, so the box is the largest that they fill.
    /// </summary>
    CoveredBackdrop.Quad? TiledCover(Painter painter, DrawList list, int start, int end, in Matrix4x4 plane)
    {
        Matrix4x4.Invert(plane, out var fromWorld);
        tiles.Clear();
        for (var i = start; i < end; i++)
        {
            ref readonly var entry = ref list[i];
            if (entry.Item is not Picture picture) continue;
            if (!picture.IsOpaque(picture.Color.WithAlpha(picture.Color.A * entry.Alpha)) || picture.Bounds is not { } bounds) return null;
            var inPlane = PixelsToUnits * picture.Object.WorldMatrix * fromWorld;
            if (MathF.Abs(inPlane.M12) > Flatness / 1024 || MathF.Abs(inPlane.M21) > Flatness / 1024) return null;
            var (a, b) = (Vector2.Transform(bounds.Min, inPlane), Vector2.Transform(bounds.Max, inPlane));
            tiles.Add(new(Vector2.Min(a, b), Vector2.Max(a, b)));
        }

        if (tiles.Count == 0 || tiles[0].Width <= 0 || tiles[0].Height <= 0) return null;
        var (square, box) = (tiles[0].Size, tiles[0]);
        foreach (var tile in tiles) box = new(Vector2.Min(box.Min, tile.Min), Vector2.Max(box.Max, tile.Max));
        var (columns, rows) = ((int)MathF.Round(box.Width / square.X), (int)MathF.Round(box.Height / square.Y));
        if (columns * rows > MostSquares) return null;

        // Which squares of the grid hold a tile; a tile off the grid, of another size or on another tile spoils the run.
        Array.Clear(filled, 0, columns * rows);
        foreach (var tile in tiles)
        {
            var at = (tile.Min - box.Min) / square;
            var (column, row) = ((int)MathF.Round(at.X), (int)MathF.Round(at.Y));
            if (Vector2.Distance(at, new(column, row)) > Flatness || Vector2.Distance(tile.Size / square, Vector2.One) > Flatness
                || filled[row * columns + column]) return null;
            filled[row * columns + column] = true;
        }

        // The largest box of filled squares: for each row, how far each column is filled upwards, and the widest run under each height.
        Array.Clear(heights, 0, columns);
        var (best, bestArea) = (default(Rect), 0);
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                heights[column] = filled[row * columns + column] ? heights[column] + 1 : 0;
                for (var (left, height) = (column, heights[column]); left >= 0 && height > 0; left--)
                {
                    height = Math.Min(height, heights[left]);
                    if (height * (column - left + 1) <= bestArea) continue;
                    bestArea = height * (column - left + 1);
                    var min = box.Min + new Vector2(left, row - height + 1) * square;
                    best = new(min, min + new Vector2(column - left + 1, height) * square);
                }
            }

        return bestArea == 0 ? null
            : CoveredBackdrop.Cover(list[start].ToCanvas * painter.WorldToTarget, Painter.Flip(best), new SKRect(0, 0, 1, 1));
    }

    /// <summary>Of a run's grid, more than a board in sight would have.</summary>
    const int MostSquares = 4096;

    /// <summary>The run's pictures in its plane, and its grid, for <see cref="TiledCover"/>.</summary>
    readonly List<Rect> tiles = [];
    readonly bool[] filled = new bool[MostSquares];
    readonly int[] heights = new int[MostSquares];

    /// <summary>How many times a picture has been painted only round a run that hides the rest of it.</summary>
    internal int PaintedRound { get; private set; }

    /// <summary>
    /// Paints what comes before a run. A picture that is much larger than what the run's image covers wholly, like the page under a
    /// board, is painted only round it, since the image will hide the rest.
    /// </summary>
    void PaintUnder(Painter painter, SKCanvas canvas, DrawList list, int start, int end, CoveredBackdrop.Quad? cover)
    {
        if (cover is not { } quad)
        {
            painter.PaintEntries(canvas, list, start, end);
            return;
        }

        var scale = painter.CanvasToTarget.M11;
        var from = start;
        for (var i = start; i < end; i++)
        {
            ref readonly var entry = ref list[i];
            if (entry.Item is not Visual || entry.OnScreen || entry.Item.Bounds is not { } bounds) continue;
            var seen = Projection.Cover(entry.ToCanvas, bounds);
            if (seen.Width * seen.Height * scale * scale < 2 * quad.Area) continue;
            painter.PaintEntries(canvas, list, from, i);
            if (CoveredBackdrop.PaintOutside(painter, canvas, list, i, i + 1, quad)) PaintedRound++;
            else painter.PaintEntries(canvas, list, i, i + 1);
            from = i + 1;
        }

        painter.PaintEntries(canvas, list, from, end);
    }

    static void Draw(SKCanvas canvas, Ready ready)
    {
        var (image, toTarget, area) = (ready.Image, ready.ToTarget, ready.Area);
        var saved = canvas.Save();
        canvas.SetMatrix(new SKMatrix(
            toTarget.M11, -toTarget.M21, toTarget.M41, toTarget.M12, -toTarget.M22, toTarget.M42, toTarget.M14, -toTarget.M24, toTarget.M44));
        canvas.DrawImage(image, Painter.Flip(area), Painter.Smooth, ImagePaint);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The run's image, ready to be drawn, if it is kept.</summary>
    Ready? Prepare(Painter painter, SKCanvas canvas, DrawList list, int start, int end, in Matrix4x4 plane, Camera camera)
    {
        // The plane's own pixels are those of the run's first picture, y up.
        Matrix4x4.Invert(plane, out var fromWorld);
        var look = new HashCode();
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var i = start; i < end; i++)
        {
            ref readonly var entry = ref list[i];
            if (entry.Item is not Picture picture) continue;
            var inPlane = PixelsToUnits * picture.Object.WorldMatrix * fromWorld;
            var tint = picture.Color.WithAlpha(Maths.Clamp01(picture.Color.A) * entry.Alpha) * camera.FogTint(entry.ToCanvas.M43);
            // A finer raster that comes after the image was painted would not show in it.
            look.Add((picture.Appearance, picture.Sprite?.Current, tint.ToSkia(), inPlane));
            var bounds = picture.Bounds ?? default;
            ReadOnlySpan<Vector2> corners = [bounds.Min, new(bounds.Max.X, bounds.Min.Y), bounds.Max, new(bounds.Min.X, bounds.Max.Y)];
            foreach (var corner in corners)
            {
                var point = Vector2.Transform(corner, inPlane);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        var run = list[start].Item;
        seen.Add(run);
        if (!kept.TryGetValue(run, out var state)) kept[run] = state = new();
        var hash = look.ToHashCode();
        if (hash != state.Look || min != state.Area.Min || max != state.Area.Max)
        {
            state.Image?.Dispose();
            (state.Image, state.Look, state.Area, state.StillFrames, state.Opaque, state.OpaqueDensity) = (null, hash, new(min, max), 0, SKRect.Empty, null);
        }

        if (++state.StillFrames <= FramesBeforeKeeping) return null;

        var toTarget = list[start].ToCanvas * painter.WorldToTarget;
        if (Density(toTarget, state.Area) is not { } needed) return null;
        var graphics = painter.Graphics;
        if (state.Image is null || state.Graphics != graphics || IsOff(needed.X, state.Density.X) || IsOff(needed.Y, state.Density.Y))
        {
            state.Image?.Dispose();
            state.Image = null;
            state.Graphics = graphics;
            state.Density = new(Stepped(needed.X), Stepped(needed.Y));
            if (PaintImage(painter, list, start, end, list[start].ToCanvas, state) is not { } image) return null;
            state.Image = image;
            // A zoom in, which needs finer images, keeps the box found in a coarser one.
            if ((state.OpaqueDensity is not { } measured || state.Density.X < measured.X || state.Density.Y < measured.Y) && !unmeasured.Contains(state))
                unmeasured.Add(state);
        }

        var cover = state.Opaque.IsEmpty ? null : CoveredBackdrop.Cover(toTarget, Painter.Flip(state.Area), state.Opaque);
        return new(state.Image, toTarget, state.Area, cover);
    }

    /// <summary>Paints the run as it lies in its plane, through a map from the canvas that undoes the camera for that plane.</summary>
    static SKImage? PaintImage(Painter painter, DrawList list, int start, int end, in Matrix4x4 planeToCanvas, Kept state)
    {
        var (area, density) = (state.Area, state.Density);
        var size = new SKImageInfo((int)MathF.Ceiling(area.Width * density.X), (int)MathF.Ceiling(area.Height * density.Y), SKColorType.Rgba8888);
        var view = painter.ViewportPixels;
        var mostPixels = MostPixelsOfView * view.Width * view.Height;
        if (size.Width > LongestSide || size.Height > LongestSide || (long)size.Width * size.Height > mostPixels || area.IsEmpty)
            return null;
        if (CanvasToPlane(planeToCanvas) is not { } canvasToPlane) return null;

        // Pixels of the image lie y down from the area's top left corner, and just fill it, so that its edges are as sharp as the pictures'.
        var planeToImage = Matrix4x4.CreateTranslation(-area.Min.X, -area.Max.Y, 0)
            * Matrix4x4.CreateScale(size.Width / area.Width, -size.Height / area.Height, 1);
        using var surface = state.Graphics is { } graphics ? SKSurface.Create(graphics, budgeted: false, size) : SKSurface.Create(size);
        if (surface is null) return null;
        surface.Canvas.Clear(SKColors.Transparent);
        painter.PaintEntries(surface.Canvas, list, start, end, canvasToPlane * planeToImage);
        return surface.Snapshot();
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
    static Vector2? Density(in Matrix4x4 m, Rect area)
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

    static bool IsOff(float needed, float density) => needed > density * MostEnlargement || needed * MostShrinking < density;

    /// <summary>Densities go by steps of a half power of two, so that a slow zoom seldom paints the image afresh.</summary>
    static float Stepped(float density) => MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(density) - 0.05f) / 2);

    readonly record struct Ready(SKImage Image, Matrix4x4 ToTarget, Rect Area, CoveredBackdrop.Quad? Cover);

    sealed class Kept
    {
        public SKRect Opaque;
        public Vector2? OpaqueDensity;
        public SKImage? Image;
        public GRContext? Graphics;
        public int Look, StillFrames;
        public Rect Area;
        public Vector2 Density;
    }
}
