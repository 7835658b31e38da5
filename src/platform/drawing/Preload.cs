namespace Veltria.Platform;

/// <summary>
/// Names pictures that its scene will need at short notice. They are rasterised in the background, at its object's scale,
/// as are those of the scene's hidden objects. It draws nothing.
/// </summary>
public sealed class Preload : Visual
{
    readonly IEnumerable<string> paths;
    readonly IEnumerable<Sprite> sprites;

    /// <param name="paths">Enumerated once the scene has started, and only in the window.</param>
    public Preload(IEnumerable<string> paths) => (this.paths, sprites) = (paths, []);

    /// <param name="sprites">Pictures that are not files of their own, such as the frames of a strip; enumerated as <c>paths</c> are.</param>
    public Preload(IEnumerable<Sprite> sprites) => (paths, this.sprites) = ([], sprites);

    internal override void Prepare(float magnification)
    {
        foreach (var sprite in sprites) sprite.Prepare(magnification);
        var (wanted, engine) = (paths.Distinct().ToList(), Engine.Current);
        if (wanted.Count == 0) return;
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
