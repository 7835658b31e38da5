namespace Veltria.Platform;

/// <summary>
/// An emitter's own source of chance. Every emitter draws the same numbers, those of a generator seeded with 1, so that effects neither
/// disturb the game's dice nor differ between two runs; the first of them are drawn once for all emitters, as far as any has needed
/// them, and only one that plays long enough to use them all up gets a generator of its own, wound on to where they end.
/// </summary>
sealed class SparkDice
{
    const int Seed = 1;

    /// <summary>Enough for a few seconds of the busiest effect.</summary>
    const int Shared = 1 << 14;

    static readonly Random Source = new(Seed);
    static int[] first = [];

    int next;
    Random? own;

    /// <summary>In [0, 1).</summary>
    public float NextSingle() => (float)Sample();

    /// <summary>In [0, <paramref name="below"/>).</summary>
    public int Next(int below) => (int)(Sample() * below);

    double Sample()
    {
        if (next == first.Length && next < Shared) DrawMore();
        return (next < Shared ? first[next++] : Own().Next()) * (1.0 / int.MaxValue);
    }

    static void DrawMore()
    {
        var drawn = new int[Math.Clamp(2 * first.Length, 256, Shared)];
        first.CopyTo(drawn, 0);
        for (var i = first.Length; i < drawn.Length; i++) drawn[i] = Source.Next();
        first = drawn;
    }

    Random Own()
    {
        if (own is null)
        {
            own = new Random(Seed);
            for (var i = 0; i < Shared; i++) own.Next();
        }

        return own;
    }
}
