/*
 * Checks what the renderer paints, and what surveys and picking find, by building small scenes on
 * a Stage and reading single pixels. The drawing tests add a camera or a canvas, then call Look,
 * which draws a frame and hands back a reader of colours at canvas points, measured from the
 * centre with y upwards. Tests of what one frame leaves for the next call Look more than once.
 * Samples lie a few pixels to either side of an expected edge, and unpainted ground reads as
 * black.
 */
using SkiaSharp;

namespace Veltria.Platform.Tests;

public class RenderingTests
{
    const string RedBesideBlue = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100"><path d="M0 0h100v100H0z" fill="#ff0000"/><path d="M100 0h100v100H100z" fill="#0000ff"/></svg>
        """;

    static Picture Square(Color color, float size = 100, int layer = 0, int order = 0) =>
        new Picture { Color = color, Layer = layer, Order = order }.On("Square").Sized(size, size);

    [Fact]
    public void The_world_sorts_by_layer_then_by_signed_order()
    {
        using var stage = new Stage();
        stage.Add(new Camera { HalfHeight = 4.5f }.On("Camera"));
        // Red has by far the lowest order but stays in front, because the layer is compared first.
        // Half sizes of 50, 100 and 150 put the four samples on red, green, blue and bare ground.
        stage.Add(Square(Color.Red, 100, layer: 1, order: -5000));
        stage.Add(Square(Color.Green, 200, order: -1));
        stage.Add(Square(Color.Blue, 300, order: -2));
        var at = stage.Look();
        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Black], [at(0, 0), at(75, 0), at(125, 0), at(175, 0)]);
    }

    [Fact]
    public void Perspective_shrinks_sorts_and_picks_by_distance_and_shows_both_sides()
    {
        using var stage = new Stage();
        stage.Provide("Test/pair.svg", RedBesideBlue);
        // At 90 degrees, half the view is as high as the distance, so a unit covers 450 / 9 = 50
        // pixels at distance 9 and 25 at distance 18.
        stage.Add(new Camera { Perspective = true, FieldOfView = 90 }.On("Camera").At(0, 0, -9));
        // Seen from behind, the pair is mirrored, with blue on the left. Its 2 units reach 50
        // pixels to either side; the green square's 8 units, twice as far off, reach 100.
        stage.Add(new Picture { Sprite = Assets.Sprite("Test/pair") }.On("Near").Turned(0, 180, 0));
        stage.Add(Square(Color.Green, 800).At(0, 0, 9));
        // Lying flat, the floor reaches from distance 8 to 10. Its far edge appears at -4.5 / 10 *
        // 450 = -202.5, so a press at -225 hits and one at -195 passes above it.
        var floor = stage.Add(new Touchable().On("Floor").Sized(200, 200).At(0, -4.5f).Turned(90, 0, 0));

        var at = stage.Look();
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Lime, SKColors.Black], [at(-40, 0), at(40, 0), at(95, 0), at(105, 0)]);
        Assert.Same(floor, stage.Engine.TargetAt(new(0, -225)));
        Assert.Null(stage.Engine.TargetAt(new(0, -195)));
    }

    [Fact]
    public void A_rattled_world_is_surveyed_and_picked_where_it_is_drawn()
    {
        using var stage = new Stage();
        stage.Add(new Camera { HalfHeight = 4.5f, Shift = new(40, -20) }.On("Camera"));
        var square = stage.Add(Square(Color.Red).Holding(new Touchable().On("Tap").Sized(100, 100)));

        // The shift carries the square to -10..90 across and -70..30 up. The point (-30, 0) lies
        // in the unshifted square only, so missing the shift in drawing or picking fails.
        var at = stage.Look();
        Assert.Equal([SKColors.Red, SKColors.Black], [at(80, -60), at(-30, 0)]);
        var (_, drawn) = Assert.Single(stage.Engine.Survey(), seen => seen.Component is Picture);
        Assert.Equal(new Rect(new(-10, -70), new(90, 30)), drawn);
        Assert.Same(square.Object.Children[0].Get<Touchable>(), stage.Engine.TargetAt(new(80, -60)));
        Assert.Null(stage.Engine.TargetAt(new(-30, 0)));
    }

    /// <summary>
    /// Red in a sample means that the large square behind the cover was painted. The corner sample
    /// lies 10 pixels inside both edges, where a cover turned by 5 degrees, three quarters full or
    /// 20 pixels short on each side does not reach, though it hides the centre.
    /// </summary>
    [Theory]
    [InlineData("opaque", false, false)]
    [InlineData("faded", true, true)]
    [InlineData("half filled", false, true)]
    [InlineData("turned", false, true)]
    [InlineData("too small", false, true)]
    [InlineData("holed picture", true, false)]
    [InlineData("opaque picture", false, false)]
    [InlineData("shifted with the world", false, true)]
    public void What_a_full_screen_cover_leaves_visible_is_still_drawn(string cover, bool showsAtCentre, bool showsAtCorner)
    {
        using var stage = new Stage();
        stage.Provide("Test/cover.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="192" height="108"><path d="M0 0h192v108H0z" fill="#0000ff"/></svg>
            """);
        stage.Provide("Test/holed.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="192" height="108"><path d="M0 0h192v108H0zM86 44v20h20V44z" fill="#0000ff" fill-rule="evenodd"/></svg>
            """);
        var top = Square(Color.Blue).Sized(Screen.Width, Screen.Height);
        switch (cover)
        {
            case "faded": top.Color = Color.Blue.WithAlpha(0.5f); break;
            case "half filled": top.Fill = 0.75f; break;
            case "turned": top.Object.Turned(0, 0, 5); break;
            case "too small": top.Object.Sized(Screen.Width - 40, Screen.Height); break;
            case "holed picture" or "opaque picture":
                top.Sprite = Assets.Sprite(cover == "holed picture" ? "Test/holed" : "Test/cover");
                break;
        }

        var canvas = stage.AddCanvas(Square(Color.Red, 4000), top);
        // A canvas below SceneryBelowLayer moves with the world, so the cover's right and top
        // edges come 30 pixels inside the screen, while the red square still reaches the corner.
        if (cover == "shifted with the world")
        {
            canvas.Layer = -1;
            stage.Add(new Camera { SceneryBelowLayer = 0 }.On("Camera")).Shift = new(-30, -30);
        }

        // The second frame is the one asserted, so whatever the first left behind is in play.
        stage.Look();
        var at = stage.Look();
        Assert.Equal([showsAtCentre, showsAtCorner], [at(0, 0).Red > 0, at(Screen.Width / 2f - 10, Screen.Height / 2f - 10).Red > 0]);
    }

    [Fact]
    public void Clipping_fill_and_group_alpha_limit_what_is_drawn()
    {
        using var stage = new Stage();
        // The gauge starts at 250, and a quarter of its 100 pixels ends at 275, between the
        // samples at 270 and 280.
        var gauge = Square(Color.Green).At(300, 0);
        gauge.Fill = 0.25f;
        stage.AddCanvas(
            new SceneObject("Clip", Square(Color.Red, 400)).Sized(100, 100).Clipping(),
            gauge,
            new SceneObject("Faded", Square(Color.White)) { Alpha = 0.5f }.At(-300, 0));
        var at = stage.Look();
        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Lime, SKColors.Black], [at(45, 0), at(55, 0), at(270, 0), at(280, 0)]);
        Assert.InRange(at(-300, 0).Red, 126, 129);
    }

    [Fact]
    public void A_picture_shrunk_far_below_its_raster_looks_as_one_drawn_that_small_from_the_first()
    {
        // A black stripe in every three pixels, which a raster many times too fine would show as a pattern of its own.
        var stripes = string.Concat(Enumerable.Range(0, 43).Select(x => $"""<rect x="{x * 3}" width="1" height="128"/>"""));
        var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" width="128" height="128"><rect width="128" height="128" fill="#ffffff"/>{stripes}</svg>""";

        // Draws two frames on a stage of its own and returns 14 by 14 red values of the second,
        // where the picture is 16 pixels wide. Only the first frame's scale differs, so a trace of
        // the large raster would break the equality.
        List<byte> Shown(bool largeFirst)
        {
            using var stage = new Stage();
            stage.Provide("Test/stripes.svg", svg);
            var picture = new Picture { Sprite = Assets.Sprite("Test/stripes") }.On("Stripes").Sized(128, 128).Scaled(largeFirst ? 4 : 1 / 8f);
            stage.AddCanvas(picture);
            stage.Look();
            picture.Object.Scale = new(1 / 8f);
            var at = stage.Look();
            return [.. Enumerable.Range(-7, 14).SelectMany(x => Enumerable.Range(-7, 14).Select(y => at(x, y).Red))];
        }

        Assert.Equal(Shown(largeFirst: false), Shown(largeFirst: true));
    }

    [Fact]
    public void A_zoom_under_way_has_each_picture_rasterised_once_at_the_size_it_comes_to()
    {
        using var stage = new Stage();
        stage.Provide("Test/disc.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><circle cx="50" cy="50" r="50" fill="#ffffff"/></svg>""");
        // LensAhead is the angle at which the loop below ends, so the raster can suit the end of
        // the zoom from the first frame.
        var camera = stage.Add(new Camera { Perspective = true, FieldOfView = 60, LensAhead = 20 }.On("Camera")).At(0, 0, -20);
        var sprite = stage.Add(new Picture { Sprite = Assets.Sprite("Test/disc") }.On("Disc").Sized(100, 100)).Sprite!;
        List<float> densities = [];
        // Takes 11 frames. At 20 degrees half the view is 20 * tan(10°) = 3.53 units, so the
        // disc's one unit covers 450 / 3.53, about 128 pixels, against 39 at the start.
        for (var view = 60f; view >= 20; view -= 4)
        {
            camera.FieldOfView = view;
            stage.Look();
            densities.Add(sprite.Current!.Density);
            // Drawn small at first, the finer raster serves: a coarser one would be of use for a moment only.
            Assert.Null(sprite.Coarser);
        }

        // At the end, a pixel of the disc covers 1.28 of the screen's, which the step of density above it serves.
        Assert.Equal(MathF.Sqrt(2), Assert.Single(densities.Distinct()));
    }

    [Fact]
    public void Soft_art_is_rasterised_with_the_share_of_detail_that_it_asks_for()
    {
        using var stage = new Stage();
        const string Glow = """<circle cx="50" cy="50" r="50" fill="#ffffff" fill-opacity="0.5"/></svg>""";
        stage.Provide("Test/soft.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" data-detail="0.5">""" + Glow);
        stage.Provide("Test/sharp.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">""" + Glow);
        // Scaled by 2, art of 100 pixels covers 200 and needs a density of 2, which the soft
        // picture's share of 0.5 halves to 1.
        Picture[] pictures = [.. new[] { "soft", "sharp" }.Select(name => new Picture { Sprite = Assets.Sprite($"Test/{name}") }.On(name).Sized(100, 100).Scaled(2))];
        stage.AddCanvas(pictures);
        stage.Look();

        Assert.Equal([1f, 2f], pictures.Select(picture => picture.Sprite!.Current!.Density));
    }

    [Fact]
    public void Recipes_recolour_and_paths_are_case_sensitive()
    {
        using var stage = new Stage();
        stage.Provide("Test/pair.svg", RedBesideBlue);
        // The layer's path is relative to the folder of the JSON file, and the palette key matches
        // the art's #ff0000 in spite of its case, unlike the path looked up below.
        stage.Provide("Test/pictures.json", """{ "more/green": { "layers": ["pair"], "palette": { "#FF0000": "#00ff00" } } }""");
        stage.AddCanvas(new Picture { Sprite = Assets.Sprite("Test/more/green") }.On("Variant"));
        var at = stage.Look();
        Assert.Equal([SKColors.Lime, SKColors.Blue], [at(-50, 0), at(50, 0)]);

        Assert.Null(Assets.Sprite("test/pair"));
        Assert.Contains("test/pair", Assert.Single(stage.Logged).Text);
    }

    [Fact]
    public void Rich_text_nests_colours_and_is_revealed_letter_by_letter()
    {
        using var stage = new Stage();
        // Five letters of 100 pixels have their middles at -200 to 200. The unrevealed fifth keeps
        // its room, or the other four would sit at -150 to 150. Closing the inner tag goes back to
        // red.
        var label = new Label { Text = "■<color=red>■<color=#0000ff>■</color>■</color>■", FontSize = 100, Revealed = 4 }.On("Text");
        stage.AddCanvas(label);
        var at = stage.Look();
        Assert.Equal([SKColors.White, SKColors.Red, SKColors.Blue, SKColors.Red, SKColors.Black], [at(-200, 0), at(-100, 0), at(0, 0), at(100, 0), at(200, 0)]);

        // The < before the 2 opens no tag, so it stays in the plain text.
        label.Text = "<b>名</b> 1<2";
        Assert.Equal("名 1<2", label.PlainText);
        label.Rich = false;
        Assert.Equal(label.Text, label.PlainText);
    }

    /// <summary>
    /// Four letters of size 10 fill a line of 40. A full stop may not begin a line, so え goes down
    /// with it; an opening bracket may not end one, so it goes down itself: both leave 30. Lines of
    /// letter size 30 and 10 add up to 40. Shrinking eight letters stops slightly below half size,
    /// at 39.
    /// </summary>
    [Theory]
    [InlineData("あいうえおか", false, 40, 20)]
    [InlineData("あいうえ。お", false, 30, 20)]
    [InlineData("あいう「え」", false, 30, 20)]
    [InlineData("あ<size=30>い</size>\nう", false, 40, 40)]
    [InlineData("あいうえおかきく", true, 39, 4.9f)]
    public void Text_wraps_by_the_Japanese_rules_or_shrinks(string text, bool shrink, float width, float height)
    {
        var label = new Label { Text = text, FontSize = 10, LineHeight = 1, Wrap = !shrink, ShrinkToFit = shrink }.On("Text").Sized(40, 100);
        Assert.Equal(width, label.TextSize.X, 0.1f);
        Assert.Equal(height, label.TextSize.Y, 0.1f);
    }

    [Fact]
    public void Narrowed_text_keeps_its_height_and_stays_in_its_box()
    {
        using var stage = new Stage();
        // The letters need 400 pixels and have 200, so each is squeezed to the allowed half, 50
        // wide and still 100 high. Text of full width would cover the sample at 140.
        var label = new Label { Text = "■■■■", FontSize = 100, LineHeight = 1, Narrowest = 0.5f }.On("Text").Sized(200, 100);
        stage.AddCanvas(label);
        var at = stage.Look();
        Assert.Equal(100, label.TextSize.Y, 0.1f);
        Assert.Equal([SKColors.White, SKColors.White, SKColors.Black], [at(-75, 0), at(75, 0), at(140, 0)]);
    }

    [Theory]
    [InlineData(40, 30)]
    [InlineData(-250, -20)] // as far as the picture goes
    public void A_shift_brings_the_world_beside_the_screen_into_view_and_its_clips_with_it_while_the_screen_stays(float x, float y)
    {
        using var stage = new Stage();
        var camera = stage.Add(new Camera { HalfHeight = 4.5f, SceneryBelowLayer = 0 }.On("Camera"));
        stage.AddCanvas(Square(Color.White, 20).At(0, -300)).Layer = 0;
        stage.Add(new SceneObject("Porthole", Square(Color.Green, 400, layer: 1)).At(0, 3).Sized(200, 200).Clipping());
        // Wholly off the screen until shifted: one is kept with the scenery, the other is painted every frame.
        stage.Add(Square(Color.Red, 20, layer: -1).At(-8.2f, 0));
        stage.Add(Square(Color.Blue, 20, layer: 1).At(8.2f, 0));
        stage.AddCanvas(new SceneObject("Window", Square(Color.Yellow, 400)).At(-600, -300).Sized(200, 200).Clipping()).Layer = 2;

        camera.Shift = new(x, y);
        // The shift is limited on each axis, so the expected places are reckoned from the limited
        // one.
        var shift = new Vector2(Math.Clamp(x, -Camera.MostShift, Camera.MostShift), Math.Clamp(y, -Camera.MostShift, Camera.MostShift));
        var at = stage.Look();
        var beside = x > 0 ? SKColors.Red : SKColors.Blue;
        // A shift to the right uncovers the left side: 40 brings the red square from -820 to -780,
        // inside the edge at -800. A shift to the left brings in the blue one from 820.
        Assert.Equal(beside, at(MathF.Sign(x) * (-820) + shift.X, shift.Y));
        Assert.Equal([SKColors.Lime, SKColors.Lime, SKColors.Black, SKColors.Black],
            [at(shift.X - 97, 300 + shift.Y), at(shift.X + 97, 300 + shift.Y), at(shift.X - 103, 300 + shift.Y), at(shift.X + 103, 300 + shift.Y)]);
        Assert.Equal([SKColors.Yellow, SKColors.Yellow, SKColors.Black, SKColors.Black], [at(-697, -300), at(-503, -300), at(-703, -300), at(-497, -300)]);
        Assert.Equal(SKColors.White, at(0, -300));
    }
}
