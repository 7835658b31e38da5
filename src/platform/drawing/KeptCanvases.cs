using SkiaSharp;

namespace Veltria.Platform;

/// <summary>
/// Keeps each screen canvas that asks for it as one image while nothing in it changes. A bar of boards, labels and icons costs the
/// renderer a draw for each of them, and text between pictures splits its batches; the image costs one.
/// </summary>
/// <remarks>
/// Each child of such a canvas is a part that fades as a whole: it is painted as though it were whole and laid on at its alpha, so that
/// its pieces never show through one another, and a part that fades leaves the image as it is.
/// </remarks>
sealed class KeptCanvases
{
    /// <summary>A canvas that changes every frame or two is not worth the copy.</summary>
    const int FramesBeforeKeeping = 2;

    readonly Dictionary<Canvas, Kept> all = [];
    readonly List<Piece> pieces = [];
    readonly SKPaint fade = new() { Color = SKColors.White };

    /// <summary>How many images have been painted so far: a canvas that holds still needs one.</summary>
    internal int ImagesMade { get; private set; }

    /// <summary>How many times a kept canvas has been painted entry by entry rather than laid on from its image.</summary>
    internal int PaintedAnew { get; private set; }

    /// <summary>Paints the run of entries from <paramref name="start"/>, all of one kept canvas, from its image while it holds still.</summary>
    public void Paint(Painter painter, SKCanvas target, DrawList list, int start, int end)
    {
        var owner = list[start].Owner!;
        if (!all.TryGetValue(owner, out var kept)) all[owner] = kept = new();
        kept.Seen = true;
        if (Describe(painter, list, start, end) is not var (look, size))
        {
            kept.Drop();
            PaintAnew(painter, target, list);
            return;
        }

        var now = (target, look);
        kept.StillFrames = now == kept.Last ? kept.StillFrames + 1 : 0;
        kept.Last = now;
        if (kept.StillFrames < FramesBeforeKeeping || size.IsEmpty
            || (kept.StillFrames == FramesBeforeKeeping || kept.Image is null) && !MakeImage(painter, kept, list, size))
        {
            PaintAnew(painter, target, list);
            return;
        }

        target.Save();
        target.ResetMatrix();
        foreach (var piece in pieces)
        {
            if (piece.Pixels.IsEmpty) continue;
            fade.Color = SKColors.White.WithAlpha(piece.Alpha);
            target.DrawImage(kept.Image, SKRect.Create(piece.At, piece.Pixels.Size), piece.Pixels, SKSamplingOptions.Default, fade);
        }

        target.Restore();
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

    /// <summary>Paints each part straight onto the target, those that are faded through a layer as the image lays them on.</summary>
    void PaintAnew(Painter painter, SKCanvas target, DrawList list)
    {
        PaintedAnew++;
        foreach (var piece in pieces)
        {
            if (piece.IsBounded && piece.Pixels.IsEmpty) continue;
            if (piece.Alpha == 255)
            {
                painter.PaintPart(target, list, piece.Start, piece.End);
                continue;
            }

            target.Save();
            target.ResetMatrix();
            fade.Color = SKColors.White.WithAlpha(piece.Alpha);
            if (piece.IsBounded) target.SaveLayer(piece.Pixels, fade);
            else target.SaveLayer(fade);
            painter.PaintPart(target, list, piece.Start, piece.End);
            target.Restore();
            target.Restore();
        }
    }

    /// <summary>Paints every part, whole, into its own place in the image.</summary>
    bool MakeImage(Painter painter, Kept kept, DrawList list, SKSizeI size)
    {
        kept.Image?.Dispose();
        kept.Image = null;
        // An image that is large enough is painted over: a banner that slides or changes a figure would otherwise churn through
        // textures, which the driver's heap is slow to give back.
        var graphics = painter.Graphics;
        if (kept.Surface is null || kept.Graphics != graphics || kept.Size.Width < size.Width || kept.Size.Height < size.Height)
        {
            kept.Surface?.Dispose();
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888);
            kept.Surface = graphics is not null ? SKSurface.Create(graphics, budgeted: false, info) : SKSurface.Create(info);
            (kept.Graphics, kept.Size) = (graphics, size);
        }

        if (kept.Surface is null) return false;
        var canvas = kept.Surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        foreach (var piece in pieces)
        {
            if (piece.Pixels.IsEmpty) continue;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(SKRect.Create(piece.At, piece.Pixels.Size));
            painter.PaintPart(canvas, list, piece.Start, piece.End, new(piece.At.X - piece.Pixels.Left, piece.At.Y - piece.Pixels.Top));
            canvas.Restore();
        }

        kept.Image = kept.Surface.Snapshot();
        ImagesMade++;
        return true;
    }

