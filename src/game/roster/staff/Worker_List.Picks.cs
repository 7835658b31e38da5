using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

// The slots that taps fill. They outlast the list, so that the screen that opened it can read them.
public sealed partial class Worker_List
{
    /// <summary>A staff ID or <see cref="NoId"/> for each slot.</summary>
    public static readonly List<int> Sel_Worker_ID = [];

    /// <summary>Raised when the list closes; the screen that opened it lowers it.</summary>
    public static bool Sel_END_Reflesh_flag;

    /// <summary>The slots are the cafe's team.</summary>
    static bool Edit_flag;

    static IReadOnlyList<WORKER_KND>? Sel_Worker_Remove_list;

    static int Sel_Worker_max_num => Sel_Worker_ID.Count;
    static int FilledSlots => Sel_Worker_ID.Count(id => id != NoId);

    /// <param name="remove_list">The kinds that cannot be picked.</param>
    public static void INI_Worker_Sel(bool edit_flag, int sel_max_num, IReadOnlyList<WORKER_KND>? remove_list = null)
    {
        (Edit_flag, Sel_Worker_Remove_list) = (edit_flag, remove_list);
        Sel_Worker_ID.Clear();
        Sel_Worker_ID.AddRange(edit_flag
            ? WORKER_CHEAM_LIST.Take(sel_max_num).Select(slot => slot.ID)
            : Enumerable.Repeat(NoId, sel_max_num));
    }

    /// <summary>Picks a member or lets one go, though never the team's last. Gives the slot concerned, or -1.</summary>
    public static int Add_Out_Worker_Calc(int worker_id)
    {
        var single = Sel_Worker_max_num == 1;
        var slot = Sel_Worker_ID.IndexOf(worker_id);
        if (slot >= 0)
        {
            if (single || FilledSlots > 1) Fill(slot, NoId, SE_KND.CANCEL_03);
            return single ? -1 : slot;
        }

        slot = single ? 0 : Sel_Worker_ID.IndexOf(NoId);
        if (slot >= 0) Fill(slot, worker_id, SE_KND.SELECT_03);
        return slot;
    }

    static void Fill(int slot, int id, SE_KND sound)
    {
        Sel_Worker_ID[slot] = id;
        Set_SE(sound);
    }

    static void StoreTeam()
    {
        foreach (var (slot, id) in Sel_Worker_ID.Index())
        {
            if (WORKER_CHEAM_LIST[slot].ID == id) continue;
            WORKER_CHEAM_LIST[slot].ID = id;
            Reset_Worker_Cheam(slot);
        }
    }
}
