/*
 * Pins down the order in which the engine calls a component back, and how frames, fixed steps,
 * pauses and scene loads bear on it. A Probe writes the name of each callback into a list, which
 * the tests compare with the expected sequence. Stage.Run plays whole frames, while Engine.Tick
 * passes a chosen number of seconds, from which the steps owed are worked out at 60 a second.
 */
namespace Veltria.Platform.Tests;

public class LifeCycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void An_object_wakes_when_first_shown_and_dies_at_the_end_of_the_frame()
    {
        using var stage = new Stage();
        var probe = new Probe(calls).On("Child");
        var window = stage.Add(new SceneObject("Window", probe).Hidden());
        stage.Run();
        Assert.Same(probe.Object, Scenes.Find("Window/Child"));
        Assert.Empty(calls);

        window.Active = true;
        Assert.Equal(["created", "shown"], calls);
        window.Active = false;
        window.Active = true;
        // Creating and showing happen at once, but start waits for a frame, so hiding and showing
        // again before one adds no second "created" and no "start". The destroyed window still
        // lives through the first of the two frames, and destroying it twice is told only once.
        window.Destroy();
        window.Destroy();
        stage.Run(2);
        Assert.Equal(["created", "shown", "hidden", "shown", "start", "step", "frame", "hidden", "destroyed"], calls);
        Assert.Null(Scenes.Find("Child"));
    }

    [Fact]
    public void A_long_frame_is_capped_and_a_pause_drops_the_steps_still_owed()
    {
        using var stage = new Stage();
        var probe = stage.Add(new Probe(calls).On("Probe"));
        stage.Engine.Tick(10);
        Assert.Equal(20, calls.Count(call => call == "step"));

        calls.Clear();
        probe.Stepping = () => Time.Scale = 0;
        // A quarter of a second owes 15 steps. The first one pauses, the other 14 are dropped, and
        // the next frame brings no step either.
        stage.Engine.Tick(0.25);
        stage.Run();
        Assert.Equal(["step", "frame", "frame"], calls);
    }

    [Fact]
    public void An_object_made_in_a_step_starts_before_its_own_first_step()
    {
        using var stage = new Stage();
        var maker = stage.Add(new Probe([]).On("Maker"));
        // Clearing Stepping in the same assignment makes only one object, though the tick covers
        // two steps. Made in the first, it starts and steps in the second.
        maker.Stepping = () => (maker.Stepping, _) = (null, stage.Add(new Probe(calls).On("Made")));
        stage.Engine.Tick(2.0 / 60);
        Assert.Equal(["created", "shown", "start", "step", "frame"], calls);
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback()
    {
        using var stage = new Stage();
        // Added first, so that it throws before Sound has its turn. Its own list keeps its calls
        // out of the one checked.
        stage.Add(new Probe([]) { Stepping = () => throw new InvalidOperationException("broken") }.On("Broken"));
        stage.Add(new Probe(calls).On("Sound"));
        stage.Run();
        Assert.Contains("step", calls);
        Assert.Equal("broken", Assert.Single(stage.Logged).Escaped!.Message);
        stage.Logged.Clear();
    }

    [Fact]
    public void A_gated_scene_waits_and_then_replaces_all_but_the_persistent_root()
    {
        using var stage = new Stage();
        var doomed = stage.Add(new SceneObject("Doomed"));
        var kept = Scenes.Persistent.AddChild(new SceneObject("Kept"));
        Scenes.Unloading += () => calls.Add($"unloading {doomed.IsShown}");
        Time.Scale = 0;
        var load = Scenes.LoadBehindGate("second");
        // Loading goes on through a pause but stops at 0.9, with the old scene still current,
        // until the gate is opened.
        stage.Run(300);
        Assert.Equal((0.9f, "first"), (load.Progress, Scenes.CurrentPath));

        load.Open();
        stage.Run();
        Assert.Equal(("second", true, true, 1f), (Scenes.CurrentPath, doomed.IsDestroyed, kept.IsShown, Time.Scale));
        Assert.Equal(["unloading True"], calls);

        // However long the scene took to build, it begins at its beginning.
        stage.Engine.Tick(0.3);
        Assert.Equal(Time.Step, Time.SinceSceneLoad, 0.001);
    }

    sealed class Probe(List<string> calls) : Component
    {
        public Action? Stepping { get; set; }

        protected override void OnCreated() => calls.Add("created");
        protected override void OnShown() => calls.Add("shown");
        protected override void OnStart() => calls.Add("start");
        protected override void OnFrame() => calls.Add("frame");
        protected override void OnHidden() => calls.Add("hidden");
        protected override void OnDestroyed() => calls.Add("destroyed");

        protected override void OnStep()
        {
            // Noted before Stepping runs, so that a step which pauses or throws is still counted.
            calls.Add("step");
            Stepping?.Invoke();
        }
    }
}
