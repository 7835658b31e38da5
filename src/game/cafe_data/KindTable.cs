namespace Veltria.Game;

/// <summary>Look-ups shared by the master tables, whose kinds are enumerations that end in a count named Num.</summary>
public static class KindTable
{
    /// <summary>Every kind in order, None included and the count left out.</summary>
    public static IEnumerable<TKind> All<TKind>() where TKind : struct, Enum =>
        Enum.GetValues<TKind>().Where(kind => !kind.ToString().Equals("Num", StringComparison.OrdinalIgnoreCase));

    /// <summary>Only a kind's exact name counts: no numbers, no other letter case.</summary>
    public static bool TryParse<TKind>(string name, out TKind kind) where TKind : struct, Enum
    {
        kind = All<TKind>().FirstOrDefault(candidate => candidate.ToString() == name);
        return kind.ToString() == name;
    }

    /// <summary>The kind of that name, else kind 0.</summary>
    public static TKind Parse<TKind>(string name) where TKind : struct, Enum => TryParse(name, out TKind kind) ? kind : default;

    public static TRow? RowAt<TRow>(IReadOnlyList<TRow> rows, int index) where TRow : class =>
        (uint)index < rows.Count ? rows[index] : null;
}
