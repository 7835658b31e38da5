/*
 * Runs the missions window: one tab at a time, a prize dialog for a single mission and another for
 * claiming everything on the tab. Mission_tab decides which pair of lists Page returns, and the
 * two are matched by index, so they must keep the same order and length. Both ways of claiming end
 * in Claim, which pays through Get_Item, rebuilds the rows and saves. SetUp must run when the
 * window opens, and End_Mission_Menu clears it on closing.
 */
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>Lists the missions and pays their prizes. The rows show the progress of the moment they were built.</summary>
public sealed class Mission_main : Component
{
    /// <summary>
    /// The numbers serve as indices into Tabs, so the order must match the tabs built in
    /// MissionLayout.
    /// </summary>
    public enum MISSION_TAB { DAILY, WEEKLY, NORMAL }

    internal ScrollView Scroll_View = null!;
    internal Tab[] Tabs = [];
    internal GiftWindow Gift_window_obj = null!;
    internal SceneObject ALLget_button_obj = null!, ALLget_window_obj = null!;

    MISSION_TAB Mission_tab;
    int Info_Mission_index;

    /// <summary>What the prize window told the player; the day may change before its button is pressed.</summary>
    bool Info_complete_flag;

    (List<MISSION_DAT_T> Missions, List<MISSION_SAVE_T> Progress) Page => Mission_tab switch
    {
        MISSION_TAB.DAILY => (Daily_mission_dat, DAILY_MISSION_SAVE),
        MISSION_TAB.WEEKLY => (Weekly_mission_dat, WEEKLY_MISSION_SAVE),
        _ => (Normal_mission_dat, NORMAL_MISSION_SAVE),
    };

    public static bool IsClaimable(MISSION_SAVE_T progress) => progress is { complete_flag: true, get_flag: false };

    public void SetUp() => ShowTab(MISSION_TAB.DAILY);

    public void End_Mission_Menu()
    {
        Scroll_View.Content.DestroyChildren();
        HideDialogs();
    }

    public void Click_DAILY_Tab() => ClickTab(MISSION_TAB.DAILY);

    public void Click_WEEKLY_Tab() => ClickTab(MISSION_TAB.WEEKLY);

    public void Click_NORMAL_Tab() => ClickTab(MISSION_TAB.NORMAL);

    public void Open_Info_Window(int index, bool completed)
    {
        if (Page.Missions.ElementAtOrDefault(index) is not { } Info_Mission_dat)
        {
            Log.Error("ミッションのデータが異常です");
            return;
        }

        (Info_Mission_index, Info_complete_flag) = (index, completed);
        // No count is shown in red, because whatever does not fit is posted instead of refused.
        // Showing the dialog grants nothing; the prize is paid on confirmation.
        Gift_window_obj.Show(Info_Mission_dat.text, Info_Mission_dat.prize_list, _ => false,
            completed ? "以上の報酬を受け取りました\n(所持数限界を超えたものは郵便ＢＯＸに送られます)" : "まだ条件を達成していません");
    }

    public void Click_Gift_Decition()
    {
        // Both checks are needed: the first holds to what the dialog said if the mission was
        // completed meanwhile, the second stops a claim if its progress was reset or already
        // collected.
        if (Info_complete_flag && IsClaimable(Page.Progress[Info_Mission_index]))
            Claim([Info_Mission_index]);
        else
            Set_SE(SE_KND.CANCEL_02);
        HideDialogs();
    }

    public void Click_ALLget_Button()
    {
        ALLget_window_obj.Active = true;
        Set_SE(SE_KND.COOKING_MENU_02);
    }

    /// <summary>Also collects missions whose time is up, as long as they have not been reset.</summary>
    public void Click_ALLget_window_Decition_Button()
    {
        // The filter is evaluated while Claim walks it. That is harmless to the walk, as Get_Item
        // changes only the flag of the index already chosen.
        Claim(Enumerable.Range(0, Page.Missions.Count).Where(index => IsClaimable(Page.Progress[index])));
        HideDialogs();
    }

    public void CancelClaimAll()
    {
        HideDialogs();
        Set_SE(SE_KND.CANCEL_02);
    }

    void ClickTab(MISSION_TAB tab)
    {
        ShowTab(tab);
        Set_SE(SE_KND.BUTTON_01);
    }

    void ShowTab(MISSION_TAB tab)
    {
        // Set before the list is built, since Page reads it.
        Mission_tab = tab;
        Tabs.Open((int)tab);
        HideDialogs();
        Set_Gift_List();
    }

    void HideDialogs() => Gift_window_obj.Active = ALLget_window_obj.Active = false;

    /// <summary>
    /// Sorts uncollected missions before collected ones and, among the former, claimable ones
    /// first. Ties keep their data order: with 0 collected, 1 unfinished and 2 claimable, the rows
    /// run 2, 1, 0.
    /// </summary>
    void Set_Gift_List()
    {
        var (missions, progress) = Page;
        var isTimed = Mission_tab != MISSION_TAB.NORMAL;
        var Gift_frame_list =
            from entry in progress.Index()
            orderby entry.Item.get_flag, IsClaimable(entry.Item) descending
            select MissionLayout.Mission_frame_obj(this, entry.Index, missions[entry.Index], entry.Item, isTimed);
        Scroll_View.SetRows(Gift_frame_list, GiftLayout.RowPitch);
        ALLget_button_obj.Active = progress.Exists(IsClaimable);
    }

    /// <summary>
    /// Rebuilds and saves once after the last prize, however many missions are claimed.
    /// </summary>
    void Claim(IEnumerable<int> indices)
    {
        foreach (var index in indices)
            Get_Item(index);
        Set_Gift_List();
        Save_SaveData();
        Set_SE(SE_KND.BUTTON_06);
    }

    void Get_Item(int index)
    {
        var mission = Page.Missions[index];
        foreach (var prize in mission.prize_list)
        {
            // Measured afresh for each prize, so earlier grants reduce the room. With 5 to give
            // and room for 3, the excess is 2: 3 are granted and 2 go to the post box.
            var excess = prize.Excess();
            prize.Grant(prize.num - excess);
            if (excess > 0)
                Post("ミッション報酬", $"ミッション\n[{mission.text}]\nの達成報酬です", prize.WithCount(excess));
        }

        // Marks the mission as collected, so that IsClaimable turns false and it cannot be paid
        // again.
        Page.Progress[index].get_flag = true;
    }
}
