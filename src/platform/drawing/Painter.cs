using SkiaSharp;

namespace Veltria.Platform;

/// <summary>Draws a <see cref="DrawList"/>, and lends each visual a canvas set to its plane.</summary>
sealed class Painter
{
    /// <summary>
    /// How every raster is drawn. None is drawn at less than half its size, so none needs mipmaps, which a software driver makes slowly
    /// on the frame's own time, and for each of which it builds code of its own at first use.
    /// </summary>
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    readonly SharedPaints paints = new();
    readonly SceneryCache scenery = new();
    internal KeptCanvases KeptCanvases { get; } = new();
    readonly FlatRuns flatRuns = new();

    internal FlatRuns FlatRuns => flatRuns;
    Matrix4x4 canvasToTarget;

    /// <summary>The viewport, rounded out to whole pixels.</summary>
    internal SKRectI ViewportPixels { get; private set; }
    float targetScale;
    GRContext? graphics;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Whether the canvas is the window's, rather than one in memory.</summary>
    public bool IsLive => graphics is not null;

    /// <summary>The window's graphics, which its kept images share; asking a canvas for them costs more than it seems.</summary>
    internal GRContext? Graphics => graphics;

    /// <summary>From the current visual's own pixels (y up, z away) to the canvas.</summary>
    public Matrix4x4 ToCanvas { get; private set; }

    /// <summary>The camera's shift, in whole pixels of the target, for what moves with the world.</summary>
    SKPointI worldShift;

    /// <summary>The shift as it applies to the visual being painted.</summary>
    Matrix4x4 shifted = Matrix4x4.Identity;

    /// <summary>The current visual's colour with its group's alpha and the fog applied.</summary>
    public Color Tint { get; private set; }

    /// <summary>Whether the current visual lies on a screen canvas rather than in the world.</summary>
    public bool OnScreen { get; private set; }

    /// <summary>How many pixels of the target one pixel of the current plane covers, near its origin.</summary>
    public float Magnification { get; private set; }

    SKRect lastViewport;

    /// <summary>Paints the list as the last frame was painted, but off screen.</summary>
    public void PaintUnseen(DrawList list)
    {
        if (graphics is null) return;
        // As large as the target, so that the kept scenery finds the viewport where it was and stays good.
        var size = new SKImageInfo((int)MathF.Ceiling(lastViewport.Right), (int)MathF.Ceiling(lastViewport.Bottom), SKColorType.Rgba8888);
        using var surface = SKSurface.Create(graphics, budgeted: false, size, sampleCount: 0, GRSurfaceOrigin.BottomLeft);
        Paint(surface.Canvas, lastViewport, list);
        surface.Flush(submit: true, synchronous: true);
    }

    public void Paint(SKCanvas canvas, SKRect viewport, DrawList list)
    {
        lastViewport = viewport;
        graphics = canvas.Context as GRContext;
        ViewportPixels = SKRectI.Ceiling(viewport);
        targetScale = viewport.Width / Screen.Width;
        canvasToTarget = Matrix4x4.CreateScale(targetScale, -viewport.Height / Screen.Height, 1)
            * Matrix4x4.CreateTranslation(viewport.MidX, viewport.MidY, 0);

        var saved = canvas.Save();
        if (graphics is not null) Sprite.TakeUpReady(graphics);
        flatRuns.MeasureLastImages();
        Prepare(list);
        canvas.ResetMatrix();
        canvas.ClipRect(viewport);
        var start = FirstSeen(list);
        var shift = worldShift = ShiftOnTarget(list.Shift, viewport);
        if (start == 0)
        {
            if (scenery.Begin(canvas, viewport, new(targetScale, -viewport.Height / Screen.Height), list, shift) is { } backdrop)
            {
                var onTarget = canvasToTarget;
                canvasToTarget *= Matrix4x4.CreateTranslation(scenery.Offset.X, scenery.Offset.Y, 0);
                backdrop.Clear((Camera.Main?.Background ?? Color.Black).ToSkia());
                // A kept image is painted where the world would be unshifted, and shifted as a whole.
                if (backdrop != canvas) worldShift = default;
                flatRuns.Paint(this, backdrop, list, scenery.Count, onTarget: backdrop == canvas);
                (canvasToTarget, worldShift) = (onTarget, shift);
            }

            scenery.End(canvas);
            start = scenery.Count;
        }

        // The scenery's kept image is left as it is under a window that hides it, ready for when the window closes.
        PaintEntries(canvas, list, start, list.Count);
        canvas.RestoreToCount(saved);
        KeptCanvases.EndFrame();
    }

