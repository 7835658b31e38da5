using static Veltria.Game.CAFE_DATA;

namespace Veltria.Game;

/// <summary>The isometric projection: x runs up to the right, y up to the left, and nearer cells are drawn later.</summary>
public static class CafeGrid
{
    public const float HalfWidth = 2.56f;
    public const float HalfHeight = 1.28f;
    public const float LevelHeight = 2.56f;

    /// <summary>The size the room was built with. An extension gained meanwhile waits for the next visit.</summary>
    public static Cell Size => new(Furniture_base.Furniture_dat.GetLength(0), Furniture_base.Furniture_dat.GetLength(1));

    /// <summary>In the order in which routes and strolls try them.</summary>
    public static readonly Cell[] Neighbours = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    public static bool Contains(Cell cell) => (uint)cell.x < Size.x && (uint)cell.y < Size.y;

    public static Vector3 Project(float x, float y, float level = 0) =>
        new(HalfWidth * (x - y), HalfHeight * (x + y) + LevelHeight * level, 0);

    public static Vector3 Project(Cell cell) => Project(cell.x, cell.y);

    /// <summary>The drawing order of what stands at a point of the grid.</summary>
    public static int OrderAt(float x, float y) => (int)((x + y) * -GRID_LAYER);

    public static Cell Ahead(this DIRECTION facing) => facing switch
    {
        DIRECTION.FRONT => new(1, 0),
        DIRECTION.RIGHT => new(0, -1),
        DIRECTION.BACK => new(-1, 0),
        DIRECTION.LEFT => new(0, 1),
        _ => default,
    };

    /// <summary>The facing from one cell to another; x counts before y.</summary>
    public static DIRECTION Facing(Cell from, Cell to) =>
        to.x != from.x ? to.x > from.x ? DIRECTION.FRONT : DIRECTION.BACK
        : to.y > from.y ? DIRECTION.LEFT : DIRECTION.RIGHT;

    public static DIRECTION Turned(this DIRECTION facing) => (DIRECTION)(((int)facing + 1) % (int)DIRECTION.Num);

    // The four facings are drawn as two sides, each plain or mirrored.
    public static bool ShowsBack(this DIRECTION facing) => facing is DIRECTION.FRONT or DIRECTION.LEFT;

    public static bool IsMirrored(this DIRECTION facing) => facing is DIRECTION.FRONT or DIRECTION.BACK;

    /// <summary>The outline of a cell in pixels, drawn up to a height to take in what stands on it.</summary>
    public static Vector2[] Outline(float height = 0) =>
        [new(0, -128), new(256, 0), new(256, height), new(0, 128 + height), new(-256, height), new(-256, 0)];
}
