namespace Veltria.Game;

/// <summary>Holds a text, a name or a bar that hangs over the board in the picture, and lets it go back to its place once the camera allows.</summary>
public sealed class KeptOnScreen : Component
{
    Vector3 place, size;

    /// <summary>
    /// Only while it is at least partly in the picture, or the point that it hangs from, the feet of its unit, is: the text of a unit that
    /// the camera has left behind would only crowd the screen's edge.
    /// </summary>
    public bool WhileInSight { get; init; }

    /// <summary>In pixels. The closer the camera comes, the larger a thing of the world is drawn; a text grows no taller than this.</summary>
    public float? Tallest { get; init; }

    protected override void OnStart() => (place, size) = (Object.Position, Object.Scale);

    protected override void OnFrame()
    {
        Object.Position = place;
        if (Tallest is not null) Object.Scale = size;
        if (Camera.Main is null || OnScreen.Extent(Object) is not { } seen) return;
        if (seen.Height > Tallest)
        {
            Object.Scale = size * Tallest.Value / seen.Height;
            if (OnScreen.Extent(Object) is not { } smaller) return;
            seen = smaller;
        }

        if (WhileInSight && !seen.Overlaps(Screen.Bounds) && !Screen.Bounds.Contains(Camera.Main.ToCanvas(Object.Parent!.WorldPosition))) return;
        var needed = OnScreen.Needed(seen);
        if (needed == Vector2.Zero) return;
        OnScreen.Slide(Object, needed);
        // A second look corrects for the part that lies nearer or farther than the object's own point.
        if (OnScreen.Extent(Object) is { } corrected) OnScreen.Keep(Object, corrected);
    }
}
