namespace Veltria.Platform;

/// <summary>A button that stays on or off. In a group, switching one on switches the others off.</summary>
public sealed class Toggle : Button
{
    public Toggle() => Clicked += () => IsOn = !IsOn || Group is not null;

    public event Action<bool>? Changed;

    /// <summary>The list that all toggles of one choice share.</summary>
    public List<Toggle>? Group
    {
        get;
        init => (field = value)?.Add(this);
    }

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set => (field = value)?.Active = IsOn;
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Mark?.Active = value;
            if (value) Group?.ForEach(other => other.IsOn = other == this);
            Changed?.Invoke(value);
        }
    }
}
