namespace Veltria.Game.Tests;

/// <summary>Every percent roll comes out the same, and so does every variation: 0 is its low end and 1 its high end.</summary>
sealed class LoadedDice(int roll, double variation = 0.5) : Random
{
    public override int Next(int minValue, int maxValue) => Math.Clamp(roll, minValue, maxValue - 1);

    public override double NextDouble() => variation;
}
