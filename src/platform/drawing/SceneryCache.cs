using SkiaSharp;

namespace Veltria.Platform;

/// <summary>
/// Keeps the back of the drawing order as one image for as long as neither it nor the camera changes,
/// so that a busy scene repaints only what moves.
/// </summary>
sealed class SceneryCache
{
    /// <summary>Long enough that a pause in the middle of a drag does not cost a copy.</summary>
    const int FramesBeforeKeeping = 20;

    SKImage? image;
    (SKCanvas Target, SKRect Viewport, int Look) last;
    int stillFrames;

    /// <summary>Draws the kept image if it still holds.</summary>
    /// <param name="count">The number of entries, from the back, that are scenery.</param>
    public bool TryDraw(SKCanvas canvas, SKRect viewport, DrawList list, out int count)
    {
        var now = (canvas, viewport, Describe(list, out count));
        stillFrames = count > 0 && now == last ? stillFrames + 1 : 0;
        last = now;
        if (stillFrames == 0)
        {
            image?.Dispose();
            image = null;
        }

        if (image is not null) canvas.DrawImage(image, viewport.Left, viewport.Top, SKSamplingOptions.Default, Replace);
        return image is not null;
    }

    /// <summary>Called with the scenery freshly painted.</summary>
    public void Keep(SKCanvas canvas, SKRect viewport)
    {
        if (stillFrames < FramesBeforeKeeping) return;
        using var snapshot = canvas.Surface?.Snapshot(SKRectI.Round(viewport));
        if (snapshot is null) return;

        // Read back into memory: holding on to a snapshot of the window doubles the cost of every frame on software OpenGL.
        using var pixels = new SKBitmap(snapshot.Info);
        if (!snapshot.ReadPixels(pixels.Info, pixels.GetPixels())) return;
        pixels.SetImmutable();
        image = SKImage.FromBitmap(pixels);
    }

    static SKPaint Replace { get; } = new() { BlendMode = SKBlendMode.Src };

    static int Describe(DrawList list, out int count)
    {
        count = 0;
        if (Camera.Main is not { SceneryBelowLayer: { } layer } camera) return 0;

        var look = new HashCode();
        look.Add((camera.Background, camera.Fog, camera.FogStart, camera.FogEnd));
        for (; count < list.Count && list.LayerAt(count) < layer; count++)
        {
            ref readonly var entry = ref list[count];
            if (entry.Item is not Visual visual) continue;
            if (visual.Appearance is not { } own) break;
            look.Add((own, visual.Color, entry.ToCanvas, entry.Alpha, entry.Clip));
        }

        return look.ToHashCode();
    }
}
