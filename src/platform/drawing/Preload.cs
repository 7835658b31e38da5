namespace Veltria.Platform;

/// <summary>
/// Names pictures that its scene will need at short notice. They are rasterised in the background, at its object's scale,
/// as are those of the scene's hidden objects. It draws nothing.
/// </summary>
/// <param name="paths">Enumerated once the scene has started, and only in the window.</param>
public sealed class Preload(IEnumerable<string> paths) : Visual
{
    internal override void Prepare(float magnification)
    {
        var (wanted, engine) = (paths.Distinct().ToList(), Engine.Current);
        // One at a time, so that what is on screen never queues behind them.
        Task.Run(() =>
        {
            foreach (var path in wanted.TakeWhile(_ => !Object.IsDestroyed))
                if (Assets.ReadAhead(path) is { } sprite) engine.Post(() => sprite.Prepare(magnification));
        });
    }

    internal override void Draw(Painter painter) { }

    protected override void OnCreated() => Enabled = false;
}
