/*
 * Checks that keeping an image of the scenery, the layers below the camera's SceneryBelowLayer,
 * does not alter what is seen. Most of the work follows one pattern: draw frames to one surface so
 * that scenery can be kept, change the scene, the camera or its shift, and compare with an
 * expected colour, a new surface or a count of paints. What is kept belongs to the surface drawn
 * to, so a new surface gets a fresh paint. Surveys and presses are held against the painted pixels
 * at the end.
 */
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
        // The steps add up. A fill of 0.2 leaves the wall only from -1 to -0.6 units, so the
        // middle is bare until the camera moves to -0.8, the middle of that strip.
        foreach (var (change, middle) in steps)
        {
            change();
            // Repeated frames check the one right after the change and later ones, when the
            // scenery may have been kept again.
            for (var frame = 0; frame < 30; frame++)
            {
                stage.Engine.Draw(surface.Canvas, new(0, 0, 160, 90));
                using var pixels = surface.PeekPixels();
                Assert.Equal(middle, pixels.GetPixelColor(80, 45));
            }
        }
    }

    [Fact]
    public void Scenery_whose_look_changes_to_one_of_the_same_hash_is_painted_anew()
    {
        // A cache that compared hashes alone would go on showing the old wall after the change
        // between these two.
        var (before, after) = LooksOfOneHash.OfACell();
        // Paints the old look for the given number of frames, then returns the pixels of one frame
        // with the new look. With 0 frames the old look was never painted, which makes that the
        // reference.
        SKColor[] Wall((float Fill, float Brightness) look, int frames)
        {
            using var stage = new Stage();
            using var surface = SKSurface.Create(new SKImageInfo(160, 90));
            stage.Add(new Camera { SceneryBelowLayer = 0 }.On("Camera"));
            var wall = stage.Add(new Picture { Layer = -1, Color = Color.Red, Fill = before.Fill, Brightness = before.Brightness }
                .On("Wall").Sized(100, 100));
            for (var frame = 0; frame < frames; frame++) stage.Engine.Draw(surface.Canvas, new(0, 0, 160, 90));
            (wall.Fill, wall.Brightness) = look;
            stage.Engine.Draw(surface.Canvas, new(0, 0, 160, 90));
            using var bitmap = SKBitmap.FromImage(surface.Snapshot());
            return bitmap.Pixels;
        }

        Assert.Equal(Wall(after, frames: 0), Wall(after, frames: 12));
    }

    [Theory]
    [InlineData(0.013f, 0f, 40)] // less than a pixel a frame, within the margin
    [InlineData(-0.07f, 0.045f, 30)] // slantwise, past the margin
    [InlineData(0.4f, -0.3f, 12)] // a fling, painting afresh again and again
    public void A_slid_camera_shows_what_a_fresh_paint_shows(float stepX, float stepY, int frames)
    {
        using var stage = new Stage();
        var camera = stage.Add(new Camera { SceneryBelowLayer = 0 }.On("Camera"));
        (float X, float Y, float Width, float Height, Color Color)[] walls =
        [
            (0.37f, -0.21f, 130, 70, Color.Red), (-2.13f, 1.07f, 95, 155, Color.Blue), (4.61f, 2.9f, 240, 33, Color.White),
            (-6.2f, -3.33f, 310, 120, Color.Green), (9.05f, -4.4f, 77, 77, Color.Yellow), (-9.5f, 4.2f, 150, 60, Color.Cyan),
        ];
        // The walls are see-through and lie at odd fractions, so painting one twice or misplacing
        // it by part of a pixel changes the bytes.
        foreach (var (i, wall) in walls.Index())
            stage.Add(new Picture { Layer = -1, Order = i, Color = wall.Color.WithAlpha(0.8f) }.On($"Wall {i}").At(wall.X, wall.Y).Sized(wall.Width, wall.Height));
        stage.Add(new Picture { Color = Color.Magenta }.On("Walker").At(0.5f, 0.5f).Sized(40, 40));

        using var slid = SKSurface.Create(new SKImageInfo(160, 90));
        // The camera rests for 10 frames, in which scenery can be kept, then slides a step a
        // frame: 40 steps of 0.013 come to 0.52 units, 12 of 0.4 to 4.8.
        for (var frame = 0; frame < 10 + frames; frame++)
        {
            if (frame >= 10) camera.At(camera.Object.Position.X + stepX, camera.Object.Position.Y + stepY);
            stage.Engine.Draw(slid.Canvas, new(0, 0, 160, 90));
        }

        // Another target has nothing kept for it.
        using var fresh = SKSurface.Create(new SKImageInfo(160, 90));
        stage.Engine.Draw(fresh.Canvas, new(0, 0, 160, 90));
        using var slidPixels = slid.PeekPixels();
        using var freshPixels = fresh.PeekPixels();
        Assert.True(slidPixels.GetPixelSpan().SequenceEqual(freshPixels.GetPixelSpan()));
    }

    [Fact]
    public void A_shifted_picture_moves_the_world_and_its_sky_as_a_fresh_paint_would_and_leaves_the_screen()
    {
        using var stage = new Stage();
        var camera = stage.Add(new Camera { Perspective = true, FieldOfView = 50, SceneryBelowLayer = 0 }.On("Camera").At(0, 3, -4).Turned(30, 0, 0));
        // A sky of tiles reaching as far past the screen as the picture may move, so that a shift of it that is wrong shows.
        Color[] colours = [Color.Blue, Color.Cyan, Color.White, new(0.5f, 0.3f, 0.9f)];
        const float Tile = 64;
        // Rounded up, so that the tiles cover half the screen and the largest shift on each side.
        var (across, down) = ((int)MathF.Ceiling((Screen.Width / 2 + Camera.MostShift) / Tile), (int)MathF.Ceiling((Screen.Height / 2 + Camera.MostShift) / Tile));
        // The mask keeps the index from being negative: column -1 in row 0 gives -3, which becomes
        // 2147483645 and picks colour 1. A column adds 3 and a row adds 5, neither a multiple of
        // 4, so neighbours differ and a shift wrong by one tile shows.
        var tiles = from column in Enumerable.Range(-across, 2 * across)
                    from row in Enumerable.Range(-down, 2 * down)
                    select new Picture { Color = colours[(column * 3 + row * 5 & int.MaxValue) % colours.Length] }.On("Tile").At((column + 0.5f) * Tile, (row + 0.5f) * Tile).Sized(Tile, Tile);
        // Layer -2 is below SceneryBelowLayer, so this canvas moves with the world, unlike the
        // button's.
        stage.Add(new Canvas { Layer = -2 }.On("Sky").Sized(Screen.Width, Screen.Height).Holding(tiles));
        stage.Add(new Picture { Color = Color.Red, Layer = -1 }.On("Page").At(0, 0, 2).Turned(90, 0, 0).Sized(500, 300));
        stage.Add(new Picture { Color = Color.Green, Layer = 1 }.On("Walker").At(0.6f, 0.3f, 1).Turned(90, 0, 0).Sized(60, 60));
        stage.AddCanvas(new Picture { Color = Color.Yellow }.On("Button").At(-700, -350).Sized(100, 100));

        // A quarter of the canvas, so that these shifts come to whole pixels.
        var (width, height) = (Screen.Width / 4, Screen.Height / 4);
        // The button's 100 pixels come to 25 here; 27 takes in those that its edges cover only in
        // part.
        var button = SKRectI.Create(12, 187, 27, 27);
        using var kept = SKSurface.Create(new SKImageInfo(width, height));
        using var still = SKSurface.Create(new SKImageInfo(width, height));
        stage.Engine.Draw(still.Canvas, new(0, 0, width, height));
        using var stillPixels = still.PeekPixels();
        foreach (var shift in new Vector2[] { new(0, 0), new(24, 0), new(-40, 36), new(64, -64), new(300, 0) })
        {
            camera.Shift = shift;
            // One surface serves all the shifts, so each starts from what the one before it left.
            for (var frame = 0; frame < 10; frame++) stage.Engine.Draw(kept.Canvas, new(0, 0, width, height));
            using var fresh = SKSurface.Create(new SKImageInfo(width, height));
            stage.Engine.Draw(fresh.Canvas, new(0, 0, width, height));
            using var keptPixels = kept.PeekPixels();
            using var freshPixels = fresh.PeekPixels();
            Assert.True(keptPixels.GetPixelSpan().SequenceEqual(freshPixels.GetPixelSpan()), $"shifted by {shift}");
            // Black would be a gap in the sky. It reads the same whether the bytes are stored as
            // RGBA or BGRA, so their order does not matter here.
            Assert.DoesNotContain(SKColors.Black, freshPixels.GetPixelSpan().ToArray().Chunk(4).Select(p => new SKColor(p[0], p[1], p[2], p[3])));
            Assert.Equal(SKColors.Yellow, freshPixels.GetPixelColor(20, height - 20));

            // All but the button is where it was, moved by the shift, no further than the sky reaches.
            var moved = Vector2.Clamp(shift, new(-Camera.MostShift), new(Camera.MostShift)) / 4;
            // Canvas y goes up while pixel rows go down: the shift (-40, 36) gives -10 and -9.
            var (dx, dy) = ((int)moved.X, -(int)moved.Y);
            // The ranges keep both points inside the image: for dx = -10, x runs from 0 to width -
            // 11 and x - dx from 10 to width - 1. Points under the button in either image are left
            // out, because it does not move.
            var misplaced =
                from y in Enumerable.Range(Math.Max(0, dy), height - Math.Abs(dy))
                from x in Enumerable.Range(Math.Max(0, dx), width - Math.Abs(dx))
                where !button.Contains(x, y) && !button.Contains(x - dx, y - dy)
                where freshPixels.GetPixelColor(x, y) != stillPixels.GetPixelColor(x - dx, y - dy)
                select (x, y);
            Assert.Empty(misplaced.Take(5).Select(p => $"{shift} {p} {freshPixels.GetPixelColor(p.x, p.y)} {stillPixels.GetPixelColor(p.x - dx, p.y - dy)}"));
        }
    }

    [Fact]
    public void Kept_scenery_holds_through_a_rattle_the_rest_after_it_and_the_next_rattle()
    {
        using var stage = new Stage();
        var camera = stage.Add(new Camera { HalfHeight = Screen.Height / 2f / Screen.PixelsPerUnit, SceneryBelowLayer = 0 }.On("Camera"));
        var floor = stage.Add(new Tally { Layer = -1 }.On("Floor"));
        // Beside the screen, where only a shift brings it into view.
        stage.Add(new Picture { Layer = -1, Color = Color.Red }.On("Beside").At(Screen.Width / 200f + 0.3f, 0).Sized(40, 40));
        using var surface = SKSurface.Create(new SKImageInfo(160, 90));
        // Draws one frame for each shift and returns how often the floor was painted rather than
        // reused.
        int Paints(params Vector2[] shifts)
        {
            var before = floor.Paints;
            foreach (var shift in shifts)
            {
                camera.Shift = shift;
                stage.Engine.Draw(surface.Canvas, new(0, 0, 160, 90));
            }

            return floor.Paints - before;
        }

        // Six different shifts take turns, as the sideways part has two values and the height
        // three. Only -30 brings in the red picture, whose near edge lies 10 pixels beyond the
        // right side.
        Vector2[] Rattle(int frames) => [.. Enumerable.Range(0, frames).Select(frame => new Vector2(frame % 2 == 0 ? 40 : -30, frame % 3 * 10))];
        Vector2[] Rest(int frames) => new Vector2[frames];

        Assert.InRange(Paints(Rest(12)), 1, 6);
        // The first shift takes in what lies beside the screen, once, and the kept image is painted afresh for it.
        Assert.InRange(Paints(Rattle(12)), 1, 6);
        // The kept image now takes in what lies beside the screen, so 36 frames of rest, rattle
        // and rest need no paint.
        Assert.Equal(0, Paints([.. Rest(12), .. Rattle(12), .. Rest(12)]));
    }

    /// <summary>Draws nothing, and counts how often it is painted.</summary>
    sealed class Tally : Visual
    {
        public int Paints { get; private set; }

        public override Rect? Bounds => Rect.Around(default, new(200, 200));

        /// <summary>
        /// The look does not vary, so a paint that is counted has another cause than the tally
        /// itself.
        /// </summary>
        internal override Appearance? Appearance => new();

        internal override void Draw(Painter painter) => Paints++;
    }

    [Theory]
    [InlineData(-40, 30)]
    [InlineData(10.4f, -7.6f)] // between pixels, which the picture cannot be moved by
    [InlineData(-3.5f, 12.5f)]
    public void The_survey_a_press_and_the_camera_find_a_shifted_world_where_it_is_painted(float x, float y)
    {
        using var stage = new Stage();
        var camera = stage.Add(new Camera().On("Camera"));
        var tile = stage.Add(new Picture { Color = Color.Red }.On("Tile").At(2, 1).Sized(80, 80));
        var pad = tile.Object.Add(new Touchable());
        var button = stage.AddCanvas(new Picture { Color = Color.Yellow }.On("Button").At(-700, -350).Sized(100, 100)).Object.Find("Button")!.Get<Picture>();
        Rect AreaOf(Component item) => stage.Engine.Survey().Single(seen => seen.Component == item).Area;
        var (still, buttonStill) = (AreaOf(tile), AreaOf(button));

        // The shift read back below is the one in use, on whole pixels. Rounding moves each axis
        // by at most a half, hence the limit of √0.5: (10.4, -7.6) becomes (10, -8), which is 0.57
        // away.
        camera.Shift = new(x, y);
        var look = stage.Look();
        var area = AreaOf(tile);
        Assert.Equal(buttonStill, AreaOf(button));
        Assert.Equal(area.Centre, camera.ToCanvas(tile.Object.WorldPosition));
        Assert.Equal(still.Centre + camera.Shift, area.Centre);
        Assert.True(Vector2.Distance(camera.Shift, new(x, y)) <= MathF.Sqrt(0.5f));

        // The tile's edges are painted where the survey says, on whole pixels, and a press just inside them reaches it.
        var (row, column) = (area.Centre.Y, area.Centre.X);
        var left = Enumerable.Range(-Screen.Width / 2, Screen.Width).First(at => look(at, row) == SKColors.Red);
        var bottom = Enumerable.Range(-Screen.Height / 2 + 1, Screen.Height - 1).First(at => look(column, at) == SKColors.Red);
        // A sample at (x, y) reads the pixel from x to x + 1 and from y - 1 to y, so the lowest
        // red sample is one above the area's edge.
        Assert.Equal((area.Min.X, area.Min.Y), (left, bottom - 1));
        Assert.Equal(pad, stage.Engine.TargetAt(area.Min + new Vector2(0.25f)));
        Assert.Null(stage.Engine.TargetAt(area.Min - new Vector2(0.25f)));
    }
}
