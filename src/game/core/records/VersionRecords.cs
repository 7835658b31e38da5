namespace Veltria.Game;

// The records of earlier releases are only ever read, and reading goes by name. So each states just what its files hold
// beyond the current record; whatever they lack keeps its default. What the upgrade drops is named all the same, so that
// these stay a full account of the old files.
public static partial class SAVE_DAT_scr
{
    /// <summary>Says which version of the player file and of the layout file to load.</summary>
    public sealed class SAVE_DAT_VERSION_T
    {
        public int player_version = 1000;
        public int layout_version = 1000;
    }

    /// <summary>The player record of version 1006, which counted popularity in hundreds.</summary>
    public sealed class PLAYER_DAT_T_0_1_6 : PLAYER_DAT_T
    {
        public new float Popular_now_val;
    }

    /// <summary>The player record of version 1000, which listed ready dishes one by one.</summary>
    public sealed class SAVE_DAT_T_0_1_0 : PLAYER_DAT_T
    {
        public float Version = 0.1f;
        public List<DISH_DATA.DISH_KND> Dish_list = [];
        public int plate_max = 100;
        public int plate_dirt;
        public List<CHAR_DATA_cafe.WORKER_DAT_T> Server_list = [];
    }

    /// <summary>The layout record of version 1006: six wall levels, and a cafe size that now follows from the items held.</summary>
    public class LAYOUT_SAVE_T_0_1_6 : LAYOUT_SAVE_T
    {
        public int cafe_size_X = P_DAT.CAFE_SIZE_X_INI;
        public int cafe_size_Y = P_DAT.CAFE_SIZE_Y_INI;
        public int cafe_size_Z = P_DAT.CAFE_SIZE_Z_INI;
    }

    /// <summary>The layout record of version 1000: as 1006, with another name for the staff team.</summary>
    public sealed class LAYOUT_SAVE_T_0_1_0 : LAYOUT_SAVE_T_0_1_6
    {
        public List<WORKER_SAVE_T> Server_Cheam_list = Lists.Of<WORKER_SAVE_T>(P_DAT.WORKER_CHEAM_MAX);
    }
}
