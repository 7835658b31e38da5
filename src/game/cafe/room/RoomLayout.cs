/*
 * Builds the room's outline, floor tiles and wall panels as finished objects, with pictures, touch
 * areas and click handlers already joined; Floor_base and Wall_base call it once for each cell or
 * slot.
 */
namespace Veltria.Game;

/// <summary>The objects of the room's outline, floor tiles and wall panels.</summary>
static class RoomLayout
{
    /// <summary>
    /// Slopes down to the right, as the right wall does; Wall_scr.Change_Wall flips the whole
    /// object for the left one.
    /// </summary>
    static readonly Vector2[] PanelOutline = [new(-128, 192), new(128, 64), new(128, -192), new(-128, -64)];

    public static OBJ_base Outline()
    {
        var corner = new Line { Layer = Layers.WALL, Order = 1, Width = 10, Color = Theme.Ink.WithAlpha(0.45f) }.On("Line_couner");
        var range = new Line { Layer = Layers.FLOOR, Order = 1, Width = 26, Color = Theme.DarkWood }.On("Line_range");
        return new OBJ_base(corner, range).On("OBJ_base").Holding(corner, range);
    }

    public static Floor_scr Floor_obj(Cell cell)
    {
        // Farther tiles lie lower: (2, 3) gets -5 and is drawn beneath (2, 2), which gets -4.
        var tile = new Picture { Layer = Layers.FLOOR, Order = -(cell.x + cell.y) };
        var touchArea = new Touchable { Layer = Layers.OBJECT, Order = CafeGrid.OrderAt(cell.x, cell.y), Polygon = CafeGrid.Outline() };
        var arrow = FacingArrow.Build(Layers.FLOOR, order: 2);
        var floor = new Floor_scr(cell, tile, touchArea, arrow).On($"Floor_{cell.x:D2}_{cell.y:D2}")
            .With(tile).With(touchArea).Holding(arrow);
        floor.Object.Position = CafeGrid.Project(cell);
        touchArea.Clicked += floor.Touch_Calc;
        return floor;
    }

    public static Wall_scr Wall_obj(Cell3 slot)
    {
        var panel = new Picture { Layer = Layers.WALL };
        var touchArea = new Touchable { Layer = Layers.WALL, Polygon = PanelOutline };
        var wall = new Wall_scr(slot, panel, touchArea).On($"Wall_{slot.x:D2}_{slot.y:D2}_{slot.z:D2}").With(panel).With(touchArea);
        touchArea.Clicked += wall.Touch_Layout;
        return wall;
    }
}
