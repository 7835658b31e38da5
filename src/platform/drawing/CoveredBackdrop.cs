using SkiaSharp;

namespace Veltria.Platform;

/// <summary>
/// Paints the screen's backdrop only where the first picture of the world lets it be seen, when that picture is opaque over much of the
/// screen, like the page that a board lies on. What the picture covers wholly would be painted over at once.
/// </summary>
static class CoveredBackdrop
{
    /// <summary>A cover smaller than this share of the screen saves less than the pieces cost.</summary>
    const float LeastShare = 0.15f;

    /// <summary>The slanting sides of the cover are followed in so many bands.</summary>
    const int Bands = 8;

    /// <summary>Target pixels left round the cover, for smoothing and shrunken pictures.</summary>
    const float Margin = 3;

    /// <summary>Paints the backdrop, if the scenery begins with one, and gives the number of entries painted.</summary>
    /// <param name="onTarget">Whether the canvas is the window's target, where the backdrop may be copied from its kept image.</param>
    public static int Paint(Painter painter, SKCanvas canvas, DrawList list, int count, KeptBackdrop kept, bool onTarget)
    {
        var first = 0;
        while (first < count && list[first].OnScreen) first++;
        if (first == 0 || first == count || Cover(painter, list[first]) is not { } cover)
        {
            kept.Drop();
            return 0;
        }

        return PaintOutside(painter, canvas, list, 0, first, cover, kept.For(painter, list, first, onTarget)) ? first : 0;
    }

    /// <summary>Paints entries only round what a quad of the target covers, if it covers enough to be worth the pieces.</summary>
    /// <param name="copy">An image of the target that holds the entries as they would be painted, to be copied from instead.</param>
    public static bool PaintOutside(Painter painter, SKCanvas canvas, DrawList list, int start, int end, Quad cover, SKImage? copy = null)
    {
        var bounds = canvas.DeviceClipBounds;
        var (top, bottom) = ((int)MathF.Ceiling(MathF.Max(cover.Top + Margin, bounds.Top)), (int)MathF.Floor(MathF.Min(cover.Bottom - Margin, bounds.Bottom)));
        if (bottom <= top || cover.Area < LeastShare * bounds.Width * bounds.Height) return false;

        PaintWithin(painter, canvas, list, start, end, copy, new(bounds.Left, bounds.Top, bounds.Right, top));
        for (var band = 0; band < Bands; band++)
        {
            var (from, to) = (top + (bottom - top) * band / Bands, top + (bottom - top) * (band + 1) / Bands);
            if (to <= from) continue;
            var (left, right) = (cover.Across(from), cover.Across(to));
            var covered = (int)MathF.Ceiling(Math.Clamp(MathF.Max(left.Min, right.Min) + Margin, bounds.Left, bounds.Right));
            var open = (int)MathF.Floor(Math.Clamp(MathF.Min(left.Max, right.Max) - Margin, bounds.Left, bounds.Right));
            if (open <= covered) PaintWithin(painter, canvas, list, start, end, copy, new(bounds.Left, from, bounds.Right, to));
            else
            {
                PaintWithin(painter, canvas, list, start, end, copy, new(bounds.Left, from, covered, to));
                PaintWithin(painter, canvas, list, start, end, copy, new(open, from, bounds.Right, to));
            }
        }

        PaintWithin(painter, canvas, list, start, end, copy, new(bounds.Left, bottom, bounds.Right, bounds.Bottom));
        return true;
    }

    static void PaintWithin(Painter painter, SKCanvas canvas, DrawList list, int start, int end, SKImage? copy, SKRectI piece)
    {
        if (piece.Width <= 0 || piece.Height <= 0) return;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(piece);
        if (copy is not null) KeptBackdrop.Copy(canvas, copy);
        else painter.PaintEntries(canvas, list, start, end);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Where on the target a picture is wholly opaque, if it is drawn so and that is known.</summary>
    public static Quad? Cover(Painter painter, in DrawList.Entry entry)
    {
        if (entry.Item is not Picture { Sprite: { Slice: null, Current: { Opaque.IsEmpty: false } raster }, Fill: 1, Tiled: false, Bounds: { } bounds } picture
            || picture.Color.A * entry.Alpha < 1 || entry.Clip != Screen.Bounds)
            return null;

        var opaque = raster.Opaque;
        if (picture.FlipX) opaque = new(1 - opaque.Right, opaque.Top, 1 - opaque.Left, opaque.Bottom);
        return Cover(entry.ToCanvas * painter.WorldToTarget, Painter.Flip(bounds), opaque);
    }

    /// <summary>Where on the target a share of a rectangle of a plane falls, y down; nothing if it reaches behind the camera.</summary>
    public static Quad? Cover(in Matrix4x4 m, SKRect area, SKRect opaque)
    {
        var onTarget = new SKMatrix(m.M11, -m.M21, m.M41, m.M12, -m.M22, m.M42, m.M14, -m.M24, m.M44);
        Span<SKPoint> corners =
        [
            new(area.Left + opaque.Left * area.Width, area.Top + opaque.Top * area.Height),
            new(area.Left + opaque.Right * area.Width, area.Top + opaque.Top * area.Height),
            new(area.Left + opaque.Right * area.Width, area.Top + opaque.Bottom * area.Height),
            new(area.Left + opaque.Left * area.Width, area.Top + opaque.Bottom * area.Height),
        ];
        foreach (ref var corner in corners)
        {
            if (onTarget.Persp0 * corner.X + onTarget.Persp1 * corner.Y + onTarget.Persp2 < Projection.Near) return null;
            corner = onTarget.MapPoint(corner);
        }

        return new(corners[0], corners[1], corners[2], corners[3]);
    }

    /// <summary>A convex quadrilateral on the target.</summary>
    public readonly record struct Quad(SKPoint A, SKPoint B, SKPoint C, SKPoint D)
    {
        public float Top => MathF.Min(MathF.Min(A.Y, B.Y), MathF.Min(C.Y, D.Y));
        public float Bottom => MathF.Max(MathF.Max(A.Y, B.Y), MathF.Max(C.Y, D.Y));

        public float Area => MathF.Abs((A.X * B.Y - B.X * A.Y) + (B.X * C.Y - C.X * B.Y) + (C.X * D.Y - D.X * C.Y) + (D.X * A.Y - A.X * D.Y)) / 2;

        /// <summary>Where a row of the target crosses it; an empty span if it does not.</summary>
        public (float Min, float Max) Across(float y)
        {
            var (min, max) = (float.MaxValue, float.MinValue);
            Crossing(A, B);
            Crossing(B, C);
            Crossing(C, D);
            Crossing(D, A);
            return (min, max);

            void Crossing(SKPoint from, SKPoint to)
            {
                if ((y < from.Y && y < to.Y) || (y > from.Y && y > to.Y)) return;
                var x = from.Y == to.Y ? MathF.Min(from.X, to.X) : from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
                (min, max) = (MathF.Min(min, x), MathF.Max(max, x));
                if (from.Y == to.Y) max = MathF.Max(max, MathF.Max(from.X, to.X));
            }
        }
    }
}
