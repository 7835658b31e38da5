using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

/// <summary>Owns the staff of the placed team, and the player's selection among them.</summary>
public sealed class Worker_base(Select_cursor_scr Sel_cursor_obj) : Component
{
    /// <summary>Stored in the save files by number.</summary>
    public enum WORKER_STATE
    {
        None, WALK, KITCHEN_MOVE, KITCHEN_COOKING, TABLE_CATERING, TABLE_DISH, TABLE_PLANE, TABLE_SINK, SINK_WALK, SINK_WASHING, SIT, NUM,
    }

    /// <summary>What the staff panel calls each state.</summary>
    public static readonly IReadOnlyList<string> action_name =
        ["待機中", "移動中", "台所へ移動中", "調理中", "配膳台へ移動中", "配膳中", "お皿を回収中", "お皿を流し台へ運搬中", "流し台へ移動中", "洗浄中", "null"];

    /// <summary>In the order of their team slots.</summary>
    public static List<Worker_scr> Worker_dat { get; } = [];

    public static Worker_scr? Sel_Worker_obj { get; private set; }

    public static Under_state_menu_scr Under_State_Menu_obj { get; set; } = null!;

    /// <summary>Selects a member and opens the staff panel; null only clears the selection.</summary>
    public static void Set_Sel_Worker_obj(Worker_scr? obj)
    {
        Sel_Worker_obj = obj;
        if (obj is not null)
            Under_State_Menu_obj.Set_State_Menu(Under_state_menu_scr.STATE_MENU_STATE.CHAR_STATE, null);
    }

    public static void Reset_ALL_Worker() => Worker_dat.ForEach(worker => worker.Reset_Worker());

    protected override void OnCreated()
    {
        Sel_Worker_obj = null;
        Worker_dat.Clear();
        foreach (var slot in WORKER_CHEAM_LIST)
            if (WORKER_LIST_ID(slot.ID) is { } member)
            {
                var worker = new Worker_scr(Worker_dat.Count, slot, member).On($"Worker_{Worker_dat.Count:D2}");
                Worker_dat.Add(Object.AddChild(worker.Holding(worker.Figure)));
            }
    }

    protected override void OnStart()
    {
        Worker_dat.ForEach(worker => worker.LoadFromSlot());
        foreach (var piece in Furniture_base.Furniture_dat)
            piece.StopIfUnattended();
    }

    protected override void OnFrame()
    {
        if (Sel_Worker_obj is { } selected)
            Sel_cursor_obj.Set_Cursor(true, selected.Object.WorldPosition + new Vector3(0, selected.Row.correct_Stand_Front_XY.Y + 1, 0));
        else
            Sel_cursor_obj.Set_Cursor(false, Vector3.Zero);
    }
}
