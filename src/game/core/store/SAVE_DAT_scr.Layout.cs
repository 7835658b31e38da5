/*
 * Works out the cafe's size from the extension items held, and reads and writes its furniture,
 * floor and wall cells. The public getters and setters pick a grid and hand it to CellAt or
 * SetCell, which check both indexes before touching it. Getters give out the stored cell itself,
 * so changing it changes the layout.
 */
using static Veltria.Game.ITEM_DATA.ITEM_KND;

namespace Veltria.Game;

// The cafe's size and its saved cells.
public static partial class SAVE_DAT_scr
{
    const string BadFurnitureCell = "家具の参照座標が異常です";
    const string BadFloorCell = "床の参照座標が異常です";
    const string BadWallCell = "壁の参照座標が異常です";

    public static int CAFE_SIZE_X => Math.Min(P_DAT.CAFE_SIZE_X_INI + KindsHeld(CAFE_EXTEND_X_01, CAFE_EXTEND_X_05), P_DAT.CAFE_SIZE_X_MAX);
    public static int CAFE_SIZE_Y => Math.Min(P_DAT.CAFE_SIZE_Y_INI + KindsHeld(CAFE_EXTEND_Y_01, CAFE_EXTEND_Y_05), P_DAT.CAFE_SIZE_Y_MAX);
    public static int CAFE_SIZE_Z => Math.Min(P_DAT.CAFE_SIZE_Z_INI + KindsHeld(CAFE_EXTEND_Z_01, CAFE_EXTEND_Z_05), P_DAT.CAFE_SIZE_Z_MAX);

    public static FURNITURE_SAVE_T? get_Layout_Furniture(int x, int y) => CellAt(LAYOUT_DAT.FurnitureColumns, x, y, BadFurnitureCell);

    public static FLOOR_SAVE_T? get_Layout_Floor(int x, int y) => CellAt(LAYOUT_DAT.FloorColumns, x, y, BadFloorCell);

    /// <summary>
    /// Walls are stored level by level, so z picks the line and x the place in it, the reverse of
    /// the parameter order.
    /// </summary>
    public static WALL_SAVE_T? get_Layout_Wall_X(int x, int z) => CellAt(LAYOUT_DAT.WallLevelsX, z, x, BadWallCell);

    public static WALL_SAVE_T? get_Layout_Wall_Y(int y, int z) => CellAt(LAYOUT_DAT.WallLevelsY, z, y, BadWallCell);

    public static void set_Layout_Furniture(int x, int y, FURNITURE_SAVE_T f_dat) =>
        SetCell(LAYOUT_DAT.FurnitureColumns, x, y, f_dat, BadFurnitureCell);

    public static void set_Layout_Floor(int x, int y, FLOOR_SAVE_T floor_dat) =>
        SetCell(LAYOUT_DAT.FloorColumns, x, y, floor_dat, BadFloorCell);

    public static void set_Layout_Wall_X(int x, int z, WALL_SAVE_T w_dat) => SetCell(LAYOUT_DAT.WallLevelsX, z, x, w_dat, BadWallCell);

    public static void set_Layout_Wall_Y(int y, int z, WALL_SAVE_T w_dat) => SetCell(LAYOUT_DAT.WallLevelsY, z, y, w_dat, BadWallCell);

    static int KindsHeld(ITEM_DATA.ITEM_KND first, ITEM_DATA.ITEM_KND last)
    {
        // Counts kinds, not pieces: amounts of 2, 0, 1, 0, 0 give 5 - 3 = 2. The + 1 takes in
        // last, since a range leaves out its end.
        var counts = SAVE_DAT.Item_Normal.AsSpan((int)first..((int)last + 1));
        return counts.Length - counts.Count((ushort)0);
    }

    /// <summary>
    /// The line is checked first, because lines[line] can be indexed only once that check passes.
    /// </summary>
    static T? CellAt<T>(List<T>[] lines, int line, int index, string complaint) where T : class =>
        Reaches(lines, line, complaint) && Reaches(lines[line], index, complaint) ? lines[line][index] : null;

    static void SetCell<T>(List<T>[] lines, int line, int index, T cell, string complaint) where T : class
    {
        // A place outside the grid, or one holding null, is left unchanged.
        if (CellAt(lines, line, index, complaint) is not null)
            lines[line][index] = cell;
    }
}
