namespace Veltria.Bench;

/// <summary>
/// The first minute of a cafe in a process that has done nothing else, so that every picture and every piece of code is met for the
/// first time. The autosave runs each second, and a dish is ordered from the cooking menu on the way.
/// </summary>
sealed class Hitches : Suite
{
    public override IEnumerable<Reading> Measure()
    {
        // The minute is the same frame for frame in every run. A stall of the game's making comes back; one of the machine's does not.
        var runs = Enumerable.Range(0, 3).Select(_ => Child.Result<double[]>("--minute")).ToArray();
        var frames = runs[0].Select((_, frame) => runs.Min(run => run[frame])).ToArray();

        yield return new("The median frame of a minute in the cafe", frames.Median(), "ms");
        yield return new("The longest against that, each frame's best of 3 runs", frames.Max() / frames.Median(), "x", AtMost: 3);
        yield return new("The same within one run", runs.Select(run => run.Max() / run.Median()).ToArray().Median(), "x", AtMost: 3);
    }

    /// <summary>The child process's side.</summary>
    public static List<double> PlayMinute()
    {
        using var stage = new Stage();
        using var game = new HeadlessGame { RunBehind = Task.Run };
        game.Restart();
        stage.Watch(game, () => game.OpenCafe());
        var frames = stage.Watch(game, () =>
        {
            var end = Time.UnscaledElapsed + 60;
            game.Wait(5);
            game.StartCooking();
            game.WaitUntil(() => Time.UnscaledElapsed >= end);
        });
        game.Close();
        return frames;
    }
}
