namespace Veltria.Game;

/// <summary>Helpers for the records' lists, which hold one entry for each kind, slot or cell.</summary>
static class Lists
{
    public static List<T> Of<T>(int count) where T : new() => Of(count, _ => new T());

    public static List<T> Of<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>Replaces null entries, and appends entries until there are at least <paramref name="count"/>.</summary>
    public static void Fill<T>(this List<T> list, int count, Func<int, T> make)
    {
        for (var i = 0; i < list.Count; i++)
            list[i] ??= make(i);
        while (list.Count < count)
            list.Add(make(list.Count));
    }

    public static bool HasIndex<T>(this IReadOnlyCollection<T> list, int index) => index >= 0 && index < list.Count;
}
