using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Veltria.Platform;

/// <summary>
/// The files under content/, by case-sensitive path without extension. A missing one gives null and is logged. Any thread may ask.
/// </summary>
public static class Assets
{
    internal static readonly JsonSerializerOptions JsonOptions = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>The ways a path can name a picture, tried in turn.</summary>
    static readonly Func<string, Sprite?>[] PictureSources =
    [
        path => TryFindFile(path, ".svg") is { } file ? SvgArt.Load(path, [file]) : null,
        PictureRecipes.Find,
        Cast.Still,
    ];

    static readonly ConcurrentDictionary<Key, Lazy<object?>> Cache = [];
    static Lazy<Dictionary<string, string>> index = new(ListFiles);

    /// <summary>Folders whose files stand in for those of content/, so that tests and tools can bring their own.</summary>
    static string[] overlays = [];

    public static string ContentFolder => field ??= LocateContent();

    // Looking names up in an index makes them case-sensitive on every disk, and keeps any path from leaving the folder.
    static Dictionary<string, string> Index => index.Value;

    public static Sprite? Sprite(string path) => OptionalSprite(path) ?? Missing<Sprite>(path);

    /// <summary>A picture that may not have been drawn: null, and nothing logged, when it is missing.</summary>
    public static Sprite? OptionalSprite(string path) =>
        Cached(path, static path => PictureSources.Select(source => source(path)).FirstOrDefault(sprite => sprite is not null));

    public static SoundClip? Sound(string path) =>
        Cached(path, static path => TryFindFile(path, ".ogg") is { } file ? new SoundClip(path, file) : null) ?? Missing<SoundClip>(path);

    public static ParticleEffect? Effect(string path) => Json<ParticleEffect>(path);

    /// <summary>A ".csv" or ".txt" file.</summary>
    public static string? Text(string path) =>
        (TryFindFile(path, ".csv") ?? TryFindFile(path, ".txt")) is { } file ? File.ReadAllText(file) : Missing<string>(path);

    /// <summary>The resource paths of the files of one kind in a folder and below it.</summary>
    public static IEnumerable<string> List(string folder, string extension) => Index.Keys
        .Where(key => key.StartsWith(folder + "/", StringComparison.Ordinal) && key.EndsWith(extension, StringComparison.Ordinal))
        .Select(key => key[..^extension.Length]).Order(StringComparer.Ordinal);

    /// <summary>Lays folders over content/ until the next call.</summary>
    public static void Overlay(params string[] folders)
    {
        if (folders.Length == 0 && overlays.Length == 0) return;
        (overlays, index) = (folders, new(ListFiles));
        Cache.Clear();
    }

    /// <summary>A sprite with its files parsed already, which is otherwise left until it is first drawn.</summary>
    internal static Sprite? ReadAhead(string path)
    {
        var sprite = Sprite(path);
        using var nowhere = new SKNoDrawCanvas(1, 1);
        sprite?.PaintOn(nowhere);
        return sprite;
    }

    internal static string? FindFile(string path, string extension) => TryFindFile(path, extension) ?? Missing<string>(path);

    internal static string? TryFindFile(string path, string extension) => Index.GetValueOrDefault(path + extension);

    /// <summary>Loads a resource once for the life of the process; a miss is remembered too.</summary>
    internal static T? Cached<T>(string path, Func<string, T?> load) where T : class =>
        (T?)Cache.GetOrAdd(new(typeof(T), path), static (key, load) => new(() => load(key.Path)), load).Value;

    internal static T? Json<T>(string path) where T : class => OptionalJson<T>(path) ?? Missing<T>(path);

    internal static T? OptionalJson<T>(string path) where T : class => Cached(path, static path =>
        TryFindFile(path, ".json") is { } file ? JsonSerializer.Deserialize<T>(File.ReadAllText(file), JsonOptions) : null);

    /// <summary>"a/b" and "a" for "a/b/c".</summary>
    internal static IEnumerable<string> FoldersAbove(string path)
    {
        for (var end = path.LastIndexOf('/'); end > 0; end = path.LastIndexOf('/', end - 1))
            yield return path[..end];
    }

    /// <summary>Joins a folder and a path relative to it, which may begin with "../".</summary>
    internal static string Combine(string folder, string relative) => relative.StartsWith("../", StringComparison.Ordinal)
        ? Combine(FoldersAbove(folder).FirstOrDefault(""), relative[3..])
        : $"{folder}/{relative}".TrimStart('/');

    internal static T? Missing<T>(string path) where T : class
    {
        Log.Error($"Missing resource: {path}");
        return null;
    }

    static Dictionary<string, string> ListFiles()
    {
        Dictionary<string, string> files = [];
        foreach (var folder in overlays.Append(ContentFolder))
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
                files.TryAdd(Path.GetRelativePath(folder, file).Replace('\\', '/'), file);
        return files;
    }

    // A published game has content/ beside it; a build in the repository finds it further up.
    static string LocateContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Path.Combine(folder.FullName, "content") is var content && Directory.Exists(content)) return content;
        throw new StartupException("The game's \"content\" folder is missing.");
    }

    readonly record struct Key(Type Kind, string Path);
}
