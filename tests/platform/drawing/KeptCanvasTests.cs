using SkiaSharp;

namespace Veltria.Platform.Tests;

public class KeptCanvasTests
{
    [Fact]
    public void A_kept_canvas_shows_what_a_fresh_paint_shows_through_every_change()
    {
        using var stage = new Stage();
        stage.Add(new Camera().On("Camera"));
        var walker = stage.Add(new Picture { Color = Color.Green }.On("Walker").Sized(300, 300));
        var label = new Label { Text = "人気 123", FontSize = 60, OutlineWidth = 3, OutlineColor = Color.White, Color = Color.Black };
        var board = new Picture { Color = Color.Hex(0xC08040).WithAlpha(0.8f) };
        var badge = new Picture { Color = Color.Red.WithAlpha(0.9f) };
        var canvas = stage.Add(new Canvas { Layer = 10, KeptWhileStill = true }.On("Bar").Sized(Screen.Width, Screen.Height).Holding(
            new SceneObject("Banner", board.On("Board").Sized(600, 160), label.On("Label").Sized(560, 120)).At(-500, 400),
            badge.On("Badge").Sized(100, 100).At(300, 380)));
        var banner = canvas.Object.Find("Banner")!;

        Action[] changes =
        [
            () => { },
            () => walker.Object.At(1, 0),
            () => label.Text = "人気 4567",
            () => board.Color = Color.Blue.WithAlpha(0.5f),
            () => label.Object.At(20, -20),
            () => banner.Alpha = 0.4f,
            () => badge.Object.Alpha = 0.6f,
            () => label.Object.Alpha = 0.5f,
            () => banner.Alpha = 1,
            () => canvas.Object.At(0, -20),
            () => label.Object.Active = false,
            () => badge.Object.At(-300, -380),
            () => canvas.Object.Active = false,
            () => canvas.Object.Active = true,
        ];
        using var kept = SKSurface.Create(new SKImageInfo(480, 270));
        // Held still, the bar is painted into its image once, however long the world below it moves.
        for (var frame = 0; frame < 30; frame++)
        {
            walker.Object.Turned(0, 0, frame);
            stage.Engine.Draw(kept.Canvas, new(0, 0, 480, 270));
        }

        Assert.Equal(1, stage.Engine.Painter.KeptCanvases.ImagesMade);

        foreach (var (step, change) in changes.Index())
        {
            change();
            for (var frame = 0; frame < 6; frame++)
            {
                walker.Object.Turned(0, 0, frame);
                stage.Engine.Draw(kept.Canvas, new(0, 0, 480, 270));
            }

            // Another target has nothing kept for it.
            using var fresh = SKSurface.Create(new SKImageInfo(480, 270));
            stage.Engine.Draw(fresh.Canvas, new(0, 0, 480, 270));
            using var keptPixels = kept.PeekPixels();
            using var freshPixels = fresh.PeekPixels();
            // Laying the image over the screen rounds once more than painting straight onto it does.
            var (a, b) = (keptPixels.GetPixelSpan().ToArray(), freshPixels.GetPixelSpan().ToArray());
            var worst = a.Zip(b, (x, y) => Math.Abs(x - y)).Max();

            Assert.True(worst <= 2, $"change {step}: {worst}");
        }
    }

    [Fact]
    public void A_part_whose_look_changes_to_one_of_the_same_hash_is_painted_anew()
    {
        var (before, after) = LooksOfOneHash.OfACell();
        SKColor[] Bar((float Fill, float Brightness) look, bool keptFirst)
        {
            using var stage = new Stage();
            using var surface = SKSurface.Create(new SKImageInfo(480, 270));
            stage.Add(new Camera().On("Camera"));
            var gauge = new Picture { Color = Color.Red, Fill = before.Fill, Brightness = before.Brightness };
            stage.Add(new Canvas { Layer = 10, KeptWhileStill = true }.On("Bar").Sized(Screen.Width, Screen.Height).Holding(
                gauge.On("Gauge").Sized(100, 100), new Picture { Color = Color.Blue }.On("Badge").Sized(100, 100).At(300, 0)));
            if (keptFirst)
            {
                for (var frame = 0; frame < 12; frame++) stage.Engine.Draw(surface.Canvas, new(0, 0, 480, 270));
                Assert.Equal(1, stage.Engine.Painter.KeptCanvases.ImagesMade);
            }

            (gauge.Fill, gauge.Brightness) = look;
            // Long enough for the changed part to be painted into the image, and laid on from it.
            for (var frame = 0; frame < (keptFirst ? 6 : 1); frame++) stage.Engine.Draw(surface.Canvas, new(0, 0, 480, 270));
            using var bitmap = SKBitmap.FromImage(surface.Snapshot());
            return bitmap.Pixels;
        }

        Assert.Equal(Bar(after, keptFirst: false), Bar(after, keptFirst: true));
    }

