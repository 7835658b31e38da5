namespace Veltria.Platform;

/// <summary>What the engine needs of a game.</summary>
public interface IGame
{
    /// <summary>The resource paths of the first scene's slowest pictures, slowest first, which are read while the window opens.</summary>
    IEnumerable<string> FirstPictures => [];

    /// <summary>Wakes the game's services and asks for its first scene. May throw <see cref="StartupException"/>.</summary>
    void Start();

    SceneObject BuildScene(string path);

    /// <summary>The window is closing. The current scene is still alive.</summary>
    void Close();
}
