namespace Veltria.Game;

public static partial class SAVE_DAT_scr
{
    /// <summary>The limits and initial values of the player's data.</summary>
    public static class P_DAT
    {
        public const int NAME_MAX = 10;
        public const int CAFE_LV_MAX = 999;
        public const int PLATE_MAX = 99_999;
        public const int STAMINA_MAX = 999;
        public const int CAFE_EXP_MAX = 99_999_999;
        public const int UNIT_EXP_MAX = 99_999_999;
        public const int MONEY_MAX = 9_999_999;
        public const int GEM_MAX = 9_999_999;
        public const int INTERIOR_MAX = 999;
        public const int CAFE_SIZE_X_INI = 7;
        public const int CAFE_SIZE_X_MAX = 16;
        public const int CAFE_SIZE_Y_INI = 5;
        public const int CAFE_SIZE_Y_MAX = 14;
        public const int CAFE_SIZE_Z_INI = 3;
        public const int CAFE_SIZE_Z_MAX = 8;
        public const int WORKER_HAVE_INI = 10;
        public const int WORKER_HAVE_MAX = 100;
        public const int WORKER_HAVE_MAX_EACH = 10;
        public const int WORKER_CHEAM_MAX = 10;
        public const int UNIT_HAVE_NUM_INI = 50;
        public const int UNIT_HAVE_NUM_MAX = 1000;
        public const int UNIT_FORMATION_NUM_INI = 5;
        public const int UNIT_FORMATION_NUM_MAX = 30;
        public const int ITEM_MAX_NORMAL = 99;
        public const int ITEM_MAX_RARE_TICKET_INT = 10;
        public const int ITEM_MAX_RARE_TICKET_MAX = 100;
        public const int ITEM_MAX_STATUS_CHIP_INI = 10;
        public const int ITEM_MAX_STATUS_CHIP_MAX = 99;
        public const int ITEM_MAX_SPELL_CHIP_INI = 100;
        public const int ITEM_MAX_SPELL_CHIP_MAX = 999;
        public const int DISH_MAX_NUM = 90;
        public const int DISH_MAX_LV = 99;
        public const int POPULAR_MAX_EFFEC = 150;
    }
}
