using MyTouches;

namespace Veltria.Game;

/// <summary>The game as the engine sees it: what wakes at start-up, which scenes there are, and what happens on closing.</summary>
public sealed class VeltriaGame : IGame
{
    public const string Title = "Veltriaカフェ";

    public void Start()
    {
        Scenes.Persistent.AddChild(new INI_script().On("INI").With(new MyTouch()));
        Scenes.Load(GameScenes.Title);
    }

    public SceneObject BuildScene(string path) => GameScenes.Build(path);

    public void Close()
    {
    }
}
