namespace Veltria.Platform;

/// <summary>
/// Keeps a second copy of the game from overwriting the first one's save. The system lets go of it however the process ends.
/// </summary>
static class InstanceLock
{
    // What a refused lock is called on Linux, macOS and Windows.
    static readonly int[] heldElsewhere = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Null where the folder cannot be written: no save can be overwritten there either.</summary>
    public static IDisposable? Take(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            return File.OpenHandle(Path.Join(dataFolder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (heldElsewhere.Contains(error.HResult))
        {
            throw new StartupException("The game is already running.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data folder cannot be written: {error.Message}");
            return null;
        }
    }
}
