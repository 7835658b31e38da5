/*
 * Measures in one of two roles. Given a child's switch, it runs that one measurement; the suite,
 * combo and minute switches print the result as JSON, which must be the last line of standard
 * output because Child reads only that. Otherwise it runs each suite whose name contains the first
 * argument, one child after another, and prints a table. That run exits with 2 if no suite
 * matches, 1 if a target is missed and 0 if none is.
 */
using System.Text.Json;
using Veltria.Bench;

// Each suite runs in a process of its own, so that none inherits another's heap, caches or window.
switch (args)
{
    case ["--suite", var name]:
        Console.WriteLine(JsonSerializer.Serialize(Suite.Named(name).Measure()));
        return 0;
    case ["--combo"]:
        Console.WriteLine(JsonSerializer.Serialize(BattleCombo.PlayTurn()));
        return 0;
    case ["--minute"]:
        Console.WriteLine(JsonSerializer.Serialize(Hitches.PlayMinute()));
        return 0;
    case ["--first-frame", var what]:
        return StartUp.ShowFirstFrame(what);
}

var chosen = Suite.Names.Where(name => args.Length == 0 || name.Contains(args[0], StringComparison.OrdinalIgnoreCase)).ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"No suite is called that. There are: {string.Join(", ", Suite.Names)}.");
    return 2;
}

List<(string Suite, Reading Reading)> rows = [];
foreach (var name in chosen)
{
    Console.Error.WriteLine($"Measuring {name}...");
    using var child = new Child("--suite", name);
    // A failed child gives a row of its own instead of ending the run. NaN is not at most 0, so
    // IsMissed holds and the exit code is 1.
    var figures =
        child.LastLine() is { } json ? JsonSerializer.Deserialize<Reading[]>(json)! : [new("The suite crashed", double.NaN, "", 0)];
    rows.AddRange(figures.Select(figure => (name, figure)));
}

var width = rows.Max(row => row.Reading.What.Length);
Console.WriteLine($"\n{"suite",-12} {"figure".PadRight(width)} {"measured",12} {"at most",10}");
foreach (var (suite, figure) in rows)
{
    var target = figure.AtMost is { } limit ? $"{limit} {figure.Unit}" : "";
    var verdict = figure.AtMost is null ? "" : figure.IsMissed ? "MISSED" : "ok";
    Console.WriteLine($"{suite,-12} {figure.What.PadRight(width)} {$"{figure.Value:0.###} {figure.Unit}",12} {target,10}  {verdict}");
}

return rows.Any(row => row.Reading.IsMissed) ? 1 : 0;
