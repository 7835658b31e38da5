/*
 * Turns a touch on a piece into an order, chosen by its role and the selected staff member. A
 * counter opens its window, a sink gets a washer, and a kitchen opens its menu, changes its worker
 * or shows its panel. SendToWash and HandKitchenTo record the new worker in Target_Searver, which
 * the cooking and washing steps read.
 */
using static Veltria.Game.GameManager_CAFE;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SE_control;
using static Veltria.Game.Worker_base;

namespace Veltria.Game;

// In the running cafe the player gives orders by touching a staff member and then a kitchen or a sink.
public sealed partial class Furniture_scr
{
    public void Touch_Calc()
    {
        if (Cafe_state != CAFE_STATE.MAIN || !AnswersTouch)
            return;
        switch (Role, Sel_Worker_obj)
        {
            case (GIMMICK_KND.CATERING, _):
                Start_Catering_window_flag = true;
                Set_SE(SE_KND.COOKING_MENU_02);
                return;
            case (GIMMICK_KND.SINK, { } washer):
                SendToWash(washer);
                break;
            case (GIMMICK_KND.KITCHEN, not null) when !HoldsBatch:
                OpenCookingMenu();
                break;
            case (GIMMICK_KND.KITCHEN, { } collector) when Furniture_state == FURNITURE_STATE.KITCHEN_FINISH:
                HandKitchenTo(collector);
                break;
            // Also reached with nobody selected, even for a finished batch, since the case above
            // needs a collector.
            case (GIMMICK_KND.KITCHEN, var relief) when HoldsBatch:
                Furniture_base.Set_Cooking(this);
                if (relief is not null && HandKitchenTo(relief))
                    Set_Sel_Worker_obj(null);
                break;
            default:
                return;
        }

        Set_SE(SE_KND.BUTTON_02);
    }

    void SendToWash(Worker_scr washer)
    {
        Target_Searver?.Release();
        if (washer.Set_Worker_State(WORKER_STATE.SINK_WALK, Grid_XY))
            (Target_Searver, Furniture_state) = (washer, FURNITURE_STATE.SINK_WAIT);
    }

    void OpenCookingMenu()
    {
        Cooking_Menu_scr.sel_Kitchin_obj = this;
        Cafe_state = CAFE_STATE.COOKING;
        Time.Scale = 0;
        Set_SE(SE_KND.COOKING_MENU_01);
    }

    bool HandKitchenTo(Worker_scr member)
    {
        if (member == Target_Searver || !member.Set_Worker_State(WORKER_STATE.KITCHEN_MOVE, Grid_XY))
            return false;
        // The old worker is released only after the newcomer has accepted, so a refusal leaves the
        // kitchen as it was. Stop_cooking clears Target_Searver, so the newcomer is stored last.
        Target_Searver?.Release();
        Target_Searver = member;
        return true;
    }
}
