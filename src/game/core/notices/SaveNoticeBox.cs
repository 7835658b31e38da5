namespace Veltria.Game;

/// <summary>Shows the waiting <see cref="SaveNotices"/> one at a time, over whichever scene is up.</summary>
sealed class SaveNoticeBox : Component
{
    SceneObject? shown;

    protected override void OnFrame()
    {
        if (shown is null && SaveNotices.Next() is { } notice)
            shown = Object.AddChild(SaveNoticeLayout.Window(notice, Dismiss));
    }

    void Dismiss()
    {
        SE_control.Set_SE(SE_control.SE_KND.BUTTON_01);
        shown?.Hidden().Destroy();
        shown = null;
    }
}
