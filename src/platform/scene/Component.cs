namespace Veltria.Platform;

/// <summary>Behaviour attached to an object. An exception ends only the callback that threw it.</summary>
public abstract class Component : ISceneNode
{
    bool enabled = true;
    bool created;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The active flag of the component's object.</summary>
    public bool Active { get => Object.Active; set => Object.Active = value; }

    /// <summary>Switches this component alone.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null) Refresh();
        }
    }

    /// <summary>Enabled on an object that is shown: it is drawn and gets frames and steps.</summary>
    public bool IsLive { get; private set; }

    internal bool Started { get; private set; }

    /// <summary>Once, as soon as the object is first shown. Parents come before their children.</summary>
    protected virtual void OnCreated() { }

    /// <summary>On every showing or enabling.</summary>
    protected virtual void OnShown() { }

    /// <summary>Once, before the first frame or step.</summary>
    protected virtual void OnStart() { }

    /// <summary>60 times a second, paused or not.</summary>
    protected virtual void OnFrame() { }

    /// <summary>After every component's frame, before anything is drawn: for what depends on where all the others have moved to.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>60 times a second of scaled time, before the frame.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnHidden() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    internal void Refresh()
    {
        if (Object.IsShown && !created)
        {
            created = true;
            Engine.Current.Loop.Join(this);
            Call(static self => self.OnCreated());
        }

        if (IsLive == (enabled && Object.IsShown)) return;
        IsLive = !IsLive;
        if (IsLive && !Started) Engine.Current.Loop.AwaitStart(this);
        Call(IsLive ? static self => self.OnShown() : static self => self.OnHidden());
    }

    internal void Start()
    {
        Started = true;
        Call(static self => self.OnStart());
    }

    internal void Frame() => Call(static self => self.OnFrame());

    internal void LateFrame() => Call(static self => self.OnLateFrame());

    internal void Step() => Call(static self => self.OnStep());

    internal void Dispose()
    {
        if (created) Call(static self => self.OnDestroyed());
    }

    void Call(Action<Component> callback) => Guard.Run(callback, this);
}
