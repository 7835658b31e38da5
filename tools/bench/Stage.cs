using System.Diagnostics;
using SkiaSharp;

namespace Veltria.Bench;

/// <summary>The times of a run of frames and of the bare scene's beside them, in milliseconds.</summary>
sealed record FrameTimes(double[] Frames, double[] BareFrames, double BytesPerFrame)
{
    public double Median => Frames.Median();
    public double TimesBare => Median / BareFrames.Median();
}

/// <summary>The real window, showing whatever game is running.</summary>
sealed class Stage : IDisposable
{
    const int WarmUpFrames = 120;

    /// <summary>As many frames as a suite watches at most, at once: over four minutes.</summary>
    const int MostWatchedFrames = 1 << 14;

    readonly Window window = new("Benchmark");
    readonly BareScene bare = new();
    readonly Action<SKCanvas, SKRect> drawWatched;
    Action? watchedFrame;

    public Stage() => drawWatched = GameFrame(() => watchedFrame!());

    /// <summary>Times whole frames, taking turns with the bare scene so that a busy machine slows both alike.</summary>
    /// <param name="advance">Runs one frame of the game's logic.</param>
    public FrameTimes Measure(Action advance, int frames = 300)
    {
        Action<SKCanvas, SKRect> drawBare = bare.Draw, drawGame = GameFrame(advance);
        var runs =
            Enumerable.Range(0, WarmUpFrames + frames).Select(_ => (Game: Show(drawGame), Bare: Show(drawBare))).ToArray()[WarmUpFrames..];
        return new(
            [.. runs.Select(run => run.Game.Milliseconds)],
            [.. runs.Select(run => run.Bare.Milliseconds)],
            runs.Average(run => run.Game.Bytes));
    }

    /// <summary>
    /// Shows every frame that the game runs during <paramref name="play"/>, and gives their times in milliseconds. A suite may count what
    /// a frame allocates around it, so the watching itself allocates nothing in a frame: it draws through one delegate, and keeps the
    /// times in a list with room for them.
    /// </summary>
    public List<double> Watch(HeadlessGame game, Action play)
    {
        List<double> times = new(MostWatchedFrames);
        var unwatched = game.FrameRunner;
        game.FrameRunner = frame =>
        {
            watchedFrame = frame;
            times.Add(Show(drawWatched).Milliseconds);
        };
        play();
        (game.FrameRunner, watchedFrame) = (unwatched, null);
        return times;
    }

    public void Dispose() => window.Dispose();

    static Action<SKCanvas, SKRect> GameFrame(Action advance) => (canvas, viewport) =>
    {
        advance();
        Engine.Current.Draw(canvas, viewport);
    };

    /// <summary>A frame as the player's loop shows it, timed to the end of its present, which waits for all that it drew.</summary>
    Cost Show(Action<SKCanvas, SKRect> draw)
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        draw(window.BeginFrame(), window.Viewport);
        window.Present();
        return new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
