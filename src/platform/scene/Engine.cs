using System.Collections.Concurrent;
using SkiaSharp;

namespace Veltria.Platform;

/// <summary>One run of a game. Its owner, the window or the driver, feeds it input and time and asks it to draw.</summary>
public sealed class Engine
{
    const double StepLength = 1.0 / Time.StepsPerSecond;
    const double LongestFrame = 1.0 / 3;

    readonly IGame game;
    readonly ConcurrentQueue<Action> posted = [];
    readonly DrawList drawList = new();
    readonly Painter painter = new();
    readonly PointerRouter router;
    readonly List<(Action Arrange, Action Restore)> arrangementsAhead = [];
    long framesOfScene;
    double owedSteps;
    bool closed, sceneIsNew, drawn;

    public Engine(Host host, IGame game) : this(host, game, buildScene: true) { }

    /// <param name="buildScene">False leaves the first scene to the first frame, so that no window or sound is needed yet.</param>
    internal Engine(Host host, IGame game, bool buildScene)
    {
        (Current, Host.Current, this.game) = (this, host, game);
        router = new(drawList);
        Camera.Main = null!;
        Audio.Reset();
        Pointer.Start();
        Time.Start();
        Scenes.Start();
        game.Start();
        if (buildScene) Scenes.EndFrame(game, Loop);
    }

    public static Engine Current { get; private set; } = null!;

    public Input Input { get; } = new();

    internal Loop Loop { get; } = new();

    internal Painter Painter => painter;

    /// <summary>Pixels of the target to a canvas pixel, across and down, as the screen was last drawn.</summary>
    internal Vector2 TargetScale { get; private set; } = Vector2.One;

    /// <summary>
    /// Has the scene drawn once more, unseen, as <paramref name="arrange"/> leaves it, while it gets its pictures ready; then
    /// <paramref name="restore"/> puts it back. The letters and pictures of a layout that the scene will change to, all at once, are
    /// then made before the frame that first shows them.
    /// </summary>
    public void RehearseArrangement(Action arrange, Action restore) => arrangementsAhead.Add((arrange, restore));

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>One frame: the fixed steps that are due, the input, the frame update, then destruction and scene changes.</summary>
    public void Tick(double seconds)
    {
        Audio.Advance(seconds);
        // The time that went into building a scene would otherwise swallow the start of its opening animations.
        seconds = Math.Min(seconds, sceneIsNew ? StepLength : LongestFrame);
        Time.BeginFrame(seconds);
        while (posted.TryDequeue(out var action)) Guard.Run(action);
        RunSteps(seconds);
        Input.BeginFrame();
        if (!Scenes.IsLeaving) router.Route(Input, drawn);
        drawn = false;
        Loop.RunFrame();
        Loop.RemoveDoomed();
        sceneIsNew = Scenes.IsLeaving;
        if (sceneIsNew)
        {
            framesOfScene = 0;
            arrangementsAhead.Clear();
        }

        Scenes.EndFrame(game, Loop);
    }

    /// <summary>Draws the screen into <paramref name="viewport"/>, given in the target's pixels.</summary>
    public void Draw(SKCanvas canvas, SKRect viewport)
    {
        TargetScale = new(viewport.Width / Screen.Width, viewport.Height / Screen.Height);
        drawList.Collect();
        drawn = true;
        router.RefreshHover();
        painter.Paint(canvas, viewport, drawList);
        // Not in the scene's first frame, which the player is waiting for.
        if (painter.IsLive && ++framesOfScene == 2) PrepareScene();
    }

    public void Close()
    {
        if (closed) return;
        closed = true;
        Guard.Run(Input.DropFocus);
        Guard.Run(game.Close);
    }

    /// <summary>What is on screen now, back to front, each with the part of the screen that it covers and how opaque it is drawn.</summary>
    public IReadOnlyList<Surveyed> Survey()
    {
        drawList.Collect();
        return drawList.Survey();
    }

    /// <summary>What a press at this point of the canvas would reach.</summary>
    /// <param name="refresh">False reuses the last survey, when nothing has changed since.</param>
    public Touchable? TargetAt(Vector2 point, bool refresh = true)
    {
        if (refresh) drawList.Collect();
        return drawList.Pick(point, out _);
    }

    /// <summary>Gives back the last scene's memory, and has this one's hidden objects rasterised before they are needed.</summary>
    void PrepareScene()
    {
        painter.DropSpareTextures();
        painter.Rehearse();
        NativeHeap.Trim();
        foreach (var (arrange, restore) in arrangementsAhead)
        {
            Guard.Run(arrange);
            drawList.Collect();
            painter.PaintUnseen(drawList);
            Guard.Run(restore);
        }

        if (arrangementsAhead.Count > 0) drawList.Collect();
        arrangementsAhead.Clear();
        var everything = new DrawList();
        everything.Collect(withHidden: true);
        painter.Prepare(everything);
    }

    void RunSteps(double seconds)
    {
        var frame = Time.Delta;
        Time.Delta = Time.Step;
        // The small allowance keeps rounding from turning an even 60 Hz into frames of no step and of two.
        for (owedSteps += seconds * Time.Scale; owedSteps >= StepLength - 1e-7; owedSteps -= StepLength)
            if (Time.Scale > 0) Loop.RunStep();
        Time.Delta = frame;
    }
}
