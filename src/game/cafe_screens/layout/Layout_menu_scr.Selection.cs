using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.OBJ_base;

namespace Veltria.Game;

// What the player has chosen in the layout editor. The floor tiles and wall panels apply it when they are touched.
public sealed partial class Layout_menu_scr
{
    public static Cell NoCell => new(-1, -1);
    public static Cell3 NoWallSlot => new(-1, -1, -1);

    public static OBJECT_KND TAB_knd = OBJECT_KND.FURNITURE;
    public static OBJECT_KND Sel_OBJECT_knd = OBJECT_KND.None;
    public static FURNITURE_KND sel_Furniture_knd;
    public static FLOOR_KND sel_Floor_knd;
    public static WALL_KND sel_Wall_knd;
    public static bool RemoveMODE_flag, MoveMODE_flag;

    // The two ends of a move.
    public static Cell Move_layout_base = NoCell, Move_layout_desti = NoCell;
    public static Cell3 Move_layout_base_Wall = NoWallSlot, Move_layout_desti_Wall = NoWallSlot;

    /// <summary>Something was placed or removed, so the stock must be counted again.</summary>
    public static bool List_Reset_flag;

    /// <summary>How far the stock strip is scrolled; 0 or less.</summary>
    public static float List_X;

    public static void Set_List_X(float x) => List_X = MathF.Min(x, 0);

    public static void Set_Move_layout_base(Cell cell, Vector3 position) => (Move_layout_base, Move_layout_desti) = (cell, NoCell);

    public static void Set_Move_layout_base_Wall(Cell3 slot, Vector3 position, bool mirrored) =>
        (Move_layout_base_Wall, Move_layout_desti_Wall) = (slot, NoWallSlot);
}
