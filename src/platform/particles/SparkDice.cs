namespace Veltria.Platform;

/// <summary>
/// An emitter's own source of chance. The sparks of every burst are drawn from one long run of numbers, and each burst starts at a
/// place of its own in it, which it takes from the look's dice (<see cref="Dice.Look"/>) as it begins: two bursts of one effect then
/// scatter apart, the same seed draws every burst again as it was, and no spark ever changes a roll of the game's rules.
/// </summary>
sealed class SparkDice
{
    const ulong Step = 0x9E3779B97F4A7C15;

    ulong place;

    /// <summary>Goes to a new place in the run, for a burst that begins.</summary>
    public void Begin() => place = (ulong)Dice.Look.NextInt64();

    /// <summary>In [0, 1).</summary>
    public float NextSingle() => (Draw() >> 40) * (1f / (1 << 24));

    /// <summary>In [0, <paramref name="below"/>).</summary>
    public int Next(int below) => (int)(((Draw() >> 32) * (ulong)below) >> 32);

    /// <summary>The number at the next place of the run, well mixed, so that neighbouring places give unrelated numbers.</summary>
    ulong Draw()
    {
        var z = place += Step;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
