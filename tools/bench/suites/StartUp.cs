using System.Diagnostics;
using SkiaSharp;

namespace Veltria.Bench;

/// <summary>From the start of the process to the title on screen.</summary>
sealed class StartUp : Suite
{
    const string Shown = "shown";

    public override IEnumerable<Reading> Measure()
    {
        var runs = Enumerable.Range(0, 7).Select(_ => (Bare: TimeToFirstFrame("bare"), Game: TimeToFirstFrame("game"))).ToArray();
        var bare = runs.Select(run => run.Bare).ToArray().Median();

        yield return new("Start to a bare window with one picture and one label", bare, "ms");
        yield return new("Start to the title, against that", runs.Select(run => run.Game).ToArray().Median() / bare, "x", AtMost: 1.5);
    }

    /// <summary>The child process's side.</summary>
    public static int ShowFirstFrame(string what)
    {
        if (what == "game")
            return new Desktop("Benchmark", "VeltriaCafeBench", BareScene.SpritePath) { AfterFrame = Report }.Run(new VeltriaGame());

        using var window = new Window("Benchmark");
        var canvas = window.BeginFrame();
        canvas.DrawImage(Assets.Sprite(BareScene.SpritePath)!.ImageFor(1), 0, 0, SKSamplingOptions.Default);
        canvas.DrawText(SKTextBlob.Create(BareScene.Text, Font.Japanese.AtSize(BareScene.FontSize, bold: false)), 400, 400, new SKPaint());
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
            : throw new InvalidOperationException($"The {what} window did not open.");
    }
}
