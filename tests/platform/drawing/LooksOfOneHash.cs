/*
 * Searches a repeatable sequence of random looks for two whose appearance hashes agree though
 * their fills differ by more than 0.3, so that a test can tell comparing looks from comparing
 * hashes.
 */
namespace Veltria.Platform.Tests;

static class LooksOfOneHash
{
    /// <summary>Two looks of a plain cell of 100 by 100, far apart, whose hashes agree.</summary>
    public static ((float Fill, float Brightness) Before, (float Fill, float Brightness) After) OfACell()
    {
        using var stage = new Stage();
        var cell = stage.Add(new Picture().On("Cell").Sized(100, 100));
        var random = new Random(1);
        Dictionary<int, (float, float)> hashed = [];
        for (var tries = 0; tries < 1 << 22; tries++)
        {
            (cell.Fill, cell.Brightness) = (0.3f + 0.7f * random.NextSingle(), -0.6f * random.NextSingle());
            var look = (cell.Fill, cell.Brightness);
            var hash = cell.Appearance.GetHashCode();
            // A clashing look too near the first is passed over, and the first stays in the table.
            if (!hashed.TryAdd(hash, look) && hashed[hash] is var other && MathF.Abs(other.Item1 - look.Fill) > 0.3f)
                return (other, look);
        }

        throw new InvalidOperationException("No two looks share a hash.");
    }
}
