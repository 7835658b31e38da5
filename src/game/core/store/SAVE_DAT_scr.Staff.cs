using static Veltria.Game.CHAR_DATA_cafe;

namespace Veltria.Game;

// The staff that the player owns, and the team of them that works in the cafe.
public static partial class SAVE_DAT_scr
{
    const int WorkerIds = 200;

    public static List<WORKER_DAT_T> WORKER_LIST { get => SAVE_DAT.Worker_list; set => SAVE_DAT.Worker_list = value; }

    public static List<WORKER_SAVE_T> WORKER_CHEAM_LIST
    {
        get => LAYOUT_DAT.Worker_Cheam_list;
        set => LAYOUT_DAT.Worker_Cheam_list = value;
    }

    public static WORKER_DAT_T? WORKER_LIST_ID(int id) => id < 0 ? null : FirstWith(WORKER_LIST, worker => worker.ID, id);

    /// <summary>The lowest free staff ID, for a member of any kind. It stays free until its member joins the list.</summary>
    public static int Search_Worker_ID(WORKER_KND server_knd) => LowestFreeId(WORKER_LIST.Select(worker => worker.ID), WorkerIds);

    /// <summary>The size of the team at a cafe level.</summary>
    public static int WORKER_CHEAM_MAX_NUM(int LV) => LV switch
    {
        < 2 => 2,
        < 4 => 3,
        < 7 => 4,
        < 11 => 5,
        < 16 => 6,
        < 22 => 7,
        < 32 => 8,
        < 50 => 9,
        _ => P_DAT.WORKER_CHEAM_MAX,
    };

    /// <summary>Sends a team slot back to the entrance, and frees the kitchen or sink it was working at.</summary>
    public static bool Reset_Worker_Cheam(int index)
    {
        if (!WORKER_CHEAM_LIST.HasIndex(index))
            return false;

        var slot = WORKER_CHEAM_LIST[index];
        var (x, y) = slot.target_XY;
        if (slot.state == Worker_base.WORKER_STATE.SINK_WASHING)
            get_Layout_Furniture(x, y)?.status = ITEM_DATA.FURNITURE_STATE.SINK_WAIT;
        else if (slot.state == Worker_base.WORKER_STATE.KITCHEN_COOKING)
            get_Layout_Furniture(x, y)?.status = ITEM_DATA.FURNITURE_STATE.KITCHEN_STANBY;

        slot.grid_XY = CAFE_DATA.ENTERANCE_AREA_XY;
        slot.direction = CAFE_DATA.DIRECTION.FRONT;
        slot.state = Worker_base.WORKER_STATE.None;
        slot.target_XY = default;
        return true;
    }
}
