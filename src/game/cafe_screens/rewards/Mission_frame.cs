/*
 * Fills one mission row and keeps its time limit current. OnCreated writes the progress once, and
 * OnFrame refreshes the limit while the prize is uncollected; a claim shows up because
 * Mission_main rebuilds the list. Clicks are passed to Mission_main with the mission's index.
 */
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

/// <summary>One row of the missions window.</summary>
/// <param name="isTimed">A daily or weekly mission.</param>
sealed class Mission_frame(Mission_main window, int index_NUM, MISSION_DAT_T mission_dat, MISSION_SAVE_T mission_save, bool isTimed)
    : Component
{
    public Label Limit_text = null!, Complete_text = null!;
    public Gauge Complete_gauge = null!;
    public SceneObject Get_frame = null!, LimitOut_frame = null!;

    readonly Latest<TimeSpan> shown = new();

    /// <summary>
    /// Missions without a time limit never expire, and their Limit is not read.
    /// </summary>
    bool IsExpired => isTimed && mission_save.Limit.HasPassed();

    public void Click()
    {
        // The completion flag is read at the click, so the dialog can tell of progress made since
        // the row was drawn.
        if (!mission_save.get_flag && !IsExpired)
            window.Open_Info_Window(index_NUM, mission_save.complete_flag);
    }

    protected override void OnCreated()
    {
        if (mission_save.complete_flag)
        {
            (Complete_text.Text, Complete_text.Color) = ("達成済み", Color.Yellow);
            (Complete_gauge.Value, Complete_gauge.Bar.Color) = (1, Theme.Warning);
        }
        else
        {
            Complete_text.Text = $"{mission_save.cnt:#,0}/{mission_dat.goal_cnt:#,0}";
            // The cast comes before the division so that whole numbers still give a fraction: 3 of
            // 4 fills 0.75 of the gauge.
            Complete_gauge.Value = (float)mission_save.cnt / mission_dat.goal_cnt;
        }

        Set_LimitTime_text();
    }

    protected override void OnFrame()
    {
        if (isTimed && !mission_save.get_flag && shown.Changed(mission_save.Limit.Left()))
            Set_LimitTime_text();
    }

    void Set_LimitTime_text()
    {
        Get_frame.Active = mission_save.get_flag;
        LimitOut_frame.Active = IsExpired;
        Limit_text.Text = isTimed ? Deadline.Describe(mission_save.Limit.Left()) : "無期限";
        Limit_text.Warn(IsExpired);
    }
}
