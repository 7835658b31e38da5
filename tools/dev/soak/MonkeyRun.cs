using Veltria.Driver;
using Veltria.Game;

namespace Veltria.Dev;

/// <summary>Random pointer actions over all scenes, from fresh and late-game saves in turn.</summary>
static class MonkeyRun
{
    const int ActionsInAGame = 2000;
    const int ActionsInAVisit = 250;

    public static string Run(int actions, int seed)
    {
        HashSet<string> visited = [];
        for (var done = 0; done < actions; done += ActionsInAGame, seed++)
            Soak.Round(seed, () => Play(Math.Min(ActionsInAGame, actions - done), seed, visited));
        return $"{actions:#,0} actions in {visited.Count} scenes";
    }

    static void Play(int actions, int seed, HashSet<string> visited)
    {
        using var game = new HeadlessGame(seed: seed);
        if (seed % 2 == 0) game.MakeLateGame();
        var random = new Random(seed);
        var monkey = new Monkey(game, random);
        for (var done = 1; done <= actions; done++)
        {
            monkey.Act();
            visited.Add(Scenes.CurrentPath);
            if (done % ActionsInAVisit != 0 && done < actions) continue;

            monkey.FindTheWayOut();
            Soak.Require(!Complains(game, "Missing resource", out var missing), missing);
            game.Settle();
            game.Load(SceneChanger.PathOf((SceneChanger.SCENE_KND)random.Next(1, 6)));
        }

        game.Close();
        var before = Holdings();
        game.Launch();
        Soak.Require(!Complains(game, "Could not", out var trouble), trouble);
        Soak.Require(Holdings() == before, $"{before} was saved, but {Holdings()} was loaded.");
    }

    static string Holdings() => $"{(SAVE_DAT_scr.MONEY, SAVE_DAT_scr.GEM, SAVE_DAT_scr.CAFE_NAME, SAVE_DAT_scr.UNIT_LIST.Count, SAVE_DAT_scr.WORKER_LIST.Count)}";

    static bool Complains(HeadlessGame game, string words, out string complaint) =>
        (complaint = game.Logged.Select(entry => entry.Text).FirstOrDefault(text => text.StartsWith(words, StringComparison.Ordinal), "")) != "";
}
