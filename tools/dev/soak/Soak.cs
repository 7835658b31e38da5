using System.Diagnostics;
using System.Globalization;
using Veltria.Driver;

namespace Veltria.Dev;

/// <summary>Long seeded runs that try to break the game. Each throws a <see cref="DriverException"/> when it succeeds in that.</summary>
public static class Soak
{
    /// <summary>Each run takes an amount and a seed, and says what it did.</summary>
    public static readonly IReadOnlyDictionary<string, (int FullAmount, Func<int, int, string> Run)> Runs = new Dictionary<string, (int, Func<int, int, string>)>
    {
        ["monkey"] = (1_000_000, MonkeyRun.Run),
        ["kills"] = (200, KillRun.Run),
        ["damage"] = (1000, DamageRun.Run),
        ["day"] = (24 * 60, LongDayRun.Run),
        ["scenes"] = (200, SceneLeakRun.Run),
    };

    /// <param name="arguments">[RUN [AMOUNT [SEED]]]; without any, every run at full length.</param>
    public static int Command(string[] arguments)
    {
        var chosen = Runs.Where(run => arguments.Length == 0 || run.Key == arguments[0]).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"The runs are: {string.Join(", ", Runs.Keys)}.");
            return 2;
        }

        var failures = 0;
        foreach (var (name, (fullAmount, run)) in chosen)
        {
            var watch = Stopwatch.StartNew();
            try
            {
                Console.WriteLine($"{name}: {run(Number(1) ?? fullAmount, Number(2) ?? 1)} ({watch.Elapsed.TotalSeconds:0} s)");
            }
            catch (DriverException failure)
            {
                Console.WriteLine($"{name} FAILED: {failure.Message}");
                failures++;
            }
        }

        return failures == 0 ? 0 : 1;

        int? Number(int index) => index < arguments.Length ? int.Parse(arguments[index]) : null;
    }

    internal static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new DriverException(otherwise);
    }

    /// <summary>Runs one round, naming its seed if it fails so that it can be run again alone.</summary>
    internal static void Round(int seed, Action round)
    {
        try
        {
            round();
        }
        catch (DriverException failure)
        {
            throw new DriverException($"with seed {seed}: {failure.Message}", failure);
        }
    }

    /// <summary>A change to one decimal with its sign, and a change too small to show as plain zero rather than "-+0.0".</summary>
    internal static string Signed(double change) => Math.Round(change, 1) is var shown && shown != 0 ? shown.ToString("+0.0;-0.0", CultureInfo.InvariantCulture) : "0.0";

    internal static double HeapMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / 1e6;
}
