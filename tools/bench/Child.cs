using System.Diagnostics;
using System.Text.Json;

namespace Veltria.Bench;

/// <summary>This program run again, with a temporary folder of its own that also takes its saves.</summary>
sealed class Child : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltria-bench-");
    readonly Process process;

    public Child(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true };
        start.Environment["TMPDIR"] = start.Environment["TMP"] = start.Environment["XDG_DATA_HOME"] = folder.FullName;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = Process.Start(start)!;
    }

    /// <summary>Runs the program again with these arguments, and reads what its last line of output gives.</summary>
    public static T Result<T>(params string[] arguments)
    {
        using var child = new Child(arguments);
        return JsonSerializer.Deserialize<T>(child.LastLine() ?? throw new InvalidOperationException("The game crashed."))!;
    }

    public string? NextLine() => process.StandardOutput.ReadLine();

    /// <summary>Waits for the end; null if the child failed.</summary>
    public string? LastLine()
    {
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.TrimEnd().Split('\n')[^1] : null;
    }

    public void Dispose()
    {
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }
}
