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
        stage.Add(new Picture { Sprite = Assets.Sprite("Test/page"), Layer = -1 }.On("Page").At(0, 0, 2).Turned(90, 0, 0).Sized(1400, 700));

        using var bitmap = new SKBitmap(320, 180);
        using var canvas = new SKCanvas(bitmap);
        for (var frame = 0; frame < 3; frame++) stage.Engine.Draw(canvas, new(0, 0, 320, 180));

        var pixels = bitmap.Pixels;
        Assert.DoesNotContain(pixels, pixel => pixel.Blue < 255 - pixel.Red);
        Assert.InRange(pixels.Count(pixel => pixel == SKColors.Red), pixels.Length / 4, pixels.Length - 1);
        Assert.Equal(SKColors.Blue, pixels[0]);
    }
}
