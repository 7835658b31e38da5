/*
 * Lists the dishes by their ORDER and redraws the list after a move. Start_Catering stops game
 * time and fills the rows. A row's arrow changes the saved order and sets Reflesh_flag, and
 * OnFrame rebuilds later, so a row is not replaced in the middle of its own click. End_Catering
 * clears the rows and gives back time and the MAIN mode.
 */
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>Shows the order in which dishes are served and lets the player change it. The cafe is paused meanwhile.</summary>
public sealed class CateringList_window : Component
{
    internal ScrollView Scroll_View = null!;
    internal Label Priority_text = null!;
    internal SceneObject EmptyNote = null!;

    /// <summary>A dish was moved: the rows are rebuilt on the next frame.</summary>
    public bool Reflesh_flag { get; set; }

    public void Start_Catering()
    {
        (Active, Time.Scale) = (true, 0);
        Set_Catering_List();
        // Must follow Set_Catering_List, which puts the old offset back.
        Scroll_View.Offset = 0;
    }

    public void End_Catering()
    {
        Scroll_View.Content.DestroyChildren();
        (Active, Time.Scale, GameManager_CAFE.Cafe_state) = (false, 1, GameManager_CAFE.CAFE_STATE.MAIN);
        Set_SE(SE_KND.CANCEL_01);
    }

    public void Click_Priority_Button()
    {
        Catering_Priority_Top_flag = !Catering_Priority_Top_flag;
        Set_SE(SE_KND.BUTTON_01);
    }

    /// <summary>
    /// Fills in the priority caption, which is built empty, as soon as the window shows.
    /// </summary>
    protected override void OnShown() => OnFrame();

    protected override void OnFrame()
    {
        if (Reflesh_flag)
            Set_Catering_List();
        Priority_text.Text = Catering_Priority_Top_flag ? "TOP" : "BOTTOM";
    }

    void Set_Catering_List()
    {
        Reflesh_flag = false;
        Sort_CATERING_LIST();
        var listed = CATERING_LIST.Where(entry => entry.ORDER != CATERING_DAT_T.Unlisted).OrderBy(entry => entry.ORDER).ToList();
        // Kept across the rebuild, so that the list does not jump under the player's finger after
        // a move.
        var scrolled = Scroll_View.Offset;
        var Dish_frame_list = listed.Select(entry => CateringListLayout.CateringList_frame_obj(this, entry));
        Scroll_View.SetRows(Dish_frame_list, CateringListLayout.RowPitch);
        Scroll_View.Offset = scrolled;
        EmptyNote.Active = listed.Count == 0;
    }
}
