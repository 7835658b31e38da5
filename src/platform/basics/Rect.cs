/*
 * Stores two corners and derives the rest from them; nothing puts the corners in order, so Max can
 * lie below Min, which IsEmpty reports.
 */
namespace Veltria.Platform;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, so rectangles that only share an edge do not overlap, although Contains accepts
    /// points on the edge.
    /// </summary>
    public bool Overlaps(Rect other) => other.Max.X > Min.X && other.Min.X < Max.X && other.Max.Y > Min.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// Spans 0..1 and 2..3 give Min 2 and Max 1, so IsEmpty is true.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
