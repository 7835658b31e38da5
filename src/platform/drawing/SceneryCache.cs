using SkiaSharp;

namespace Veltria.Platform;

/// <summary>
/// Keeps the back of the drawing order as one image for as long as neither it nor the camera changes,
/// so that a busy scene repaints only what moves.
/// </summary>
sealed class SceneryCache
{
    /// <summary>Long enough that a pause in the middle of a drag does not cost a copy.</summary>
    const int FramesBeforeKeeping = 4;

    SKSurface? kept;
    (SKCanvas Target, SKRect Viewport, int Look) last;
    int stillFrames;

    /// <summary>The number of entries, from the back, that are scenery.</summary>
    public int Count { get; private set; }

    /// <summary>Where the scenery is to be painted in this frame: on the target, on the kept image, or nowhere as that still holds.</summary>
    public SKCanvas? Begin(SKCanvas target, SKRect viewport, DrawList list)
    {
        var now = (Target: target, Viewport: viewport, Look: Describe(list, out var count));
        if (count == 0 || now.Target != last.Target || now.Viewport != last.Viewport)
        {
            kept?.Dispose();
            kept = null;
        }

        (Count, stillFrames, last) = (count, count > 0 && now == last ? stillFrames + 1 : 0, now);
        if (stillFrames != FramesBeforeKeeping) return IsKept ? null : target;

        var size = new SKImageInfo((int)MathF.Ceiling(viewport.Right), (int)MathF.Ceiling(viewport.Bottom), SKColorType.Rgba8888);
        kept ??= target.Context is { } graphics ? SKSurface.Create(graphics, budgeted: false, size) : SKSurface.Create(size);
        return kept?.Canvas ?? target;
    }

    public void End(SKCanvas target)
    {
        if (IsKept) target.DrawSurface(kept, 0, 0, Replace);
    }

    bool IsKept => kept is not null && stillFrames >= FramesBeforeKeeping;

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
