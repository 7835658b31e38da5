using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Veltria.Platform;

/// <summary>Runs a game in a window until it is closed.</summary>
/// <param name="folderName">Its data folder: a name inside the system's per-user one, or a full path.</param>
/// <param name="iconPath">A resource path.</param>
public sealed class Desktop(string title, string folderName, string iconPath)
{
    /// <summary>Called after each frame that was shown; returning false closes the game.</summary>
    internal Func<bool>? AfterFrame { get; init; }

    string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), folderName);

    /// <summary>Returns the process's exit code.</summary>
    public int Run(IGame game)
    {
        try
        {
            using var instance = InstanceLock.Take(DataFolder);
            Log.Sink = new LogFile(Path.Join(DataFolder, "game.log")).Write;
            KeptPictures.Folder = Path.Join(DataFolder, "Pictures");
            Play(game);
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            // On Linux the game is started from a terminal; elsewhere nobody would see the line.
            if (!OperatingSystem.IsLinux()) ShowBox(failure.Message);
            return 1;
        }
    }

    /// <summary>Seeds the game's dice from <c>VELTRIA_SEED</c>, or else from the clock, so that a run's chances and looks can be played again.</summary>
    static int SeedDice()
    {
        var given = Environment.GetEnvironmentVariable("VELTRIA_SEED");
        var seed = int.TryParse(given, NumberStyles.Integer, CultureInfo.InvariantCulture, out var chosen) ? chosen : Environment.TickCount;
        Dice.Seed(seed);
        return seed;
    }

    void Play(IGame game)
    {
        using var signals = new CloseSignals();
        var seed = SeedDice();
        // The font search, the save and the first pictures are all slow, so they run beside the window's creation.
        var font = Task.Run(() => Font.Japanese);
        var started = Task.Run(() => new Engine(RealHost(), game, buildScene: false));
        var icon = Task.Run(() => ReadFirstPictures(game.FirstPictures, iconPath));
        using var window = new Window(title);
        using var audio = new AudioDevice();
        font.GetAwaiter().GetResult();
        var engine = started.GetAwaiter().GetResult();
        // Only once the game has started: one that cannot says so in a line of its own.
        Log.Info($"Seed: {seed.ToString(CultureInfo.InvariantCulture)}");
        icon.ContinueWith(_ => engine.Post(() => window.SetIcon(icon.Result)));

        try
        {
            Loop(engine, window, signals);
        }
        finally
        {
            engine.Close();
        }
    }

    void Loop(Engine engine, Window window, CloseSignals signals)
    {
        var events = new WindowEvents(window, engine.Input);
        var pacer = new FramePacer(TimeProvider.System, Thread.Sleep);
        var scene = "";
        while (!events.CloseRequested && !signals.Received)
        {
            var seconds = pacer.Wait();
            events.Pump();
            engine.Tick(seconds);
            if (scene != Scenes.CurrentPath) Log.Info($"Scene: {scene = Scenes.CurrentPath}");
            if (!window.CanBeSeen) continue;
            engine.Draw(window.BeginFrame(), window.Viewport);
            window.Present();
            if (AfterFrame?.Invoke() == false) break;
        }
    }

    /// <param name="paths">The slowest first, so that it is begun first.</param>
    /// <returns>The window's icon, which is read last.</returns>
    static Sprite ReadFirstPictures(IEnumerable<string> paths, string iconPath)
    {
        // The rigs are needed only by the pictures of figures, which wait for them while the others are parsed.
        Task.Run(Cast.ReadAhead);
        Parallel.ForEach(paths, path => Assets.ReadAhead(path)?.PrepareEarly());
        return Assets.ReadAhead(iconPath)!;
    }

    Host RealHost() => new()
    {
        DataFolder = DataFolder,
        Settings = Settings.Load(),
        Clock = new SleepAwareClock(),
        ReadBattery = ReadBattery,
    };

    static unsafe Battery ReadBattery()
    {
        int percent;
        var status = SDL_GetPowerInfo(null, &percent) switch
        {
            SDL_PowerState.SDL_POWERSTATE_CHARGING => BatteryStatus.Charging,
            SDL_PowerState.SDL_POWERSTATE_ON_BATTERY => BatteryStatus.Discharging,
            SDL_PowerState.SDL_POWERSTATE_CHARGED => BatteryStatus.Full,
            _ => BatteryStatus.Unknown,
        };
        return new(percent < 0 ? -1 : percent / 100f, status);
    }

    unsafe void ShowBox(string message) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}
