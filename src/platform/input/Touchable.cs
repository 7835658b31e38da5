namespace Veltria.Platform;

/// <summary>Takes the pointer over its object's rectangle or a polygon. Without handlers it simply blocks what lies behind.</summary>
public class Touchable : Sorted
{
    public event Action? Pressed;

    /// <summary>The press ended, wherever that happened, or a scroll view took it over.</summary>
    public event Action? Released;

    /// <summary>Pressed and released on this target, without dragging or holding long.</summary>
    public event Action? Clicked;

    /// <summary>Each frame of a drag that began on this target, with the pointer's movement.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Corners in the object's own pixels, y up, used in place of its rectangle.</summary>
    public Vector2[]? Polygon { get; set; }

    /// <summary>When false it still blocks the pointer but reports nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; internal set; }

    public override Rect? Bounds => Polygon is null ? Object.Rect : new(Polygon.Aggregate(Vector2.Min), Polygon.Aggregate(Vector2.Max));

    internal bool Covers(Vector2 point)
    {
        if (Polygon is not { } corners) return Object.Rect.Contains(point);
        var inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (a, b) = (corners[i], corners[j]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }

        return inside;
    }

    internal void Press()
    {
        IsPressed = Interactable;
        if (IsPressed) Guard.Run(Pressed);
    }

    internal void Release()
    {
        if (!IsPressed) return;
        IsPressed = false;
        if (!Object.IsDestroyed) Guard.Run(Released);
    }

    internal void Click()
    {
        if (Interactable && IsLive) Guard.Run(Clicked);
    }

    internal void Drag(Vector2 movement)
    {
        if (Interactable && IsLive) Guard.Run(Dragged, movement);
    }
}
