/*
 * Slides the title bar in and out and passes its return button on to Screen_obj, which
 * Assembly_main.Show sets anew for each screen.
 */
namespace Veltria.Game;

/// <summary>The roster scene's title bar, with the return button.</summary>
public sealed class Assembly_Top_Menu : Component
{
    public const float ShownY = 375, HiddenY = 525;
    const float Top_menu_move_time = 0.5f;

    /// <summary>Who answers the return button.</summary>
    public Assembly_base Screen_obj = null!;

    public Button Return_Button = null!;
    public Label Top_Text = null!;
    public Unit_Formation_Window Formation_list_window = null!;

    bool Top_menu_flag = true;
    float Top_menu_cnt;

    public void Click_Return_Button() => Screen_obj.Click_Return_Button();

    /// <summary>
    /// Resetting the counter restarts the slide from its far end, even if the bar already stands
    /// where the flag sends it.
    /// </summary>
    public void Top_menu_app(bool flag) => (Top_menu_cnt, Top_menu_flag) = (0, flag);

    public void App_Return_Button(bool flag) => Return_Button.Active = flag;

    public void Click_TEST_Formation_Button() => Formation_list_window.Open(STORY_DAT.Sel_Story_dat.stage_dat.unit_num, edit_flag: true);

    protected override void OnFrame()
    {
        // The clamp holds the bar at its goal: after 0.25 s the share is 0.5 and Y is 450.
        Top_menu_cnt = MathF.Min(Top_menu_cnt + Time.Delta, Top_menu_move_time);
        var share = Top_menu_cnt / Top_menu_move_time;
        Object.Y = Top_menu_flag ? Maths.Blend(HiddenY, ShownY, share) : Maths.Blend(ShownY, HiddenY, share);
    }
}
