using SkiaSharp;

namespace Veltria.Platform;

/// <summary>
/// Where on the target a run's pictures hide all that lies under them, for as much of them as forms a box: the run must be of opaque
/// pictures of one size, each in its square of a grid, as the cells of a board are. It stands in for the cover of the run's image
/// while there is none, as when the camera is too near to keep one, so that the page under a board is not painted where the cells
/// will hide it. Only the cells in sight are in the run, so the box is the largest that they fill.
/// </summary>
sealed class TileCover
{
    /// <summary>Where a tile lies off its square, or differs from the square's size, by less than this share of it, it fits.</summary>
    const float Fit = 1f / 64;

    /// <summary>A tile turned in the plane by more than this, the sine of its angle, is not square with the grid.</summary>
    const float Turn = 1f / 65536;

    static readonly Matrix4x4 PixelsToUnits = Matrix4x4.CreateScale(1 / Screen.PixelsPerUnit);

    /// <summary>The run's pictures in its plane, and its grid.</summary>
    readonly List<Rect> tiles = [];
    bool[] filled = [];
    int[] heights = [];

    /// <param name="mostSquares">How many squares the run's grid may span at the most, as the camera says.</param>
    public CoveredBackdrop.Quad? Find(Painter painter, DrawList list, int start, int end, in Matrix4x4 plane, int mostSquares)
    {
        if (mostSquares <= 0) return null;
        Matrix4x4.Invert(plane, out var fromWorld);
        tiles.Clear();
        for (var i = start; i < end; i++)
        {
            ref readonly var entry = ref list[i];
            if (entry.Item is not Picture picture) continue;
            if (!picture.IsOpaque(picture.Color.WithAlpha(picture.Color.A * entry.Alpha)) || picture.Bounds is not { } bounds) return null;
            var inPlane = PixelsToUnits * picture.Object.WorldMatrix * fromWorld;
            if (MathF.Abs(inPlane.M12) > Turn || MathF.Abs(inPlane.M21) > Turn) return null;
            var (a, b) = (Vector2.Transform(bounds.Min, inPlane), Vector2.Transform(bounds.Max, inPlane));
            tiles.Add(new(Vector2.Min(a, b), Vector2.Max(a, b)));
        }

        if (tiles.Count == 0 || tiles[0].Width <= 0 || tiles[0].Height <= 0) return null;
        var (square, box) = (tiles[0].Size, tiles[0]);
        foreach (var tile in tiles) box = new(Vector2.Min(box.Min, tile.Min), Vector2.Max(box.Max, tile.Max));
        var (columns, rows) = ((int)MathF.Round(box.Width / square.X), (int)MathF.Round(box.Height / square.Y));
        if (columns * rows > mostSquares) return null;
        if (filled.Length < mostSquares) (filled, heights) = (new bool[mostSquares], new int[mostSquares]);

        // Which squares of the grid hold a tile; a tile off the grid, of another size or on another tile spoils the run.
        Array.Clear(filled, 0, columns * rows);
        foreach (var tile in tiles)
        {
            var at = (tile.Min - box.Min) / square;
            var (column, row) = ((int)MathF.Round(at.X), (int)MathF.Round(at.Y));
            if (Vector2.Distance(at, new(column, row)) > Fit || Vector2.Distance(tile.Size / square, Vector2.One) > Fit
                || filled[row * columns + column]) return null;
            filled[row * columns + column] = true;
        }

        // The largest box of filled squares: for each row, how far each column is filled upwards, and the widest run under each height.
        Array.Clear(heights, 0, columns);
        var (best, bestArea) = (default(Rect), 0);
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                heights[column] = filled[row * columns + column] ? heights[column] + 1 : 0;
                for (var (left, height) = (column, heights[column]); left >= 0 && height > 0; left--)
                {
                    height = Math.Min(height, heights[left]);
                    if (height * (column - left + 1) <= bestArea) continue;
                    bestArea = height * (column - left + 1);
                    var min = box.Min + new Vector2(left, row - height + 1) * square;
                    best = new(min, min + new Vector2(column - left + 1, height) * square);
                }
            }

        return bestArea == 0 ? null
            : CoveredBackdrop.Cover(list[start].ToCanvas * painter.WorldToTarget, Painter.Flip(best), new SKRect(0, 0, 1, 1));
    }
}
