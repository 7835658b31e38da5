using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

/// <summary>The status bar along the top of the cafe.</summary>
public sealed partial class Top_state_menu_scr
{
    /// <summary>Every change of popularity goes through here.</summary>
    public static void Set_Popular_eff(bool flag, int change)
    {
        POPULAR_TORTAL_VAL += change;
        calc_POPULAR_LV();
        calc_POPULAR_REM_VAL();
    }
}
