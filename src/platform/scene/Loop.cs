/*
 * Sorts components into lists by the hooks that their type overrides, so a pass visits just those
 * it concerns. Engine.Tick runs the due steps, then the frame pass, then RemoveDoomed, so doomed
 * objects stay listed until the passes are over. Waiting components are started before and after
 * each pass.
 */
using System.Reflection;

namespace Veltria.Platform;

/// <summary>Calls the live components, in the order in which they were created: every frame first, then every late frame.</summary>
sealed class Loop
{
    static readonly Dictionary<Type, (bool Frames, bool LateFrames, bool Steps)> Interests = [];

    readonly List<Component> framed = [], lateFramed = [], stepped = [];
    readonly Queue<Component> unstarted = [];

    public List<SceneObject> Doomed { get; } = [];

    public void Join(Component component)
    {
        var type = component.GetType();
        if (!Interests.TryGetValue(type, out var wants))
            Interests[type] = wants = (Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame"), Overrides(type, "OnStep"));
        if (wants.Frames) framed.Add(component);
        if (wants.LateFrames) lateFramed.Add(component);
        if (wants.Steps) stepped.Add(component);
    }

    public void AwaitStart(Component component) => unstarted.Enqueue(component);

    public void RunStep() => Run(stepped, static component => component.Step());

    public void RunFrame()
    {
        Run(framed, static component => component.Frame());
        Run(lateFramed, static component => component.LateFrame());
    }

    public void RunStarts()
    {
        // A component that is not live at its turn leaves the queue unstarted.
        while (unstarted.TryDequeue(out var component))
            if (component is { IsLive: true, Started: false }) component.Start();
    }

    public void RemoveDoomed()
    {
        if (Doomed.Count == 0) return;
        // Indexed because a teardown may doom more objects, which this loop then reaches too.
        for (var i = 0; i < Doomed.Count; i++) Doomed[i].DestroyNow();
        Doomed.Clear();
        framed.RemoveAll(static component => component.Object.IsDestroyed);
        lateFramed.RemoveAll(static component => component.Object.IsDestroyed);
        stepped.RemoveAll(static component => component.Object.IsDestroyed);
    }

    void Run(List<Component> components, Action<Component> call)
    {
        RunStarts();
        // A call may add components, so the list is indexed; an unstarted newcomer is passed over.
        // Once a call loads a scene, the rest are skipped.
        for (var i = 0; i < components.Count && !Scenes.IsLeaving; i++)
            if (components[i] is { IsLive: true, Started: true } component) call(component);
        RunStarts();
    }

    /// <summary>
    /// DeclaringType is the most derived class overriding the method, hence Component when none
    /// does.
    /// </summary>
    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
