namespace Veltria.Platform;

// Delete this file when the engine and the resource loader arrive.
// The engine calls Audio.Reset() when it is made and Audio.Advance(realSeconds) at the start of every tick.
public static partial class Assets
{
    internal static string? FindFile(string path, string extension) => File.Exists(path + extension) ? path + extension : null;
}

public sealed class Engine
{
    public static void Post(Action action) => action();
}
