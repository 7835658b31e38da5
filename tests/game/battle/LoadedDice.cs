namespace Veltria.Game.Tests;

/// <summary>Every percent roll comes out the same, and every variation in the middle.</summary>
sealed class LoadedDice(int roll) : Random
{
    public override int Next(int minValue, int maxValue) => Math.Clamp(roll, minValue, maxValue - 1);

    public override double NextDouble() => 0.5;
}
