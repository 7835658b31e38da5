namespace Veltria.Game;

/// <summary>Fades its object in whenever it is shown.</summary>
public sealed class Appear : Component
{
    const float Length = 0.12f;

    protected override void OnShown() => Object.Alpha = 0.2f;

    protected override void OnFrame() => Object.Alpha = MathF.Min(1, Object.Alpha + Time.UnscaledDelta / Length);
}
