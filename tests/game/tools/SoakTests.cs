using Veltria.Dev;

namespace Veltria.Game.Tests;

/// <summary>A short run of each soak. The one that kills the real window is in tests/window/check.</summary>
public class SoakTests
{
    [Theory]
    [InlineData("monkey", 4000)]
    [InlineData("damage", 16)]
    [InlineData("day", 12)]
    [InlineData("scenes", 16)]
    public void The_game_survives(string run, int amount) => Soak.Runs[run].Run(amount, 1);
}
