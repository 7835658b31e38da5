namespace Veltria.Game;

// The numbers of these enumerations are stored in the save files: add new members at the end, before Num.
public static partial class ITEM_DATA
{
    /// <summary>Everything the player holds by count.</summary>
    public enum ITEM_KND
    {
        None, GEM_STONE, VIP_PASS, CAFE_EXTEND_X_01, CAFE_EXTEND_X_02, CAFE_EXTEND_X_03, CAFE_EXTEND_X_04, CAFE_EXTEND_X_05,
        CAFE_EXTEND_Y_01, CAFE_EXTEND_Y_02, CAFE_EXTEND_Y_03, CAFE_EXTEND_Y_04, CAFE_EXTEND_Y_05, CAFE_EXTEND_Z_01,
        CAFE_EXTEND_Z_02, CAFE_EXTEND_Z_03, CAFE_EXTEND_Z_04, CAFE_EXTEND_Z_05, GACHA_TICKET_NORMAL, GACHA_TICKET_RARE,
        GACHA_TICKET_CAFE_ALPHA, UNIT_RANKUP_E_D, UNIT_RANKUP_D_C, UNIT_RANKUP_C_B, UNIT_RANKUP_B_A, UNIT_RANKUP_A_S,
        UNIT_RANKUP_S_SS, UNIT_RANKUP_SS_SSS, UNIT_RANKUP_SSS_X, UNIT_RANKUP_X_XX, UNIT_RANKUP_XX_XXX, UNIT_RANKUP_XXX_LE,
        WORKER_LVUP, TIME_CUT_5M, TIME_CUT_30M, TIME_CUT_1H, TIME_CUT_3H, TIME_CUT_5H, TIME_CUT_10H, TIME_CUT_24H, TIME_CUT_ALL,
        EXP_00, EXP_01, EXP_02, EXP_03, MONEY, MONEY_1000, MONEY_10000, MONEY_30000, MONEY_50000, Num,
    }

    public enum ITEM_CATEGORY { None, NORMAL, FURNITURE, FLOOR, WALL, TICKET, SPECIAL, Num }

    /// <summary>What stands on a cell; None is an empty cell.</summary>
    public enum FURNITURE_KND
    {
        None, TEST_00, TABLE_MONO, CHAIR_MONO, TABLE_PIPE, CHAIR_PIPE, NORMAL_TABLE_BLOWN, NORMAL_TABLE_WHITE, NORMAL_TABLE_BLACK,
        NORMAL_TABLE_RED, NORMAL_TABLE_BLUE, NORMAL_TABLE_YELLOW, NORMAL_TABLE_GREEN, NORMAL_CHAIR_BLOWN, NORMAL_CHAIR_WHITE,
        NORMAL_CHAIR_BLACK, NORMAL_CHAIR_RED, NORMAL_CHAIR_BLUE, NORMAL_CHAIR_YELLOW, NORMAL_CHAIR_GREEN, NORMAL_KITCHEN,
        NORMAL_CATERING, NORMAL_SINK, WOOD_TABLE, WOOD_CHAIR, WOOD_KITCHEN, WOOD_CATERING, WOOD_SINK, LOG_TABLE, LOG_CHAIR,
        LOG_KITCHEN, LOG_CATERING, LOG_SINK, Num,
    }

    /// <summary>The layout editor's filter tab of a piece.</summary>
    public enum FURNITURE_CATEGORY { None, TABLE, CHAIR, KITCHEN, CATERING, SINK, ETC, Num }

    /// <summary>What a piece is for in the running cafe.</summary>
    public enum GIMMICK_KND { None, KITCHEN, CATERING, TABLE, CHAIR, SINK, Num }

    /// <summary>The work state of a furniture cell.</summary>
    public enum FURNITURE_STATE
    {
        None,
        KITCHEN_STANBY, KITCHEN_COOKING, KITCHEN_FINISH,
        TABLE_CUSTOMER_WAIT, TABLE_CUSTOMER_SET, TABLE_DISH_WAIT, TABLE_DISH_EAT, TABLE_PLANE_SET, TABLE_PLANE_WAIT,
        SINK_WAIT, SINK_WASHING,
        Num,
    }

    /// <summary>Floor tiles; a new cafe is laid with INI_FLOOR_00.</summary>
    public enum FLOOR_KND
    {
        None, TEST_00, TEST_01, TEST_02, TEST_03, INI_FLOOR_00, SOIL_00, FLAT_WHITE, FLAT_BLACK, FLAT_RED, FLAT_BLUE, FLAT_YELLOW,
        FLAT_GREEN, TILE_WHITE, TILE_BLACK, TILE_RED, TILE_BLUE, TILE_YELLOW, TILE_GREEN, WOOD_00, WOOD_01, LOG_00, MONO_00,
        CONCRETE_00, TATAMI_00, Num,
    }

    /// <summary>Wall panels; a new cafe is papered with INI_WALL_00.</summary>
    public enum WALL_KND
    {
        None, TEST_00, TEST_01, INI_WALL_00, WINDOW_00, WOOD_00, WOOD_01, LOG_00, BRICKS_00, ASH_00, Num,
    }
}
