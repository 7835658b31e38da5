namespace Veltria.Platform;

/// <summary>The random source of the game's rules. Purely visual randomness stays out of it, so that a seed replays.</summary>
public static class Dice
{
    public static Random Source { get; set; } = new();

    /// <summary>
    /// The random source of what is only seen, such as a figure's jolt when it is hit. It is seeded with the rules, and drawing from it
    /// never changes a roll of theirs.
    /// </summary>
    public static Random Look { get; private set; } = new();

    /// <summary>Seeds the rules and the look afresh, so that the same seed plays and draws the same again.</summary>
    public static void Seed(int seed) => (Source, Look) = (new(seed), new(~seed));

    /// <summary>A whole number in [min, max); <paramref name="min"/> when that range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A real number in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)Source.NextDouble();
}
