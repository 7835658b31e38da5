using Veltria.Driver;
using Veltria.Game;

namespace Veltria.Dev;

/// <summary>A captioned grid of things, drawn by the game itself on as many screens as it takes.</summary>
sealed class ContactSheet(string name, int columns, int rows)
{
    const float CaptionHeight = 24;
    const int PictureWidth = 2400;

    readonly List<(string Caption, Func<ISceneNode> Build)> cells = [];

    public string Name => name;
    public Color Ground { get; init; } = Theme.PaperShade;

    /// <summary>The room for one thing, in canvas pixels.</summary>
    public Vector2 CellSize => new((float)Screen.Width / columns - 8, (float)Screen.Height / rows - CaptionHeight - 8);

    /// <summary>Adds anything, built centred on its cell. It is drawn in tree order.</summary>
    public ContactSheet Add(string caption, Func<ISceneNode> build)
    {
        cells.Add((caption, build));
        return this;
    }

    public ContactSheet AddPictures(IEnumerable<string> paths)
    {
        foreach (var path in paths) Add(path[(path.LastIndexOf('/') + 1)..], () => Ui.Image("Picture", path, CellSize.X, CellSize.Y));
        return this;
    }

    /// <returns>The files written.</returns>
    public IEnumerable<string> Write(HeadlessGame game, string folder)
    {
        var pages = cells.Chunk(columns * rows).ToArray();
        for (var page = 0; page < pages.Length; page++)
        {
            var screen = Scenes.Persistent.AddChild(Ui.Screen("Sheet", Layers.FADE + 1, [Ui.Blocker("Ground", Ground), .. pages[page].Select(Cell)]));
            var file = Path.Combine(folder, pages.Length == 1 ? $"{name}.png" : $"{name}_{page + 1:D2}.png");
            game.RunFrames(1);
            game.Shot(file, PictureWidth);
            screen.Object.Destroy();
            yield return file;
        }
    }

    ISceneNode Cell((string Caption, Func<ISceneNode> Build) cell, int index) =>
        new SceneObject("Cell", cell.Build(), Ui.Outlined(cell.Caption, 14).Sized(CellSize.X, CaptionHeight).At(0, -(CellSize.Y + CaptionHeight) / 2))
            .At(((index % columns + 0.5f) / columns - 0.5f) * Screen.Width, (0.5f - (index / columns + 0.5f) / rows) * Screen.Height + CaptionHeight / 2);
}
