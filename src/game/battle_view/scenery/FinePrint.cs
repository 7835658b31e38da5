namespace Veltria.Game;

/// <summary>Shows the labels below it only while the camera is close enough for them to be read.</summary>
sealed class FinePrint : Component
{
    const float WidestView = 16;

    bool shown = true;

    protected override void OnFrame()
    {
        if (shown == Camera.Main.FieldOfView <= WidestView) return;
        shown = !shown;
        foreach (var label in Object.Below<Label>()) label.Active = shown;
    }
}
