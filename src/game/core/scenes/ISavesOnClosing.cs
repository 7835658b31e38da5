namespace Veltria.Game;

/// <summary>A component whose scene holds state that is not yet in the store, as the cafe's manager does.</summary>
public interface ISavesOnClosing
{
    /// <summary>The game is closing with this scene still alive.</summary>
    void SaveOnClosing();
}
