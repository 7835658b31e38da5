/*
 * Holds the cafe's layout as numbered lists: furniture and floor by column, walls by level, and
 * the staff team by slot. The initializers fill a new record with default entries, so its slots
 * can be indexed at once. Each numbered field is a separate part of the file format, and the array
 * properties at the end give code a way to reach the same lists by index. Those arrays are built
 * once and kept, so they must not be read before loading has put the final lists in place.
 */
namespace Veltria.Game;

public static partial class SAVE_DAT_scr
{
    /// <summary>The cafe's layout, with room for the largest cafe. The names and the order of its fields are the file format.</summary>
    public class LAYOUT_SAVE_T
    {
        /// <summary>
        /// Sets the length of each furniture and floor column and of the Y walls; cell (x, y) is
        /// entry y of column x.
        /// </summary>
        public const int Rows = P_DAT.CAFE_SIZE_Y_MAX;
        /// <summary>
        /// Sets the length of the X wall lists only. The number of columns is fixed by the fields
        /// below, so a wider cafe also needs new fields and new entries in the arrays.
        /// </summary>
        public const int WallSlotsX = P_DAT.CAFE_SIZE_X_MAX;

        /// <summary>
        /// Each slot begins with NoId as its ID and the entrance as its position.
        /// </summary>
        public List<WORKER_SAVE_T> Worker_Cheam_list = Lists.Of<WORKER_SAVE_T>(P_DAT.WORKER_CHEAM_MAX);

        /// <summary>
        /// Entries come from Empty because FURNITURE_SAVE_T has no constructor without arguments.
        /// It runs once for each cell, so no two cells share an object and changing one leaves the
        /// others alone.
        /// </summary>
        public List<FURNITURE_SAVE_T> Furniture_dat_X_00 = Lists.Of(Rows, _ => FURNITURE_SAVE_T.Empty());
        public List<FURNITURE_SAVE_T> Furniture_dat_X_01 = Lists.Of(Rows, _ => FURNITURE_SAVE_T.Empty());
        public List<FURNITURE_SAVE_T> Furniture_dat_X_02 = Lists.Of(Rows, _ => FURNITURE_SAVE_T.Empty());
        public List<FURNITURE_SAVE_T> Furniture_dat_X_03 = Lists.Of(Rows, _ => FURNITURE_SAVE_T.Empty());
        public List<FURNITURE_SAVE_T> Furniture_dat_X_04 = Lists.Of(Rows, _ => FURNITURE_SAVE_T.Empty());
        public List<FURNITURE_SAVE_T> Furniture_dat_X_05 = Lists.Of(Rows, _ => FURNITURE_SAVE_T.Empty());
        public List<FURNITURE_SAVE_T> Furniture_dat_X_06 = Lists.Of(Rows, _ => FURNITURE_SAVE_T.Empty());
        public List<FURNITURE_SAVE_T> Furniture_dat_X_07 = Lists.Of(Rows, _ => FURNITURE_SAVE_T.Empty());
        public List<FURNITURE_SAVE_T> Furniture_dat_X_08 = Lists.Of(Rows, _ => FURNITURE_SAVE_T.Empty());
        public List<FURNITURE_SAVE_T> Furniture_dat_X_09 = Lists.Of(Rows, _ => FURNITURE_SAVE_T.Empty());
        public List<FURNITURE_SAVE_T> Furniture_dat_X_10 = Lists.Of(Rows, _ => FURNITURE_SAVE_T.Empty());
        public List<FURNITURE_SAVE_T> Furniture_dat_X_11 = Lists.Of(Rows, _ => FURNITURE_SAVE_T.Empty());
        public List<FURNITURE_SAVE_T> Furniture_dat_X_12 = Lists.Of(Rows, _ => FURNITURE_SAVE_T.Empty());
        public List<FURNITURE_SAVE_T> Furniture_dat_X_13 = Lists.Of(Rows, _ => FURNITURE_SAVE_T.Empty());

        /// <summary>
        /// A new floor cell holds INI_FLOOR_00, the default set in FLOOR_SAVE_T, so there is no
        /// empty floor kind to handle in a fresh record.
        /// </summary>
        public List<FLOOR_SAVE_T> Floor_dat_X_00 = Lists.Of<FLOOR_SAVE_T>(Rows);
        public List<FLOOR_SAVE_T> Floor_dat_X_01 = Lists.Of<FLOOR_SAVE_T>(Rows);
        public List<FLOOR_SAVE_T> Floor_dat_X_02 = Lists.Of<FLOOR_SAVE_T>(Rows);
        public List<FLOOR_SAVE_T> Floor_dat_X_03 = Lists.Of<FLOOR_SAVE_T>(Rows);
        public List<FLOOR_SAVE_T> Floor_dat_X_04 = Lists.Of<FLOOR_SAVE_T>(Rows);
        public List<FLOOR_SAVE_T> Floor_dat_X_05 = Lists.Of<FLOOR_SAVE_T>(Rows);
        public List<FLOOR_SAVE_T> Floor_dat_X_06 = Lists.Of<FLOOR_SAVE_T>(Rows);
        public List<FLOOR_SAVE_T> Floor_dat_X_07 = Lists.Of<FLOOR_SAVE_T>(Rows);
        public List<FLOOR_SAVE_T> Floor_dat_X_08 = Lists.Of<FLOOR_SAVE_T>(Rows);
        public List<FLOOR_SAVE_T> Floor_dat_X_09 = Lists.Of<FLOOR_SAVE_T>(Rows);
        public List<FLOOR_SAVE_T> Floor_dat_X_10 = Lists.Of<FLOOR_SAVE_T>(Rows);
        public List<FLOOR_SAVE_T> Floor_dat_X_11 = Lists.Of<FLOOR_SAVE_T>(Rows);
        public List<FLOOR_SAVE_T> Floor_dat_X_12 = Lists.Of<FLOOR_SAVE_T>(Rows);
        public List<FLOOR_SAVE_T> Floor_dat_X_13 = Lists.Of<FLOOR_SAVE_T>(Rows);

