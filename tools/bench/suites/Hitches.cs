namespace Veltria.Bench;

/// <summary>
/// The first minute of a cafe in a process that has done nothing else, so that every picture and every piece of code is met for the
/// first time. The autosave runs each second, and a dish is ordered from the cooking menu on the way.
/// </summary>
sealed class Hitches : Suite
{
    public override IEnumerable<Reading> Measure()
    {
        using var stage = new Stage();
        using var game = new HeadlessGame();
        stage.Watch(game, () => game.OpenCafe());
        var frames = stage.Watch(game, () =>
        {
            var end = Time.UnscaledElapsed + 60;
            game.Wait(5);
            game.StartCooking();
            game.WaitUntil(() => Time.UnscaledElapsed >= end);
        });
        yield return new("The median frame", frames.Median(), "ms");
        yield return new("The longest frame, against that", frames.Max() / frames.Median(), "x", AtMost: 3);
    }
}
