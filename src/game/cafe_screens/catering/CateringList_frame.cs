using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>One dish of the catering list, with the buttons that move it a place.</summary>
sealed class CateringList_frame(CateringList_window window, CATERING_DAT_T entry) : Component
{
    public void Click_Up_button()
    {
        if (entry.ORDER > 0)
            PutInFrontOf(entry.ORDER - 1);
        Set_SE(SE_KND.BUTTON_02);
    }

    public void Click_Down_button()
    {
        // Just behind the next dish is in front of the one after it.
        PutInFrontOf(entry.ORDER + 2);
        Set_SE(SE_KND.BUTTON_03);
    }

    void PutInFrontOf(int place)
    {
        interrupt_CATERING_DAT(entry.knd, place);
        window.Reflesh_flag = true;
    }
}