        /// <summary>
        /// The number in the name is the wall level, not a column: Wall_dat_X_02 holds level 2,
        /// with one entry for each slot along X. New entries hold INI_WALL_00.
        /// </summary>
        public List<WALL_SAVE_T> Wall_dat_X_00 = Lists.Of<WALL_SAVE_T>(WallSlotsX);
        public List<WALL_SAVE_T> Wall_dat_X_01 = Lists.Of<WALL_SAVE_T>(WallSlotsX);
        public List<WALL_SAVE_T> Wall_dat_X_02 = Lists.Of<WALL_SAVE_T>(WallSlotsX);
        public List<WALL_SAVE_T> Wall_dat_X_03 = Lists.Of<WALL_SAVE_T>(WallSlotsX);
        public List<WALL_SAVE_T> Wall_dat_X_04 = Lists.Of<WALL_SAVE_T>(WallSlotsX);
        public List<WALL_SAVE_T> Wall_dat_X_05 = Lists.Of<WALL_SAVE_T>(WallSlotsX);
        public List<WALL_SAVE_T> Wall_dat_X_06 = Lists.Of<WALL_SAVE_T>(WallSlotsX);
        public List<WALL_SAVE_T> Wall_dat_X_07 = Lists.Of<WALL_SAVE_T>(WallSlotsX);

        /// <summary>
        /// Same levels for the other wall direction, with one entry for each row.
        /// </summary>
        public List<WALL_SAVE_T> Wall_dat_Y_00 = Lists.Of<WALL_SAVE_T>(Rows);
        public List<WALL_SAVE_T> Wall_dat_Y_01 = Lists.Of<WALL_SAVE_T>(Rows);
        public List<WALL_SAVE_T> Wall_dat_Y_02 = Lists.Of<WALL_SAVE_T>(Rows);
        public List<WALL_SAVE_T> Wall_dat_Y_03 = Lists.Of<WALL_SAVE_T>(Rows);
        public List<WALL_SAVE_T> Wall_dat_Y_04 = Lists.Of<WALL_SAVE_T>(Rows);
        public List<WALL_SAVE_T> Wall_dat_Y_05 = Lists.Of<WALL_SAVE_T>(Rows);
        public List<WALL_SAVE_T> Wall_dat_Y_06 = Lists.Of<WALL_SAVE_T>(Rows);
        public List<WALL_SAVE_T> Wall_dat_Y_07 = Lists.Of<WALL_SAVE_T>(Rows);

        // The same lists by number. They are gathered on first use, since loading replaces the ones above.
        internal List<FURNITURE_SAVE_T>[] FurnitureColumns => field ??=
        [
            Furniture_dat_X_00, Furniture_dat_X_01, Furniture_dat_X_02, Furniture_dat_X_03, Furniture_dat_X_04,
            Furniture_dat_X_05, Furniture_dat_X_06, Furniture_dat_X_07, Furniture_dat_X_08, Furniture_dat_X_09,
            Furniture_dat_X_10, Furniture_dat_X_11, Furniture_dat_X_12, Furniture_dat_X_13,
        ];

        /// <summary>
        /// The position in the array must equal the number in the field name. The array refers to
        /// the lists themselves, so a changed cell shows in both, but a list assigned to a field
        /// after the first use would not be seen here.
        /// </summary>
        internal List<FLOOR_SAVE_T>[] FloorColumns => field ??=
        [
            Floor_dat_X_00, Floor_dat_X_01, Floor_dat_X_02, Floor_dat_X_03, Floor_dat_X_04, Floor_dat_X_05, Floor_dat_X_06,
            Floor_dat_X_07, Floor_dat_X_08, Floor_dat_X_09, Floor_dat_X_10, Floor_dat_X_11, Floor_dat_X_12, Floor_dat_X_13,
        ];

        /// <summary>
        /// Indexed by level first, then by slot along X.
        /// </summary>
        internal List<WALL_SAVE_T>[] WallLevelsX => field ??=
        [
            Wall_dat_X_00, Wall_dat_X_01, Wall_dat_X_02, Wall_dat_X_03, Wall_dat_X_04, Wall_dat_X_05, Wall_dat_X_06, Wall_dat_X_07,
        ];

        /// <summary>
        /// Indexed by level first, then by row.
        /// </summary>
        internal List<WALL_SAVE_T>[] WallLevelsY => field ??=
        [
            Wall_dat_Y_00, Wall_dat_Y_01, Wall_dat_Y_02, Wall_dat_Y_03, Wall_dat_Y_04, Wall_dat_Y_05, Wall_dat_Y_06, Wall_dat_Y_07,
        ];
    }
}
