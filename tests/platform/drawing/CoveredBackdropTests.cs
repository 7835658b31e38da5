/*
 * Checks, pixel by pixel, that a sky canvas shows exactly where a page in front of it leaves it
 * uncovered, as seen by a tilted perspective camera. The first test draws one stage from several
 * places and looks for gaps along the page's edges. The second draws a run of frames on one stage,
 * where the sky comes to be kept as an image, and compares them with the same frames from stages
 * that have drawn nothing before. Build sets up the scene for it, and Frame moves the camera and
 * draws.
 */
using SkiaSharp;

namespace Veltria.Platform.Tests;

public class CoveredBackdropTests
{
    /// <summary>A page with a clear margin and round corners, which the sky must show through.</summary>
    const string Page = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100"><rect x="20" y="10" width="160" height="80" rx="14" fill="#ff0000"/></svg>
        """;

    [Theory]
    [InlineData(0, 3, -4)]
    [InlineData(-2.3f, 2.2f, -3.1f)]
    [InlineData(3.1f, 3.4f, -4.5f)]
    public void The_sky_shows_wherever_the_page_in_front_of_it_does_not(float x, float y, float z)
    {
        using var stage = new Stage();
        stage.Provide("Test/page.svg", Page);
        stage.Add(new Camera { Perspective = true, FieldOfView = 50, SceneryBelowLayer = 0 }.On("Camera").At(x, y, z).Turned(30, 0, 0));
        stage.Add(new Canvas { Layer = -2 }.On("Sky").Sized(Screen.Width, Screen.Height).Holding(new Picture { Color = Color.Blue }.On("Backdrop").Filling()));
        // Turned flat, and sized in the drawing's own 2:1 shape: at 7 times 200 by 100, the clear
        // margin of 20 by 10 becomes 140 by 70.
        stage.Add(new Picture { Sprite = Assets.Sprite("Test/page"), Layer = -1 }.On("Page").At(0, 0, 2).Turned(90, 0, 0).Sized(1400, 700));

        using var bitmap = new SKBitmap(320, 180);
        using var canvas = new SKCanvas(bitmap);
        for (var frame = 0; frame < 3; frame++) stage.Engine.Draw(canvas, new(0, 0, 320, 180));

        var pixels = bitmap.Pixels;
        // Where red covers part of a blue pixel, the two still add up to 255: red 128 leaves blue
        // 127. A smaller sum means that something other than the sky lay under the page's edge.
        Assert.DoesNotContain(pixels, pixel => pixel.Blue < 255 - pixel.Red);
        // At least 14,400 of the 57,600 pixels must be pure red, so an image without the page
        // can't pass.
        Assert.InRange(pixels.Count(pixel => pixel == SKColors.Red), pixels.Length / 4, pixels.Length - 1);
        Assert.Equal(SKColors.Blue, pixels[0]);
    }

    /// <summary>A sky that shades from left to right and top to bottom, so that a copy of it in the wrong place shows.</summary>
    const string Sky = """
        <svg xmlns="http://www.w3.org/2000/svg" width="160" height="90"><defs><linearGradient id="g" x2="1" y2="1">
        <stop offset="0" stop-color="#1030c0"/><stop offset="1" stop-color="#e0a040"/></linearGradient></defs>
        <rect width="160" height="90" fill="url(#g)"/></svg>
        """;

    [Fact]
    public void While_the_camera_moves_the_sky_is_copied_from_a_kept_image_that_shows_what_painting_it_would()
    {
        Vector3 At(int frame) => new(-1.5f + 0.13f * frame, 3 + 0.02f * frame, -4);
        List<SKColor[]> moving;
        SKColor[] changed;
        using (var stage = Build(out var camera, out var sky))
        {
            // The spread draws all twelve frames here, in order and on one stage, so the check
            // below sees the state after the last.
            moving = [.. Enumerable.Range(0, 12).Select(frame => Frame(stage, camera, At(frame)))];
            Assert.True(stage.Engine.Painter.FlatRuns.KeepsBackdrop);

            // A sky that changes is painted as it is now, and kept again only once it has stayed so.
            sky.Color = Color.Green;
            changed = Frame(stage, camera, At(12));
            Assert.False(stage.Engine.Painter.FlatRuns.KeepsBackdrop);
        }

        // A stage of its own for each frame paints the sky afresh, as the first frames of any scene do.
        foreach (var frame in new[] { 0, 6, 11, 12 })
        {
            using var fresh = Build(out var camera, out var sky);
            if (frame == 12) sky.Color = Color.Green;
            // No tolerance is given: a copied sky must match a painted one in every pixel.
            Assert.Equal(Frame(fresh, camera, At(frame)), frame == 12 ? changed : moving[frame]);
            Assert.False(fresh.Engine.Painter.FlatRuns.KeepsBackdrop);
        }
    }

    static Stage Build(out Camera camera, out Picture sky)
    {
        var stage = new Stage();
        stage.Provide("Test/page.svg", Page);
        stage.Provide("Test/sky.svg", Sky);
        camera = stage.Add(new Camera { Perspective = true, FieldOfView = 50, SceneryBelowLayer = 0 }.On("Camera").Turned(30, 0, 0));
        sky = new Picture { Sprite = Assets.Sprite("Test/sky") }.On("Backdrop").Filling();
        stage.Add(new Canvas { Layer = -2 }.On("Sky").Sized(Screen.Width, Screen.Height).Holding(sky));
        stage.Add(new Picture { Sprite = Assets.Sprite("Test/page"), Layer = -1 }.On("Page").At(0, 0, 2).Turned(90, 0, 0).Sized(1400, 700));
        return stage;
    }

    /// <summary>
    /// Each call draws into a new bitmap, so only the stage can carry anything from one frame to
    /// the next.
    /// </summary>
    static SKColor[] Frame(Stage stage, Camera camera, Vector3 place)
    {
        camera.Object.Position = place;
        using var bitmap = new SKBitmap(320, 180);
        using var canvas = new SKCanvas(bitmap);
        stage.Engine.Draw(canvas, new(0, 0, 320, 180));
        return bitmap.Pixels;
    }
}
