namespace Veltria.Game;

/// <summary>The town around the cafe. Places are in cells; the neighbours stand back from the walls, wherever those are.</summary>
static class StreetLayout
{
    /// <summary>Every standing picture has its foot this many pixels above its lower edge, in the middle.</summary>
    const float FootMargin = 100;

    /// <summary>The ground's pictures are drawn as seen from straight above, at this many pixels to a cell.</summary>
    const float GroundCell = 192;

    /// <summary>The line of the door and the planters, just outside the floor.</summary>
    const float Edge = -0.6f;

    const int StreetStart = -20, StreetEnd = 36, CanalBank = -13;

    static readonly string[] Woods = ["tree", "fir", "tree_lime", "fir", "tree", "tree_blossom", "bush", "meadow"];

    public static Color Lawn => Color.Hex(0x98C36E);

    public static SceneObject Build(int sizeX, int sizeY) => new("BACK_AREA",
        Ground(),
        new SceneObject("Low_walls", LowWalls(sizeX, sizeY)),
        new SceneObject("Neighbourhood", Neighbourhood(sizeX, sizeY).Select(prop => Stand(prop.Name, prop.X, prop.Y))),
        new SceneObject("Woods", Outskirts(sizeX, sizeY)));

    /// <summary>The door stands open. Its halves sort apart, so that people pass between them.</summary>
    public static SceneObject Door() => new("Door", DoorHalf("door_near", -1), DoorHalf("door_far", 1));

    static (string Name, float X, float Y)[] Neighbourhood(int right, int back) =>
    [
        // The pavements.
        ("signboard", -0.1f, -1.3f), ("barrels", right - 1.6f, -1.6f),
        ("lamp", right + 0.2f, -1), ("lamp", right + 8, -1), ("lamp", right + 16, -1), ("lamp", -7, -1), ("lamp", -14, -1),
        ("lamp", -5, -9), ("lamp", 5, -9), ("lamp", 15, -9), ("bench", 8, -9), ("barrels", 19, -9),

        // The garden on the open side.
        ("flower_bed", -2, 0.3f), ("bush", -1.4f, 1.7f), ("fountain", -3.6f, back - 1.2f), ("bench", -2.9f, 1.9f),
        ("flower_bed", -4.6f, 0.3f), ("bush", -6.4f, 0.4f), ("meadow", -6.4f, 2.6f), ("meadow", -1.9f, back - 1.6f),
        ("bush", -1.2f, back + 0.3f), ("tree_blossom", -3, back + 1.6f), ("tree", -7, back), ("fir", -6, back + 4),

        // Behind the left wall.
        ("cottage_blue", 0.6f, back + 1.6f), ("tree_lime", 5.4f, back + 1.4f), ("fir", right + 0.8f, back + 1.2f),
        ("tree", 5.6f, back + 4.6f), ("fir", -1, back + 6), ("cottage_green", right + 1, back + 3.4f),

        // Along the street.
        ("bakery", right + 1, 0), ("tree_blossom", right + 1.8f, back - 0.4f), ("tree", right + 5, back + 0.6f),
        ("bush", right + 5.8f, 0.3f), ("cottage_blue", right + 7, 0), ("fir", right + 11, 0.8f),
        ("bakery_plum", right + 12.4f, 0), ("tree_lime", right + 8.4f, back + 0.4f), ("cottage_green", -12, 0), ("cottage", -17, 0),
    ];

    // Each leaf is folded back in front of the planter beside it.
    static Picture DoorHalf(string name, int side)
    {
        var x = CAFE_DATA.ENTERANCE_AREA_XY.x;
        var half = Stand(name, x + 0.54f * side, Edge);
        half.Order = CafeGrid.OrderAt(x + side, Edge) + 1;
        return half;
    }

    static SceneObject Ground()
    {
        var plane = new SceneObject("Plane", Strip("road", -0.5f), Strip("canal", -9.5f))
            .Turned(0, 0, 45).Scaled(CafeGrid.HalfWidth * MathF.Sqrt(2));
        var (x, y) = CAFE_DATA.ENTERANCE_AREA_XY;
        var mat = CafeArt.Street("doormat", Layers.BACKGROUND, int.MinValue + 1);
        mat.Object.Position = CafeGrid.Project(x, y - 1.1f);
        return new("Ground", new SceneObject("Foreshortened", plane) { Scale = new(1, 0.5f, 1) }, mat);
    }

    static Picture Strip(string name, float farEdge)
    {
        var strip = CafeArt.Street(name, Layers.BACKGROUND, int.MinValue).Pivoted(Anchor.TopLeft).At(StreetStart, farEdge);
        strip.Tiled = true;
        return strip.Sized((StreetEnd - StreetStart) * GroundCell, strip.Sprite!.Size.Y).Scaled(Screen.PixelsPerUnit / GroundCell);
    }

    /// <summary>The two near walls are cut down to planters, so that the room can be seen into.</summary>
    static IEnumerable<Picture> LowWalls(int sizeX, int sizeY)
    {
        for (var x = 0; x < sizeX; x++)
            if (x != CAFE_DATA.ENTERANCE_AREA_XY.x)
                yield return Stand("low_wall", x, Edge);
        for (var y = 0; y < sizeY; y++)
        {
            var wall = Stand("low_wall", Edge, y);
            (wall.FlipX, wall.Layer) = (true, Layers.OBJECT);
            yield return wall;
        }

        yield return Stand("wall_post", Edge, Edge);
    }

    static IEnumerable<Picture> Outskirts(int sizeX, int sizeY)
    {
        const int spacing = 3;
        var scatter = new Random(7);
        var inView = new Rect(new(-80, -30), new(85, 62));
        for (var x = -30; x < 48; x += spacing)
            for (var y = -30; y < 48; y += spacing)
            {
                var isTown = y > CanalBank - 2 && (y < 5 || x > -9 && x < sizeX + 11 && y < sizeY + 8);
                if (!isTown && inView.Contains(CafeGrid.Project(x, y).AsVector2()))
                    yield return Stand(Woods[scatter.Next(Woods.Length)], x + Stray(), y + Stray());
            }

        float Stray() => 2 * scatter.NextSingle() - 1;
    }

    /// <summary>What stands on the street sorts with the people; all else is behind the room.</summary>
    static Picture Stand(string name, float x, float y)
    {
        var picture = CafeArt.Street(name, y < 0 ? Layers.OBJECT : Layers.BACKGROUND, CafeGrid.OrderAt(x, y));
        picture.Object.Position = CafeGrid.Project(x, y);
        picture.Object.Y += (picture.Sprite!.Size.Y / 2 - FootMargin) / Screen.PixelsPerUnit;
        return picture;
    }
}
