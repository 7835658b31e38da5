namespace Veltria.Platform;

/// <summary>
/// A node of the scene tree. It is built detached and comes alive once it hangs, active, under the scene's root.
/// </summary>
public sealed partial class SceneObject : ISceneNode
{
    internal readonly List<SceneObject> children = [];
    internal readonly List<Component> components = [];
    bool active = true;
    bool isRoot;

    public SceneObject(string name, params IEnumerable<ISceneNode> children)
    {
        Name = name;
        foreach (var child in children)
            child.Object.SetParent(this);
    }

    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order, back to front.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>This object's own flag. Switching it on runs the waiting <c>OnCreated</c> and <c>OnShown</c> calls at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Refresh();
        }
    }

    /// <summary>In the scene, and active along with all its ancestors.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    SceneObject ISceneNode.Object => this;

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The first such component on this object or above it.</summary>
    public T? Above<T>() where T : class => TryGet<T>() ?? Parent?.Above<T>();

    /// <summary>Every such component on this object and below it, hidden ones too.</summary>
    public IEnumerable<T> Below<T>() where T : class => components.OfType<T>().Concat(children.SelectMany(child => child.Below<T>()));

    public T AddChild<T>(T child) where T : ISceneNode
    {
        child.Object.SetParent(this);
        return child;
    }

    /// <summary>Makes this the parent's last child, keeping its local position.</summary>
    public void SetParent(SceneObject parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Refresh();
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Finds "name" or "name/child/…", whose first name may lie at any depth. Hidden objects are found too.</summary>
    public SceneObject? Find(string path)
    {
        if (Follow(path) is { } near) return near;
        foreach (var child in children)
            if (child.Find(path) is { } far) return far;
        return null;
    }

    /// <summary>Removes the object and all below it at the end of the frame. Twice is harmless.</summary>
    public void Destroy() => Engine.Current.Loop.Doomed.Add(this);

    /// <summary>Hides the children at once and destroys them, so that a list can be refilled in the same call.</summary>
    public void DestroyChildren()
    {
        var old = children.ToArray();
        children.Clear();
        foreach (var child in old)
        {
            child.Parent = null;
            child.Refresh();
            child.Destroy();
        }
    }

    public override string ToString() => Parent is { isRoot: false } ? $"{Parent}/{Name}" : Name;

    internal static SceneObject NewRoot() => new("") { isRoot = true, IsShown = true };

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        Dispose();
        Parent?.children.Remove(this);
        Parent = null;
    }

    void Dispose()
    {
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++) components[i].Dispose();
        for (var i = 0; i < children.Count; i++) children[i].Dispose();
    }

    SceneObject? Follow(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Follow(path[(slash + 1)..])) is { } found) return found;
        return null;
    }

    // The whole branch is marked before any callback runs, so that each callback sees a consistent tree.
    void Refresh()
    {
        if (MarkShown()) Notify();
    }

    bool MarkShown()
    {
        var shown = active && !IsDestroyed && (isRoot || Parent?.IsShown == true);
        if (shown == IsShown) return false;
        IsShown = shown;
        foreach (var child in children) child.MarkShown();
        return true;
    }

    void Notify()
    {
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
            if (children[i].active) children[i].Notify();
    }
}
