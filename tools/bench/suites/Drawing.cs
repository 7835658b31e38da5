/*
 * Builds BareScene's sprites and labels as a scene tree and times its frames beside the bare ones,
 * so that the ratio shows what the tree and renderer add. Stage's frame ticks the engine made here
 * and then draws Engine.Current, so the two must be the same engine. Crowd takes sizes, text and
 * places from BareScene, which keeps both pictures alike.
 */
namespace Veltria.Bench;

/// <summary>What the scene tree and its renderer cost over drawing directly.</summary>
sealed class Drawing : Suite
{
    public override IEnumerable<Reading> Measure()
    {
        using var stage = new Stage();
        var engine = new Engine(new Host { DataFolder = Path.GetTempPath(), Settings = new() }, new Crowd());
        var frames = stage.Measure(() => engine.Tick(Time.Step));

        yield return new("900 sprites and 20 labels, directly on Skia", frames.BareFrames.Median(), "ms");
        yield return new("The same as a scene, against that", frames.TimesBare, "x", AtMost: 1.25);
        // The figure is an average over 300 frames, so a single allocation in any of them misses a
        // target of 0.
        yield return new("Allocated in a frame where nothing changes", frames.BytesPerFrame, "B", AtMost: 0);
        yield return new("Picking in that scene", Micro.Measure(() => engine.TargetAt(default)).Microseconds, "µs");
    }

    sealed class Crowd : IGame
    {
        public void Start() => Scenes.Load("Crowd");

        public SceneObject BuildScene(string path) => new Canvas().On(path)
            .Holding(BareScene.SpritePlaces.Select(place => NewPicture().At(place.X, place.Y)))
            .Holding(BareScene.LabelPlaces.Select(place => NewLabel().At(place.X, place.Y))).Object;

        public void Close() { }

        static Picture NewPicture() =>
            new Picture { Sprite = Assets.Sprite(BareScene.SpritePath) }.On("Sprite").Sized(BareScene.SpriteSize, BareScene.SpriteSize);

        static Label NewLabel() =>
            new Label { Text = BareScene.Text, FontSize = BareScene.FontSize, OutlineWidth = BareScene.OutlineWidth }.On("Label");
    }
}
