using SkiaSharp;

namespace Veltria.Platform.Tests;

public class SceneryCacheTests
{
    [Fact]
    public void Kept_scenery_follows_every_change_and_never_holds_what_moves_before_it()
    {
        using var stage = new Stage();
        using var surface = SKSurface.Create(new SKImageInfo(160, 90));
        var camera = stage.Add(new Camera { SceneryBelowLayer = 0 }.On("Camera"));
        var wall = stage.Add(new Picture { Layer = -1, Color = Color.Red }.On("Wall").Sized(200, 200));
        var walker = stage.Add(new Picture { Color = Color.Green }.On("Walker").Sized(50, 50));

        (Action Change, SKColor Middle)[] steps =
        [
            (() => { }, SKColors.Lime),
            (() => walker.At(3, 0), SKColors.Red),
            (() => wall.Color = Color.Blue, SKColors.Blue),
            (() => wall.Fill = 0.2f, SKColors.Black),
            (() => camera.At(-0.8f, 0), SKColors.Blue),
            (() => wall.Active = false, SKColors.Black),
        ];
        foreach (var (change, middle) in steps)
        {
            change();
            for (var frame = 0; frame < 30; frame++)
            {
                stage.Engine.Draw(surface.Canvas, new(0, 0, 160, 90));
                using var pixels = surface.PeekPixels();
                Assert.Equal(middle, pixels.GetPixelColor(80, 45));
            }
        }
    }
}
