namespace Veltria.Game;

// The parts of the layout record. The names and the order of their fields are the file format.
public static partial class SAVE_DAT_scr
{
    /// <summary>One slot of the staff team.</summary>
    public sealed class WORKER_SAVE_T
    {
        public int ID = NoId;
        public Cell grid_XY = CAFE_DATA.ENTERANCE_AREA_XY;
        public Worker_base.WORKER_STATE state;
        public Cell target_XY;
        public CAFE_DATA.DIRECTION direction;
    }

    public sealed class FURNITURE_SAVE_T(ITEM_DATA.FURNITURE_KND knd, CAFE_DATA.DIRECTION direction)
    {
        public ITEM_DATA.FURNITURE_KND knd = knd;
        public CAFE_DATA.DIRECTION direction = direction;
        public ITEM_DATA.FURNITURE_STATE status;
        public DISH_DATA.DISH_KND dish;

        /// <summary>The progress of the cooking or washing gauge, as of <see cref="base_time"/>.</summary>
        public float grenn_bar_val;
        public TIME_SAVE_T base_time = new(DateTime.MinValue);

        public static FURNITURE_SAVE_T Empty() => new(ITEM_DATA.FURNITURE_KND.None, CAFE_DATA.DIRECTION.FRONT);
    }

    public sealed class FLOOR_SAVE_T
    {
        public ITEM_DATA.FLOOR_KND knd = ITEM_DATA.FLOOR_KND.INI_FLOOR_00;
        public CAFE_DATA.DIRECTION direction;
    }

    public sealed class WALL_SAVE_T
    {
        public ITEM_DATA.WALL_KND knd = ITEM_DATA.WALL_KND.INI_WALL_00;
    }
}
