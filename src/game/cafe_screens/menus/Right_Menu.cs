using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>The strip of scene buttons that slides in from the right edge of every main scene.</summary>
public sealed class Right_Menu : Component
{
    const float SlideTime = 0.1f;

    public SceneObject R_Menu_Box = null!, app_button = null!, R_Out_Collider = null!;
    public bool R_menu_app_flag;

    float R_menu_app_cnt = SlideTime;

    public void Click_app_Right_Menu_Button() => App_R_menu(!R_menu_app_flag);

    public void App_R_menu(bool flag)
    {
        (R_menu_app_cnt, R_menu_app_flag, R_Out_Collider.Active) = (0, flag, flag);
        Set_SE(flag ? SE_KND.CAFE_SIDE_MENU_OPEN : SE_KND.CAFE_SIDE_MENU_CLOSE);
    }

    /// <param name="button_num">0 to 5: story, cafe, roster, shop, gacha, settings.</param>
    public void Click_Button(int button_num)
    {
        if (button_num is < 0 or > 5) return;
        SceneChanger.Changer_Scene(SceneChanger.SCENE_KND.STORY + button_num);
        Set_SE(SE_KND.SELECT_01);
    }

    /// <summary>Hides the whole menu during a performance, or brings it back.</summary>
    public void Active_R_menu(bool flag) => (R_Menu_Box.Active, app_button.Active, R_Out_Collider.Active) = (flag, flag, false);

    protected override void OnFrame()
    {
        var sliding = R_menu_app_cnt < SlideTime;
        var travel = sliding ? 2000 * R_menu_app_cnt : 200;
        R_Menu_Box.X = R_menu_app_flag ? 100 - travel : travel - 100;
        app_button.X = R_Menu_Box.X - 140;
        if (R_menu_app_flag == sliding) R_Menu_Box.Active = sliding;
        R_menu_app_cnt += Time.UnscaledDelta;
    }
}
