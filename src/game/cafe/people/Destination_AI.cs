namespace Veltria.Game;

/// <summary>
/// Finds routes. One breadth-first flood from the start measures the way to every free cell, so that choosing among
/// the sides of a piece, or among many pieces, costs no further search.
/// </summary>
public static class Destination_AI
{
    static readonly Queue<Cell> Desti_course = [];

    /// <summary>The number of cells on the shortest route to each cell; 0 where the flood did not get.</summary>
    static int[,] lengths = new int[0, 0];

    static Cell[,] cameFrom = new Cell[0, 0];

    public static void Reset_Desitination_AI() =>
        (lengths, cameFrom) = (new int[CafeGrid.Size.x, CafeGrid.Size.y], new Cell[CafeGrid.Size.x, CafeGrid.Size.y]);

    /// <summary>The route to a cell, or to the nearest free side of the furniture on it; null when there is none.</summary>
    /// <param name="pass_flag">Go straight, whatever is in the way: for the street.</param>
    public static List<Cell>? Out_Best_Course(Cell Start_XY, Cell End_XY, bool pass_flag) =>
        !pass_flag && Furniture_base.TryAt(End_XY) is { Row.pass_flag: false }
            ? Calc_Access_Object(Start_XY, End_XY)
            : Calc_Destination(Start_XY, End_XY, pass_flag);

    public static bool HasRoute(Cell from, Cell to) => Out_Best_Course(from, to, pass_flag: false) is not null;

    /// <summary>A searched route holds both its ends.</summary>
    public static List<Cell>? Calc_Destination(Cell Start_XY, Cell End_XY, bool pass_flag)
    {
        if (pass_flag)
            return Calc_Pass_Couse(Start_XY, End_XY);
        Flood(Start_XY);
        return IsReached(End_XY) ? TraceBack(End_XY) : null;
    }

    public static List<Cell>? Calc_Access_Object(Cell Base_xy, Cell Target_XY)
    {
        Flood(Base_xy);
        return NearestSide(Target_XY) is { } side ? TraceBack(side) : null;
    }

    /// <summary>Along x, then along y. It leaves out its start, so it is empty when there is nowhere to go.</summary>
    public static List<Cell> Calc_Pass_Couse(Cell Start_XY, Cell End_XY)
    {
        List<Cell> route = [];
        for (var cell = Start_XY; cell != End_XY;)
            route.Add(cell += CafeGrid.Facing(cell, End_XY).Ahead());
        return route;
    }

    public static Furniture_scr? Search_Near_Object(Cell base_xy, ITEM_DATA.GIMMICK_KND gimmik_knd) =>
        Nearest(base_xy, piece => piece.Role == gimmik_knd);

    /// <summary>Of equally near pieces, the one with the smaller x, then the smaller y.</summary>
    public static Furniture_scr? Nearest(Cell from, Func<Furniture_scr, bool> isWanted)
    {
        Flood(from);
        (Furniture_scr? Piece, int Length) best = (null, int.MaxValue);
        foreach (var piece in Furniture_base.Furniture_dat)
            if (isWanted(piece) && NearestSide(piece.Grid_XY) is { } side && LengthTo(side) < best.Length)
                best = (piece, LengthTo(side));
        return best.Piece;
    }

    public static bool Judge_move(Cell xy) => Furniture_base.TryAt(xy) is { Row.pass_flag: true };

    // The start is never tested, so whoever stands on furniture can still set off.
    static void Flood(Cell start)
    {
        Array.Clear(lengths);
        if (!CafeGrid.Contains(start))
            return;
        lengths[start.x, start.y] = 1;
        Desti_course.Enqueue(start);
        while (Desti_course.TryDequeue(out var cell))
            foreach (var step in CafeGrid.Neighbours)
            {
                var next = cell + step;
                if (!Judge_move(next) || LengthTo(next) > 0)
                    continue;
                (lengths[next.x, next.y], cameFrom[next.x, next.y]) = (LengthTo(cell) + 1, cell);
                Desti_course.Enqueue(next);
            }
    }

    static int LengthTo(Cell cell) => lengths[cell.x, cell.y];

    static bool IsReached(Cell cell) => Judge_move(cell) && LengthTo(cell) > 0;

    static Cell? NearestSide(Cell target)
    {
        Cell? best = null;
        foreach (var step in CafeGrid.Neighbours)
            if (target + step is var side && IsReached(side) && (best is null || LengthTo(side) < LengthTo(best.Value)))
                best = side;
        return best;
    }

    static List<Cell> TraceBack(Cell end)
    {
        var route = new List<Cell>(LengthTo(end)) { end };
        while (LengthTo(end) > 1)
            route.Add(end = cameFrom[end.x, end.y]);
        route.Reverse();
        return route;
    }
}
