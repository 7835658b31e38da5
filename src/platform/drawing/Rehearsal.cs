using SkiaSharp;

namespace Veltria.Platform;

/// <summary>
/// Draws a picture of each kind off screen: whole and faded, tinted or not, adding light or not, upright, turned and in perspective,
/// of each kind of size. A software driver builds its code for each at first use, at several milliseconds each, which would
/// otherwise fall on the frames in which they first show, such as a battle's first strike.
/// </summary>
static class Rehearsal
{
    public static void Run(GRContext graphics, SharedPaints paints)
    {
        // Of the window's kind: the driver builds its code for the kind of target too.
        var target = new SKImageInfo(16, 16, SKColorType.Rgba8888);
        using var surface = SKSurface.Create(graphics, budgeted: false, target, sampleCount: 0, GRSurfaceOrigin.BottomLeft);
        var canvas = surface.Canvas;
        SKMatrix[] placements =
            [SKMatrix.CreateScale(1.5f, 1.5f), SKMatrix.CreateRotationDegrees(20), new(1, 0.1f, 0, 0.1f, 1, 0, 0.001f, 0.002f, 1)];
        // Sides of a power of two are told apart from others.
        foreach (var (width, height) in new[] { (8, 8), (7, 7) })
        {
            using var pixels = new SKBitmap(width, height);
            pixels.Erase(SKColors.White);
            using var raster = SKImage.FromBitmap(pixels);
            using var texture = raster.ToTextureImage(graphics, mipmapped: false, budgeted: false);
            foreach (var placement in placements)
                foreach (var additive in new[] { false, true })
                    foreach (var tint in new[] { Color.White, new Color(1, 0.5f, 0.5f) })
                        foreach (var alpha in new[] { 1, 0.5f })
                        {
                            canvas.SetMatrix(placement);
                            canvas.DrawImage(texture, SKRect.Create(4, 4), Painter.Smooth, paints.Image(tint.WithAlpha(alpha), additive));
                        }
        }

        surface.Flush(submit: true, synchronous: true);
    }
}
