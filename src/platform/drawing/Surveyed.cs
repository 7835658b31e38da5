namespace Veltria.Platform;

/// <summary>One thing on the screen: the part of the screen that it covers, and its opacity there, from 0 (clear) to 1.</summary>
public readonly record struct Surveyed(Component Component, Rect Area, float Alpha)
{
    public void Deconstruct(out Component component, out Rect area) => (component, area) = (Component, Area);
}
