namespace Veltria.Platform;

/// <summary>Rotations from angles in degrees.</summary>
public static class Turn
{
    /// <summary>Turns about z (anticlockwise on screen), then about x (the top leans away), then about y.</summary>
    public static Quaternion Degrees(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.RadiansPerDegree, x * Maths.RadiansPerDegree, z * Maths.RadiansPerDegree);
}
