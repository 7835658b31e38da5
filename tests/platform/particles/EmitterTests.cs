/*
 * Checks particle effects by running them on a stage and looking at the pixels and the memory that
 * come of it. Play joins a fragment of layer JSON to a plain red dot, reads the two as an effect
 * and starts an emitter under the given parent. Running the stage moves time on by 60 frames a
 * second, after which RedArea finds where the red ended up. One unit of an effect is 100 canvas
 * pixels.
 */
using System.Text.Json;
using SkiaSharp;

namespace Veltria.Platform.Tests;

public sealed class EmitterTests : IDisposable
{
    const string RedDot = """ "sprite": "dot", "colors": ["#ff0000"], "fade": [1], "size": 0.5, "life": 5 """;

    readonly Stage stage = new();

    /// <summary>
    /// Gravity of -4 falls 4 / 2 = 2 units in the first second, hence -200. A delay of 0.5 leaves a
    /// velocity of 2 only half a second, hence 100. An emitter bound 4 units away in 2 seconds is
    /// halfway at 200, but a trail's particle stays where it was born.
    /// </summary>
    [Theory]
    [InlineData(""" "at": [1, 2, 0] """, 100, 200)]
    [InlineData(""" "velocity": [2, 1, 0] """, 200, 100)]
    [InlineData(""" "velocity": [2, 0, 0], "delay": 0.5 """, 100, 0)]
    [InlineData(""" "gravity": [0, -4, 0] """, 0, -200)]
    [InlineData(""" "velocity": [20, 0, 0], "drag": 10 """, 185, 0)]
    [InlineData(""" "shape": "wheel", "even": true, "radius": 3, "orbit": 90 """, 0, 300)]
    [InlineData(""" "shape": "ring", "even": true, "radius": 4, "attract": 0.7 """, 200, 0)]
    [InlineData(""" "to": [4, 0, 0], "duration": 2 """, 200, 0)]
    [InlineData(""" "to": [4, 0, 0], "duration": 2, "trail": true """, 0, 0)]
    public void After_a_second_a_particle_is_where_its_layer_sends_it(string layer, float x, float y)
    {
        Play(layer, OnCanvas());
        stage.Run(60);

        Assert.InRange(Vector2.Distance(new(x, y), RedArea().Centre), 0, 8);
    }

    [Theory]
    [InlineData("false", 300)]
    [InlineData("true", 0)]
    public void Particles_follow_a_moving_emitter_unless_they_are_a_trail(string trail, float x)
    {
        var emitter = Play($""" "trail": {trail} """, OnCanvas()).Scaled(2);
        // The particle has to be born at the origin before the emitter moves, or a trail would
        // show at 300 too.
        stage.Run(1);
        emitter.At(300, 0);
        stage.Run(1);

        Assert.Equal(x, RedArea().Centre.X, 2f);
    }

    [Fact]
    public void In_perspective_a_particle_shrinks_with_distance_and_can_lie_flat()
    {
        stage.Add(new Camera { Perspective = true }.On("Camera").At(0, 2, -5));
        Vector2 SizeOf(string layer)
        {
            var emitter = Play(layer, Scenes.Current);
            stage.Run(1);
            var size = RedArea().Size;
            // Without this the long-lived dot would still be there in the next measurement.
            emitter.Stop();
            return size;
        }

        // The camera is 5 from the origin, so a dot at z = 5 is twice as far and half as large.
        // Lying flat, seen from 2 up and 5 away, it is 2/5 as high. A speed of 1 stretches the 0.5
        // dot to 1.5, three times its height. At z = -6 it is behind the camera and leaves no red.
        var near = SizeOf(""" "facing": "camera" """);
        Assert.Equal(near.X / 2, SizeOf(""" "at": [0, 0, 5] """).X, 2f);
        Assert.Equal(near.Y * 2 / 5, SizeOf(""" "facing": "ground" """).Y, 2f);
        Assert.Equal(near.Y * 3, SizeOf(""" "facing": "motion", "velocity": [0, 1, 0], "stretch": 1 """).Y, 4f);
        Assert.Equal(default, SizeOf(""" "at": [0, 2, -6] """));
    }

    [Theory]
    [InlineData("true", 0xffff00ff)]
    [InlineData("false", 0xffff0000)]
    public void It_blends_with_the_layer_behind_and_is_covered_by_the_one_in_front(string additive, uint blended)
    {
        var canvas = OnCanvas().Holding(new Picture { Color = Color.Blue }.On("Behind").Sized(100, 100));
        Play($""" "additive": {additive} """, canvas);
        canvas.AddChild(new Picture { Color = Color.Green }.On("Front").Sized(100, 100).At(50, 0));
        stage.Run(1);

        // Front is 100 wide about x = 50, so its left edge is at 0, between the two points looked
        // at. Red added to the blue behind gives magenta; otherwise red hides it.
        Assert.Equal(new SKColor(blended), stage.Look()(-5, 0));
        Assert.Equal(SKColors.Lime, stage.Look()(5, 0));
    }

