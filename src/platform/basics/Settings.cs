using System.Text.Json;

namespace Veltria.Platform;

/// <summary>The contents of settings.json.</summary>
public sealed record Settings(string SaveKey = "", string SaveIv = "", string ServerDateEndpoint = "")
{
    /// <summary>The file beside the program.</summary>
    public static Settings Load() => Load(Path.Join(AppContext.BaseDirectory, "settings.json"));

    internal static Settings Load(string file)
    {
        try
        {
            // Loading the save waits for this, and a serializer is slow to set up.
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            return new(Text(nameof(SaveKey)), Text(nameof(SaveIv)), Text(nameof(ServerDateEndpoint)));

            string Text(string name) =>
                json.RootElement.TryGetProperty(name, out var text) ? text.GetString() ?? throw new JsonException() : "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            throw new StartupException($"The settings in {file} cannot be read.", error);
        }
    }
}
