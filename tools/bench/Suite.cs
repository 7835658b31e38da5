namespace Veltria.Bench;

/// <summary>A row of the table. One without a target only informs.</summary>
sealed record Reading(string What, double Value, string Unit, double? AtMost = null)
{
    public bool IsMissed => AtMost is { } limit && !(Value <= limit);
}

/// <summary>
/// A group of figures. To add one, put a subclass in suites/: set the scene in a <see cref="HeadlessGame"/>, measure code with
/// <see cref="Micro"/> and whole frames with <see cref="Stage"/>, and yield the figures. It has a process to itself.
/// </summary>
abstract class Suite
{
    static readonly Type[] All = [.. typeof(Suite).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Suite)))];

    public static IEnumerable<string> Names => All.Select(type => type.Name).Order();

    /// <summary>The process's resident memory.</summary>
    protected static double ResidentMegabytes => Environment.WorkingSet / 1e6;

    public static Suite Named(string name) => (Suite)Activator.CreateInstance(All.Single(type => type.Name == name))!;

    public abstract IEnumerable<Reading> Measure();
}
