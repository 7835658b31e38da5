namespace Veltria.Game;

public static partial class SAVE_DAT_scr
{
    /// <summary>The definition of a mission. Only its progress is saved.</summary>
    public sealed class MISSION_DAT_T
    {
        public int goal_cnt;
        public string text = "";
        public List<PRIZE_DAT_T> prize_list = [];
    }

    /// <summary>A mission's reward. It is shown and granted like any gift.</summary>
    public sealed class PRIZE_DAT_T : GIFT_T
    {
        public PRIZE_DAT_T(CHAR_DATA_battle.CHAR_KND_battle kind, int count) : base(kind, count) { }

        public PRIZE_DAT_T(CHAR_DATA_cafe.WORKER_KND kind, int count) : base(kind, count) { }

        public PRIZE_DAT_T(ITEM_DATA.ITEM_KND kind, int count) : base(kind, count) { }

        public PRIZE_DAT_T(DISH_DATA.DISH_KND kind, int count) : base(kind, count) { }
    }
}
