/*
 * Takes one late-game session through a list of stops and reads resident memory at the end of
 * each. The stops share one game and one Stage, so whatever an earlier scene leaves in memory
 * counts in the later readings too.
 */
using static Veltria.Game.SceneChanger;

namespace Veltria.Bench;

/// <summary>A tour of the whole game with a late-game save, every frame of it drawn in the window.</summary>
sealed class Memory : Suite
{
    public override IEnumerable<Reading> Measure()
    {
        using var stage = new Stage();
        using var game = new HeadlessGame().MakeLateGame();
        Action[] tour =
        [
            () => game.OpenCafe(),
            () => game.GoTo(SCENE_KND.SHOP),
            () => game.GoTo(SCENE_KND.CONFIG),
            () => game.OpenRoster("戦闘ユニット強化", "コア強化"),
            () => DrawPrizes(game),
            () => game.Load(GameScenes.Story),
            () => game.Load(GameScenes.Talk),
            () => Fight(game),
            () => game.Load(GameScenes.Cafe),
        ];

        double most = 0;
        foreach (var visit in tour)
        {
            // Added delegates run in order, so each stop is followed by a second's wait within the
            // same Watch, and those frames are drawn as well.
            stage.Watch(game, visit + (() => game.Wait(1)));
            // Memory is sampled here only, after the wait, so this is the highest reading between
            // stops.
            most = Math.Max(most, ResidentMegabytes);
        }

        yield return new("Resident after visiting every scene", ResidentMegabytes, "MB", AtMost: 400);
        yield return new("The most in any scene on the way", most, "MB");
    }

    static void DrawPrizes(HeadlessGame game)
    {
        game.OpenGacha().PayForDraws();
        game.Wait(15);
        game.SkipToResults();
    }

    static void Fight(HeadlessGame game)
    {
        game.StartBattle();
        game.PlayTurn();
    }
}
