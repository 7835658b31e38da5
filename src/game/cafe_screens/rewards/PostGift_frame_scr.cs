namespace Veltria.Game;

/// <summary>One row of the post box, counting down to its expiry.</summary>
sealed class PostGift_frame_scr(SAVE_DAT_scr.POST_BOX_T entry, Label Limit_text) : Component
{
    readonly Latest<TimeSpan> shown = new();

    protected override void OnShown() => Set_LimitTime_text();

    protected override void OnFrame() => Set_LimitTime_text();

    void Set_LimitTime_text()
    {
        var left = entry.limit_time.Left();
        if (shown.Changed(left))
            Limit_text.Text = Deadline.Describe(left);
    }
}
