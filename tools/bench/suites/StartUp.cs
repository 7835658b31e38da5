using System.Diagnostics;
using SkiaSharp;

namespace Veltria.Bench;

/// <summary>From the start of the process to the title on screen, with a late-game save to load.</summary>
sealed class StartUp : Suite
{
    const string Shown = "shown", Bare = "bare";

    public override IEnumerable<Reading> Measure()
    {
        using var game = new HeadlessGame().MakeLateGame();
        game.Close();
        var runs = Enumerable.Range(0, 11).Select(_ => (Bare: TimeToFirstFrame(Bare), Game: TimeToFirstFrame(game.DataFolder))).ToArray();
        var bare = runs.Select(run => run.Bare).ToArray().Median();

        yield return new("Start to a bare window with one picture and one label", bare, "ms");
        yield return new("Start to the title, against that", runs.Select(run => run.Game).ToArray().Median() / bare, "x", AtMost: 1.5);
    }

    /// <summary>The child process's side.</summary>
    /// <param name="what">The game's data folder, or the word for the bare window.</param>
    public static int ShowFirstFrame(string what) => what == Bare ? ShowBareWindow() : ShowTitle(what);

    static int ShowTitle(string dataFolder)
    {
        Console.SetError(TextWriter.Null);
        return new Desktop("Benchmark", dataFolder, BareScene.SpritePath) { AfterFrame = Report }.Run(new VeltriaGame());
    }

    // Like the game, it reads the picture and finds the font while the window opens.
    static int ShowBareWindow()
    {
        var file = Path.Join(Assets.ContentFolder, BareScene.SpritePath + ".svg");
        var picture = Task.Run(() => new Raster(SvgArt.Load("Bare", [file]), density: 1, trim: false).Image);
        var text = Task.Run(() => SKTextBlob.Create(BareScene.Text, Font.Japanese.AtSize(BareScene.FontSize, bold: false)));
        using var window = new Window("Benchmark");
        var canvas = window.BeginFrame();
        canvas.DrawImage(picture.Result, 0, 0, SKSamplingOptions.Default);
        canvas.DrawText(text.Result, 400, 400, new SKPaint());
        window.Present();
        Report();
        return 0;
    }

    static bool Report()
    {
        Console.WriteLine(Shown);
        return false;
    }

    static double TimeToFirstFrame(string what)
    {
        var watch = Stopwatch.StartNew();
        using var child = new Child("--first-frame", what);
        return child.NextLine() == Shown
            ? watch.Elapsed.TotalMilliseconds
            : throw new InvalidOperationException($"The window for \"{what}\" did not open.");
    }
}
