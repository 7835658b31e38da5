using System.Diagnostics;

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
