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
            var options = new JsonSerializerOptions(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };
            return JsonSerializer.Deserialize<Settings>(File.ReadAllText(file), options) ?? throw new JsonException();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new StartupException($"The settings in {file} cannot be read.", error);
        }
    }
}
