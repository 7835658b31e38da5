namespace Veltria.Game;

/// <summary>A bar in a groove.</summary>
public sealed class Gauge(Picture bar) : Component
{
    public Picture Bar => bar;

    /// <summary>From 0 to 1; anything else is clamped.</summary>
    public float Value { get => bar.Fill; set => bar.Fill = value; }
}
