/*
 * Shapes for the JSON of a rig folder, with two helpers for reading it. Skeleton's constructor
 * reads the skeleton file and then the clips through Read, and turns their rows into bones, parts,
 * views and clips. Properties with an initializer keep that default when the JSON leaves them out.
 */
using System.Text.Json;

namespace Veltria.Platform;

/// <summary>The JSON files of one rig folder, as they are written. docs/characters.md explains each field.</summary>
static class RigFiles
{
    /// <summary>
    /// A null result from Assets.Json becomes an exception that names the folder and file, so
    /// callers never handle null.
    /// </summary>
    public static T Read<T>(string folder, string name) where T : class =>
        Assets.Json<T>($"{folder}/{name}") ?? throw new InvalidDataException($"{folder} needs a {name}.json.");

    /// <summary>
    /// A missing pair means zero; a pair with fewer than two numbers throws.
    /// </summary>
    public static Vector2 Point(float[]? pair) => pair is null ? Vector2.Zero : new(pair[0], pair[1]);

    /// <summary>
    /// Skeleton resolves each Parent while it adds the bones in order, so a parent must be listed
    /// before its children.
    /// </summary>
    public sealed record SkeletonFile(float[] Origin, Dictionary<string, BoneRow> Bones, Dictionary<string, ViewRow> Views)
    {
        public float Unit { get; init; } = 100;
        public Dictionary<string, Dictionary<string, string>> Expressions { get; init; } = [];
        public StateRow[] States { get; init; } = [];
    }

    public sealed record BoneRow(float[] Pivot, string? Parent);

    public sealed record ViewRow(PartRow[] Parts, bool Mirror);

    /// <summary>
    /// Without a Name the part goes by its Art.
    /// </summary>
    public sealed record PartRow(string Art, string Bone, string? Name, float[]? Shift);

    public sealed record StateRow(string Clip, Dictionary<string, float> When);

    /// <summary>
    /// Like is looked up among the clips already loaded, so it must name an earlier one.
    /// </summary>
    public sealed record ClipRow(string? Like, string? View, float? Seconds, bool? Loop, string? Expression, float[]? Origin)
    {
        public Dictionary<string, string> Wear { get; init; } = [];
        public Dictionary<string, int> Raise { get; init; } = [];
        public Dictionary<string, Dictionary<string, JsonElement>> Bones { get; init; } = [];
    }

    public sealed record CastFile(Dictionary<string, SetRow> Sets, Dictionary<string, LookRow> Looks)
    {
        public Dictionary<string, Dictionary<string, string>> Palettes { get; init; } = [];
    }

    public sealed record SetRow(string? Model, string? Controller)
    {
        public Dictionary<string, StillRow> Stills { get; init; } = [];
    }

    public sealed record StillRow(string? Clip, float[] Frame, float Time, string? Expression, bool Fit, float Corner)
    {
        public float Scale { get; init; } = 1;
        public string[]? Faces { get; init; }
    }

    public sealed record LookRow(string[] Sheets, string[]? Sets, float[]? Origin)
    {
        public string[] Palettes { get; init; } = [];
        public Dictionary<string, string> Palette { get; init; } = [];
        public Dictionary<string, string> Clips { get; init; } = [];
        public Dictionary<string, StillRow> Stills { get; init; } = [];
    }
}
