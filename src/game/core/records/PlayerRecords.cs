namespace Veltria.Game;

// The parts of the player record. The names and the order of their fields are the file format.
public static partial class SAVE_DAT_scr
{
    /// <summary>The portions of one dish that are ready to serve, and its place in the serving order.</summary>
    public sealed class CATERING_DAT_T(DISH_DATA.DISH_KND knd)
    {
        public const int Unlisted = -1;
        const int Largest = 99_999;

        public DISH_DATA.DISH_KND knd = knd;
        public int NUM;
        public int ORDER;

        public int num { get => NUM; set => NUM = Math.Clamp(value, 0, Largest); }
        public int order { get => ORDER; set => ORDER = Math.Clamp(value, Unlisted, Largest); }
    }

    public sealed class POST_BOX_T
    {
        public TIME_SAVE_T limit_time = new(GAME_DATA.NOW_TIME.AddDays(1));
        public List<GIFT_T> gift_list = [];
        public string name = "";
        public string text = "";
    }

    /// <summary>A number of units, staff members, items or recipes: one of the four kinds is set.</summary>
    public class GIFT_T
    {
        public CHAR_DATA_battle.CHAR_KND_battle unit_knd;
        public CHAR_DATA_cafe.WORKER_KND server_knd;
        public ITEM_DATA.ITEM_KND item_knd;
        public DISH_DATA.DISH_KND dish_knd;
        public int num;

        public GIFT_T(CHAR_DATA_battle.CHAR_KND_battle kind, int count) => (unit_knd, num) = (kind, count);

        public GIFT_T(CHAR_DATA_cafe.WORKER_KND kind, int count) => (server_knd, num) = (kind, count);

        public GIFT_T(ITEM_DATA.ITEM_KND kind, int count) => (item_knd, num) = (kind, count);

        public GIFT_T(DISH_DATA.DISH_KND kind, int count) => (dish_knd, num) = (kind, count);
    }

    /// <summary>The progress of one mission.</summary>
    public sealed class MISSION_SAVE_T
    {
        public int cnt;
        public bool complete_flag;
        public bool get_flag;

        /// <summary>The end of a daily or weekly mission's period.</summary>
        public TIME_SAVE_T Limit = new(GAME_DATA.NOW_TIME.AddHours(1));
    }
}
