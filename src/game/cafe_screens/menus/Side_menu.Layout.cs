/*
 * Takes the cafe into the layout editor and back. Push_Layout opens the warning and stops time;
 * PollLayoutWarning waits for the answer, and either Set_Layout clears the room or time runs on.
 * End_Layout undoes what Set_Layout hid, sets time going again and saves.
 */
using static Veltria.Game.GameManager_CAFE;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

// Editing the layout shuts the cafe: it stays paused from the warning until the editor closes.
public sealed partial class Side_menu
{
    /// <summary>
    /// Marks the message box as this warning, so that PollLayoutWarning ignores the answers to
    /// other windows.
    /// </summary>
    const int LayoutWarningNumber = 52349;

    public void Push_Layout()
    {
        Set_SE(SE_KND.SELECT_01);
        Layout_Warning_APP();
    }

    public void End_Layout()
    {
        (Cafe_state, Time.Scale) = (CAFE_STATE.MAIN, 1);
        Layout_menu_scr.DropMove();
        Furniture_base.Reflesh_furniture();
        Furniture_base.Reset_ALL_Access_flag();
        W_base.Active = true;
        Worker_base.Reset_ALL_Worker();
        C_base.Active = true;
        Customer_base.Reset_All_Customer();
        Set_SE(SE_KND.LAYOUT_END_01);
        ShowBarAndMenus(true);
        // Saved last, once the furniture, workers and customers have been reset.
        Save_CAFE();
    }

    void Layout_Warning_APP()
    {
        var warning = "レイアウト変更画面に移動すると\n台所の料理は破棄され、\n来店中のオキャクサマにもお帰りいただくことになりますが\nよろしいですか？";
        // With no dishes the pattern fails and the red line is left out; with 3, dishes is 3.
        if (Furniture_base.All.Count(piece => piece.HoldsBatch) is > 0 and var dishes)
            warning += $"\n<color=#ff0000ff>破棄される料理が<b>{dishes}</b>つあります</color>";
        Message_box.Enter_Message(SideMenuLayout.Warning_window_layout(warning), LayoutWarningNumber);
        Time.Scale = 0;
    }

    void PollLayoutWarning()
    {
        if (Message_box is { Unique_NUM: LayoutWarningNumber, select_num: 0 })
            Layout_Warning_OK();
        else if (Message_box is { Unique_NUM: LayoutWarningNumber, select_num: 1 })
            Layout_Warning_NG();
    }

    /// <summary>
    /// Time stays stopped here, unlike after a refusal; End_Layout starts it again.
    /// </summary>
    void Layout_Warning_OK()
    {
        Set_Layout();
        SAVE_DAT_scr.add_MISSION_TRY_LAYOUT(1);
        Message_box.Delete_Message();
    }

    void Layout_Warning_NG()
    {
        Message_box.Delete_Message();
        Time.Scale = 1;
        Set_SE(SE_KND.CANCEL_02);
    }

    /// <summary>
    /// The workers are deselected and reset while their base is still active. Stop_ALL_SE comes
    /// before the new sounds, which it would otherwise cut off.
    /// </summary>
    void Set_Layout()
    {
        Worker_base.Set_Sel_Worker_obj(null);
        Worker_base.Reset_ALL_Worker();
        W_base.Active = C_base.Active = false;
        Furniture_base.Reflesh_furniture();
        WORK_LIST.Remove_ALL_Work();

        Cafe_state = CAFE_STATE.LAYOUT;
        Under_state_menu_obj.Set_State_Menu(Under_state_menu_scr.STATE_MENU_STATE.LAYOUT_STATE, null);
        Stop_ALL_SE();
        Set_SE(SE_KND.LAYOUT_SET_01);
        End_L_menu();

        // The panel goes at once: a click on it while it slid away would open a window over the editor.
        L_menu_app_cnt = SlideTime;
        ShowBarAndMenus(false);
        Set_SE(SE_KND.COOKING_MENU_02);
    }
}
