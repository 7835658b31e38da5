namespace Veltria.Game;

/// <summary>
/// Where the battle's numbers and hit words stand. Each keeps by the unit that it tells of, and goes with it when the camera moves on.
/// It is put, the first time that it is drawn, at the nearest place to where it was spawned that is clear of the other numbers, of the
/// hit words, of the other units, of every unit's HP bar and badge and of the screen's controls; and it fades out wherever the camera
/// later brings it near the controls or the edge of the screen, or, once it has been read, near another unit or a bar, rather than
/// being drawn over them. Two numbers never share ink: where they would, the older gives way, once it has been read, and so does a
/// word that would lie on a number or on a younger word.
/// </summary>
static partial class NumberPlaces
{
    /// <summary>However close the camera comes, a number or a word is drawn no larger than at this many pixels to a unit of the world.</summary>
    const float MostPixelsPerUnit = 40;

    /// <summary>In pixels: the room that a number keeps from other units, the bars, the controls and the screen's edges, and over which it fades as it nears them.</summary>
    const float Air = 12;

    /// <summary>In world units, at a number's size: the gap between two numbers, as the nearer of two looks a little larger.</summary>
    const float NumberGap = 0.1f;

    /// <summary>In pixels: two numbers, or a number and a word, closer than this on the screen are taken to touch.</summary>
    const float Touching = 1;

    /// <summary>How far, in cells at its size, a number is looked for from where it was spawned; farther, it would no longer read as its unit's.</summary>
    const float Reach = 1.25f;

    /// <summary>How far from its unit's figure a number may stand, in the figure's heights.</summary>
    const float NeighbourhoodShare = 0.8f;

    /// <summary>The numbers and the words that are up, oldest first.</summary>
    static readonly List<Damage_eff> shown = [];

    static readonly List<Vector2> offsets = [];
    static readonly List<Vector3> spots = [];
    static readonly List<(Rect Area, bool Together, float Apart, bool Staying)> placedNumbers = [];
    static readonly List<Rect> placedWords = [];

    /// <summary>The numbers and the words that are being placed in this frame.</summary>
    static readonly List<Damage_eff> newcomers = [];

    /// <summary>The units as the camera will see them once it comes to rest, which a newcomer is placed for.</summary>
    static readonly List<SightedUnit> settledUnits = [];

    /// <summary>Lists the numbers and the words that are still up, oldest first.</summary>
    internal static void Gather(SceneObject numbers)
    {
        shown.Clear();
        for (var i = 0; i < numbers.Children.Count; i++)
            if (numbers.Children[i].TryGet<Damage_eff>() is { Object.IsDestroyed: false } number)
                shown.Add(number);
    }

    /// <summary>Places the numbers and the words that have come up since the last frame.</summary>
    internal static void PlaceNewcomers()
    {
        newcomers.Clear();
        foreach (var number in shown)
            if (!number.IsPlaced) newcomers.Add(number);
        if (newcomers.Count == 0) return;
        // A number comes up as the camera closes in on its unit, and is placed for the picture that the camera comes to.
        var sight = new Sight(Camera_Control.AsSettled());
        SightedUnit.MeasureAll(settledUnits, sight, withLabels: true);
        // The words first, as the numbers make way for them.
        foreach (var word in newcomers)
            if (!word.IsNumber) PlaceWord(word, sight);
        foreach (var number in newcomers)
            if (number.IsNumber) PlaceNumber(number, sight);
    }

    /// <summary>The point that the numbers of the unit gather about, and the size that all of its numbers and words are drawn at.</summary>
    static (Vector3 Anchor, float Scale) Gathering(Damage_eff number, in Sight sight)
    {
        var anchor = number.Owner is { } owner ? owner.LookPoint - Vector3.UnitZ : number.base_xyz;
        foreach (var other in shown)
            if (other.IsPlaced && other.Owner is not null && other.Owner == number.Owner)
                return (anchor, other.ViewScale);
        var pixels = sight.PixelsPerUnit(anchor);
        return (anchor, pixels > MostPixelsPerUnit ? MostPixelsPerUnit / pixels : 1);
    }

    /// <summary>A word stays by where its hit put it, at the nearest place that no number lies on.</summary>
    static void PlaceWord(Damage_eff word, in Sight sight)
    {
        word.Settle(word.base_xyz, Gathering(word, sight).Scale);
        var scale = word.ViewScale;
        if (word.WordReach() is not var (centre, half)) return;
        ListPlaced(word, sight, default, default);
        var across = new Rect(-half, half);
        var best = centre;
        foreach (var place in Spots(centre, across, sight, scale: 1, Reach * Grid_Base.CellSize * scale))
        {
            if (sight.Enclosing(place, half) is not { } area) continue;
            var clear = true;
            foreach (var (number, _, _, _) in placedNumbers) clear &= !area.Grow(Touching).Overlaps(number);
            if (!clear) continue;
            best = place;
            break;
        }

        word.SettleWord(best, scale);
    }

