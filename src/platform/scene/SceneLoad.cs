namespace Veltria.Platform;

/// <summary>A scene waiting behind a gate.</summary>
public sealed class SceneLoad(string path)
{
    public const float Ready = 0.9f;

    /// <summary>Rises to <see cref="Ready"/> and waits there.</summary>
    public float Progress { get; private set; }

    /// <summary>Lets the scene in.</summary>
    public void Open() => Scenes.Load(path);

    // Scenes are built in one go when the gate opens, so the progress only paces the loading gauge.
    internal void Advance() => Progress = Math.Min(Ready, Progress + Time.UnscaledDelta * 0.75f);
}
