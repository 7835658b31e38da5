namespace Veltria.Game;

/// <summary>Owns the two back walls: rows of panels one step outside the grid, stacked in levels.</summary>
public sealed class Wall_base : Component
{
    /// <summary>The left wall, along x, by [x, level].</summary>
    public static Wall_scr[,] Wall_dat_X { get; private set; } = new Wall_scr[0, 0];

    /// <summary>The right wall, along y, by [y, level].</summary>
    public static Wall_scr[,] Wall_dat_Y { get; private set; } = new Wall_scr[0, 0];

    public static IEnumerable<Wall_scr> All => Wall_dat_X.Cast<Wall_scr>().Concat(Wall_dat_Y.Cast<Wall_scr>());

    public static Wall_scr At(Cell3 slot) => slot.y == Wall_dat_Y.GetLength(0) ? Wall_dat_X[slot.x, slot.z] : Wall_dat_Y[slot.y, slot.z];

    protected override void OnCreated()
    {
        var (sizeX, sizeY) = (SAVE_DAT_scr.CAFE_SIZE_X, SAVE_DAT_scr.CAFE_SIZE_Y);
        Wall_dat_X = BuildRow(sizeX, (x, level) => new(x, sizeY, level), mirrored: true);
        Wall_dat_Y = BuildRow(sizeY, (y, level) => new(sizeX, y, level), mirrored: false);
    }

    Wall_scr[,] BuildRow(int length, Func<int, int, Cell3> slotAt, bool mirrored)
    {
        var row = new Wall_scr[length, SAVE_DAT_scr.CAFE_SIZE_Z];
        for (var i = 0; i < length; i++)
            for (var level = 0; level < row.GetLength(1); level++)
            {
                row[i, level] = Object.AddChild(RoomLayout.Wall_obj(slotAt(i, level)));
                row[i, level].Change_Wall(ITEM_DATA.WALL_KND.INI_WALL_00, mirrored);
            }

        return row;
    }
}
