namespace Veltria.Platform;

/// <summary>Pictures that a "pictures.json" in one of their ancestor folders composes from layers and a palette.</summary>
static class PictureRecipes
{
    public static Sprite? Find(string path)
    {
        foreach (var folder in Assets.FoldersAbove(path))
        {
            var recipes = Assets.OptionalJson<Dictionary<string, Recipe>>($"{folder}/pictures");
            if (recipes?.GetValueOrDefault(path[(folder.Length + 1)..]) is not { } recipe) continue;
            var files = recipe.Layers.Select(layer => Assets.FindFile(Assets.Combine(folder, layer), ".svg")).ToArray();
            return files.Contains(null) ? null : SvgArt.Load(path, files!, recipe.Palette);
        }

        return null;
    }

    sealed record Recipe(string[] Layers, Dictionary<string, string>? Palette = null);
}
