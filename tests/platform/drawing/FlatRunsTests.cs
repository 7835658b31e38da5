using SkiaSharp;

namespace Veltria.Platform.Tests;

public class FlatRunsTests
{
    const int Width = 320, Height = 180;

    [Fact]
    public void A_board_seen_through_a_moving_camera_looks_as_if_each_cell_were_painted_anew()
    {
        using var stage = new Stage();
        stage.Provide("Test/page.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="70"><rect width="100" height="70" fill="#ffffff"/></svg>""");
        var camera = stage.Add(new Camera { Perspective = true, FieldOfView = 50, SceneryBelowLayer = 0 }.On("Camera")).Turned(30, 0, 0);
        List<Picture> cells = [];
        for (var x = 0; x < 6; x++)
            for (var z = 0; z < 4; z++)
            {
                var color = (x, z) == (5, 3) ? Color.Hex(0xEBA3A0, 0.6f) : (x + z) % 2 == 0 ? Color.Hex(0x9DBDEB) : Color.Hex(0xEBA3A0);
                cells.Add(stage.Add(new Picture { Layer = -1, Color = color }.On($"Cell {x}-{z}").At(x - 2.5f, 0, z).Turned(90, 0, 0).Sized(100, 100)));
            }

        // The page under the board is painted only round it once the board is one opaque image, and must show through where it is not.
        stage.Add(new Picture { Sprite = Assets.Sprite("Test/page"), Layer = -2, Color = Color.Hex(0xF6E3C2) }.On("Page").At(0.5f, -0.01f, 1.5f).Turned(90, 0, 0).Sized(1000, 700));
        // Upright, it is not of the plane, and is painted on its own.
        stage.Add(new Picture { Layer = -1, Order = 1, Color = Color.Yellow }.On("Post").At(0.5f, 0.4f, -0.6f).Sized(30, 80));
        stage.Add(new Picture { Color = Color.Green }.On("Walker").At(1, 0.3f, 1).Sized(40, 60));

        // Zooming in and out asks for finer and coarser images.
        (Vector3 Place, float FieldOfView)[] stops =
        [
            (new(0, 5, -8), 50), (new(0.31f, 5.1f, -8.2f), 50), (new(-0.47f, 4.8f, -7.9f), 34), (new(0.05f, 5.3f, -8.4f), 70), (new(0.2f, 5, -8), 24),
        ];
        // The first frames paint every cell, before the run is kept as one image.
        var painted = stops.Select(stop => Frame(stage, camera, stop)).ToList();
        for (var frame = 0; frame < 8; frame++) Frame(stage, camera, (new(frame * 0.1f, 5, -8), 50));

        foreach (var (stop, expected) in stops.Zip(painted))
        {
            AssertAlike(expected, Frame(stage, camera, stop));
            Assert.Single(stage.Engine.Painter.FlatRuns.KeptImages);
        }

        // So near that the run's image would need more pixels than the view, the cells in sight are painted one by one.
        (Vector3, float) near = (new(0.2f, 5, -8), 8);
        var unkept = Frame(stage, camera, near);
        Assert.Empty(stage.Engine.Painter.FlatRuns.KeptImages);
        for (var frame = 0; frame < 8; frame++) AssertAlike(unkept, Frame(stage, camera, near));
        Assert.Empty(stage.Engine.Painter.FlatRuns.KeptImages);

        cells[7].Color = Color.Red;
        var changed = Frame(stage, camera, stops[0]);
        Assert.Contains(changed, pixel => pixel == SKColors.Red);
    }

    /// <summary>The camera says how large a grid of tiles its scenery may hold: the board's 96 cells, or none.</summary>
    [Theory]
    [InlineData(1f, 96, true)]
    [InlineData(0.6f, 96, false)]
    [InlineData(1f, 0, false)]
    public void Near_a_board_of_opaque_cells_the_page_is_painted_only_round_it(float oneCellsAlpha, int tiledSquares, bool paintedRound)
    {
        (SKColor[] Pixels, bool PaintedRound) Paint(int? sceneryBelowLayer)
        {
            using var stage = new Stage();
            var camera = stage.Add(new Camera { Perspective = true, SceneryBelowLayer = sceneryBelowLayer, TiledSquares = tiledSquares }.On("Camera"))
                .Turned(30, 0, 0);
            for (var x = 0; x < 12; x++)
                for (var z = 0; z < 8; z++)
                {
                    var color = (x + z) % 2 == 0 ? Color.Hex(0x9DBDEB) : Color.Hex(0xEBA3A0);
                    stage.Add(new Picture { Layer = -1, Color = (x, z) == (3, 1) ? color.WithAlpha(oneCellsAlpha) : color }.On($"Cell {x}-{z}")
                        .At(x - 5.5f, 0, z).Turned(90, 0, 0).Sized(100, 100));
                }

            stage.Add(new Picture { Layer = -2, Color = Color.Hex(0xF6E3C2) }.On("Page").At(0, -0.01f, 8).Turned(90, 0, 0).Sized(4000, 3000));
            // So near that the run's image would need more pixels than the view, with the board's near corner in sight: it is never kept.
            var pixels = Frame(stage, camera, (new(-4.5f, 2.5f, -3), 50));
            for (var frame = 0; frame < 8; frame++) Assert.Equal(pixels, Frame(stage, camera, (new(-4.5f, 2.5f, -3), 50)));
            Assert.Empty(stage.Engine.Painter.FlatRuns.KeptImages);
            return (pixels, stage.Engine.Painter.FlatRuns.PaintedRound > 0);
        }

        var (pixels, round) = Paint(sceneryBelowLayer: 0);
        Assert.Equal(paintedRound, round);
        // The cells hide what is left out, and the page shows round the board and through a cell that lets it.
        Assert.Equal(Paint(sceneryBelowLayer: null).Pixels, pixels);
    }

    [Fact]
    public void A_boards_image_is_read_back_for_its_opaque_box_at_the_start_of_the_next_frame_and_looks_the_same_meanwhile()
    {
        using var stage = new Stage();
        var camera = stage.Add(new Camera { Perspective = true, FieldOfView = 50, SceneryBelowLayer = 0 }.On("Camera")).Turned(60, 0, 0);
        for (var x = 0; x < 12; x++)
            for (var z = 0; z < 8; z++)
                stage.Add(new Picture { Layer = -1, Color = (x + z) % 2 == 0 ? Color.Hex(0x9DBDEB) : Color.Hex(0xEBA3A0) }.On($"Cell {x}-{z}")
                    .At(x - 5.5f, 0, z).Turned(90, 0, 0).Sized(100, 100));
        // A mark turned on the board: the cells then give no box of their own while they are painted one by one, only the image's pixels do.
        stage.Add(new Picture { Layer = -1, Order = 1, Color = Color.Yellow }.On("Mark").At(0, 0, 3.5f).Turned(90, 0, 45).Sized(60, 60));
        stage.Add(new Picture { Layer = -2, Color = Color.Hex(0xF6E3C2) }.On("Page").At(0, -0.01f, 3.5f).Turned(90, 0, 0).Sized(2000, 1400));
        var runs = stage.Engine.Painter.FlatRuns;
        // The camera moves on a little in each frame, so that the scenery is painted in each.
        var frame = 0;
        SKColor[] Next() => Frame(stage, camera, (new(0.001f * frame++, 13, -3.5f), 50));

        var painting = Next();
        while (frame < 10 && !runs.KeptImages.Any()) painting = Next();
        Assert.Single(runs.KeptImages);
        // Reading back waits for all that the frame has drawn so far, so the frame that paints the image paints the page whole.
        Assert.Equal(0, runs.PaintedRound);
        var next = Next();
        Assert.Equal(1, runs.PaintedRound);
        AssertAlike(painting, next);
    }

    [Fact]
    public void A_board_whose_look_changes_to_one_of_the_same_hash_is_painted_anew()
    {
        var (before, after) = LooksOfOneHash.OfACell();
        SKColor[] Board((float Fill, float Brightness) look, int frames)
        {
            using var stage = new Stage();
            var camera = stage.Add(new Camera { Perspective = true, FieldOfView = 50, SceneryBelowLayer = 0 }.On("Camera")).Turned(30, 0, 0);
            List<Picture> cells = [];
            for (var x = 0; x < 4; x++)
                for (var z = 0; z < 3; z++)
                {
                    var color = (x + z) % 2 == 0 ? Color.Hex(0x9DBDEB) : Color.Hex(0xEBA3A0);
                    cells.Add(stage.Add(new Picture { Layer = -1, Color = color, Fill = before.Fill, Brightness = before.Brightness }
                        .On($"Cell {x}-{z}").At(x - 1.5f, 0, z).Turned(90, 0, 0).Sized(100, 100)));
                }

            // The camera moves on a little in each frame, so that the run is painted in each, from its image once that is kept.
            for (var frame = 0; frame < frames; frame++) Frame(stage, camera, (new(0.001f * frame, 3, -4), 50));
            Assert.Equal(frames > 5, stage.Engine.Painter.FlatRuns.KeptImages.Any());
            foreach (var cell in cells) (cell.Fill, cell.Brightness) = look;
            return Frame(stage, camera, (new(0.001f * frames, 3, -4), 50));
        }

        AssertAlike(Board(after, frames: 0), Board(after, frames: 8));
    }

    static SKColor[] Frame(Stage stage, Camera camera, (Vector3 Place, float FieldOfView) stop)
    {
        (camera.Object.Position, camera.FieldOfView) = stop;
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        stage.Engine.Draw(canvas, new(0, 0, Width, Height));
        return bitmap.Pixels;
    }

    /// <summary>The image is sampled twice, so an edge between two cells may blend a little differently, but nothing may move or change.</summary>
    static void AssertAlike(SKColor[] expected, SKColor[] actual)
    {
        var far = expected.Zip(actual).Count(pair => Difference(pair.First, pair.Second) > 24);
        Assert.True(far <= expected.Length / 100, $"{far} of {expected.Length} pixels differ.");
    }

    static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
}
