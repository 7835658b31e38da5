namespace Veltria.Game;

/// <summary>Where a unit and what hangs over it appear on the screen in this frame, measured once for all that keeps clear of them.</summary>
sealed class SightedUnit
{
    public Unit Unit { get; private set; } = null!;

    /// <summary>The paper figure.</summary>
    public Rect? Figure { get; private set; }

    /// <summary>The figure without the rattle, as the HUD judges it: a shaking picture would have the HUD fade and come back with every jolt.</summary>
    public Rect? SteadyFigure { get; private set; }

    /// <summary>The HP bar and the badge, where they are drawn; none while they are left out.</summary>
    public Rect? Overhead { get; set; }

    /// <summary>The order text, where it is drawn; none while it is not shown.</summary>
    public Rect? Text { get; set; }

    /// <summary>Whether the order text is in sight but had to be left out, for want of room clear of the others.</summary>
    public bool TextLeftOut { get; set; }

    Rect? ground;

    /// <summary>All that is drawn of the unit: its figure, its shadow, its bar and badge and its text.</summary>
    public Rect? Whole => Union(Union(Union(Figure, ground), Overhead), Text);

    /// <summary>The figure's part of the screen; none when it is out of the picture.</summary>
    public Rect? FigureInPicture => Figure is { } seen && seen.Overlaps(Screen.Bounds) ? seen.Intersect(Screen.Bounds) : null;

    /// <summary>Measures the shadow and the figure; and the bar and the text as they stand now, unless they are yet to be put in their places.</summary>
    void Measure(Unit unit, in Sight sight, bool withLabels)
    {
        Unit = unit;
        (Figure, ground, Overhead, Text, TextLeftOut) = (sight.Extent(Unit.Unit_IMG_obj), sight.Extent(Unit.Shadow), null, null, false);
        if (withLabels) (Overhead, Text) = (sight.Extent(Unit.Overhead), sight.Extent(Unit.Action_text.Object));
        SteadyFigure = Figure?.Moved(-sight.Shift);
    }

    /// <summary>Measures every unit that is shown, once, for one sight.</summary>
    /// <param name="withLabels">False leaves each unit's bar and text to be told where they are once they have been put in their places.</param>
    public static void MeasureAll(List<SightedUnit> units, in Sight sight, bool withLabels)
    {
        // The measures are kept from frame to frame, and taken in turn.
        var count = 0;
        foreach (var unit in Unit_Base.AllUnits)
        {
            if (!unit.Object.IsShown) continue;
            if (count == units.Count) units.Add(new());
            units[count++].Measure(unit, sight, withLabels);
        }

        units.RemoveRange(count, units.Count - count);
    }

    static Rect? Union(Rect? a, Rect? b) =>
        a is not { } one ? b : b is not { } other ? one : new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
}