    /// <summary>
    /// Parts of a kept canvas that fade, as banners do when a unit walks under them, are laid on from the one image at their alpha: it
    /// is painted once, and never painted over entry by entry while they fade and come back.
    /// </summary>
    [Fact]
    public void Parts_that_fade_are_laid_on_from_the_image()
    {
        using var stage = new Stage();
        stage.Add(new Camera().On("Camera"));
        var canvas = stage.Add(new Canvas { Layer = 10, KeptWhileStill = true }.On("Column").Sized(Screen.Width, Screen.Height));
        var banners = Enumerable.Range(0, 6).Select(i => canvas.Object.AddChild(new SceneObject(
            $"Banner {i}",
            new Picture { Color = Color.Hex(0x304060).WithAlpha(0.85f) }.On("Board").Sized(300, 70),
            new Label { Text = $"ユニット {i}", FontSize = 28, Color = Color.White }.On("Name").Sized(280, 40))).At(-600, 350 - 80 * i)).ToList();
        using var surface = SKSurface.Create(new SKImageInfo(800, 450));
        var painter = stage.Engine.Painter.KeptCanvases;
        for (var frame = 0; frame < 5; frame++) stage.Engine.Draw(surface.Canvas, new(0, 0, 800, 450));
        var (images, anew) = (painter.ImagesMade, painter.PaintedAnew);

        // Each banner in turn fades to a third and comes back, some of them at once.
        var faded = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            foreach (var (i, banner) in banners.Index()) banner.Alpha = 1 - 0.7f * MathF.Max(0, MathF.Sin((frame - 5 * i) / 12f));
            faded += banners.Count(banner => banner.Alpha < 0.5f);
            stage.Engine.Draw(surface.Canvas, new(0, 0, 800, 450));
        }

        Assert.Equal((1, 2), (images, anew));
        Assert.Equal((images, anew), (painter.ImagesMade, painter.PaintedAnew));
        Assert.True(faded > 60, $"The banners were faded in only {faded} of their frames.");
    }

    /// <summary>
    /// A banner whose gauge runs down changes in every frame of a strike. It alone is painted entry by entry meanwhile, and painted over
    /// its own place in the image once it holds still: the other banners are never painted again, and show as a fresh paint would.
    /// </summary>
    [Fact]
    public void A_part_that_changes_is_painted_alone_and_then_into_its_place()
    {
        using var stage = new Stage();
        stage.Add(new Camera().On("Camera"));
        var canvas = stage.Add(new Canvas { Layer = 10, KeptWhileStill = true }.On("Column").Sized(Screen.Width, Screen.Height));
        var gauges = Enumerable.Range(0, 6).Select(i =>
        {
            var gauge = new Picture { Color = Color.Hex(0x40C060), Fill = 1 };
            canvas.Object.AddChild(new SceneObject(
                $"Banner {i}",
                new Picture { Color = Color.Hex(0x304060).WithAlpha(0.85f) }.On("Board").Sized(300, 70),
                gauge.On("Gauge").Sized(260, 12).At(0, -20),
                new Label { Text = $"ユニット {i}", FontSize = 28, Color = Color.White }.On("Name").Sized(280, 40).At(0, 10)))
                .At(-600, 350 - 80 * i);
            return gauge;
        }).ToList();
        using var kept = SKSurface.Create(new SKImageInfo(800, 450));
        var painter = stage.Engine.Painter.KeptCanvases;
        for (var frame = 0; frame < 5; frame++) stage.Engine.Draw(kept.Canvas, new(0, 0, 800, 450));
        Assert.Equal((1, 0), (painter.ImagesMade, painter.PartsRepainted));

        // The third banner's gauge runs down for a while, and then the fifth's.
        foreach (var gauge in (ReadOnlySpan<Picture>)[gauges[2], gauges[4]])
        {
            for (var frame = 0; frame < 20; frame++)
            {
                gauge.Fill = 1 - frame / 40f;
                stage.Engine.Draw(kept.Canvas, new(0, 0, 800, 450));
            }

            for (var frame = 0; frame < 4; frame++) stage.Engine.Draw(kept.Canvas, new(0, 0, 800, 450));
        }

        Assert.Equal((1, 2), (painter.ImagesMade, painter.PartsRepainted));
        using var fresh = SKSurface.Create(new SKImageInfo(800, 450));
        stage.Engine.Draw(fresh.Canvas, new(0, 0, 800, 450));
        using var keptPixels = kept.PeekPixels();
        using var freshPixels = fresh.PeekPixels();
        var worst = keptPixels.GetPixelSpan().ToArray().Zip(freshPixels.GetPixelSpan().ToArray(), (x, y) => Math.Abs(x - y)).Max();
        Assert.True(worst <= 2, $"The kept banners differ from a fresh paint by {worst}.");
    }
}
