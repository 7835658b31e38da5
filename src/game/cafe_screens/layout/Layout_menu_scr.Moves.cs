/*
 * Carries out the move mode through static fields that hold a first and a second pick, for cells
 * and for wall panels. The room sets the first pick through the Set methods, which also place a
 * marker on it. CarryOutMove runs on every frame of the editor and does nothing until both picks
 * of the open tab are there; then it swaps the two ends and clears the picks.
 */
using static Veltria.Game.OBJ_base;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

// A move exchanges two cells or two wall panels, so it never changes the stock. The room picks the two ends.
public sealed partial class Layout_menu_scr
{
    /// <summary>
    /// The "nothing picked" value. CarryOutMove compares against it before it looks anything up, so
    /// -1 does not reach the index of Floor_dat.
    /// </summary>
    public static Cell NoCell => new(-1, -1);
    public static Cell3 NoWallSlot => new(-1, -1, -1);

    public static Cell Move_layout_base = NoCell, Move_layout_desti = NoCell;
    public static Cell3 Move_layout_base_Wall = NoWallSlot, Move_layout_desti_Wall = NoWallSlot;

    internal static Picture Move_layout_base_eff = null!, Move_layout_base_eff_Wall = null!;

    /// <summary>
    /// Clearing the first pick clears the second too. A second pick left behind would complete the
    /// next move at its first touch.
    /// </summary>
    public static void Set_Move_layout_base(Cell xy, Vector3 position)
    {
        Move_layout_base = xy;
        if (xy == NoCell)
            Move_layout_desti = NoCell;
        Mark(Move_layout_base_eff, xy != NoCell, position);
    }

    public static void Set_Move_layout_base_Wall(Cell3 xyz, Vector3 position, bool return_flag)
    {
        Move_layout_base_Wall = xyz;
        if (xyz == NoWallSlot)
            Move_layout_desti_Wall = NoWallSlot;
        Move_layout_base_eff_Wall.FlipX = return_flag;
        Mark(Move_layout_base_eff_Wall, xyz != NoWallSlot, position);
    }

    public static void DropMove()
    {
        Set_Move_layout_base(NoCell, Vector3.Zero);
        Set_Move_layout_base_Wall(NoWallSlot, Vector3.Zero, false);
    }

    /// <summary>
    /// The sound belongs to a pick alone, so DropMove, which the mode changes call, stays silent.
    /// </summary>
    static void Mark(Picture marker, bool isPicked, Vector3 position)
    {
        (marker.Active, marker.Object.WorldPosition) = (isPicked, position);
        if (isPicked)
            Set_SE(SE_KND.SELECT_03);
    }

    /// <summary>
    /// The open tab decides which pair counts. Without the DropMove after a swap, the same two ends
    /// would be swapped back on the next frame.
    /// </summary>
    static void CarryOutMove()
    {
        var hasCells = Move_layout_base != NoCell && Move_layout_desti != NoCell;
        var hasWalls = Move_layout_base_Wall != NoWallSlot && Move_layout_desti_Wall != NoWallSlot;
        if (hasCells && TAB_knd == OBJECT_KND.FURNITURE)
            Swap(Furniture_base.At(Move_layout_base), Furniture_base.At(Move_layout_desti));
        else if (hasCells && TAB_knd == OBJECT_KND.FLOOR)
            Swap(FloorAt(Move_layout_base), FloorAt(Move_layout_desti));
        else if (hasWalls && TAB_knd == OBJECT_KND.WALL)
            Swap(Wall_base.At(Move_layout_base_Wall), Wall_base.At(Move_layout_desti_Wall));
        else
            return;

        Set_SE(SE_KND.FURNITURE_SET_02);
        DropMove();
        Set_SE(SE_KND.FURNITURE_ROTATION_01);

        static Floor_scr FloorAt(Cell cell) => Floor_base.Floor_dat[cell.x, cell.y];
    }

    /// <summary>
    /// Both kinds and directions are read into the array before either piece is written; otherwise
    /// the second would get back its own kind. IsEmpty is read after the change, so a table moved
    /// to an empty cell flashes both cells but plays the direction effect just where it lands.
    /// </summary>
    static void Swap(Furniture_scr first, Furniture_scr second)
    {
        var exchange = new[] { (first, second.knd, second.Funiture_direction), (second, first.knd, first.Funiture_direction) };
        foreach (var (piece, kind, facing) in exchange)
        {
            piece.Change_Furniture(kind);
            piece.Change_Direction(facing);
            Flash(piece.Base_XYZ);
            if (!piece.IsEmpty)
                piece.Direction_EFF();
        }
    }

    static void Swap(Floor_scr first, Floor_scr second)
    {
        var exchange = new[] { (first, second.knd, second.Floor_direction), (second, first.knd, first.Floor_direction) };
        foreach (var (tile, kind, facing) in exchange)
        {
            tile.Change_Floor(kind);
            tile.Change_Direction(facing, effect: true);
            Flash(tile.Object.WorldPosition);
        }
    }

    /// <summary>
    /// Only the kinds change places: each panel keeps its own Reverse_flag, since that goes with
    /// the panel's side and not with the wallpaper.
    /// </summary>
    static void Swap(Wall_scr first, Wall_scr second)
    {
        foreach (var (panel, kind) in new[] { (first, second.knd), (second, first.knd) })
        {
            panel.Change_Wall(kind, panel.Reverse_flag);
            panel.ShowPlacementEffect();
        }
    }

    static void Flash(Vector3 cell) => Cafe_EFF.Enter_Eff(Cafe_EFF.EFF_KND.SET_UP_00, cell, Quaternion.Identity, Color.White);
}
