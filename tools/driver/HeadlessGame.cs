using System.Runtime.CompilerServices;
using Veltria.Game;

namespace Veltria.Driver;

/// <summary>The real game without a window, on a simulated clock. It runs only when told to and draws only when asked.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    public static readonly DateTime DefaultDate = new(2026, 3, 4, 10, 0, 0);

    readonly List<LogEntry> log = [];
    readonly bool ownsFolder;
    Exception? escaped;
    long frames;
    bool running;

    /// <param name="dataFolder">The folder that holds "SaveData"; without one, a temporary folder that goes with the game.</param>
    public HeadlessGame(string? dataFolder = null, DateTime? date = null, int seed = 1, Settings? settings = null)
    {
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("veltria-").FullName;
        Clock = new(date ?? DefaultDate);
        Settings = settings ?? ShippedSettings;
        Dice.Seed(seed);
        Launch();
    }

    public static Settings ShippedSettings { get; } = Settings.Load();

    public string DataFolder { get; }
    public Settings Settings { get; }
    public SimulatedClock Clock { get; }

    /// <summary>What the next launch takes the machine for.</summary>
    public PlatformKind Platform { get; set; } = PlatformKind.Linux;

    public Battery Battery { get; set; } = new(-1, BatteryStatus.Unknown);

    /// <summary>How the next launch runs background work: at once, unless told otherwise, so that a test finds it done.</summary>
    public Func<Action, Task> RunBehind { get; set; } = static work =>
    {
        work();
        return Task.CompletedTask;
    };

    public Engine Engine { get; private set; } = null!;

    /// <summary>The latest entries of the game's log.</summary>
    public IReadOnlyList<LogEntry> Logged => log;

    /// <summary>Is handed the work of each frame to run, so that a benchmark can time it and show the outcome.</summary>
    public Action<Action> FrameRunner { get; set; } = static frame => frame();

    /// <summary>Starts the game on what the data folder holds, as a new process would.</summary>
    public void Launch()
    {
        Log.Sink = Record;
        StaticState.Reset();
        var host = new Host
        {
            DataFolder = DataFolder,
            Settings = Settings,
            Clock = Clock,
            Platform = Platform,
            ReadBattery = () => Battery,
            RunBehind = RunBehind,
        };
        Engine = new(host, new VeltriaGame());
        running = true;
        Settle();
    }

    /// <summary>Closes the game as the window's close button does.</summary>
    public void Close()
    {
        if (!running) return;
        running = false;
        Engine.Close();
        ThrowIfEscaped();
    }

    /// <summary>Ends the game without warning, as a crash or a power cut would.</summary>
    public void Kill() => running = false;

    /// <summary>Closes the game, unless it was killed, lets time pass, and starts it again at the title.</summary>
    public void Restart(TimeSpan after = default)
    {
        Close();
        Clock.Advance(after);
        Launch();
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // A sixtieth of a second is no whole number of ticks; counting from the first frame keeps the clock from drifting.
            Clock.Advance(TimeSpan.FromTicks(TicksAt(++frames) - TicksAt(frames - 1)));
            FrameRunner(static () => Engine.Current.Tick(1.0 / Time.StepsPerSecond));
            ThrowIfEscaped();
        }

        static long TicksAt(long frame) => frame * TimeSpan.TicksPerSecond / Time.StepsPerSecond;
    }

    /// <summary>One frame that takes this long, as on a machine that stutters.</summary>
    public void RunLongFrame(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Engine.Tick(seconds);
        ThrowIfEscaped();
    }

    public void Wait(double seconds) => RunFrames((int)Math.Round(seconds * Time.StepsPerSecond));

    /// <returns>The seconds that it took.</returns>
    public double WaitUntil(Func<bool> condition, double timeout = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0; waited <= timeout * Time.StepsPerSecond; waited++, RunFrames(1))
            if (condition()) return (double)waited / Time.StepsPerSecond;
        throw new DriverException($"Still false after {timeout} s: {what}\nOn screen: {string.Join(" | ", VisibleTexts)}");
    }

    /// <summary>Waits until no fade or loading screen is up.</summary>
    public void Settle()
    {
        RunFrames(1);
        WaitUntil(() => !SceneChanger.IsBusy, 10);
    }

    /// <summary>Changes scene as the menu would, and waits for the reveal.</summary>
    public void GoTo(SceneChanger.SCENE_KND scene)
    {
        // The battle and the gacha's presentation carry no changer.
        if (Scenes.Current.Below<SceneChanger>().Any()) SceneChanger.Changer_Scene(scene);
        else Scenes.Load(SceneChanger.PathOf(scene));
        Settle();
    }

    /// <summary>Loads one of <see cref="GameScenes"/> directly.</summary>
    public void Load(string scenePath)
    {
        Scenes.Load(scenePath);
        Settle();
    }

    /// <summary>The scene's first component of a type, hidden ones included.</summary>
    public T Find<T>() where T : class =>
        Scenes.Current.Below<T>().FirstOrDefault() ?? throw new DriverException($"The scene has no {typeof(T).Name}.");

    /// <summary>Replaces a text asset, or adds one, for as long as this game lasts.</summary>
    public void ProvideText(string path, string text) => ProvideFile($"{path}.csv", text);

    /// <summary>Replaces a file of the content folder, or adds one, for as long as this game lasts.</summary>
    /// <param name="file">The file's path in the content folder, with its extension.</param>
    public void ProvideFile(string file, string text)
    {
        var provided = new FileInfo(Path.Combine(DataFolder, "content", file));
        provided.Directory!.Create();
        File.WriteAllText(provided.FullName, text);
        Assets.Overlay(Path.Combine(DataFolder, "content"));
    }

    public void Dispose()
    {
        Kill();
        Assets.Overlay();
        if (ownsFolder && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }

    void Record(LogEntry entry)
    {
        if (log.Count == 2000) log.RemoveRange(0, 1000);
        log.Add(entry);
        escaped ??= entry.Escaped;
    }

    void ThrowIfEscaped()
    {
        if (escaped is not { } error) return;
        escaped = null;
        throw new DriverException($"An error escaped from the game: {error}", error);
    }
}
