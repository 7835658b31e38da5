using System.Runtime.InteropServices;
using SkiaSharp;

namespace Veltria.Platform;

/// <summary>
/// Keeps the back of the drawing order as one image for as long as neither it nor the camera changes,
/// so that a busy scene repaints only what moves. The image reaches a margin past the viewport, so that an orthographic camera
/// that only slides along shows it shifted, by whole pixels, until the margin runs out.
/// </summary>
sealed class SceneryCache
{
    /// <summary>Long enough that a pause in the middle of a drag does not cost a copy.</summary>
    const int FramesBeforeKeeping = 4;

    /// <summary>Positions closer than this, in canvas pixels, count as one.</summary>
    const float Precision = 1f / 64;

    SKSurface? kept;
    (SKCanvas Target, SKRect Viewport) last;
    List<Shown> looks = [], lastLooks = [];
    int stillFrames, margin;
    (int X, int Y) keptAt, slid;
    SKPointI shift;

    /// <summary>The number of entries, from the back, that are scenery.</summary>
    public int Count { get; private set; }

    /// <summary>What to add, in target pixels, to where the scenery would be painted on the target.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>Where the scenery is to be painted in this frame: on the target, on the kept image, or nowhere as that still holds.</summary>
    /// <param name="scale">Target pixels to a canvas pixel, across and down.</param>
    /// <param name="shift">Whole target pixels by which the world is moved; the kept image is painted without it, and moved by it.</param>
    public SKCanvas? Begin(SKCanvas target, SKRect viewport, Vector2 scale, DrawList list, SKPointI shift)
    {
        this.shift = shift;
        (looks, lastLooks) = (lastLooks, looks);
        var count = Describe(list, looks, out var slide);
        var unchanged = count > 0 && target == last.Target && viewport == last.Viewport && CollectionsMarshal.AsSpan(looks).SequenceEqual(CollectionsMarshal.AsSpan(lastLooks));

        // The scenery lies on whole pixels of the target, so that sliding the kept image shows what a fresh paint would.
        var exact = slide * scale;
        slid = ((int)MathF.Round(exact.X), (int)MathF.Round(exact.Y));
        var snap = new Vector2(slid.X, slid.Y) - exact;

        if (count == 0 || target != last.Target || viewport != last.Viewport)
        {
            kept?.Dispose();
            kept = null;
        }

        (Count, stillFrames, last) = (count, unchanged ? stillFrames + 1 : 0, (target, viewport));
        Offset = snap;
        if (stillFrames < FramesBeforeKeeping) return target;
        if (stillFrames > FramesBeforeKeeping && IsKept && InReach) return null;

        margin = MarginFor(viewport, slides: Camera.Main is { Perspective: false });
        var size = new SKImageInfo((int)MathF.Ceiling(viewport.Width) + 2 * margin, (int)MathF.Ceiling(viewport.Height) + 2 * margin, SKColorType.Rgba8888);
        kept ??= target.Context is { } graphics ? SKSurface.Create(graphics, budgeted: false, size) : SKSurface.Create(size);
        if (kept is null) return target;

        keptAt = slid;
        Offset += new Vector2(margin - viewport.Left, margin - viewport.Top);
        return kept.Canvas;
    }

    public void End(SKCanvas target)
    {
        if (IsKept)
        {
            var (left, top) = (last.Viewport.Left - margin + slid.X - keptAt.X, last.Viewport.Top - margin + slid.Y - keptAt.Y);
            target.DrawSurface(kept, left + shift.X, top + shift.Y, Replace);
        }
    }

    /// <summary>
    /// How far the kept image may be moved and still cover the viewport: as far as the camera's shift goes, and for a camera that slides
    /// along, a quarter of the view at least. A camera with perspective never slides, and its margin is painted for the shift alone.
    /// </summary>
    static int MarginFor(SKRect viewport, bool slides)
    {
        var mostShift = Camera.MostShift * MathF.Max(viewport.Width / Screen.Width, viewport.Height / Screen.Height);
        return (int)MathF.Ceiling(slides ? MathF.Max(MathF.Min(viewport.Width, viewport.Height) / 4, mostShift) : mostShift);
    }

    bool IsKept => kept is not null && stillFrames >= FramesBeforeKeeping;

    bool InReach => Math.Abs(slid.X + shift.X - keptAt.X) <= margin && Math.Abs(slid.Y + shift.Y - keptAt.Y) <= margin;

    static SKPaint Replace { get; } = new() { BlendMode = SKBlendMode.Src };

    /// <summary>Tells what the scenery looks like into <paramref name="looks"/>, and gives how many entries, from the back, are scenery.</summary>
    /// <param name="slide">Where the camera has slid the whole world to, in canvas pixels; nothing for a camera with perspective.</param>
    static int Describe(DrawList list, List<Shown> looks, out Vector2 slide)
    {
        looks.Clear();
        (var count, slide) = (0, default(Vector2));
        if (Camera.Main is not { SceneryBelowLayer: { } layer } camera) return 0;

        if (!camera.Perspective)
        {
            var world = camera.WorldToCanvas;
            slide = new(world.M41, world.M42);
        }

        looks.Add(new(Sky: (camera.Background, camera.Fog, camera.FogStart, camera.FogEnd)));
        for (; count < list.Count && list.LayerAt(count) < layer; count++)
        {
            ref readonly var entry = ref list[count];
            if (entry.Item is not Visual visual) continue;
            if (visual.Appearance is not { } own) break;
            var place = entry.ToCanvas;
            if (!camera.Perspective)
                (place.M41, place.M42) = (MathF.Round((place.M41 - slide.X) / Precision), MathF.Round((place.M42 - slide.Y) / Precision));

            // A clip stays where it is on the screen, so what it cuts cannot slide with the world.
            var clipped = entry.Clip != Screen.Bounds ? slide : default;
            looks.Add(new(own, visual.Color, place, entry.Alpha, entry.Clip, clipped));
        }

        return count;
    }

    /// <summary>What an entry of the scenery looks like, and where it lies; the first of a frame tells the camera's sky and fog.</summary>
    /// <param name="Slide">Where the world has slid to, for an entry that is clipped on the screen.</param>
    readonly record struct Shown(
        Appearance Look = default, Color Color = default, Matrix4x4 Place = default, float Alpha = 0, Rect Clip = default, Vector2 Slide = default,
        (Color Background, Color? Fog, float Start, float End) Sky = default);
}
