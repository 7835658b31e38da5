namespace Veltria.Game;

/// <summary>Marks a cell outside the room that customers walk to.</summary>
public sealed class EVENT_AREA(Cell cell) : Component
{
    public Cell Grid_XY => cell;

    protected override void OnCreated() => Object.Position = CafeGrid.Project(cell);
}
