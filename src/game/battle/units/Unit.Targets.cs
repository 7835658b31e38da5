using System.Collections.Immutable;

namespace Veltria.Game;

// Where the unit's plan points: the cell it will walk to or aim at, and the guide lines that show them.
public partial class Unit
{
    internal Line Move_Line = null!, Attack_Line = null!;

    /// <summary>The unit that a homing spell follows.</summary>
    public Unit? horming_unit { get; set; }

    /// <summary>The planned destination; the unit's own cell when it plans no move.</summary>
    public Cell Move_Grid_XY { get; private set; }

    /// <summary>The base cell of the planned spell.</summary>
    public Cell Attack_Grid_XY { get; private set; }

    /// <summary>Whether a cell lies in the square that its movement spans.</summary>
    public bool CanWalkAsFarAs(Cell cell) => Math.Max(Math.Abs(cell.x - Grid_XY.x), Math.Abs(cell.y - Grid_XY.y)) <= MOV;

    public void Set_Unit_Move_Taget(Cell grid_xy)
    {
        Move_Grid_XY = grid_xy;
        Point(Move_Line, grid_xy);
    }

    public void Reset_Unit_Move_Taget()
    {
        Move_Grid_XY = Grid_XY;
        Move_Line.Active = false;
    }

    public bool Out_Move_Line_flag() => Move_Line.Active;

    /// <summary>Glides to the planned destination, which it occupies from this moment on.</summary>
    public void Move_Unit(float time)
    {
        Move_Line.Active = false;
        Grid_XY = Move_Grid_XY;
        Liner.Set_Move_pos(Grid_Base.CentreOf(Grid_XY), time);
    }

    /// <summary>Sets the target cell and draws a line to it in that colour. Black leaves the line as it is.</summary>
    public void Set_Unit_Attack_Target(Cell target_grid, Color color)
    {
        Attack_Grid_XY = target_grid;
        if (color == Color.Black)
            return;
        Attack_Line.Color = color;
        Point(Attack_Line, target_grid);
    }

    public void Reset_Unit_Attack_Target()
    {
        Attack_Grid_XY = Grid_XY;
        Attack_Line.Active = false;
    }

    /// <summary>Sets the target cell. A homing spell locks on to whoever is there, or on to nobody.</summary>
    public void AimAt(Cell cell)
    {
        Attack_Grid_XY = cell;
        var spell = Sel_Spell.Row();
        if (spell.horming_flag)
            horming_unit = Unit_Base.LivingAt(cell)
                ?? (spell.Revival_flag ? Unit_Base.Side(Enemy_flag).Find(unit => unit.Grid_XY == cell) : null);
    }

    /// <summary>Where a spell points when it has just been picked: a homing one at the first unit it can affect.</summary>
    public void AimByDefault()
    {
        var spell = Sel_Spell.Row();
        Unit? First(bool affected, bool enemySide) => affected ? Unit_Base.Side(enemySide).Find(unit => unit.survive_flag) : null;
        var target = spell.horming_flag ? First(spell.f_target_flag, Enemy_flag) ?? First(spell.e_target_flag, !Enemy_flag) : null;
        AimAt((target ?? this).Grid_XY);
    }

    public void HideGuideLines() => Move_Line.Active = Attack_Line.Active = false;

    /// <summary>Points the line, and the edge drawn under it, from the unit to the cell.</summary>
    void Point(Line line, Cell at)
    {
        ImmutableArray<Vector3> points = [default, Grid_Base.CentreOf(at) - Move_XYZ];
        foreach (var part in line.Object.Below<Line>()) part.Points = points;
        line.Active = true;
    }
}
