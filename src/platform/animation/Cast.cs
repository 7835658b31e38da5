/*
 * Indexes the "cast" file of each rig folder into three tables, for models, controllers and
 * stills, which the static lookups search by resource path. Reading it creates a Look for each
 * character, but the stills are stored as rows and drawn only when asked for. A path registered
 * twice keeps the later entry.
 */
namespace Veltria.Platform;

/// <summary>Every model, controller and still picture that the rig folders offer, by resource path.</summary>
sealed class Cast
{
    const string Folder = "Rigs", FileName = "/cast";

    readonly Dictionary<string, Look> models = [];
    readonly Dictionary<string, RigFiles.StateRow[]> controllers = [];
    readonly Dictionary<string, (Look Look, RigFiles.StillRow Row)> stills = [];

    Cast()
    {
        foreach (var path in Assets.List(Folder, ".json").Where(path => path.EndsWith(FileName, StringComparison.Ordinal)))
            AddFolder(path[..^FileName.Length]);
    }

    static Cast All => Assets.Cached(Folder, static _ => new Cast())!;

    /// <summary>
    /// Touching All builds the tables now instead of at the first lookup.
    /// </summary>
    public static void ReadAhead() => _ = All;

    public static Look? Model(string path) => All.models.GetValueOrDefault(path) ?? Assets.Missing<Look>(path);

    public static RigFiles.StateRow[]? Controller(string path) =>
        All.controllers.GetValueOrDefault(path) ?? Assets.Missing<RigFiles.StateRow[]>(path);

    public static Sprite? Still(string path) => All.stills.TryGetValue(path, out var still) ? still.Look.Still(path, still.Row) : null;

    void AddFolder(string folder)
    {
        // One skeleton serves all looks of the folder.
        var skeleton = new Skeleton(folder);
        var cast = RigFiles.Read<RigFiles.CastFile>(folder, "cast");
        foreach (var (name, row) in cast.Looks)
        {
            Dictionary<string, string> palette = [];
            // The shared palettes come first and the look's own last, so its own colours win.
            foreach (var (from, to) in row.Palettes.SelectMany(shared => cast.Palettes[shared]).Concat(row.Palette))
                palette[from] = to;

            var look = new Look(name, folder, skeleton, row, palette);
            // A look that names no sets takes all sets of its folder.
            foreach (var set in row.Sets ?? [.. cast.Sets.Keys])
                AddSet(name, look, cast.Sets[set]);
            // The look's own stills go in last and so replace a set's still at the same path.
            AddSet(name, look, new(null, null) { Stills = row.Stills });
        }
    }

    void AddSet(string name, Look look, RigFiles.SetRow set)
    {
        if (set.Model is not null) models[Named(set.Model)] = look;
        if (set.Controller is not null) controllers[Named(set.Controller)] = look.Skeleton.States;
        foreach (var (path, still) in set.Stills)
        {
            if (!path.Contains("{1}"))
            {
                stills[Named(path)] = (look, still);
                continue;
            }

            // Listed faces are numbered, so the second fills "{1}" with "01"; without a list, each
            // expression of the skeleton gives a still under its own name.
            var faces = still.Faces?.Select((face, i) => ($"{i:D2}", face)) ?? look.Skeleton.Expressions.Keys.Select(face => (face, face));
            foreach (var (word, expression) in faces)
                stills[Named(path).Replace("{1}", word)] = (look, still with { Expression = expression });
        }

        string Named(string path) => path.Replace("{0}", name);
    }
}
