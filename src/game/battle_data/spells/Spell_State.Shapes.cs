namespace Veltria.Game;

public static partial class Spell_State
{
    // In a shape's grid, 0 is a cell that is spared and any positive number a cell that is hit.
    const int OriginSpared = -1, OriginHit = -2;

    /// <summary>An area that a spell hits. The grid's first index runs forward from the caster, the second sideways.</summary>
    /// <param name="damage_size">The farthest hit cell's distance from the origin, along either axis.</param>
    /// <param name="short_xy">Where the planner wants its target, seen from the caster, when it strikes from near.</param>
    /// <param name="long_xy">The same when it strikes from as far as it can.</param>
    public sealed record Damage_range_t(
        string name, int damage_size, int[,] damage_range_XY, IReadOnlyList<Cell> short_xy, IReadOnlyList<Cell> long_xy)
    {
        /// <summary>The grid cell that is laid on the action's base cell.</summary>
        public Cell Origin { get; } = FindOrigin(damage_range_XY);

        /// <summary>Whether the cell that far forward of and beside the base cell is hit.</summary>
        public bool Covers(int forward, int sideways)
        {
            int x = Origin.x + forward, y = Origin.y + sideways;
            return (uint)x < damage_range_XY.GetLength(0) && (uint)y < damage_range_XY.GetLength(1)
                && damage_range_XY[x, y] is > 0 or OriginHit;
        }

        /// <summary>Of several marked origins, the last in index order counts.</summary>
        static Cell FindOrigin(int[,] grid)
        {
            Cell origin = default;
            for (var x = 0; x < grid.GetLength(0); x++)
                for (var y = 0; y < grid.GetLength(1); y++)
                    if (grid[x, y] is OriginSpared or OriginHit)
                        origin = new(x, y);
            return origin;
        }
    }

    static Damage_range_t[] Set_Damage_range() =>
    [
        new("なし", 0, new int[0, 0], [], []),
        Shape("前方１マス", 1, [[-1, 1]], new Cell(1, 0)),
        Shape("前方１マス三方向", 1, [[0, 1], [-2, 1], [0, 1]], new(1, 1), new(1, -1)),
        Line("前方２マス", 2),
        Line("前方３マス", 3),
        Line("前方４マス", 4),
        Line("前方２０マス", 20),
        Shape("前方４マス拡散", 4,
        [
            [0, 0, 0, 0, 4],
            [0, 0, 0, 3, 4],
            [0, 0, 2, 3, 4],
            [0, 1, 2, 3, 4],
            [-2, 1, 2, 3, 4],
            [0, 1, 2, 3, 4],
            [0, 0, 2, 3, 4],
            [0, 0, 0, 3, 4],
            [0, 0, 0, 0, 4],
        ], new(4, 4), new(4, -4)),
        Shape("３×３マス", 1, Around(1, cutCorners: 0), new(1, 1), new(1, -1)),
        Shape("５×５マス", 2, Around(2, cutCorners: 0), new(1, 2), new(1, -2)),
        Shape("７×７マス", 3, Around(3, cutCorners: 0), new(1, 2), new(1, -2)),
        Shape("半径１円形", 1, Around(1, cutCorners: 1), new Cell(1, 0)),
        Shape("半径２円形", 2, Around(2, cutCorners: 1), new(2, 1), new(2, -1)),
        Shape("半径３円形", 3, Around(3, cutCorners: 2), new(3, 1), new(3, -1)),
        new("１マス点", 0, Change_range([[OriginHit]]), [new(0, 0)], [new(0, 0)]),
    ];

    static Damage_range_t Shape(string name, int size, int[][] drawn, params Cell[] farAims) =>
        new(name, size, Change_range(drawn), [new(1, 0)], farAims);

    static Damage_range_t Line(string name, int length) =>
        Shape(name, length, [[OriginHit, .. Enumerable.Range(1, length)]], new Cell(length, 0));

    /// <summary>A square around the origin, less that many diagonal rows of cells at each corner.</summary>
    static int[][] Around(int radius, int cutCorners)
    {
        var offsets = Enumerable.Range(-radius, 2 * radius + 1).Select(Math.Abs).ToArray();
        int At(int distance) => distance == 0 ? OriginHit : distance <= 2 * radius - cutCorners ? 1 : 0;
        return [.. offsets.Select(row => offsets.Select(column => At(row + column)).ToArray())];
    }

    /// <summary>Turns a grid drawn as the player sees it, reaching to the right, into forward and sideways indices.</summary>
    static int[,] Change_range(int[][] drawn)
    {
        var stored = new int[drawn[0].Length, drawn.Length];
        for (var x = 0; x < drawn[0].Length; x++)
            for (var y = 0; y < drawn.Length; y++)
                stored[x, y] = drawn[^(y + 1)][x];
        return stored;
    }
}
