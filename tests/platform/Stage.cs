using SkiaSharp;

namespace Veltria.Platform.Tests;

/// <summary>An engine with an empty game, to put objects in, play and look at.</summary>
sealed class Stage : IGame, IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("veltria-").FullName;
    SKSurface? window;

    public Stage(Settings? settings = null)
    {
        Log.Sink = entry => Logged.Add(entry);
        Engine = new(new Host { DataFolder = folder, Settings = settings ?? new() }, this);
    }

    public Engine Engine { get; }
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Whether <see cref="Run"/> draws every frame, as a window does.</summary>
    public bool DrawsFrames { get; init; }

    public T Add<T>(T node) where T : ISceneNode => Scenes.Current.AddChild(node);

    public Canvas AddCanvas(params ISceneNode[] children) => Add(new Canvas().On("Canvas").Sized(Screen.Width, Screen.Height).Holding(children));

    /// <summary>Makes a file available as a resource.</summary>
    public void Provide(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, file))!);
        File.WriteAllText(Path.Combine(folder, file), text);
        Assets.Overlay(folder);
    }

    public void Run(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Tick(1.0 / 60);
            if (!DrawsFrames) continue;
            window ??= SKSurface.Create(new SKImageInfo(Screen.Width / 10, Screen.Height / 10));
            Engine.Draw(window.Canvas, new(0, 0, Screen.Width / 10, Screen.Height / 10));
        }
    }

    /// <summary>Presses at the first point, moves through the others a frame each, and releases at the last.</summary>
    public void Stroke(params Vector2[] points)
    {
        Engine.Input.PressPointer(points[0]);
        foreach (var point in points)
        {
            Engine.Input.MovePointer(point);
            Run();
        }

        Engine.Input.ReleasePointer(points[^1]);
        Run();
    }

    /// <summary>Draws the screen, and gives the colour at any point of the canvas.</summary>
    public Func<float, float, SKColor> Look()
    {
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        Engine.Draw(canvas, new(0, 0, Screen.Width, Screen.Height));
        var pixels = bitmap.Pixels;
        return (x, y) => pixels[(int)(Screen.Height / 2f - y) * Screen.Width + (int)(Screen.Width / 2f + x)];
    }

    public void Dispose()
    {
        window?.Dispose();
        Assets.Overlay();
        Directory.Delete(folder, recursive: true);
        Assert.Empty(Logged.Select(entry => entry.Escaped).OfType<Exception>());
    }

    void IGame.Start() => Scenes.Load("first");

    SceneObject IGame.BuildScene(string path) => new(path);

    void IGame.Close() { }
}
