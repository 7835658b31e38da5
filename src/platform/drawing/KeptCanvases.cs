using SkiaSharp;

namespace Veltria.Platform;

/// <summary>
/// Keeps each screen canvas that asks for it as one image while nothing in it changes. A bar of boards, labels and icons costs the
/// renderer a draw for each of them, and text between pictures splits its batches; the image costs one.
/// </summary>
sealed class KeptCanvases
{
    /// <summary>A canvas that changes every frame or two is not worth the copy.</summary>
    const int FramesBeforeKeeping = 2;

    readonly Dictionary<Canvas, Kept> all = [];

    /// <summary>How many images have been painted so far: a canvas that holds still needs one.</summary>
    internal int ImagesMade { get; private set; }

    /// <summary>Paints the run of entries from <paramref name="start"/>, all of one kept canvas, from its image; false to paint it as usual.</summary>
    public bool Paint(Painter painter, SKCanvas target, DrawList list, int start, int end)
    {
        var owner = list[start].Owner!;
        if (!all.TryGetValue(owner, out var kept)) all[owner] = kept = new();
        kept.Seen = true;
        if (Describe(list, start, end) is not var (look, area))
        {
            kept.Drop();
            return false;
        }

        var pixels = SKRectI.Intersect(SKRectI.Ceiling(painter.ToTarget(area)), painter.ViewportPixels);
        var now = (target, pixels, look);
        kept.StillFrames = now == kept.Last ? kept.StillFrames + 1 : 0;
        kept.Last = now;
        if (kept.StillFrames < FramesBeforeKeeping || pixels.IsEmpty) return false;

        if (kept.StillFrames == FramesBeforeKeeping || kept.Surface is null)
        {
            // An image of the same size is painted over: a banner that slides or changes a figure would otherwise churn through textures,
            // which the driver's heap is slow to give back.
            var (graphics, size) = (target.Context as GRContext, new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888));
            if (kept.Surface is null || kept.Graphics != graphics || kept.Size != pixels.Size)
            {
                kept.Surface?.Dispose();
                kept.Surface = graphics is not null ? SKSurface.Create(graphics, budgeted: false, size) : SKSurface.Create(size);
                (kept.Graphics, kept.Size) = (graphics, pixels.Size);
            }

            if (kept.Surface is null) return false;
            kept.Surface.Canvas.Clear(SKColors.Transparent);
            ImagesMade++;
            painter.PaintShifted(kept.Surface.Canvas, list, start, end, new(-pixels.Left, -pixels.Top));
        }

        target.Save();
        target.ResetMatrix();
        target.DrawSurface(kept.Surface, pixels.Left, pixels.Top);
        target.Restore();
        return true;
    }

    /// <summary>Lets go of the images of canvases that were not drawn in this frame.</summary>
    public void EndFrame()
    {
        foreach (var (canvas, kept) in all)
        {
            if (kept.Seen)
            {
                kept.Seen = false;
                continue;
            }

            kept.Drop();
            all.Remove(canvas);
        }
    }

    /// <summary>What the entries look like, and the part of the canvas that they cover; nothing when that cannot be told.</summary>
    static (int Look, Rect Area)? Describe(DrawList list, int start, int end)
    {
        var look = new HashCode();
        Rect? area = null;
        for (var i = start; i < end; i++)
        {
            ref readonly var entry = ref list[i];
            if (entry.Item is not Visual visual) continue;
            if (visual.Appearance is not { } own || !visual.IsKeepable || visual.Bounds is not { } bounds) return null;
            look.Add((own, visual.Color, entry.ToCanvas, entry.Alpha, entry.Clip));
            var covered = Projection.Cover(entry.ToCanvas, bounds.Grow(visual.InkMargin)).Intersect(entry.Clip);
            if (covered.IsEmpty) continue;
            area = area is { } before ? new(Vector2.Min(before.Min, covered.Min), Vector2.Max(before.Max, covered.Max)) : covered;
        }

        return area is { } all ? (look.ToHashCode(), all) : null;
    }

    sealed class Kept
    {
        public SKSurface? Surface;
        public GRContext? Graphics;
        public SKSizeI Size;
        public (SKCanvas? Target, SKRectI Pixels, int Look) Last;
        public int StillFrames;
        public bool Seen;

        public void Drop()
        {
            Surface?.Dispose();
            Surface = null;
            StillFrames = 0;
            Last = default;
        }
    }
}
