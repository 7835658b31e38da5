namespace Veltria.Platform;

/// <summary>File operations that never destroy what a file holds, even when they fail or the power does.</summary>
public static class DurableFile
{
    /// <summary>Afterwards the file holds either its old content or all of the new. Creates the folder if it is missing.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Renames a file to the first free name of the form "name.label-1", and gives that path.</summary>
    public static string MoveAside(string path, string label)
    {
        var free = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.{label}-{number}").First(name => !Path.Exists(name));
        File.Move(path, free, overwrite: false);
        return free;
    }

    /// <summary>Whether the exception is the file system's refusal rather than a fault of the program.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;
}
