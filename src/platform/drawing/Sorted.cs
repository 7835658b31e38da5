namespace Veltria.Platform;

/// <summary>
/// A component with a place in the drawing order: by layer, then by order, then far before near, then by place in the tree.
/// Under a <see cref="Canvas"/> only the tree counts.
/// </summary>
public abstract class Sorted : Component
{
    public int Layer { get; set; }
    public int Order { get; set; }

    /// <summary>The area it takes in its object's space, in pixels; null when that is not known, so that it is never culled.</summary>
    public virtual Rect? Bounds => null;
}
