namespace Veltria.Game;

/// <summary>Tweens a position. Its owner copies <see cref="move_XYZ"/> to whatever is to move.</summary>
public sealed class Liner : Tween<Vector3>
{
    public Vector3 move_XYZ;

    protected override Vector3 Output { get => move_XYZ; set => move_XYZ = value; }

    /// <summary>Puts the output and both ends on one point.</summary>
    public void Pin(Vector3 position) => move_XYZ = startPosition = endPosition = position;

    protected override Vector3 Blend(Vector3 from, Vector3 to, float share) => Maths.Blend(from, to, share);
}
