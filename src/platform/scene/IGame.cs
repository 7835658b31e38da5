namespace Veltria.Platform;

/// <summary>What the engine needs of a game.</summary>
public interface IGame
{
    /// <summary>Wakes the game's services and loads its first scene. May throw <see cref="StartupException"/>.</summary>
    void Start();

    SceneObject BuildScene(string path);

    /// <summary>The window is closing. The current scene is still alive.</summary>
    void Close();
}
