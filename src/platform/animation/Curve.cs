namespace Veltria.Platform;

/// <summary>Maps a progress from 0 to 1 to a blend factor.</summary>
public sealed class Curve(Func<float, float> shape)
{
    public static Curve Linear { get; } = new(t => t);
    public static Curve EaseIn { get; } = new(t => t * t);
    public static Curve EaseOut { get; } = new(t => t * (2 - t));
    public static Curve EaseInOut { get; } = new(t => t * t * (3 - 2 * t));

    /// <summary>Shoots a little past the end and settles back.</summary>
    public static Curve Overshoot { get; } = new(t => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f));

    /// <summary>A progress outside 0 to 1 counts as the nearer end.</summary>
    public float Evaluate(float progress) => shape(Maths.Clamp01(progress));
}
