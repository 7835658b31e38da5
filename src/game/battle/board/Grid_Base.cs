using static Veltria.Game.GameManager_BATTLE;

namespace Veltria.Game;

/// <summary>The board: builds its cells, knows where each lies, and keeps their highlights up to date.</summary>
public sealed class Grid_Base : Component
{
    public enum GRID_EVENT_KND { None = -1, STAND, SEL_STAND, ATTACK, MOVE, E_STAND, E_ATTACK, E_MOVE, MOV, MOV_NOT, FRONT }

    /// <summary>In world units.</summary>
    public const float CellSize = 5.12f;

    internal SceneObject Sel_Cursor = null!;

    int grid_cnt;

    /// <summary>By column and row.</summary>
    public static Stage_Grid[,] Grid_dat { get; private set; } = { };

    /// <summary>By column: the strips that make up the board's near edge.</summary>
    public static Stage_Grid[] Thick_grid_dat { get; private set; } = [];

    static Cell Grid_NUM_XY => BATTLE_DATA.Grid_NUM_XY;

    public static Stage_Grid At(Cell cell) => Grid_dat[cell.x, cell.y];

    public static bool Contains(Cell cell) => Clamp(cell) == cell;

    public static Cell Clamp(Cell cell) => new(Math.Clamp(cell.x, 0, Grid_NUM_XY.x - 1), Math.Clamp(cell.y, 0, Grid_NUM_XY.y - 1));

    /// <summary>Where a cell lies once it has risen. The middle column is at x = 0 and the nearest row at z = 0.</summary>
    public static Vector3 CentreOf(Cell cell) => new((cell.x - Grid_NUM_XY.y) * CellSize, 0, cell.y * CellSize);

    /// <summary>Where a cell is right now.</summary>
    public static Vector3 Out_Grid_XYZ(Cell grid_num)
    {
        if (Contains(grid_num))
            return At(grid_num).Object.Position;
        Log.Error("Error!");
        return default;
    }

    /// <summary>Shows where the units stand, and what the selected one is about to hit or can walk to.</summary>
    public static void Update_Grid_Event()
    {
        var selected = Unit_Button_Base.Sel_unit;
        var aimColor = IsAiming && selected is not null ? AimColor(selected.Sel_Spell) : null;
        foreach (var cell in Grid_dat)
        {
            if (aimColor is { } color && Cheack_Spell_Hit(selected!.Attack_Grid_XY, cell.Grid_XY, selected.Sel_Spell, selected.Enemy_flag))
                cell.Add_Grid_Event(GRID_EVENT_KND.ATTACK, color);
            else if ((MoveEvent(cell.Grid_XY, selected) ?? StandEvent(cell.Grid_XY, selected)) is { } kind)
                cell.Add_Grid_Event(kind);
            else
                cell.Delete_Grid_Event();
        }
    }

    public static void Refresh_ALL_Grid_Event()
    {
        foreach (var cell in Grid_dat)
            cell.Delete_Grid_Event();
        Update_Grid_Event();
    }

    /// <summary>Clears the highlights of one kind before updating, so that they take a new colour.</summary>
    public static void Delete_Target_Knd_Grid_Event(GRID_EVENT_KND e_knd)
    {
        foreach (var cell in Grid_dat)
            if (cell.event_knd == e_knd)
                cell.Delete_Grid_Event();
        Update_Grid_Event();
    }

    /// <summary>Colours each side's ground, up to and including its front line.</summary>
    public static void TintBySide(int playerFront, int enemyFront)
    {
        Color Tint(int column, Color open) =>
            column <= playerFront ? GridLayout.PlayerGround : column >= enemyFront ? GridLayout.EnemyGround : open;
        foreach (var cell in Grid_dat)
            cell.Face.Color = Tint(cell.Grid_XY.x, GridLayout.OpenGround);
        foreach (var (column, strip) in Thick_grid_dat.Index())
            strip.Face.Color = Tint(column, column % 2 == 1 ? GridLayout.OpenGround : GridLayout.DarkEdge);
    }

    public void Set_Sel_Cursor(Vector3 position)
    {
        Sel_Cursor.Position = position;
        Sel_Cursor.Active = true;
    }

    protected override void OnCreated()
    {
        Grid_dat = new Stage_Grid[Grid_NUM_XY.x, Grid_NUM_XY.y];
        Thick_grid_dat = new Stage_Grid[Grid_NUM_XY.x];
        for (var x = 0; x < Grid_NUM_XY.x; x++)
        {
            for (var y = 0; y < Grid_NUM_XY.y; y++)
                Grid_dat[x, y] = Object.AddChild(GridLayout.Cell(new(x, y)).Hidden());
            Thick_grid_dat[x] = Object.AddChild(GridLayout.EdgeStrip(x).Hidden());
        }
    }

    protected override void OnStep()
    {
        if (Sel_Cursor.Active)
        {
            Sel_Cursor.Rotation = Turn.Degrees(0, 10 * grid_cnt, 0);
            Sel_Cursor.Y += 0.02f * MathF.Cos(6 * grid_cnt * Maths.RadiansPerDegree);
        }
        if (grid_cnt++ > 0)
            return;

        foreach (var piece in Grid_dat.Cast<Stage_Grid>().Concat(Thick_grid_dat))
            piece.Set_app();
        Sound_Control.Start_SE(Sound_Control.SE_KND.GRID_APP, 0.5f);
    }

    static GRID_EVENT_KND? MoveEvent(Cell cell, Unit? selected)
    {
        if (Sel_F_unit_step != SEL_F_UNIT_STEP.SEL_MOVE || selected is null)
            return null;
        if (selected.Out_Move_Line_flag() && cell == selected.Move_Grid_XY)
            return GRID_EVENT_KND.MOVE;
        if (!selected.CanWalkAsFarAs(cell))
            return null;
        return cell.x < Unit_Base.E_front ? GRID_EVENT_KND.MOV : GRID_EVENT_KND.MOV_NOT;
    }

    static GRID_EVENT_KND? StandEvent(Cell cell, Unit? selected) => Unit_Base.LivingAt(cell) switch
    {
        null => null,
        { Enemy_flag: true } => GRID_EVENT_KND.E_STAND,
        var unit => unit == selected ? GRID_EVENT_KND.SEL_STAND : GRID_EVENT_KND.STAND,
    };
}
