/*
 * Slides one shared panel in and out and decides which page it holds. Set_State_Menu and
 * End_Under_Menu only switch the state and restart Menu_cnt; OnFrame derives the panel's height
 * from those two. Closing leaves the page active until the slide is over, so the panel does not go
 * down empty.
 */
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>The panel that slides up from the bottom edge with a page: a staff member, a kitchen or the layout editor.</summary>
public sealed class Under_state_menu_scr(Side_menu Side_menu) : Component
{
    public enum STATE_MENU_STATE { None = -1, CHAR_STATE, KITCHIN_STATE, LAYOUT_STATE }

    const float move_time = 0.2f, HiddenY = -350;

    internal StaffPage Char_state_obj = null!;
    internal Kitchin_menu_scr Kitchin_state_obj = null!;
    internal Layout_menu_scr Layout_state_obj = null!;

    float Menu_cnt;
    /// <summary>
    /// Marks a closing whose pages are still to be hidden. If the panel reopens before that, the
    /// flag stays up without effect, because OnFrame also requires the None state.
    /// </summary>
    bool END_flag;

    public STATE_MENU_STATE Menu_state { get; private set; } = STATE_MENU_STATE.None;

    /// <param name="obj">The kitchen, for the kitchen page.</param>
    public void Set_State_Menu(STATE_MENU_STATE state, Furniture_scr? obj)
    {
        HidePages();
        switch (state)
        {
            case STATE_MENU_STATE.CHAR_STATE:
                Char_state_obj.Active = true;
                break;
            case STATE_MENU_STATE.KITCHIN_STATE:
                // The kitchen page gets its kitchen before it is activated, so obj must not be
                // null for this state.
                Kitchin_state_obj.SetUp(obj!);
                Kitchin_state_obj.Active = true;
                break;
            case STATE_MENU_STATE.LAYOUT_STATE:
                Layout_state_obj.Active = true;
                Layout_state_obj.Reset_Layout();
                break;
        }

        (Menu_state, Menu_cnt) = (state, 0);
    }

    public void End_Under_Menu()
    {
        (END_flag, Menu_cnt) = (true, 0);
        Worker_base.Set_Sel_Worker_obj(null);
        if (Menu_state == STATE_MENU_STATE.LAYOUT_STATE)
            Side_menu.End_Layout();
        else if (Menu_state == STATE_MENU_STATE.KITCHIN_STATE)
            Kitchin_state_obj.End_Kitchin_menu();
        // Comes last, because the branches above need the old state to end the right page.
        Menu_state = STATE_MENU_STATE.None;
    }

    public void Click_Cancel()
    {
        Set_SE(SE_KND.CANCEL_03);
        End_Under_Menu();
    }

    public void Stop_Action()
    {
        // Without a selected member there is neither sound nor release. The panel itself is not
        // closed here.
        if (Worker_base.Sel_Worker_obj is not { } member)
            return;
        Set_SE(SE_KND.CANCEL_02);
        member.Release();
    }

    protected override void OnCreated() => Worker_base.Under_State_Menu_obj = this;

    protected override void OnFrame()
    {
        // Halfway, at 0.1 of 0.2 seconds, the panel is at -175 in either direction. Menu_cnt keeps
        // growing afterwards, so the code relies on Blend to stop at its end value.
        var (isClosing, travelled) = (Menu_state == STATE_MENU_STATE.None, Menu_cnt / move_time);
        Object.Y = isClosing ? Maths.Blend(0, HiddenY, travelled) : Maths.Blend(HiddenY, 0, travelled);
        if (isClosing && END_flag && travelled > 1)
        {
            HidePages();
            END_flag = false;
        }

        // Unscaled time keeps the panel moving when game time is slowed or stopped.
        Menu_cnt += Time.UnscaledDelta;
    }

    void HidePages() => Char_state_obj.Active = Kitchin_state_obj.Active = Layout_state_obj.Active = false;
}
