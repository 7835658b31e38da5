using System.Globalization;

namespace Veltria.Game;

/// <summary>Reads the comma-separated text assets: no quoting, no trimming, and "//" begins a comment line.</summary>
public static class TextTable
{
    /// <summary>The rows that <paramref name="parse"/> accepts. A line for which it gives null is logged and skipped.</summary>
    public static List<T> Read<T>(string path, Func<string[], T?> parse) where T : class
    {
        List<T> rows = [];
        using var text = new StringReader(Assets.Text(path) ?? "");
        for (var number = 1; text.ReadLine() is { } line; number++)
        {
            if (line.StartsWith("//", StringComparison.Ordinal)) continue;
            if (parse(line.Split(',')) is { } row) rows.Add(row);
            else Log.Warning($"{path}, line {number}, is skipped: \"{line}\"");
        }

        return rows;
    }

    public static int? Integer(string field) => int.TryParse(field, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static float? Real(string field) =>
        float.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;
}
