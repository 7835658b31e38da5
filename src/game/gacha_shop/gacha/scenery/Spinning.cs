/*
 * Computes the angle afresh from scene time, so frame rate cannot change the speed.
 */
namespace Veltria.Game;

/// <summary>Keeps its object turning.</summary>
public sealed class Spinning(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Object.Angle = (float)(Time.SinceSceneLoad * degreesPerSecond % 360);
}
