/*
 * Prepares one raster of the sprite and one text blob up front, so that a frame costs only Skia's
 * own drawing. Stage times Draw in turn with the game's frames, and the Drawing suite builds its
 * scene from these same constants and places, so a change here alters both sides of that
 * comparison. Places are measured from the centre of the view with y pointing up.
 */
using SkiaSharp;

namespace Veltria.Bench;

/// <summary>The yardstick for frames: 900 sprites and 20 outlined labels, drawn by direct calls on Skia.</summary>
sealed class BareScene
{
    public const string SpritePath = "Img/Theme/app_icon", Text = "本日のおすすめ ロシアンおにぎり";
    public const float SpriteSize = 64, FontSize = 32, OutlineWidth = 3;

    readonly SKImage image;
    readonly SKFont font = Font.Japanese.AtSize(FontSize, bold: false);
    readonly SKPaint fill = new() { IsAntialias = true, Color = SKColors.White };
    /// <summary>
    /// A stroke lies half on each side of the glyph's edge, and the fill covers the inner half, so
    /// a width of 6 shows an outline of 3.
    /// </summary>
    readonly SKPaint outline =
        new() { IsAntialias = true, IsStroke = true, StrokeWidth = 2 * OutlineWidth, StrokeJoin = SKStrokeJoin.Round };
    readonly SKTextBlob text;

    public BareScene()
    {
        var sprite = Assets.Sprite(SpritePath)!;
        image = new Raster(sprite, SpriteSize / sprite.Size.X, trim: false).Image;
        // The offset centres the text on the point it is drawn at: half the measured width to the
        // left, and a baseline 12.16 below.
        text = SKTextBlob.Create(Text, font, new SKPoint(-font.MeasureText(Text) / 2, FontSize * 0.38f))!;
    }

    /// <summary>Centres on the canvas.</summary>
    public static Vector2[] SpritePlaces { get; } =
        [.. Enumerable.Range(0, 900).Select(i => new Vector2(i % 36 * 43 - 752, i / 36 * 34 - 408))];

    public static Vector2[] LabelPlaces { get; } =
        [.. Enumerable.Range(0, 20).Select(i => new Vector2(i % 2 * 760 - 380, i / 2 * 84 - 378))];

    public void Draw(SKCanvas canvas, SKRect viewport)
    {
        canvas.Save();
        canvas.Clear(SKColors.Black);
        canvas.Translate(viewport.MidX, viewport.MidY);
        canvas.Scale(viewport.Width / Screen.Width);
        foreach (var place in SpritePlaces)
        {
            // Skia's y points down, hence the minus sign.
            var area = SKRect.Create(place.X - SpriteSize / 2, -place.Y - SpriteSize / 2, SpriteSize, SpriteSize);
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
        }

        foreach (var place in LabelPlaces)
        {
            canvas.DrawText(text, place.X, -place.Y, outline);
            canvas.DrawText(text, place.X, -place.Y, fill);
        }

        canvas.Restore();
    }
}
