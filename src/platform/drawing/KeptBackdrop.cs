using System.Runtime.InteropServices;
using SkiaSharp;

namespace Veltria.Platform;

/// <summary>
/// The screen's backdrop, like a sky behind a page, kept as one image of the target while a camera with perspective moves over the
/// world before it. The pieces of it that show round the page are then copied, pixel for pixel, rather than painted again each frame.
/// </summary>
sealed class KeptBackdrop
{
    /// <summary>A backdrop that has just changed may well change again in the next frame.</summary>
    const int FramesBeforeKeeping = 4;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest, SKMipmapMode.None);

    SKImage? kept;
    SKRectI keptFor;
    GRContext? keptOn;
    int stillFrames;

    /// <summary>How each picture of the backdrop looked when it was last seen, and how it looks now; compared whole, never by a hash.</summary>
    List<Shown> last = [], now = [];

    readonly record struct Shown(Picture.Look Look, Raster? Raster, Raster? Coarser, Color Color, Matrix4x4 ToCanvas, float Alpha, Rect Clip, Vector2 Shift);

    /// <summary>
    /// The image of the first <paramref name="count"/> entries, which lie on the screen, once they have looked the same for a few frames
    /// on the window's own target; nothing while they change, or when they are painted elsewhere.
    /// </summary>
    public SKImage? For(Painter painter, DrawList list, int count, bool onTarget)
    {
        now.Clear();
        for (var i = 0; i < count; i++)
        {
            ref readonly var entry = ref list[i];
            if (entry.Item is not Visual) continue;
            // What adds light to what lies below cannot be painted on a clear image first.
            if (entry.Item is not Picture { IsKeepable: true } picture)
            {
                Drop();
                return null;
            }

            var shift = entry.WithWorld ? list.Shift : default;
            now.Add(new(picture.CurrentLook, picture.Sprite?.Current, picture.Sprite?.Coarser, picture.Color, entry.ToCanvas, entry.Alpha, entry.Clip, shift));
        }

        var target = painter.ViewportPixels;
        var same = keptFor == target && keptOn == painter.Graphics && CollectionsMarshal.AsSpan(now).SequenceEqual(CollectionsMarshal.AsSpan(last));
        if (!same)
        {
            Drop();
            (last, now, keptFor, keptOn) = (now, last, target, painter.Graphics);
        }

        // Painted into another image, such as the kept scenery, the backdrop lies elsewhere than on the target.
        if (++stillFrames <= FramesBeforeKeeping || !onTarget) return null;
        if (kept is null)
        {
            var size = new SKImageInfo(target.Right, target.Bottom, SKColorType.Rgba8888);
            using var surface = painter.Graphics is { } graphics ? SKSurface.Create(graphics, budgeted: false, size) : SKSurface.Create(size);
            if (surface is null) return null;
            surface.Canvas.Clear(SKColors.Transparent);
            painter.PaintEntries(surface.Canvas, list, 0, count);
            kept = surface.Snapshot();
        }

        return kept;
    }

    /// <summary>Whether the backdrop is now copied from a kept image.</summary>
    internal bool IsKept => kept is not null;

    /// <summary>Lets go of the image, when the backdrop has changed or is gone.</summary>
    public void Drop()
    {
        kept?.Dispose();
        (kept, stillFrames) = (null, 0);
    }

    /// <summary>Copies the kept image into a piece of the canvas, as painting the backdrop there would have.</summary>
    public static void Copy(SKCanvas canvas, SKImage image) => canvas.DrawImage(image, 0, 0, Exact, null);
}
