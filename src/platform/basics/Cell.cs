namespace Veltria.Platform;

/// <summary>A position on a grid.</summary>
public record struct Cell(int x, int y)
{
    // Fields, because those are what a save holds.
    public int x = x, y = y;

    public static Cell operator +(Cell a, Cell b) => new(a.x + b.x, a.y + b.y);

    public static Cell operator -(Cell a, Cell b) => new(a.x - b.x, a.y - b.y);

    public override readonly string ToString() => $"({x}, {y})";
}
