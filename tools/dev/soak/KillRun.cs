using System.Diagnostics;
using Veltria.Driver;
using Veltria.Game;

namespace Veltria.Dev;

/// <summary>Kills the game in its real window at random moments of cafe play, and measures what the save has lost.</summary>
static class KillRun
{
    /// <summary>The autosave's second, and the frame in which it falls due, which on a busy machine can hold several steps.</summary>
    const int MostStepsLost = Time.StepsPerSecond + 20;

    public static string Run(int kills, int seed)
    {
        var home = Directory.CreateTempSubdirectory("veltria-");
        try
        {
            using var game = new HeadlessGame(Path.Combine(home.FullName, "VeltriaCafe"), DateTime.Now, seed);
            var random = new Random(seed);
            var worst = 0;
            game.MakeLateGame();
            for (var i = 0; i < kills; i++)
            {
                game.Clock.Now = DateTime.Now;
                game.OpenCafe();
                SAVE_DAT_scr.GEM = 0;
                game.Close();

                var played = PlayUntilKilled(home.FullName, TimeSpan.FromSeconds(random.NextDouble() * 2.5));
                game.Launch();
                Soak.Require(!game.Logged.Any(entry => entry.Text.StartsWith("Could not", StringComparison.Ordinal)), "The save did not load.");
                worst = Math.Max(worst, played - SAVE_DAT_scr.GEM);
                Soak.Require(worst <= MostStepsLost && SAVE_DAT_scr.CAFE_LV >= 60, $"{worst} steps of play were lost.");
            }

            return $"{kills} kills; every save loaded, and at most {(double)worst / Time.StepsPerSecond:0.00} s of play was lost";
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>The other side: the game in its window, opened on the cafe.</summary>
    public static int BeVictim() => new Desktop(VeltriaGame.Title, "VeltriaCafe", "Img/Theme/app_icon").Run(new Victim());

    /// <returns>The steps that it had played.</returns>
    static int PlayUntilKilled(string home, TimeSpan time)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KillRun).Assembly.Location, "soak-victim"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["XDG_DATA_HOME"], start.Environment["SDL_AUDIO_DRIVER"]) = (home, "dummy");
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var first = process.StandardOutput.ReadLineAsync();
        if (first.Wait(TimeSpan.FromSeconds(60))) Thread.Sleep(time);
        process.Kill();
        process.WaitForExit();
        Soak.Require(first.Result is not null, $"The cafe did not run: {errors.Result}");
        return int.Parse($"{first.Result}\n{process.StandardOutput.ReadToEnd()}".TrimEnd().Split('\n')[^1]);
    }

    /// <summary>Earns a gem on every step and says so, which leaves a count of the steps in the save.</summary>
    sealed class Victim : Component, IGame
    {
        readonly VeltriaGame game = new();

        void IGame.Start()
        {
            game.Start();
            Scenes.Persistent.AddChild(this.On("Victim"));
            Scenes.Load(GameScenes.Cafe);
        }

        public SceneObject BuildScene(string path) => game.BuildScene(path);

        public void Close() => game.Close();

        protected override void OnStep() => Console.WriteLine(++SAVE_DAT_scr.GEM);
    }
}
