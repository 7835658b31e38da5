namespace Veltria.Platform;

/// <summary>The current scene, and the one root that outlives it.</summary>
public static class Scenes
{
    static string? next;
    static SceneLoad? gated;

    /// <summary>The object that the game built for the current scene.</summary>
    public static SceneObject Current { get; private set; } = null!;

    public static string CurrentPath { get; private set; } = "";

    public static SceneObject Persistent { get; private set; } = null!;

    /// <summary>Raised just before the current scene is torn down for another. Handlers last for that scene only.</summary>
    public static event Action? Unloading;

    internal static SceneObject Root { get; private set; } = null!;

    internal static bool IsLeaving => next is not null;

    public static SceneObject? Find(string path) => Root.Find(path);

    /// <summary>Replaces the scene after the current callback. The new one starts at time scale 1.</summary>
    public static void Load(string path) => next = path;

    public static SceneLoad LoadBehindGate(string path) => gated = new(path);

    internal static void Start()
    {
        (next, gated, Unloading, CurrentPath) = (null, null, null, "");
        Root = SceneObject.NewRoot();
        Persistent = Root.AddChild(new SceneObject("Persistent"));
        Current = Root.AddChild(new SceneObject("Empty"));
    }

    internal static void EndFrame(IGame game, Loop loop)
    {
        gated?.Advance();
        if (next is { } path) Replace(path, game, loop);
    }

    static void Replace(string path, IGame game, Loop loop)
    {
        Guard.Run(Unloading);
        (next, gated, Unloading) = (null, null, null);
        Current.Destroy();
        loop.RemoveDoomed();
        Sprite.ReleaseUnused();
        // The last scene is all garbage now and the next is not built yet, so a full collection is at its quickest, and it is hidden in a
        // frame that the loading takes anyway. Handing its memory back keeps a long tour of the game from holding the peak of every scene.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        Time.BeginScene();
        CurrentPath = path;
        Guard.Run(() => Root.AddChild(Current = game.BuildScene(path)));
        loop.RunStarts();
    }
}
