namespace Veltria.Game;

static partial class NumberPlaces
{
    static readonly List<Rect?> drawn = [];
    static readonly List<Rect> keptNumbers = [], keptWords = [];
    static List<SightedUnit> units = [];

    /// <summary>
    /// Lays out the numbers and the words for this frame and settles how clearly each is drawn: faded near what it keeps clear of, and
    /// not at all where it would touch a younger number, unless it is still being read, or, for a word, any number or a younger word.
    /// </summary>
    internal static void LayOut(in Sight sight, List<SightedUnit> inSight)
    {
        units = inSight;
        foreach (var number in shown) number.LayOut();
        drawn.Clear();
        keptNumbers.Clear();
        foreach (var number in shown) drawn.Add(sight.Extent(number.Object));
        for (var i = 0; i < shown.Count; i++) shown[i].Object.Alpha = Clarity(shown[i], drawn[i]);

        // Those still being read first, the oldest first; then the rest, the youngest first.
        for (var i = 0; i < shown.Count; i++)
            if (!shown[i].HasBeenRead) Keep(shown[i], drawn[i]);
        for (var i = shown.Count - 1; i >= 0; i--)
            if (shown[i].HasBeenRead) Keep(shown[i], drawn[i]);

        // A word gives way to any number, and to a younger word, as a hit that comes while its last word is up brings one of its own.
        keptWords.Clear();
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].IsNumber || shown[i].Object.Alpha <= 0 || drawn[i] is not { } ink) continue;
            if (Touches(ink, keptNumbers) || Touches(ink, keptWords)) shown[i].Object.Alpha = 0;
            else keptWords.Add(ink);
        }

        foreach (var number in shown) number.CountFrameShown();
    }

    static void Keep(Damage_eff number, Rect? seen)
    {
        if (!number.IsNumber || number.Object.Alpha <= 0 || seen is not { } ink) return;
        if (Touches(ink, keptNumbers)) number.Object.Alpha = 0;
        else keptNumbers.Add(ink);
    }

    /// <summary>
    /// How clearly a number or a word is drawn, from how far it is from what it keeps clear of. Until a number has been read it is drawn
    /// at full strength wherever it lies clear of the controls and the screen's edges: it is drawn over the units and the bars, so that
    /// one hemmed in on every side, or that a unit or a bar comes to lie under as the camera moves, is still read before it gives way.
    /// </summary>
    static float Clarity(Damage_eff number, Rect? seen)
    {
        if (!number.IsPlaced) return 0;
        if (seen is not { } area) return 1;
        var beingRead = number.IsNumber && !number.HasBeenRead;
        var clearance = Clearance(number, area, ofUnits: !beingRead);
        return beingRead && clearance > 0 ? 1 : Maths.Clamp01(clearance / Air);
    }

    static bool Touches(Rect ink, List<Rect> others)
    {
        var near = ink.Grow(Touching);
        foreach (var other in others)
            if (near.Overlaps(other))
                return true;
        return false;
    }

    /// <summary>How far the number or the word is from what it must keep clear of, in pixels; below 0 when it lies on it.</summary>
    static float Clearance(Damage_eff number, Rect seen, bool ofUnits)
    {
        // A number goes with its unit, out of the picture too.
        if (number.Owner is { } owner && !InPicture(owner)) return 0;
        var room = Screen.Bounds.Grow(-Theme.Margin);
        var distance = MathF.Min(MathF.Min(seen.Min.X - room.Min.X, room.Max.X - seen.Max.X), MathF.Min(seen.Min.Y - room.Min.Y, room.Max.Y - seen.Max.Y));
        foreach (var widget in OnScreen.Parts) distance = MathF.Min(distance, DistanceBetween(seen, widget));
        // A word stands where its hit put it; only a number keeps off other units and the bars.
        if (number.IsNumber && ofUnits)
            foreach (var unit in units)
            {
                if (unit.Unit != number.Owner) distance = MathF.Min(distance, DistanceBetween(seen, unit.Whole));
                else distance = MathF.Min(distance, DistanceBetween(seen, unit.Overhead));
            }
        return distance;
    }

    /// <summary>Whether the unit is shown, with the middle of its figure on the screen.</summary>
    static bool InPicture(Unit unit)
    {
        foreach (var other in units)
            if (other.Unit == unit)
                return other.Figure is { } figure && Screen.Bounds.Contains(figure.Centre);
        return false;
    }

    /// <summary>The distance between two rectangles, the larger of across and up; below 0 when they overlap.</summary>
    static float DistanceBetween(Rect a, Rect? other) =>
        other is not { } b ? float.MaxValue
        : MathF.Max(MathF.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X), MathF.Max(b.Min.Y - a.Max.Y, a.Min.Y - b.Max.Y));
}