    static void PlaceNumber(Damage_eff number, in Sight sight)
    {
        // The numbers and the words of one unit are all drawn at one size, and gather about the unit at that size.
        var (anchor, scale) = Gathering(number, sight);
        var natural = anchor + scale * (number.base_xyz - anchor);
        var (reach, still) = (number.NumberReach(), number.NumberReach(jumping: false));
        ListPlaced(number, sight, reach, still);
        var pixels = scale * sight.PixelsPerUnit(natural);
        // Best of all a place clear of everything; failing that, one that lies only on numbers of earlier hits that have been read, which
        // give way to it; then one that lies on numbers still being read, which it waits behind; then the one that covers least.
        var (onEarlier, fewest, behind, fewestWaited) = ((Vector3?)null, float.MaxValue, (Vector3?)null, float.MaxValue);
        var (best, least) = (natural, float.MaxValue);
        var neighbourhood = Neighbourhood(number);
        foreach (var place in Spots(natural, reach, sight, scale, Reach * Grid_Base.CellSize * scale))
        {
            if (neighbourhood is { } around && sight.Projected(place) is { } point && !around.Contains(point)) continue;
            var (covered, onNumbers, onStaying) = Covered(number, place, scale, pixels, reach, still, sight);
            if (covered == 0 && onNumbers == 0)
            {
                number.Settle(place, scale);
                return;
            }

            if (covered == 0 && onStaying == 0 && onNumbers < fewest) (onEarlier, fewest) = (place, onNumbers);
            else if (covered == 0 && onStaying < fewestWaited) (behind, fewestWaited) = (place, onStaying);
            if (covered + onNumbers < least) (best, least) = (place, covered + onNumbers);
        }

        number.Settle(onEarlier ?? behind ?? best, scale);
    }

    /// <summary>
    /// The part of the screen that a number of the unit may stand in and still read as the unit's: about its figure, as far again as the
    /// figure is tall; none when the number has no unit in the picture.
    /// </summary>
    static Rect? Neighbourhood(Damage_eff number)
    {
        foreach (var unit in settledUnits)
            if (unit.Unit == number.Owner && unit.Figure is { } figure)
                return figure.Grow(NeighbourhoodShare * figure.Height);
        return null;
    }

    /// <summary>
    /// Lists where the numbers and the words already placed lie, as the one being placed has to keep clear of them; a number that came up
    /// in this frame, or has not yet been drawn whole long enough to be read, stays where it is.
    /// </summary>
    static void ListPlaced(Damage_eff placing, in Sight sight, Rect reach, Rect still)
    {
        placedNumbers.Clear();
        placedWords.Clear();
        foreach (var other in shown)
        {
            if (other == placing || !other.IsPlaced) continue;
            if (other.IsNumber)
            {
                // Numbers of one kind that come up together jump together, and need leave room only for as much as their jumps differ.
                var apart = placing.IsNumber && other.HasFactor == placing.HasFactor ? placing.JumpsApart(other) : float.MaxValue;
                var together = apart < reach.Height - still.Height;
                if (sight.Footprint(other.base_xyz, other.NumberReach(jumping: !together), other.ViewScale) is { } area)
                    placedNumbers.Add((area, together, apart, newcomers.Contains(other) || !other.HasBeenRead));
            }
            else if (other.WordReach() is var (centre, half) && sight.Enclosing(centre, half) is { } area)
            {
                placedWords.Add(area);
            }
        }
    }

    /// <summary>
    /// The places near a point, half of the thing apart with a little air, out to the reach, nearest first; those below count as twice
    /// as far, so that a crowd of numbers grows up the unit's figure rather than down onto the cell in front of it.
    /// </summary>
    static List<Vector3> Spots(Vector3 centre, Rect across, in Sight sight, float scale, float reach)
    {
        var step = scale * (across.Size + new Vector2(0.25f)) / 2;
        var (columns, rows) = ((int)MathF.Ceiling(reach / step.X), (int)MathF.Ceiling(reach / step.Y));
        offsets.Clear();
        for (var row = -rows; row <= rows; row++)
            for (var column = -columns; column <= columns; column++)
                if (new Vector2(column, row) * step is var offset && offset.Length() <= reach)
                    offsets.Add(offset);
        offsets.Sort(static (a, b) => Weighted(a).CompareTo(Weighted(b)));
        spots.Clear();
        foreach (var offset in offsets)
            // A number rises upright in the world, which looks shorter from above.
            spots.Add(centre + offset.X * sight.Right + offset.Y / sight.Up.Y * Vector3.UnitY);
        return spots;

        static float Weighted(Vector2 offset) => (offset with { Y = offset.Y < 0 ? 2 * offset.Y : offset.Y }).LengthSquared();
    }

    /// <summary>
    /// How much, in square pixels, the number at that place would cover of what it must keep clear of; and apart from that, of the numbers
    /// already placed, and of those among them that are to stay where they are.
    /// </summary>
    static (float Covered, float OnNumbers, float OnStaying) Covered(
        Damage_eff number, Vector3 place, float scale, float pixels, Rect reach, Rect still, in Sight sight)
    {
        if (sight.Footprint(place, reach, scale) is not { } mine || sight.Footprint(place, still, scale) is not { } mineStill) return (float.MaxValue, 0, 0);
        var covered = Outside(mine, Screen.Bounds.Grow(-Theme.Margin - Air));
        var aired = mine.Grow(Air);
        foreach (var widget in OnScreen.Parts) covered += Overlap(aired, widget);
        foreach (var unit in settledUnits)
            covered += unit.Unit != number.Owner ? Overlap(aired, unit.Whole) : Overlap(aired, unit.Overhead);
        foreach (var word in placedWords) covered += Overlap(mine.Grow(Touching), word);

        var (onNumbers, onStaying) = (0f, 0f);
        foreach (var (theirs, together, apart, staying) in placedNumbers)
        {
            var on = Overlap((together ? mineStill.Grow(pixels * apart) : mine).Grow(pixels * NumberGap + Touching), theirs);
            (onNumbers, onStaying) = (onNumbers + on, staying ? onStaying + on : onStaying);
        }

        return (covered, onNumbers, onStaying);
    }

    static float Overlap(Rect a, Rect? b) => b is { } other && a.Overlaps(other) ? a.Intersect(other).Size.X * a.Intersect(other).Size.Y : 0;

    static float Outside(Rect a, Rect room) => a.Size.X * a.Size.Y - Overlap(a, room);
}
