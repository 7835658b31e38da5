/*
 * Supplies the base tween with the main camera's field of view as its output.
 */
namespace Veltria.Game;

/// <summary>Tweens the main camera's field of view.</summary>
public sealed class Camera_Liner : Tween<float>
{
    protected override float Output { get => Camera.Main.FieldOfView; set => Camera.Main.FieldOfView = value; }

    protected override float Blend(float from, float to, float share) => Maths.Blend(from, to, share);

    protected override void OnCreated()
    {
        base.OnCreated();
        // The base zeroes time, so OnShown arrives at once; without this it would set the view to
        // 0.
        startPosition = endPosition = Output;
    }
}
