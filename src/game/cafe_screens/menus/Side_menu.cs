/*
 * Slides the cafe's left menu in and out and opens the post box, mission and notice windows from
 * it. A toggle goes through Left_menu_app, which restarts the slide clock; OnFrame then places the
 * menu from L_menu_app_flag and L_menu_app_cnt. Opening a window sets Cafe_state, fills the
 * window, folds the menu away and hides the bar and menus around it. Closing it returns to
 * CAFE_STATE.MAIN and shows them again, so a Start method must be followed by its End method.
 */
using static Veltria.Game.GameManager_CAFE;
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>The cafe's left-hand menu: the way into the layout editor, the post box, the missions and the notices.</summary>
public sealed partial class Side_menu : Component
{
    const float SlideTime = 0.1f, ClosedX = -900, OpenX = -700, ButtonOffset = 130;

    internal SceneObject W_base = null!, C_base = null!, L_Menu = null!, L_Menu_button = null!, L_Out_Collider = null!;
    internal Figure Excla_Post = null!, Excla_Mission = null!;
    internal Under_state_menu_scr Under_state_menu_obj = null!;
    internal Top_state_menu_scr Top_state_menu = null!;
    internal Right_Menu R_Menu = null!;
    internal PostBox_scr PostBox_obj = null!;
    internal Mission_main Mission_obj = null!;
    internal Notice_main Notice_obj = null!;
    internal Message_BOX Message_box = null!;

    bool L_menu_app_flag;
    /// <summary>
    /// Starts at the full slide time, so the first frame finds the slide finished and the menu
    /// closed and hidden.
    /// </summary>
    float L_menu_app_cnt = SlideTime;

    public void Left_menu_button_Click()
    {
        if (L_menu_app_flag)
            End_L_menu();
        else
            Set_L_menu();
    }

    public void Set_L_menu()
    {
        Under_state_menu_obj.End_Under_Menu();
        Left_menu_app(true);
    }

    public void End_L_menu() => Left_menu_app(false);

    public void Start_PostBox() => OpenWindow(CAFE_STATE.POSTBOX, PostBox_obj, PostBox_obj.SetUp);

    public void End_PostBox() => CloseWindow(PostBox_obj, PostBox_obj.End_PostBox);

    public void Start_MISSON() => OpenWindow(CAFE_STATE.MISSION, Mission_obj, Mission_obj.SetUp);

    public void End_MISSION() => CloseWindow(Mission_obj, Mission_obj.End_Mission_Menu);

    public void Start_NOTICE() => OpenWindow(CAFE_STATE.NOTICE, Notice_obj, Notice_obj.SetUp);

    public void End_NOTICE() => CloseWindow(Notice_obj, Notice_obj.End_Notice);

    protected override void OnFrame()
    {
        PollLayoutWarning();

        var travelled = L_menu_app_cnt / SlideTime;
        // Goes from -900 to -700 in 0.1 seconds on opening and back on closing. The button keeps
        // 130 to the right, so it travels between -770 and -570.
        L_Menu.X = L_menu_app_flag ? Maths.Blend(ClosedX, OpenX, travelled) : Maths.Blend(OpenX, ClosedX, travelled);
        // Stays active through the closing slide and is hidden once travelled reaches 1.
        L_Menu.Active = L_menu_app_flag || travelled < 1;
        L_Menu_button.X = L_Menu.X + ButtonOffset;
        // Unscaled time keeps the slide moving even while Time.Scale is 0.
        L_menu_app_cnt += Time.UnscaledDelta;
    }

    void Left_menu_app(bool flag)
    {
        L_menu_app_cnt = 0;
        Dim(flag);
        Calc_App_EXcla();
        Set_SE(flag ? SE_KND.CAFE_SIDE_MENU_OPEN : SE_KND.CAFE_SIDE_MENU_CLOSE);
    }

    /// <summary>
    /// Runs at each toggle, so the marks show the letters and claimable missions of that moment.
    /// </summary>
    void Calc_App_EXcla()
    {
        Excla_Post.Active = get_POST_BOX_DAT.Count > 0;
        Excla_Mission.Active = DAILY_MISSION_SAVE.Concat(WEEKLY_MISSION_SAVE).Concat(NORMAL_MISSION_SAVE).Any(Mission_main.IsClaimable);
    }

    /// <summary>The cafe runs on behind these windows; the mode alone keeps the room from answering touches.</summary>
    void OpenWindow(CAFE_STATE mode, Component window, Action setUp)
    {
        (Cafe_state, window.Active) = (mode, true);
        setUp();
        // Lowers the flag without restarting the slide clock, so a menu that had finished opening
        // vanishes on the next frame instead of sliding out.
        Dim(false);
        ShowBarAndMenus(false);
        Set_SE(SE_KND.COOKING_MENU_02);
    }

    void CloseWindow(Component window, Action end)
    {
        (Cafe_state, window.Active) = (CAFE_STATE.MAIN, false);
        end();
        ShowBarAndMenus(true);
        Set_SE(SE_KND.CANCEL_01);
    }

    /// <summary>The right menu's tab lies over the dim, so it goes while the dim is up: a click on it would open the other menu too.</summary>
    void Dim(bool open)
    {
        L_menu_app_flag = L_Out_Collider.Active = open;
        R_Menu.app_button.Active = !open;
    }

    void ShowBarAndMenus(bool shown) => L_Menu_button.Active = Top_state_menu.Active = R_Menu.Active = shown;
}