    [Fact]
    public void It_ends_by_its_own_speed_and_waits_out_a_pause()
    {
        var emitter = Play(""" "rate": 10 """, OnCanvas());
        emitter.Speed = 2;
        // At double speed 170 frames are 5.67 seconds of the effect, and the 15 after the pause
        // bring it to 6.17, so the end must fall between. Had the 100 paused frames counted, it
        // would be long over.
        stage.Run(170);
        Time.Scale = 0;
        stage.Run(100);
        Assert.True(emitter.IsPlaying);

        Time.Scale = 1;
        stage.Run(15);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void A_looping_effect_plays_on_without_allocating()
    {
        Play(""" "rate": 20, "speed": 1 """, OnCanvas(), loop: 1);
        // Ten seconds outlast the life of 5, so particles are dying as fast as they are born
        // before anything is measured. RedArea then draws once, for the same reason.
        stage.Run(600);
        RedArea();
        using var canvas = new SKNoDrawCanvas(Screen.Width, Screen.Height);

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Run(60);
        stage.Engine.Draw(canvas, SKRect.Create(Screen.Width, Screen.Height));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(RedArea().IsEmpty);
    }

    [Fact]
    public void A_burst_played_again_once_it_is_over_allocates_nothing()
    {
        var emitter = Play(""" "burst": 30, "speed": [1, 3], "life": [0.2, 0.5] """, OnCanvas());
        using var canvas = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        // The first burst is played and drawn to its end unmeasured, so that only the replay's own
        // allocations count.
        stage.Run(1);
        stage.Engine.Draw(canvas, SKRect.Create(Screen.Width, Screen.Height));
        stage.Run(60);
        Assert.False(emitter.IsPlaying);

        var before = GC.GetAllocatedBytesForCurrentThread();
        emitter.Play();
        stage.Run(1);
        stage.Engine.Draw(canvas, SKRect.Create(Screen.Width, Screen.Height));
        Assert.True(emitter.IsPlaying);
        stage.Run(60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(emitter.IsPlaying);
    }

    /// <summary>Two bursts of one effect, as a combo's hits start, each scatter their own way; the same seed scatters them again alike.</summary>
    [Fact]
    public void Each_burst_scatters_its_own_way_and_the_same_seed_scatters_them_again()
    {
        const string Burst = """ "burst": 12, "speed": [0.5, 2], "life": [0.3, 2] """;
        var canvas = OnCanvas();
        Emitter[] bursts = [Play(Burst, canvas).At(-400, 0), Play(Burst, canvas).At(400, 0)];
        string[] Scatter(int seed)
        {
            Dice.Seed(seed);
            foreach (var burst in bursts) burst.Play();
            stage.Run(30);
            var look = stage.Look();
            // Pixels are noted relative to their own burst, so two alike would give equal strings.
            // The bursts are 800 apart, so these 600-wide squares do not overlap.
            var around = Enumerable.Range(-300, 600);
            return [.. bursts.Select(burst => string.Join(' ',
                from y in around from x in around where look((int)burst.Object.Position.X + x, y).Red > 128 select $"{x},{y}"))];
        }

        var first = Scatter(7);
        Assert.All(first, Assert.NotEmpty);
        Assert.NotEqual(first[0], first[1]);
        Assert.Equal(first, Scatter(7));
        Assert.NotEqual(first, Scatter(8));
    }

    [Fact]
    public void Every_shipped_effect_is_well_formed()
    {
        foreach (var layer in Assets.List("Effect", ".json").Where(path => !path.EndsWith("/pictures"))
            .SelectMany(path => Assets.Effect(path)!.Layers))
        {
            Assert.NotNull(Assets.Sprite(layer.SpritePath));
            Assert.NotEmpty(layer.Shades);
        }
    }

    public void Dispose() => stage.Dispose();

    SceneObject OnCanvas() => stage.AddCanvas().Object;

    static Emitter Play(string layer, SceneObject parent, float loop = 0)
    {
        // The layer's settings come after the dot's because the last of two equal JSON keys wins:
        // a "life" of [0.2, 0.5] replaces the 5. With two dollar signs, single braces are JSON and
        // double ones are filled in.
        var json = $$"""{ "loop": {{loop}}, "layers": [{ {{RedDot}}, {{layer}} }] }""";
        var effect = JsonSerializer.Deserialize<ParticleEffect>(json, Assets.JsonOptions);
        var emitter = parent.AddChild(new Emitter { Effect = effect }.On("Emitter"));
        emitter.Play();
        return emitter;
    }

    Rect RedArea()
    {
        // Red beyond 440 pixels from the centre goes unseen, and with none in sight the area is
        // the default, empty one.
        var look = stage.Look();
        var middle = Enumerable.Range(-440, 880);
        var red = (from x in middle from y in middle where look(x, y).Red > 128 select new Vector2(x, y)).ToList();
        return red.Count == 0 ? default : new(red.Aggregate(Vector2.Min), red.Aggregate(Vector2.Max));
    }
}
