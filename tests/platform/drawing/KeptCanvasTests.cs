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
        var canvas = stage.Add(new Canvas { Layer = 10, KeptWhileStill = true }.On("Bar").Sized(Screen.Width, Screen.Height).Holding(
            board.On("Board").Sized(600, 160).At(-500, 400),
            label.On("Label").Sized(560, 120).At(-500, 400)));

        Action[] changes =
        [
            () => { },
            () => walker.Object.At(1, 0),
            () => label.Text = "人気 4567",
            () => board.Color = Color.Blue.WithAlpha(0.5f),
            () => label.Object.At(-480, 380),
            () => canvas.Object.At(0, -20),
            () => label.Object.Active = false,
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
}
