using SkiaSharp;

namespace Veltria.Platform;

/// <summary>
/// A vector picture. It is rasterised when first drawn, and again if it is later needed larger. Drawn at less than half the size of
/// its raster it would shimmer, so a coarser one is made beside it for as long as it is drawn that small.
/// </summary>
public sealed class Sprite
{
    const float LeastDensity = 0.25f;
    const float MostDensity = 4;
    const float LongestSide = 4096;
    const int MostPixelsKept = 128 * 128;

    /// <summary>Of finer rasters taken up in a frame, after the first: each is drawn anew, and a large one costs the driver more.</summary>
    const long MostPixelsTakenUp = 1 << 20;

    /// <summary>A raster may be enlarged this much (a pressed button, a bounce) before it is redrawn.</summary>
    const float Tolerance = 1.2f;

    static readonly List<Sprite> Rasterised = [];

    readonly Action<SKCanvas> paint;
    Raster? raster, coarser;
    Task<Raster>? coming, comingCoarser, early;
    bool drawnLately;

    /// <param name="paint">Draws the picture into (0, 0) to <paramref name="size"/>, y down, on any thread.</param>
    internal Sprite(string name, Vector2 size, Action<SKCanvas> paint) => (Name, Size, this.paint) = (name, size, paint);

    /// <summary>Its resource path.</summary>
    public string Name { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The widths of the four borders that stay unstretched, for a frame.</summary>
    internal SKRect? Slice { get; init; }

    /// <summary>
    /// Pixels of its raster for each pixel that it covers, at most. Soft art, all glows and gradients, looks the same from fewer, and
    /// a large picture of it then costs the driver that much less to take and to draw.
    /// </summary>
    internal float Detail { get; init; } = 1;

    /// <summary>The raster that it is drawn from now, if it has one.</summary>
    internal Raster? Current => raster;

    /// <summary>The raster that it is drawn from while it is drawn far smaller, if it has one.</summary>
    internal Raster? Coarser => coarser;

    /// <summary>Its parts are drawn by their places in the raster, which therefore keeps its clear edges.</summary>
    internal bool IsSheet { get; init; }

    /// <summary>Cuts a strip into equal frames, from left to right.</summary>
    public Sprite[] Split(int count)
    {
        var frame = Size with { X = Size.X / count };
        return [.. Enumerable.Range(0, count).Select(i => new Sprite($"{Name}#{i}", frame, canvas =>
        {
            canvas.Translate(-i * frame.X, 0);
            paint(canvas);
        }))];
    }

    /// <summary>Whether its raster so far hides all that it covers; false while it has none.</summary>
    internal bool IsOpaque => raster?.IsOpaque == true;

    public override string ToString() => Name;

    /// <summary>Draws the vectors themselves, for pictures that are composed of others.</summary>
    internal void PaintOn(SKCanvas canvas) => paint(canvas);

    /// <summary>
    /// Starts rasterising on another thread, unless a raster is at hand that will do, or one is on its way. The painter asks once a
    /// frame, for the size that the picture is drawn at or that a zoom under way will bring it to.
    /// </summary>
    internal void Prepare(float density)
    {
        sought = density * Detail;
        Start(density);
    }

    /// <summary>The density that the painter asked for last, which a zoom may not have reached yet.</summary>
    float sought;

    void Start(float density)
    {
        density *= Detail;
        if (coming is not null || raster is not null && density <= raster.Density * Tolerance) return;

        density = Stepped(density);
        if (raster is null) Rasterised.Add(this);
        // One begun before the first frame serves first, even if it is coarser.
        if (raster is null && Interlocked.Exchange(ref early, null) is { } ahead) coming = ahead;
        else if (raster is null || density > raster.Density) coming = Rasterise(density);
    }

    /// <summary>Starts rasterising at the size of the screen that the game is drawn for, from any thread, before the first frame.</summary>
    internal void PrepareEarly() => Interlocked.CompareExchange(ref early, Rasterise(Stepped(Detail)), null);

    /// <param name="graphics">
    /// The window's context, if that is the target. There a coarser raster serves until the finer one is ready, so that no zoom stutters.
    /// </param>
    internal Raster RasterFor(float density, GRContext? graphics = null)
    {
        drawnLately = true;
        for (Start(density); coming is not null && (raster is null || graphics is null); Start(density)) TakeUp(coming, graphics);
        density *= Detail;
        // On the way into a zoom, the finer raster is drawn small for a moment rather than a coarser one made for that moment alone.
        return density < raster!.Density / 2 && sought < raster.Density / 2 ? CoarserFor(density, graphics) : raster;
    }

    /// <summary>
    /// The coarser raster for drawing this small, asked for when there is none of about that density. Until it is ready the finer one
    /// serves, but for outside the window, which waits for it.
    /// </summary>
    Raster CoarserFor(float density, GRContext? graphics)
    {
        // A coarser raster that is finer than needed is remade only where the steps allow a coarser one still.
        var wanted = Stepped(density);
        if (comingCoarser is null && (coarser is null || density > coarser.Density * Tolerance || wanted < coarser.Density / 2))
            comingCoarser = Rasterise(wanted);
        if (comingCoarser is { } work && (work.IsCompletedSuccessfully || graphics is null))
        {
            var taken = work.GetAwaiter().GetResult();
            if (graphics is not null) taken.MoveTo(graphics);
            coarser?.Dispose();
            (coarser, comingCoarser) = (taken, null);
        }

        return coarser is not null && density <= coarser.Density * Tolerance ? coarser : raster!;
    }

    /// <summary>Densities go in steps of a half power of two, within what the picture's size allows.</summary>
    float Stepped(float density)
    {
        var stepped = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(MathF.Max(density, LeastDensity)) - 0.05f) / 2);
        return MathF.Min(stepped, MathF.Min(MostDensity, LongestSide / MathF.Max(Size.X, Size.Y)));
    }

    /// <summary>
    /// Puts the rasters that have become ready to use, whether or not they are drawn yet. The finer rasters that a zoom brings are taken
    /// up so many pixels a frame, while the coarser ones serve: counted by their size rather than by the clock, so that how many come
    /// in a frame does not hang on how slow that frame happened to be.
    /// </summary>
    internal static void TakeUpReady(GRContext graphics)
    {
        var pixels = 0L;
        foreach (var sprite in Rasterised)
        {
            if (sprite.coming is not { IsCompletedSuccessfully: true } ready) continue;
            if (sprite.raster is not null)
            {
                var image = ready.Result.Image;
                var more = (long)image.Width * image.Height;
                if (pixels > 0 && pixels + more > MostPixelsTakenUp) continue;
                pixels += more;
            }

            sprite.TakeUp(ready, graphics);
        }
    }

    /// <summary>Frees the rasters, but for small ones that were drawn since the last call: the next scene may share those.</summary>
    internal static void ReleaseUnused() => Rasterised.RemoveAll(static sprite =>
    {
        var keep = sprite is { drawnLately: true, raster.Image: var image } && image.Width * image.Height <= MostPixelsKept;
        sprite.drawnLately = false;
        if (keep) return false;
        foreach (var work in (ReadOnlySpan<Task<Raster>?>)[sprite.coming, sprite.comingCoarser])
            work?.ContinueWith(static task => task.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        sprite.raster?.Dispose();
        sprite.coarser?.Dispose();
        (sprite.raster, sprite.coming, sprite.coarser, sprite.comingCoarser) = (null, null, null, null);
        return true;
    });

    void TakeUp(Task<Raster> work, GRContext? graphics)
    {
        var finer = work.GetAwaiter().GetResult();
        if (graphics is not null) finer.MoveTo(graphics);
        raster?.Dispose();
        (raster, coming) = (finer, null);
    }

    /// <summary>
    /// A first raster, which the frame that shows the picture waits for, is made on up to a quarter of the cores. A finer or a coarser
    /// one, for which the raster at hand stands in meanwhile, is made on one core at a time: the software driver draws each frame on
    /// all of them and waits for the slowest, so that a zoom asking for finer pictures would otherwise hold up the very frames it shows.
    /// </summary>
    static readonly TaskScheduler Awaited =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 4)).ConcurrentScheduler;

    static readonly TaskScheduler Replacing = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 1).ConcurrentScheduler;

    Task<Raster> Rasterise(float density) => Task.Factory.StartNew(
        () => new Raster(this, density, trim: !IsSheet && Slice is null).Streamed(),
        CancellationToken.None, TaskCreationOptions.DenyChildAttach, raster is null ? Awaited : Replacing);
}
