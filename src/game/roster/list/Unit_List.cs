/*
 * Opens the list in one of its modes and keeps it up to date while it is shown. The StartUP
 * methods set the mode, rebuild the entries and the strip, and raise the refresh flags. OnFrame
 * takes the flags in a fixed order: filter, sort, tidy, redraw, status window, and last the tiles
 * in sight. Closing goes through Click_Cancel_Button, which tells the opener by a flag of its own.
 */
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.GAME_DATA;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

/// <summary>
/// The list of the player's units, in one of three modes: editing a formation, picking for a fusion, or selecting.
/// Others steer it through its static flags, which it acts on in its next frame.
/// </summary>
public sealed partial class Unit_List : Component
{
    /// <summary>
    /// Unit_frame.ShowStatus sets this together with the unit's ID, and OnFrame opens the window.
    /// </summary>
    public static bool status_window_flag;
    public static int status_window_unit_ID;
    public static bool Reflash_frame_detail_flag, Reflash_sel_frame_flag = true, Reflash_Refine_flag, Reflash_Sort_flag, Tidy_Reflesh_flag;
    public static bool COME_Unit_Formation_List_flag;

    /// <summary>Raised when select mode closes. The screen that opened it reads <see cref="Sel_unit_ID"/> and clears this.</summary>
    public static bool Sel_END_Reflesh_flag;

    public static bool formation_edit_flag { get; private set; } = true;
    public static bool fusion_flag { get; private set; }
    public static bool Sel_Unit_flag { get; private set; }

    public Label Refine_button_text = null!, Sort_button_text = null!, Hint = null!;
    public Figure Sel_NUM_Frame = null!;
    public SceneObject Formation_view_obj = null!;
    public Status_Window Status_window_obj = null!;

    Unit_frame[] unit_edit_list = [];

    /// <summary>
    /// INI_Unit_Sel has to run before the first opening, as it makes the slots. They are not
    /// cleared here, so earlier picks are still marked.
    /// </summary>
    public void StartUP_Unit_Sel()
    {
        Refine_char_knd = CHAR_KND_battle.None;
        StartUp(selecting: true, fusing: false, "ユニットを選んでください");
    }

    /// <summary>
    /// Unlike the other two starts, this keeps Refine_char_knd, so a base picked earlier still
    /// narrows the grid.
    /// </summary>
    public void StartUP_fusion() => StartUp(selecting: false, fusing: true, "ベース、素材の順に選んでください");

    /// <summary>
    /// The party and its size must be stored before StartUp, which builds the strip from them.
    /// </summary>
    public void StartUP_Edit(BATTLE_MAMBER sel_b_member, int sel_m_list)
    {
        (sel_battle_member, sel_member_list, Refine_char_knd) = (sel_b_member, sel_m_list, CHAR_KND_battle.None);
        StartUp(selecting: false, fusing: false, "枠を選び、入れるユニットを押してください");
    }

    public void Click_Cancel_Button()
    {
        // Formation mode closes only if COME_Unit_Formation_List_flag is set. Otherwise the press
        // does nothing.
        if (Sel_Unit_flag) Sel_END_Reflesh_flag = true;
        else if (fusion_flag) EndFusionPick();
        else if (COME_Unit_Formation_List_flag) Unit_Formation_Window.reflash_formation_list_flag = true;
        else return;
        Active = COME_Unit_Formation_List_flag = false;
    }

    /// <summary>
    /// Tiles follow a scroll at once as well as in each frame. The second call costs little, since
    /// FollowScroll skips rows that are already in place.
    /// </summary>
    protected override void OnCreated() => Scroll_View.Moved += FollowScroll;

    protected override void OnFrame()
    {
        if (Flags.Take(ref Sel_Unit_Refash_flag)) Sel_NUM_Frame.Text = $"{Sel_unit_ID.Count(id => id != NoId)}/{Sel_Unit_max_num}";
        if (Flags.Take(ref Reflash_Refine_flag)) Calc_Refine();
        if (Flags.Take(ref Reflash_Sort_flag)) Sort_Calc();
        // Both steps above raise this flag, so a filter and a sort in the same frame share one
        // tidy.
        if (Flags.Take(ref Tidy_Reflesh_flag)) Tidy_frame();
        // The single | evaluates both sides, so both flags are taken. With || the second would
        // stay up and cause another redraw in the next frame.
        if (Flags.Take(ref Reflash_sel_frame_flag) | Flags.Take(ref Reflash_frame_detail_flag)) RedrawTiles();
        if (Flags.Take(ref status_window_flag)) OpenStatusWindow();
        FollowScroll();
    }

    void StartUp(bool selecting, bool fusing, string hint)
    {
        (Sel_Unit_flag, fusion_flag, sel_unit_edit) = (selecting, fusing, 0);
        Reflash_Refine_flag = Reflash_Sort_flag = Reflash_sel_frame_flag = Sel_Unit_Refash_flag = true;
        Hint.Text = $"{hint}\n長押しでステータスを表示";
        Sel_NUM_Frame.Active = selecting;
        SetupList();
        SetupEdit(!selecting && !fusing);
        Active = true;
    }

    void SetupEdit(bool edit_flag)
    {
        Formation_view_obj.Active = formation_edit_flag = edit_flag;
        UnitListLayout.FitGrid(this, underStrip: edit_flag);
        // Outside formation mode there are no slots, so RedrawTiles never reads the edited
        // formation.
        unit_edit_list = UnitListLayout.FillStrip(Formation_view_obj, edit_flag ? (int)sel_battle_member : 0);
    }

    void RedrawTiles()
    {
        // Grid tiles are only marked as stale here. FollowScroll, at the end of OnFrame, fills
        // them again.
        ForgetTiles();
        foreach (var (slot, tile) in unit_edit_list.Index()) tile.SetUp(UNIT_LIST_ID(EditedFormation[slot]), slot);
    }

    void OpenStatusWindow()
    {
        // The window gets the units in the order of the grid, filtered and sorted.
        Status_Window.unit_list = [.. ShownUnits.Select(unit => unit.ID)];
        Status_Window.unit_list_index = Status_Window.unit_list.IndexOf(status_window_unit_ID);
        Status_window_obj.Setup_window(status_window_unit_ID, friend_flag: true);
    }

    static void EndFusionPick()
    {
        Unit_Fusion.Reflesh_Fusion_list_flag = Unit_Fusion.Reflesh_Result_unit_flag = true;
        Unit_Fusion.Fusion_list_Failsafe();
    }
}
