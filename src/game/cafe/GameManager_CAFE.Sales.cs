using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

// On the player's return, the cafe is credited with what it sold meanwhile.
public sealed partial class GameManager_CAFE
{
    internal SceneObject Auto_Sales_window_obj = null!;
    internal Label Auto_Sales_text = null!;

    public void Set_Auto_Sales()
    {
        // The date moves first, so that no save can hold the takings together with the absence that earned them.
        var absence = GAME_DATA.SERVER_TIME - LAST_CAFE_DATE;
        LAST_CAFE_DATE += absence;
        var sales = OfflineSales.Run(absence);
        Save_CAFE();
        if (sales.Portions == 0)
            return;

        Time.Scale = 0;
        Auto_Sales_window_obj.Active = true;
        Auto_Sales_text.Text =
            $"料理 → -{sales.Portions}\nお金 → +{sales.Money}\nカフェEXP → +{sales.CafeExp}\n店員EXP → 平均+{sales.StaffExp}({sales.Staff}人)";
        Set_SE(SE_KND.LAYOUT_DRAG_01);
    }

    public void Click_Auto_Sales_Button() => ResumeFrom(Auto_Sales_window_obj, SE_KND.LAYOUT_END_01);
}