    /// <summary>
    /// Where drawing begins: at the last picture that hides the whole screen, such as a menu's opaque backdrop, or else at the back.
    /// </summary>
    static int FirstSeen(DrawList list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            ref readonly var entry = ref list[i];
            if (entry is not { OnScreen: true, Item: Picture { Bounds: { } area } picture } || !Contains(entry.Clip, Screen.Bounds)) continue;
            var m = entry.ToCanvas;
            var upright = m is { M12: 0, M21: 0, M14: 0, M24: 0 };
            if (upright && picture.IsOpaque(picture.Color.WithAlpha(picture.Color.A * entry.Alpha))
                && Contains(Projection.Cover(m, area).Moved(entry.WithWorld ? list.Shift : default), Screen.Bounds)) return i;
        }

        return 0;
    }

    static bool Contains(Rect outer, Rect inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    /// <summary>
    /// Gives back the textures that nothing holds: those of the rasters that were freed, which Skia would keep in case their size is needed
    /// again, and those that it made for the last scene's shapes and shaders.
    /// </summary>
    public void DropSpareTextures() => graphics?.PurgeUnlockedResources(scratchResourcesOnly: false);

    bool rehearsed;

    /// <inheritdoc cref="Rehearsal"/>
    public void Rehearse()
    {
        if (graphics is null || rehearsed) return;
        rehearsed = true;
        Rehearsal.Run(graphics, paints);
    }

    /// <summary>A scene or a window that opens brings many pictures at once; on several cores they take a fraction of the time.</summary>
    /// <remarks>What lies in the world is made ready at the size that a zoom under way will show it at.</remarks>
    public void Prepare(DrawList list)
    {
        var ahead = Camera.Main?.EnlargementAhead ?? 1;
        for (var i = 0; i < list.Count; i++)
            if (list[i].Item is Visual visual)
            {
                var magnification = MagnificationOf(list[i].ToCanvas) * (list[i].OnScreen ? 1 : ahead);
                Guard.Run(static job => job.visual.Prepare(job.magnification), (visual, magnification));
            }
    }

    /// <summary>From the canvas to the pixels of the target that is being painted.</summary>
    internal Matrix4x4 CanvasToTarget => canvasToTarget;

    /// <summary>Paints entries onto another target, such as an image of the plane that they lie in.</summary>
    internal void PaintEntries(SKCanvas canvas, DrawList list, int start, int end, in Matrix4x4 canvasToPixels)
    {
        var (onTarget, shift) = (canvasToTarget, worldShift);
        (canvasToTarget, worldShift) = (canvasToPixels, default);
        PaintEntries(canvas, list, start, end);
        (canvasToTarget, worldShift) = (onTarget, shift);
    }

    internal void PaintEntries(SKCanvas canvas, DrawList list, int start, int end)
    {
        for (var i = start; i < end;)
        {
            var owner = KeptOwner(list[i]);
            var stop = i + 1;
            while (stop < end && KeptOwner(list[stop]) == owner) stop++;
            if (owner is null) PaintRun(canvas, list, i, stop);
            else KeptCanvases.Paint(this, canvas, list, i, stop);
            i = stop;
        }
    }

    /// <summary>The shift in pixels of the target, which the camera has already taken to whole ones.</summary>
    static SKPointI ShiftOnTarget(Vector2 shift, SKRect viewport) =>
        new((int)MathF.Round(shift.X * viewport.Width / Screen.Width), (int)MathF.Round(-shift.Y * viewport.Height / Screen.Height));

    /// <summary>From the canvas to the target for what lies in the world, which the camera's shift moves.</summary>
    internal Matrix4x4 WorldToTarget => canvasToTarget * Matrix4x4.CreateTranslation(worldShift.X, worldShift.Y, 0);

    static Canvas? KeptOwner(in DrawList.Entry entry) => entry.Owner is { KeptWhileStill: true, InWorld: false } owner ? owner : null;

    /// <summary>
    /// Paints entries of one part, as though it were whole, onto a canvas that is so many target pixels off the target: the part's own
    /// alpha is laid over them as a whole.
    /// </summary>
    internal void PaintPart(SKCanvas canvas, DrawList list, int start, int end, Vector2 shift = default)
    {
        var onTarget = canvasToTarget;
        canvasToTarget *= Matrix4x4.CreateTranslation(shift.X, shift.Y, 0);
        PaintRun(canvas, list, start, end, withinPart: true);
        canvasToTarget = onTarget;
    }

    /// <summary>A rectangle of the canvas in the target's pixels.</summary>
    internal SKRect ToTarget(Rect area)
    {
        var (a, b) = (Vector2.Transform(area.Min, canvasToTarget), Vector2.Transform(area.Max, canvasToTarget));
        return new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    void PaintRun(SKCanvas canvas, DrawList list, int start, int end, bool withinPart = false)
    {
        Canvas = canvas;
        var saved = Canvas.Save();
        var clip = (Area: Screen.Bounds, Shifted: false);
        var moved = Matrix4x4.CreateTranslation(worldShift.X, worldShift.Y, 0);
        for (var i = start; i < end; i++)
        {
            ref readonly var entry = ref list[i];
            if (entry.Item is not Visual visual) continue;
            shifted = entry.WithWorld ? moved : Matrix4x4.Identity;
            // A clip in the world moves with it; the screen's own edge does not.
            var wanted = (entry.Clip, entry.WithWorld && worldShift != default && entry.Clip != Screen.Bounds);
            if (wanted != clip) ClipTo((clip = wanted).Area);
            (ToCanvas, OnScreen) = (entry.ToCanvas, entry.OnScreen);
            Tint = visual.Color.WithAlpha(Maths.Clamp01(visual.Color.A) * (withinPart ? entry.Within : entry.Alpha));
            if (!OnScreen && Camera.Main is { Fog: not null } camera) Tint *= camera.FogTint(entry.ToCanvas.M43);
            Place(entry.ToCanvas);
            Guard.Run(static job => job.visual.Draw(job.painter), (visual, painter: this));
        }

        Canvas.RestoreToCount(saved);
    }

    /// <summary>Sets the canvas to the z = 0 plane of a space, with y down.</summary>
    public void Place(in Matrix4x4 toCanvas)
    {
        var m = toCanvas * canvasToTarget * shifted;
        Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M41, m.M12, -m.M22, m.M42, m.M14, -m.M24, m.M44));
        Magnification = MagnificationOf(toCanvas);
    }

    public Raster RasterOf(Sprite sprite, float density) => sprite.RasterFor(density, graphics);

    /// <summary>Stretches a sprite over a rectangle of the current plane.</summary>
    public void DrawSprite(Sprite sprite, SKRect area, Color tint, bool additive = false)
    {
        var needed = Magnification * MathF.Max(MathF.Abs(area.Width) / sprite.Size.X, MathF.Abs(area.Height) / sprite.Size.Y);
        var raster = RasterOf(sprite, needed);
        Canvas.DrawImage(raster.Image, raster.Within(area), Smooth, ImagePaint(tint, additive));
    }

    /// <inheritdoc cref="SharedPaints.Image"/>
    public SKPaint ImagePaint(Color tint, bool additive = false) => paints.Image(tint, additive);

    /// <inheritdoc cref="SharedPaints.Solid"/>
    public SKPaint SolidPaint(Color color, bool additive = false) => paints.Solid(color, additive);

    /// <inheritdoc cref="SharedPaints.Shape"/>
    public SKPaint ShapePaint(Color color, float strokeWidth = 0) => paints.Shape(color, strokeWidth);

    /// <summary>A rectangle of a visual's own space (y up) as its canvas has it (y down).</summary>
    public static SKRect Flip(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    float MagnificationOf(in Matrix4x4 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22)) * targetScale / MathF.Max(m.M44, Projection.Near);

    /// <summary>Clips to a rectangle of the canvas, moved with the world if the current visual is.</summary>
    void ClipTo(Rect clip)
    {
        Canvas.Restore();
        Canvas.Save();
        if (clip == Screen.Bounds) return;
        Place(Matrix4x4.Identity);
        Canvas.ClipRect(Flip(clip));
    }
}
