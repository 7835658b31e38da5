namespace Veltria.Game;

/// <summary>The camera moves that a battle is told in. A range is the number of cells to frame.</summary>
static class Shots
{
    const float GlideTime = 0.5f, CutTime = 0.4f;

    /// <summary>The rotation that turns a mark or a number towards the viewer.</summary>
    public static Quaternion Facing => Camera.Main.Object.Rotation;

    static Cell Board => BATTLE_DATA.Grid_NUM_XY;

    /// <summary>The board from the middle of its near edge, clear of the columns of banners however high they climb.</summary>
    public static void WholeBoard() => Camera_Control.Set_Camera_to_Board(GlideTime, Unit_Button_Base.BoardsHalfWidth, Unit_Button_Base.ColumnsTop);

    public static void BoardCentre() => On(new((Board.x - 1) / 2, (Board.y - 1) / 2), Board.x / 2);

    public static void On(Cell cell, float range) => Camera_Control.Set_Camera_to_Grid(cell, GlideTime, range);

    /// <summary>A quicker move, from one victim to the next.</summary>
    public static void Cut(Cell cell, float range) => Camera_Control.Set_Camera_to_Grid(cell, CutTime, range);

    public static void Portrait(Unit unit, float range) =>
        Camera_Control.Set_Camera_to_Grid(unit.Grid_XY, GlideTime, range, new(unit.look_stand, 0));

    public static void At(Vector3 point, float range) => Camera_Control.Set_Camera_Forcus_Position(point, range, GlideTime, false);

    public static void Over(IEnumerable<Cell> cells) => Camera_Control.Set_Camera_Multi_Grid(cells, GlideTime);
}