    /// <summary>
    /// Splits the entries into their parts, and places each part in the image, side by side in rows as wide as the view. Gives what
    /// the parts look like, apart from their alphas, and the size of the image; nothing when that cannot be told.
    /// </summary>
    (int Look, SKSizeI Size)? Describe(Painter painter, DrawList list, int start, int end)
    {
        pieces.Clear();
        var look = new HashCode();
        var keepable = true;
        var (x, y, row, width) = (0, 0, 0, 0);
        for (var i = start; i < end;)
        {
            var part = list[i].Part;
            var stop = i + 1;
            while (stop < end && list[stop].Part == part) stop++;

            Rect? area = null;
            var (bounded, alpha) = (true, (float?)null);
            for (var j = i; j < stop; j++)
            {
                ref readonly var entry = ref list[j];
                if (entry.Item is not Visual visual) continue;
                alpha ??= entry.PartAlpha;
                if (visual.Bounds is not { } bounds)
                {
                    (bounded, keepable) = (false, false);
                    continue;
                }

                if (visual.Appearance is not { } own || !visual.IsKeepable) keepable = false;
                else look.Add((own, visual.Color, entry.ToCanvas, entry.Within, entry.Clip));
                var covered = Projection.Cover(entry.ToCanvas, bounds.Grow(visual.InkMargin)).Intersect(entry.Clip);
                if (covered.IsEmpty) continue;
                area = area is { } before ? new(Vector2.Min(before.Min, covered.Min), Vector2.Max(before.Max, covered.Max)) : covered;
            }

            var pixels = area is { } all ? SKRectI.Intersect(SKRectI.Ceiling(painter.ToTarget(all), outwards: true), painter.ViewportPixels) : SKRectI.Empty;
            if (pixels.IsEmpty) pixels = SKRectI.Empty;
            else if (x > 0 && x + pixels.Width > painter.ViewportPixels.Width) (x, y, row) = (0, y + row, 0);
            look.Add(pixels);
            pieces.Add(new(i, stop, pixels, new(x, y), Opacity(alpha ?? 1), bounded));
            if (!pixels.IsEmpty) (x, row, width) = (x + pixels.Width, Math.Max(row, pixels.Height), Math.Max(width, x + pixels.Width));
            i = stop;
        }

        return keepable ? (look.ToHashCode(), new(width, y + row)) : null;
    }

    static byte Opacity(float alpha) => (byte)MathF.Round(Maths.Clamp01(alpha) * 255);

    /// <summary>A run of entries of one part.</summary>
    /// <param name="Pixels">Where it is drawn on the target: nowhere when nothing of it is in view.</param>
    /// <param name="At">Where its pixels lie in the image.</param>
    /// <param name="IsBounded">Whether all that it draws lies in <paramref name="Pixels"/>.</param>
    readonly record struct Piece(int Start, int End, SKRectI Pixels, SKPointI At, byte Alpha, bool IsBounded);

    sealed class Kept
    {
        public SKSurface? Surface;
        public SKImage? Image;
        public GRContext? Graphics;
        public SKSizeI Size;
        public (SKCanvas? Target, int Look) Last;
        public int StillFrames;
        public bool Seen;

        public void Drop()
        {
            Image?.Dispose();
            Surface?.Dispose();
            (Image, Surface) = (null, null);
            StillFrames = 0;
            Last = default;
        }
    }
}
