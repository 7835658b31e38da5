/*
 * Builds a small doll from an SVG drawing, a skeleton, clips and a cast, then checks single pixels
 * of the drawn screen. The constructor provides the four files for each test, before any rig asks
 * for them. Points count from the centre of the screen with y upwards, while the drawing has y
 * downwards and its origin at (200, 200). OnCanvas scales the rig by 100, which makes one drawing
 * pixel one screen pixel.
 */
using SkiaSharp;

namespace Veltria.Platform.Tests;

public sealed class RigTests : IDisposable
{
    readonly Stage stage = new();

    // A blue body 100 px square around the origin, an eye on it, and a red arm that hangs from its right edge.
    public RigTests()
    {
        // Seen from the origin, the body covers -50 to 50 both ways and the arm x 30 to 70, y 0 to
        // -100. The two overlap at (40, -30), while (50, -80) is arm alone.
        stage.Provide("Rigs/doll/doll.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="400" height="400" viewBox="0 0 400 400">
              <g id="body"><rect x="150" y="150" width="100" height="100" fill="#123456"/></g>
              <g id="arm"><rect x="230" y="200" width="40" height="100" fill="#ff0000"/></g>
              <g id="eye"><rect x="160" y="160" width="20" height="20" fill="#ffffff"/></g>
              <g id="eye--shut" display="none"><rect x="160" y="160" width="20" height="20" fill="#ffff00"/></g>
            </svg>
            """);
        stage.Provide("Rigs/doll/skeleton.json", """
            { "origin": [200, 200],
              "bones": { "root": { "pivot": [200, 200] }, "arm": { "parent": "root", "pivot": [250, 200] } },
              "views": { "front": { "parts": [{ "art": "body", "bone": "root" }, { "art": "eye", "bone": "root" }, { "art": "arm", "bone": "arm" }] },
                         "back": { "mirror": true, "parts": [{ "art": "arm", "bone": "arm", "name": "far_arm" }] } },
              "expressions": { "blink": { "eye": "shut" } },
              "states": [{ "when": { "go": 0, "side": 1 }, "clip": "idle" }, { "when": { "go": 1, "side": 1 }, "clip": "wave" },
                         { "when": { "go": 0, "side": -1 }, "clip": "away" }] }
            """);
        // The arm hangs from its pivot at (50, 0), and a turn of -90 makes it point right, to x =
        // 150. In leap the root's y of -200 lifts the figure by 200, as y runs downwards here.
        stage.Provide("Rigs/doll/clips.json", """
            { "idle": { "loop": true }, "away": { "like": "idle", "view": "back" },
              "wave": { "seconds": 2, "loop": true, "bones": { "arm": { "turn": [0, -90] } } },
              "leap": { "seconds": 1, "bones": { "root": { "y": { "0": 0, "0.5": -200 } }, "arm": { "turn": -90 } } } }
            """);
        // The palette turns the body's #123456 into blue, so a blue pixel also proves the
        // recolouring.
        stage.Provide("Rigs/doll/cast.json", """
            { "sets": { "all": { "model": "Dolls/{0}", "controller": "Dolls/{0}_anim", "stills": {
                "Dolls/{0}_{1}": { "clip": "leap", "frame": [150, 150, 100, 100], "scale": 2, "fit": true } } } },
              "looks": { "Blue": { "sheets": ["doll"], "palette": { "#123456": "#0000ff" } } } }
            """);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Parameters_choose_the_clip_and_speed_sets_its_pace()
    {
        var rig = OnCanvas(Doll());
        // Look returns a reader of one finished picture; after a change it has to be called again.
        var at = stage.Look();
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.White], [at(0, 0), at(50, -80), at(-30, 30)]);

        rig.SetParameter("go", 1);
        rig.Speed = 2;
        // 30 frames at speed 2 are one second of the two-second wave, where the arm points right.
        // Another 30 complete the loop and it hangs again.
        stage.Run(30);
        Assert.Equal(SKColors.Red, stage.Look()(130, 0));
        stage.Run(30);
        Assert.Equal(SKColors.Red, stage.Look()(50, -80));

        rig.SetParameter("go", 0);
        rig.SetParameter("side", -1);
        // No frame runs in between: new parameters already count for the next drawing. The back
        // view is mirrored, which brings the arm to x = -50, and it has no body part.
        at = stage.Look();
        Assert.Equal(SKColors.Red, at(-50, -80));
        Assert.NotEqual(SKColors.Blue, at(0, 0));
    }

    [Theory]
    [InlineData(null, 200)]
    [InlineData("Dolls/Blue_anim", 0)]
    public void A_played_clip_runs_once_then_stays_or_gives_way_to_the_controller(string? controller, float finalHeight)
    {
        var rig = OnCanvas(Doll());
        (rig.Controller, rig.Speed) = (controller, 0);
        rig.Play("leap");
        // The speed is 0, yet the clip advances, because Speed does not hold back a clip started
        // by Play. After 45 frames (0.75 s) the lift, complete at 0.5 s, is held.
        stage.Run(45);
        Assert.True(rig.IsPlaying);
        Assert.Equal(SKColors.Blue, stage.Look()(0, 200));

        stage.Run(30);
        Assert.False(rig.IsPlaying);
        // After 75 frames the one-second clip is over. Without a controller the last pose stays at
        // height 200; with one, idle puts the figure back at 0.
        Assert.Equal(SKColors.Blue, stage.Look()(0, finalHeight));

        rig.Play("leap");
        rig.Stop();
        Assert.False(rig.IsPlaying);
    }

    [Fact]
    public void In_the_world_a_part_can_sink_behind_what_the_figure_stands_before()
    {
        stage.Add(new Camera { HalfHeight = 4.5f }.On("Camera").At(0, 0, -10));
        stage.Add(new Picture { Color = Color.Green, Order = 0 }.On("Chair").Sized(400, 120));
        var rig = stage.Add(Doll());
        rig.Order = 10;
        Assert.Null(rig.Part("tail"));
        Assert.Equal(SKColors.Red, stage.Look()(60, -30));

        // The arm's order becomes 10 - 100 = -90, below the chair's 0, while the body stays at 10.
        // The chair reaches down to y = -60, so the arm shows again at -80.
        rig.Part("arm")!.LocalOrder = -100;
        var at = stage.Look();
        Assert.Equal([SKColors.Blue, SKColors.Lime, SKColors.Red], [at(40, -30), at(60, -30), at(60, -80)]);

        rig.Part("arm")!.LocalOrder = 0;
        Assert.Equal(SKColors.Red, stage.Look()(60, -30));
    }

    [Fact]
    public void Colour_tints_the_figure_and_fades_it_as_a_whole()
    {
        stage.AddCanvas(new Picture().On("Paper").Sized(400, 400));
        var rig = OnCanvas(Doll());
        rig.Color = Color.Black;
        Assert.Equal(SKColors.Black, stage.Look()(50, -80));

        rig.Color = Color.White.WithAlpha(0.5f);
        var at = stage.Look();
        Assert.InRange(at(50, -80).Green, 120, 135);
        // The arm covers the body at the second point. Parts faded one by one would let the blue
        // through and give a green of about 64 there, instead of 127.
        Assert.Equal(at(50, -80), at(40, -30));
    }

    [Fact]
    public void A_still_is_the_pose_and_expression_in_a_frame_that_holds_them()
    {
        var still = Assets.Sprite("Dolls/Blue_blink")!;
        // The arm reaches x = 150, outside the frame of -50 to 50. To hold it and keep its centre,
        // the frame grows to 300 wide, which scale 2 makes 600.
        Assert.InRange(still.Size.X, 600, 604);
        stage.AddCanvas(new Picture { Sprite = still }.On("Still"));
        var at = stage.Look();
        Assert.Equal([SKColors.Blue, SKColors.Yellow, SKColors.Red], [at(0, 0), at(-60, 60), at(280, 0)]);
    }

    [Fact]
    public void A_missing_model_or_clip_is_logged_and_harmless()
    {
        OnCanvas(new Rig { Model = "Dolls/Nobody" }.On("Nobody")).Play("leap");
        OnCanvas(Doll()).Play("dance");
        stage.Run();
        Assert.Equal(SKColors.Blue, stage.Look()(0, 0));
        // Exactly two entries: neither fault is logged again by the later frame or drawing.
        Assert.Collection(stage.Logged, entry => Assert.Contains("Dolls/Nobody", entry.Text), entry => Assert.Contains("dance", entry.Text));
    }

    [Fact]
    public void Animating_and_drawing_allocate_nothing()
    {
        OnCanvas(Doll()).SetParameter("go", 1);
        using var surface = SKSurface.Create(new SKImageInfo(160, 90));
        var canvas = surface.Canvas;
        // The first round fills whatever is made on first use, so that only steady work is
        // measured. Its 240 frames are four seconds, two full loops of wave.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var i = 0; i < 240; i++)
            {
                stage.Run();
                stage.Engine.Draw(canvas, SKRect.Create(160, 90));
            }
        }
    }

    static Rig Doll() => new Rig { Model = "Dolls/Blue", Controller = "Dolls/Blue_anim" }.On("Doll");

    Rig OnCanvas(Rig rig)
    {
        stage.AddCanvas(rig.Scaled(100));
        return rig;
    }
}
