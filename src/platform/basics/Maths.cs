namespace Veltria.Platform;

public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;

    /// <summary>Limits a value to 0..1; not-a-number (0 / 0 in a gauge) counts as 0.</summary>
    public static float Clamp01(float value) => value > 1 ? 1 : value > 0 ? value : 0;

    /// <summary>The value <paramref name="share"/> of the way from one end to the other, never beyond either.</summary>
    public static float Blend(float from, float to, float share) => from + (to - from) * Clamp01(share);

    public static Vector3 Blend(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Clamp01(share));

    /// <summary>Wraps a value, negative ones too, into [0, length).</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;
}
