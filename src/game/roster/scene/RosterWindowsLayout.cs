namespace Veltria.Game;

/// <summary>The formation window, the unit list over it and the status window over that, for any scene that offers parties.</summary>
public static class RosterWindowsLayout
{
    /// <param name="startBattle">What the formation window's start button does.</param>
    public static SceneObject Build(out Unit_Formation_Window formations, Action? startBattle = null)
    {
        var list = UnitListLayout.Build();
        formations = UnitFormationLayout.Build(list, startBattle);
        return new SceneObject("Windows", formations, list, list.Status_window_obj = StatusWindowLayout.Build());
    }
}
