using System.Runtime.InteropServices;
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

    /// <summary>The records of canvases that have gone, kept for those that come, so that a canvas that comes and goes allocates nothing.</summary>
    readonly Stack<Kept> spare = [];
    readonly List<Piece> pieces = [];
    readonly List<Shown> looks = [];
    readonly List<(SKRectI Pixels, int LooksEnd)> shapes = [];
    readonly List<(SKPointI At, SKSizeI Size)> layout = [];

    /// <summary>Whether each part looks as the image holds it.</summary>
    readonly List<bool> asInImage = [];
    readonly SKPaint fade = new() { Color = SKColors.White };

    /// <summary>How many images have been painted so far: a canvas that holds still needs one.</summary>
    internal int ImagesMade { get; private set; }

    /// <summary>How many times a kept canvas has been painted entry by entry rather than laid on from its image.</summary>
    internal int PaintedAnew { get; private set; }

    /// <summary>How many parts have been painted over in their places in an image, the rest of it left as it was.</summary>
    internal int PartsRepainted { get; private set; }

    /// <summary>
    /// Paints the run of entries from <paramref name="start"/>, all of one kept canvas, from its image while it holds still. While one
    /// part changes, as a banner's gauge runs down, that part alone is painted entry by entry, and painted into the image once it holds
    /// still again; the others are laid on from the image all the while.
    /// </summary>
    public void Paint(Painter painter, SKCanvas target, DrawList list, int start, int end)
    {
        var owner = list[start].Owner!;
        if (!all.TryGetValue(owner, out var kept)) all[owner] = kept = spare.Count > 0 ? spare.Pop() : new();
        kept.Seen = true;
        if (Describe(painter, list, start, end) is not { } size)
        {
            kept.Drop();
            PaintAnew(painter, target, list);
            return;
        }

        var still = target == kept.LastTarget & Remember(looks, kept.LastLooks) & Remember(shapes, kept.LastShapes);
        kept.StillFrames = still ? kept.StillFrames + 1 : 0;
        kept.LastTarget = target;
        if (kept.Image is not null && kept.ImageTarget == target && Same(layout, kept.ImageLayout) && !size.IsEmpty)
        {
            PaintByParts(painter, target, kept, list);
            return;
        }

        if (kept.StillFrames < FramesBeforeKeeping || size.IsEmpty || !MakeImage(painter, kept, list, size))
        {
            PaintAnew(painter, target, list);
            return;
        }

        kept.ImageTarget = target;
        Remember(layout, kept.ImageLayout);
        PaintByParts(painter, target, kept, list);
    }

    /// <summary>Lays on each part from the image where it holds what the part looks like now, and paints the others anew.</summary>
    void PaintByParts(Painter painter, SKCanvas target, Kept kept, DrawList list)
    {
        var settled = false;
        asInImage.Clear();
        for (var i = 0; i < pieces.Count; i++)
        {
            ref var part = ref kept.Parts[i];
            var piece = pieces[i];
            var now = LooksOf(piece);
            var inImage = part.InImage.Is(now, piece.Pixels);
            asInImage.Add(inImage);
            if (inImage) continue;
            part.StillFrames = part.Last.Is(now, piece.Pixels) ? part.StillFrames + 1 : 0;
            part.Last.Set(now, piece.Pixels);
            settled |= part.StillFrames >= FramesBeforeKeeping;
        }

        if (settled) RepaintSettled(painter, kept, list);

        var anew = false;
        target.Save();
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (!asInImage[i])
            {
                anew = true;
                PaintAnew(painter, target, list, piece);
            }
            else if (!piece.Pixels.IsEmpty)
            {
                target.ResetMatrix();
                fade.Color = SKColors.White.WithAlpha(piece.Alpha);
                target.DrawImage(kept.Image, SKRect.Create(piece.At, piece.Pixels.Size), piece.Pixels, SKSamplingOptions.Default, fade);
            }
        }

        target.Restore();
        if (anew) PaintedAnew++;
    }

    /// <summary>Paints the parts that have changed and held still since, each over its own place in the image.</summary>
    void RepaintSettled(Painter painter, Kept kept, DrawList list)
    {
        // Drawing on a surface whose image is still held would copy the whole of it first.
        kept.Image!.Dispose();
        var canvas = kept.Surface!.Canvas;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            ref var part = ref kept.Parts[i];
            if (asInImage[i] || part.StillFrames < FramesBeforeKeeping) continue;
            PaintInPlace(painter, canvas, list, piece);
            part.InImage.Set(LooksOf(piece), piece.Pixels);
            asInImage[i] = true;
            PartsRepainted++;
        }

        kept.Image = kept.Surface.Snapshot();
    }

    void PaintInPlace(Painter painter, SKCanvas canvas, DrawList list, in Piece piece)
    {
        if (piece.Pixels.IsEmpty) return;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRect.Create(piece.At, piece.Pixels.Size));
        canvas.Clear(SKColors.Transparent);
        painter.PaintPart(canvas, list, piece.Start, piece.End, new(piece.At.X - piece.Pixels.Left, piece.At.Y - piece.Pixels.Top));
        canvas.Restore();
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
            spare.Push(kept);
        }
    }

    /// <summary>Paints each part straight onto the target.</summary>
    void PaintAnew(Painter painter, SKCanvas target, DrawList list)
    {
        PaintedAnew++;
        foreach (var piece in pieces) PaintAnew(painter, target, list, piece);
    }

    /// <summary>Paints a part straight onto the target, through a layer if it is faded, as the image lays it on.</summary>
    void PaintAnew(Painter painter, SKCanvas target, DrawList list, in Piece piece)
    {
        if (piece.IsBounded && piece.Pixels.IsEmpty) return;
        if (piece.Alpha == 255)
        {
            painter.PaintPart(target, list, piece.Start, piece.End);
            return;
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
        // The parts' records are kept from image to image, however many parts each has, so that laying a canvas out afresh allocates nothing.
        if (kept.Parts.Length < pieces.Count) Array.Resize(ref kept.Parts, Math.Max(pieces.Count, 2 * kept.Parts.Length));
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            PaintInPlace(painter, canvas, list, piece);
            ref var part = ref kept.Parts[i];
            part.InImage.Set(LooksOf(piece), piece.Pixels);
            part.Last.Set(LooksOf(piece), piece.Pixels);
            part.StillFrames = 0;
        }

        kept.Image = kept.Surface.Snapshot();
        ImagesMade++;
        return true;
    }

    /// <summary>
    /// Splits the entries into their parts, and places each part in the image, side by side in rows as wide as the view. Tells what
    /// the parts look like, apart from their alphas, and where they lie in the image, and gives the size of the image; nothing when
    /// that cannot be told.
    /// </summary>
    SKSizeI? Describe(Painter painter, DrawList list, int start, int end)
    {
        pieces.Clear();
        looks.Clear();
        shapes.Clear();
        layout.Clear();
        var keepable = true;
        var (x, y, row, width) = (0, 0, 0, 0);
        for (var i = start; i < end;)
        {
            var part = list[i].Part;
            var stop = i + 1;
            while (stop < end && list[stop].Part == part) stop++;

            Rect? area = null;
            var (bounded, alpha, looksStart) = (true, (float?)null, looks.Count);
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
                else looks.Add(new(own, visual.Color, entry.ToCanvas, entry.Within, entry.Clip));
                var covered = Projection.Cover(entry.ToCanvas, bounds.Grow(visual.InkMargin)).Intersect(entry.Clip);
                if (covered.IsEmpty) continue;
                area = area is { } before ? new(Vector2.Min(before.Min, covered.Min), Vector2.Max(before.Max, covered.Max)) : covered;
            }

            var pixels = area is { } all ? SKRectI.Intersect(SKRectI.Ceiling(painter.ToTarget(all), outwards: true), painter.ViewportPixels) : SKRectI.Empty;
            if (pixels.IsEmpty) pixels = SKRectI.Empty;
            else if (x > 0 && x + pixels.Width > painter.ViewportPixels.Width) (x, y, row) = (0, y + row, 0);
            pieces.Add(new(i, stop, pixels, new(x, y), Opacity(alpha ?? 1), bounded, looksStart, looks.Count));
            shapes.Add((pixels, looks.Count));
            layout.Add((new(x, y), pixels.Size));
            if (!pixels.IsEmpty) (x, row, width) = (x + pixels.Width, Math.Max(row, pixels.Height), Math.Max(width, x + pixels.Width));
            i = stop;
        }

        return keepable ? new(width, y + row) : null;
    }

    ReadOnlySpan<Shown> LooksOf(in Piece piece) => CollectionsMarshal.AsSpan(looks)[piece.LooksStart..piece.LooksEnd];

    static bool Same<T>(List<T> now, List<T> copy) where T : IEquatable<T> =>
        CollectionsMarshal.AsSpan(now).SequenceEqual(CollectionsMarshal.AsSpan(copy));

    /// <summary>Whether the copy holds what the list holds now; it is made to hold that if not.</summary>
    static bool Remember<T>(List<T> now, List<T> copy) where T : IEquatable<T>
    {
        if (Same(now, copy)) return true;
        copy.Clear();
        copy.AddRange(CollectionsMarshal.AsSpan(now));
        return false;
    }

    static byte Opacity(float alpha) => (byte)MathF.Round(Maths.Clamp01(alpha) * 255);

    /// <summary>A run of entries of one part.</summary>
    /// <param name="Pixels">Where it is drawn on the target: nowhere when nothing of it is in view.</param>
    /// <param name="At">Where its pixels lie in the image.</param>
    /// <param name="IsBounded">Whether all that it draws lies in <paramref name="Pixels"/>.</param>
    /// <param name="LooksStart">Where what its entries look like begins among the looks of the canvas.</param>
    readonly record struct Piece(int Start, int End, SKRectI Pixels, SKPointI At, byte Alpha, bool IsBounded, int LooksStart, int LooksEnd);

    /// <summary>What an entry of a part looks like, apart from the part's alpha, and where it lies.</summary>
    readonly record struct Shown(Appearance Look, Color Color, Matrix4x4 ToCanvas, float Within, Rect Clip);

    /// <summary>What a part looked like, and where it lay on the target.</summary>
    struct PartLook
    {
        List<Shown>? looks;
        SKRectI pixels;

        public readonly bool Is(ReadOnlySpan<Shown> now, SKRectI at) =>
            looks is not null && at == pixels && now.SequenceEqual(CollectionsMarshal.AsSpan(looks));

        public void Set(ReadOnlySpan<Shown> now, SKRectI at)
        {
            looks ??= [];
            looks.Clear();
            looks.AddRange(now);
            pixels = at;
        }
    }

    /// <summary>What the image holds of a part, and how long the part has looked as it does now.</summary>
    struct Part
    {
        public PartLook InImage, Last;
        public int StillFrames;
    }

    sealed class Kept
    {
        public SKSurface? Surface;
        public SKImage? Image;
        public GRContext? Graphics;
        public SKSizeI Size;
        public SKCanvas? LastTarget;
        public readonly List<Shown> LastLooks = [];
        public readonly List<(SKRectI Pixels, int LooksEnd)> LastShapes = [];

        /// <summary>The target and the places of the parts that the image was painted for.</summary>
        public SKCanvas? ImageTarget;
        public readonly List<(SKPointI At, SKSizeI Size)> ImageLayout = [];

        public Part[] Parts = [];
        public int StillFrames;
        public bool Seen;

        public void Drop()
        {
            Image?.Dispose();
            Surface?.Dispose();
            (Image, Surface) = (null, null);
            StillFrames = 0;
            (LastTarget, ImageTarget) = (null, null);
            LastLooks.Clear();
            LastShapes.Clear();
            ImageLayout.Clear();
        }
    }
}
