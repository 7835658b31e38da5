/*
 * Builds the floor once, on creation, from the saved room size, with the tile of cell (x, y) at
 * Floor_dat[x, y]; OBJ_base.Load_Layout_SaveData gives the tiles their saved kinds and directions.
 */
namespace Veltria.Game;

/// <summary>Owns the floor: one tile for each cell.</summary>
public sealed class Floor_base : Component
{
    public static Floor_scr[,] Floor_dat { get; private set; } = new Floor_scr[0, 0];

    public static IEnumerable<Floor_scr> All => Floor_dat.Cast<Floor_scr>();

    protected override void OnCreated()
    {
        Floor_dat = new Floor_scr[SAVE_DAT_scr.CAFE_SIZE_X, SAVE_DAT_scr.CAFE_SIZE_Y];
        for (var x = 0; x < Floor_dat.GetLength(0); x++)
            for (var y = 0; y < Floor_dat.GetLength(1); y++)
                Floor_dat[x, y] = Object.AddChild(RoomLayout.Floor_obj(new(x, y)));
    }
}
