namespace Veltria.Platform;

struct Particle
{
    /// <summary>The point that it orbits and is drawn to, in the emitter's space.</summary>
    public Vector3 Centre;

    public Vector3 Offset, Velocity;
    public float Age, Life, Size, Angle, Spin, Flutter;
    public int Shade;
}
