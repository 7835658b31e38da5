/*
 * Takes the middle of the sorted values: 1, 2, 3, 4 gives 3, and an empty collection throws.
 */
namespace Veltria.Bench;

static class Statistics
{
    public static double Median(this IReadOnlyCollection<double> values) => values.Order().ElementAt(values.Count / 2);
}
