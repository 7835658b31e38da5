/*
 * Copies the layout between the save data and the grids of Furniture_base, Floor_base and
 * Wall_base, in both directions, and draws the room's edges. Loading runs at the start, needs the
 * grids to be built already, and ends by raising the owned counts to cover what is placed. Saving
 * walks the same grids, then writes the save data at once or in the background.
 */
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

/// <summary>Outlines the room, fills its grids from the saved layout and writes them back.</summary>
public sealed class OBJ_base(Line Line_couner, Line Line_range) : Component
{
    public enum OBJECT_KND { None = -1, FURNITURE, FLOOR, WALL, NUM }

    public static void Load_Layout_SaveData()
    {
        Furniture_base.Load_Furniture_dat();
        foreach (var floor in Floor_base.Floor_dat)
        {
            var saved = get_Layout_Floor(floor.XY.x, floor.XY.y)!;
            // Kind first: Change_Floor shows variant 0, and Change_Direction then picks the side
            // by the row of the new kind.
            floor.Change_Floor(saved.knd);
            floor.Change_Direction(saved.direction, effect: false);
        }

        foreach (var wall in Wall_base.Wall_dat_X)
            wall.Change_Wall(get_Layout_Wall_X(wall.Grid_XYZ.x, wall.Grid_XYZ.z)!.knd, reverse_flag: true);
        foreach (var wall in Wall_base.Wall_dat_Y)
            wall.Change_Wall(get_Layout_Wall_Y(wall.Grid_XYZ.y, wall.Grid_XYZ.z)!.knd, reverse_flag: false);

        OwnWhatIsPlaced(Furniture_base.All.Select(piece => piece.knd), Get_Furniture, Add_Furniture);
        OwnWhatIsPlaced(Floor_base.All.Select(floor => floor.knd), Get_Floor, Add_Floor);
        OwnWhatIsPlaced(Wall_base.All.Select(wall => wall.knd), Get_Wall, Add_Wall);
    }

    /// <param name="behind">Leaves the disk to the background.</param>
    public static void Save_Layout_SaveData(bool behind)
    {
        foreach (var piece in Furniture_base.Furniture_dat)
            set_Layout_Furniture(piece.Grid_XY.x, piece.Grid_XY.y, piece.ToRecord());
        foreach (var floor in Floor_base.Floor_dat)
            set_Layout_Floor(floor.XY.x, floor.XY.y, new() { knd = floor.knd, direction = floor.Floor_direction });
        foreach (var wall in Wall_base.Wall_dat_X)
            set_Layout_Wall_X(wall.Grid_XYZ.x, wall.Grid_XYZ.z, new() { knd = wall.knd });
        foreach (var wall in Wall_base.Wall_dat_Y)
            set_Layout_Wall_Y(wall.Grid_XYZ.y, wall.Grid_XYZ.z, new() { knd = wall.knd });

        if (behind)
            SaveBehind();
        else
            Save_SaveData();
    }

    protected override void OnCreated()
    {
        // Cells are centred on whole numbers, so the room's edges lie half a cell further out: 8
        // cells along x reach from -0.5 to 7.5.
        var (right, back, height) = (CAFE_SIZE_X - 0.5f, CAFE_SIZE_Y - 0.5f, CAFE_SIZE_Z);
        const float near = -0.5f;
        Line_couner.Points = [CafeGrid.Project(right, back), CafeGrid.Project(right, back, height)];
        // One closed stroke: from the top of the back corner along the left wall, down and round
        // the floor by the near corner, then up the right wall to the start.
        Line_range.Points =
        [
            CafeGrid.Project(right, back, height), CafeGrid.Project(near, back, height), CafeGrid.Project(near, back),
            CafeGrid.Project(near, near),
            CafeGrid.Project(right, near), CafeGrid.Project(right, near, height), CafeGrid.Project(right, back, height),
        ];
    }

    protected override void OnStart() => Load_Layout_SaveData();

    // The editor's stock is owned minus placed, and must never be negative.
    static void OwnWhatIsPlaced<TKind>(IEnumerable<TKind> placed, Func<TKind, int> owned, Action<TKind, int> add) where TKind : notnull
    {
        // With three placed and one owned, two are added; a kind owned in sufficient number is
        // left alone.
        foreach (var (kind, count) in placed.CountBy(kind => kind))
            if (owned(kind) < count)
                add(kind, count - owned(kind));
    }
}
