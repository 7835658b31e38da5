namespace Veltria.Game;

/// <summary>Thins out a figure while it stands in front of the one that a close-up is about, which it would hide up to the eyes.</summary>
sealed class SeeThrough(Unit unit) : Component
{
    const float WidestCloseUp = 8, Faintest = 0.22f, FadeTime = 0.2f;

    /// <summary>How far from a unit the camera may aim and still be about it. A portrait aims a little beyond.</summary>
    const float Aside = 0.6f * Grid_Base.CellSize, Before = 0.25f * Grid_Base.CellSize, Beyond = 0.7f * Grid_Base.CellSize;

    protected override void OnFrame() =>
        Object.Alpha = Math.Clamp(Object.Alpha + (IsInTheWay() ? -Time.Delta : Time.Delta) / FadeTime, Faintest, 1);

    bool IsInTheWay()
    {
        if (Camera.Main.FieldOfView > WidestCloseUp) return false;
        var behind = unit.Grid_XY with { y = unit.Grid_XY.y + 1 };
        var miss = Camera_Control.Subject - Grid_Base.CentreOf(behind);
        return miss is { X: > -Aside and < Aside, Z: > -Before and < Beyond } && Unit_Base.LivingAt(behind) is not null;
    }
}
