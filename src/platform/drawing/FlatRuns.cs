using System.Runtime.InteropServices;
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

    /// <summary>Where a picture stands out of the plane, or is placed apart from it, by less than this in pixels, it lies in it.</summary>
    const float Flatness = 1f / 64;

    static readonly Matrix4x4 PixelsToUnits = Matrix4x4.CreateScale(1 / Screen.PixelsPerUnit);
    readonly Dictionary<Sorted, PlaneImage> kept = [];
    readonly TileCover tileCover = new();
    readonly KeptBackdrop backdrop = new();

    /// <summary>Whether the screen's backdrop is copied from a kept image of it.</summary>
    internal bool KeepsBackdrop => backdrop.IsKept;

    /// <summary>
    /// The images of runs gone from sight, let go of their pixels, for the next runs with the lists that they grew. As the camera moves,
    /// the run of the cells in sight comes to begin at another cell, and is another run.
    /// </summary>
    readonly Stack<PlaneImage> spare = [];

    const int MostSpare = 8;

    /// <summary>How the pictures of the run at hand look, to be compared with how they looked when its image was painted.</summary>
    List<PlaneImage.PictureInPlane> looks = [];

    /// <summary>The sizes of the images that are kept now.</summary>
    internal IEnumerable<SKSizeI> KeptImages => kept.Values.Where(run => run.Image is not null).Select(run => new SKSizeI(run.Image!.Width, run.Image.Height));
    readonly HashSet<Sorted> seen = [];

    /// <summary>
    /// Images whose opaque box is yet to be found. Reading an image back waits for all that the frame has drawn so far, several
    /// milliseconds in a busy frame, so it is read at the start of the next frame, when nothing is left to wait for.
    /// </summary>
    readonly List<PlaneImage> unmeasured = [];
    static readonly SKPaint PlainPaint = new();

    /// <summary>Paints the first <paramref name="count"/> entries of the list, which are the scenery.</summary>
    /// <param name="onTarget">Whether the canvas is the window's target, rather than an image of the scenery that is kept.</param>
    public void Paint(Painter painter, SKCanvas canvas, DrawList list, int count, bool onTarget)
    {
        if (Camera.Main is not { Perspective: true } camera)
        {
            // The pictures of the last scene, and their images, are let go.
            seen.Clear();
            DropUnseen();
            backdrop.Drop();
            painter.PaintEntries(canvas, list, 0, count);
            return;
        }

        var worldToCanvas = camera.WorldToCanvas;
        var done = CoveredBackdrop.Paint(painter, canvas, list, count, backdrop, onTarget);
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
                PaintUnder(painter, canvas, list, done, start, ready?.Cover ?? tileCover.Find(painter, list, start, end, plane, camera.TiledSquares));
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
            var image = kept[gone];
            image.Image?.Dispose();
            (image.Image, image.Graphics) = (null, null);
            image.PaintedFrom.Clear();
            unmeasured.Remove(image);
            kept.Remove(gone);
            if (spare.Count < MostSpare) spare.Push(image);
        }
    }

    /// <summary>Finds the opaque box of each image painted in the last frame that needs one; called before anything is drawn.</summary>
    public void MeasureLastImages()
    {
        foreach (var state in unmeasured) state.Measure();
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
        canvas.DrawImage(image, Painter.Flip(area), Painter.Smooth, PlainPaint);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The run's image, ready to be drawn, if it is kept.</summary>
    Ready? Prepare(Painter painter, SKCanvas canvas, DrawList list, int start, int end, in Matrix4x4 plane, Camera camera)
    {
        // The plane's own pixels are those of the run's first picture, y up.
        Matrix4x4.Invert(plane, out var fromWorld);
        looks.Clear();
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var i = start; i < end; i++)
        {
            ref readonly var entry = ref list[i];
            if (entry.Item is not Picture picture) continue;
            var inPlane = PixelsToUnits * picture.Object.WorldMatrix * fromWorld;
            var tint = picture.Color.WithAlpha(Maths.Clamp01(picture.Color.A) * entry.Alpha) * camera.FogTint(entry.ToCanvas.M43);
            // A finer raster that comes after the image was painted would not show in it.
            looks.Add(new(picture.CurrentLook, picture.Sprite?.Current, tint.ToSkia(), inPlane));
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
        if (!kept.TryGetValue(run, out var state)) kept[run] = state = spare.TryPop(out var reused) ? reused : new();
        // Every picture is compared as it looks, since two looks that share a hash would show the stale one.
        if (!CollectionsMarshal.AsSpan(looks).SequenceEqual(CollectionsMarshal.AsSpan(state.PaintedFrom)) || min != state.Area.Min || max != state.Area.Max)
        {
            state.Image?.Dispose();
            (state.PaintedFrom, looks) = (looks, state.PaintedFrom);
            (state.Image, state.Area, state.StillFrames, state.Opaque, state.OpaqueDensity) = (null, new(min, max), 0, SKRect.Empty, null);
        }

        if (++state.StillFrames <= FramesBeforeKeeping) return null;

        var toTarget = list[start].ToCanvas * painter.WorldToTarget;
        if (PlaneImage.DensityOn(toTarget, state.Area) is not { } needed) return null;
        var graphics = painter.Graphics;
        if (state.Image is null || state.Graphics != graphics || state.IsOff(needed))
        {
            state.Image?.Dispose();
            state.Image = null;
            state.Graphics = graphics;
            state.Density = PlaneImage.Stepped(needed);
            if (state.Paint(painter, list, start, end, list[start].ToCanvas) is not { } image) return null;
            state.Image = image;
            // A zoom in, which needs finer images, keeps the box found in a coarser one.
            if ((state.OpaqueDensity is not { } measured || state.Density.X < measured.X || state.Density.Y < measured.Y) && !unmeasured.Contains(state))
                unmeasured.Add(state);
        }

        var cover = state.Opaque.IsEmpty ? null : CoveredBackdrop.Cover(toTarget, Painter.Flip(state.Area), state.Opaque);
        return new(state.Image, toTarget, state.Area, cover);
    }

    readonly record struct Ready(SKImage Image, Matrix4x4 ToTarget, Rect Area, CoveredBackdrop.Quad? Cover);
}
