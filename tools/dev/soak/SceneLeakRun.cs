/*
 * Loads and draws every scene of the tour in order, and compares the heap before and after the
 * measured rounds. Two unmeasured rounds come first, so that what a scene keeps from its first
 * visits is already in the baseline.
 */
using Veltria.Driver;
using Veltria.Game;

namespace Veltria.Dev;

/// <summary>Goes round and round the scenes, drawing each. The heap must not grow.</summary>
static class SceneLeakRun
{
    const double MostGrowthMegabytes = 2;

    static readonly string[] Tour =
        [GameScenes.Cafe, GameScenes.Story, GameScenes.Battle, GameScenes.Assembly, GameScenes.Shop, GameScenes.Gacha, GameScenes.Config, GameScenes.Title];

    public static string Run(int changes, int seed)
    {
        using var game = new HeadlessGame(seed: seed).MakeLateGame();
        // Only whole rounds are run: 200 changes make 25 rounds of 8, 20 make 2, and fewer than 8
        // still make one.
        var rounds = Math.Max(1, changes / Tour.Length);
        GoRound(game, 2);
        var heap = Soak.HeapMegabytes();
        GoRound(game, rounds);
        var growth = Soak.HeapMegabytes() - heap;
        Soak.Require(growth < MostGrowthMegabytes, $"The heap grew by {growth:0.0} MB.");
        return $"{rounds * Tour.Length} scene changes; the heap changed by {Soak.Signed(growth)} MB";
    }

    static void GoRound(HeadlessGame game, int rounds)
    {
        foreach (var scene in Enumerable.Repeat(Tour, rounds).SelectMany(tour => tour))
        {
            game.Load(scene);
            game.Shot(Path.Combine(game.DataFolder, "scene.png"), width: 320);
        }
    }
}
