using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>A screen that trains one staff member, picked in the staff list.</summary>
public abstract class StaffScreen : AlcoveScreen
{
    public Worker_List WORKER_LIST_obj = null!;
    public Picture Worker_img = null!;

    protected static WORKER_DAT_T? Member => SAVE_DAT_scr.WORKER_LIST_ID(Worker_List.Sel_Worker_ID[0]);

    public override void Open() => Ini();

    public void Ini()
    {
        Worker_List.INI_Worker_Sel(edit_flag: false, 1);
        ShowPick();
    }

    public virtual void Click_Sel_Worker() => WORKER_LIST_obj.StartUP_Worker_Sel();

    public abstract void Click_Decision();

    public override void Click_Return_Button()
    {
        Set_SE(SE_KND.CANCEL_01);
        Assembly_main_obj.Go_Worker_Upgrade();
    }

    /// <summary>Shows the member, or nobody, with no items counted out yet.</summary>
    protected abstract void StartOver(WORKER_DAT_T? member);

    protected override void OnFrame()
    {
        if (Flags.Take(ref Worker_List.Sel_END_Reflesh_flag)) ShowPick();
    }

    void ShowPick()
    {
        Vacancy.Active = Member is null;
        StartOver(Member);
    }
}
