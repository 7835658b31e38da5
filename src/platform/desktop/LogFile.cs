using System.Text;

namespace Veltria.Platform;

/// <summary>Writes the log to standard error and to a file. A full file becomes the ".old" one, so there are never more than two.</summary>
sealed class LogFile(string path, int sizeLimit = 512 * 1024)
{
    readonly Lock writing = new();

    public void Write(LogEntry entry)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry.Level}: {entry.Text}";
        lock (writing)
        {
            Console.Error.WriteLine(line);
            try
            {
                Append(Encoding.UTF8.GetBytes(line + Environment.NewLine));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full or read-only disk must not stop the game, and standard error has the line.
            }
        }
    }

    void Append(byte[] line)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > sizeLimit)
            file.MoveTo(path + ".old", overwrite: true);
        File.AppendAllBytes(path, line);
    }
}
