namespace Veltria.Platform;

public enum LogLevel { Info, Warning, Error }

/// <param name="Escaped">The exception, when it escaped from a callback.</param>
public readonly record struct LogEntry(LogLevel Level, string Text, Exception? Escaped = null);

/// <summary>The game's log. The window sends it to a file; the driver keeps it for tests to read.</summary>
public static class Log
{
    public static Action<LogEntry> Sink { get; set; } = entry => Console.Error.WriteLine(entry.Text);

    public static void Info(string text) => Sink(new(LogLevel.Info, text));

    public static void Warning(string text) => Sink(new(LogLevel.Warning, text));

    public static void Error(string text) => Sink(new(LogLevel.Error, text));

    internal static void Escaped(Exception error) => Sink(new(LogLevel.Error, error.ToString(), error));
}
