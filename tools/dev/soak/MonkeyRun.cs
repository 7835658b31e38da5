/*
 * Splits the wanted actions into separate games, each with its own seed, and plays each as a
 * series of visits to scenes. A visit ends once the monkey has found a way out and the log holds
 * no missing resource; then a random battle or scene is loaded. At the end the game is closed and
 * launched again, and the static save data must match what it was before. The tally is shared by
 * all games.
 */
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
        var tally = new Tally();
        // 5000 actions from seed 1 become games of 2000, 2000 and 1000 with seeds 1, 2 and 3. Play
        // makes a late-game save for the even ones.
        for (var done = 0; done < actions; done += ActionsInAGame, seed++)
            Soak.Round(seed, () => Play(Math.Min(ActionsInAGame, actions - done), seed, tally));
        return $"{actions:#,0} actions in {tally.Visited.Count} scenes, {tally.InOrders:#,0} of them while giving orders in battle";
    }

    static void Play(int actions, int seed, Tally tally)
    {
        using var game = new HeadlessGame(seed: seed);
        if (seed % 2 == 0) game.MakeLateGame();
        var random = new Random(seed);
        var monkey = new Monkey(game, random);
        for (var done = 1; done <= actions; done++)
        {
            monkey.Act();
            tally.Visited.Add(Scenes.CurrentPath);
            if (Monkey.InBattle(GameManager_BATTLE.BATTLE_PHASE.MAIN)) tally.InOrders++;
            // A visit ends on every 250th action and on the last, so a short final visit is
            // checked too.
            if (done % ActionsInAVisit != 0 && done < actions) continue;

            monkey.FindTheWayOut();
            Soak.Require(!Complains(game, "Missing resource", out var missing), missing);
            game.Settle();
            // Chance alone seldom gets through the story screens and the formation window.
            if (random.Next(4) == 0) StartAnyBattle(game, random);
            else game.Load(SceneChanger.PathOf((SceneChanger.SCENE_KND)random.Next(1, 6)));
        }

        game.Close();
        // Read between Close and Launch, because Launch loads the save into the same static
        // fields.
        var before = Holdings();
        game.Launch();
        Soak.Require(!Complains(game, "Could not", out var trouble), trouble);
        Soak.Require(Holdings() == before, $"{before} was saved, but {Holdings()} was loaded.");
    }

    /// <summary>Any of the stories, with a party drawn from the whole roster.</summary>
    static void StartAnyBattle(HeadlessGame game, Random random)
    {
        var stage = STORY_DAT.story_dat.Values.ElementAt(random.Next(STORY_DAT.story_dat.Count)).stage_dat;
        var roster = SAVE_DAT_scr.UNIT_LIST.DistinctBy(unit => unit.custom_name).ToArray();
        random.Shuffle(roster);
        BATTLE_DATA.Auto_battle_button_flag = false;
        // The stage's row count also limits the party; with fewer distinct names in the roster,
        // the party is smaller.
        game.StartBattle([.. roster.Take(stage.stage_size_Y)], stage.e_dat, stage.stage_size_Y);
    }

    static string Holdings() => $"{(SAVE_DAT_scr.MONEY, SAVE_DAT_scr.GEM, SAVE_DAT_scr.CAFE_NAME, SAVE_DAT_scr.UNIT_LIST.Count, SAVE_DAT_scr.WORKER_LIST.Count)}";

    static bool Complains(HeadlessGame game, string words, out string complaint) =>
        (complaint = game.Logged.Select(entry => entry.Text).FirstOrDefault(text => text.StartsWith(words, StringComparison.Ordinal), "")) != "";

    sealed class Tally
    {
        public HashSet<string> Visited { get; } = [];
        public int InOrders { get; set; }
    }
}
