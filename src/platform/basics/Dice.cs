namespace Veltria.Platform;

/// <summary>The random source of the game's rules. Purely visual randomness stays out of it, so that a seed replays.</summary>
public static class Dice
{
    public static Random Source { get; set; } = new();

    /// <summary>A whole number in [min, max); <paramref name="min"/> when that range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A real number in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)Source.NextDouble();
}
