namespace Veltria.Platform;

/// <summary>A position on a grid that has levels.</summary>
public record struct Cell3(int x, int y, int z)
{
    public override readonly string ToString() => $"({x}, {y}, {z})";
}
