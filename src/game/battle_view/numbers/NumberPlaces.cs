namespace Veltria.Game;

/// <summary>
/// Where the battle's numbers stand. Each keeps by the unit that it tells of, and goes with it when the camera moves on. It is put, the
/// first time that it is drawn, at the nearest place to where it was spawned that is clear of the other numbers, of the hit words, of
/// the other units, of every unit's HP bar and badge and of the screen's controls, looking farther when nothing near is clear; and it
/// fades out wherever the camera later brings it near the controls, another unit, a bar or the edge of the screen, rather than being
/// drawn over them. Two numbers never share ink: where they would, the older gives way, and so does a word that would lie on a number
/// or on a younger word.
/// </summary>
static class NumberPlaces
{
    /// <summary>However close the camera comes, a number or a word is drawn no larger than at this many pixels to a unit of the world.</summary>
    const float MostPixelsPerUnit = 40;

    /// <summary>In pixels: the room that a number keeps from other units, the bars, the controls and the screen's edges, and over which it fades as it nears them.</summary>
    const float Air = 12;

    /// <summary>In world units, at a number's size: the room between two numbers, as the nearer of two looks a little larger.</summary>
    const float NumberAir = 0.1f;

    /// <summary>In pixels: two numbers, or a number and a word, closer than this on the screen are taken to touch.</summary>
    const float Touching = 1;

    /// <summary>How far, in cells at its size, a number is first looked for from where it was spawned.</summary>
    const float Reach = 1.25f;

    /// <summary>How many times as far a number or a word looks when nothing nearer is clear; farther, it would no longer read as its unit's.</summary>
    const float FarthestReach = 1.25f;

    static readonly List<Damage_eff> shown = [];
    static readonly List<Rect?> drawn = [];
    static readonly List<Rect> keptNumbers = [], keptWords = [];
    static readonly List<Vector2> offsets = [];
    static readonly List<(Vector3 Place, bool Near)> spots = [];
    static readonly List<(Rect Area, bool Together, float Apart, bool New)> placedNumbers = [];

    /// <summary>The numbers and the words that are being placed in this frame.</summary>
    static readonly List<Damage_eff> newcomers = [];
    static readonly List<Rect> placedWords = [];
    static readonly Surroundings around = new();
    static double laidOutFrame = -1;

    /// <summary>Places the numbers and the words that have come up since the last frame.</summary>
    public static void Arrange(SceneObject numbers)
    {
        if (!HasNewcomer(numbers) || Camera.Main is null) return;
        // A number comes up as the camera closes in on its unit, and is placed for the picture that the camera comes to.
        var view = new View(Camera_Control.AsSettled());
        Gather(numbers);
        newcomers.Clear();
        foreach (var number in shown)
            if (!number.IsPlaced) newcomers.Add(number);
        around.Survey(Camera_Control.AsSettled());
        // The words first, as the numbers make way for them.
        foreach (var word in shown)
            if (!word.IsPlaced && !word.IsNumber) PlaceWord(word, view);
        foreach (var number in shown)
            if (!number.IsPlaced && number.IsNumber) PlaceNumber(number, view);
    }

    /// <summary>
    /// Lays out the numbers and the words for this frame, once, and settles how clearly each is drawn: faded near what it keeps clear
    /// of, and not at all where it would touch a younger number, or, for a word, any number or a younger word.
    /// </summary>
    public static void LayOut(SceneObject numbers)
    {
        if (laidOutFrame == Time.UnscaledElapsed) return;
        laidOutFrame = Time.UnscaledElapsed;
        Gather(numbers);
        foreach (var number in shown) number.LayOut();
        Judge();
    }

    /// <summary>
    /// Judges again how clearly the numbers of this frame are drawn, if they were laid out before the bars and the texts over the board
    /// were put in their places: one of those may have come to lie on a number.
    /// </summary>
    public static void LabelsMoved()
    {
        if (laidOutFrame == Time.UnscaledElapsed) Judge();
    }

    static void Judge()
    {
        if (Camera.Main is not { } camera)
        {
            foreach (var number in shown) number.Visibility = 1;
            return;
        }

        around.Survey(camera);
        drawn.Clear();
        keptNumbers.Clear();
        foreach (var number in shown) drawn.Add(OnScreen.Extent(number.Object));
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var (number, seen) = (shown[i], drawn[i]);
            number.Visibility = !number.IsPlaced ? 0 : seen is not { } area ? 1 : Maths.Clamp01(Clearance(number, area) / Air);
            if (!number.IsNumber || number.Visibility <= 0 || seen is not { } ink) continue;
            if (Touches(ink, keptNumbers)) number.Visibility = 0;
            else keptNumbers.Add(ink);
        }

        // A word gives way to any number, and to a younger word, as a hit that comes while its last word is up brings one of its own.
        keptWords.Clear();
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].IsNumber || shown[i].Visibility <= 0 || drawn[i] is not { } ink) continue;
            if (Touches(ink, keptNumbers) || Touches(ink, keptWords)) shown[i].Visibility = 0;
            else keptWords.Add(ink);
        }
    }

    static bool HasNewcomer(SceneObject numbers)
    {
        for (var i = 0; i < numbers.Children.Count; i++)
            if (numbers.Children[i].TryGet<Damage_eff>() is { IsPlaced: false, Object.IsDestroyed: false })
                return true;
        return false;
    }

    /// <summary>Lists the numbers and the words that are still up, oldest first.</summary>
    static void Gather(SceneObject numbers)
    {
        shown.Clear();
        for (var i = 0; i < numbers.Children.Count; i++)
            if (numbers.Children[i].TryGet<Damage_eff>() is { Object.IsDestroyed: false } number)
                shown.Add(number);
    }

    static bool Touches(Rect ink, List<Rect> others)
    {
        var near = ink.Grow(Touching);
        foreach (var other in others)
            if (near.Overlaps(other))
                return true;
        return false;
    }

    /// <summary>The point that the numbers of the unit gather about, and the size that all of its numbers and words are drawn at.</summary>
    static (Vector3 Anchor, float Scale) Gathering(Damage_eff number, View view)
    {
        var anchor = number.Owner is { } owner ? owner.LookPoint - Vector3.UnitZ : number.base_xyz;
        foreach (var other in shown)
            if (other.IsPlaced && other.Owner is not null && other.Owner == number.Owner)
                return (anchor, other.ViewScale);
        var pixels = view.PixelsPerUnit(anchor);
        return (anchor, pixels > MostPixelsPerUnit ? MostPixelsPerUnit / pixels : 1);
    }

    /// <summary>A word stays by where its hit put it, at the nearest place that no number lies on.</summary>
    static void PlaceWord(Damage_eff word, View view)
    {
        word.Settle(word.base_xyz, Gathering(word, view).Scale);
        var scale = word.ViewScale;
        if (word.WordReach() is not var (centre, half)) return;
        ListPlaced(word, view, default, default);
        var across = new Rect(-half, half);
        var best = centre;
        foreach (var (place, _) in Spots(centre, across, view, scale: 1, Reach * Grid_Base.CellSize * scale))
        {
            if (view.Enclosing(WordCorners(place, half)) is not { } area) continue;
            var clear = true;
            foreach (var (number, _, _, _) in placedNumbers) clear &= !area.Grow(Touching).Overlaps(number);
            if (!clear) continue;
            best = place;
            break;
        }

        word.SettleWord(best, scale);
    }

    static void PlaceNumber(Damage_eff number, View view)
    {
        // The numbers and the words of one unit are all drawn at one size, and gather about the unit at that size.
        var (anchor, scale) = Gathering(number, view);
        var natural = anchor + scale * (number.base_xyz - anchor);
        var (room, still) = (number.Room(), number.Room(jumping: false));
        ListPlaced(number, view, room, still);
        var pixels = scale * view.PixelsPerUnit(natural);
        // Best of all a near place clear of everything; failing that, a near one that lies only on numbers of earlier hits, which give way
        // to it; then a place clear of everything a little farther out.
        var (clearFarther, onEarlier, fewest) = ((Vector3?)null, (Vector3?)null, float.MaxValue);
        var (best, least) = (natural, float.MaxValue);
        foreach (var (place, near) in Spots(natural, room, view, scale, Reach * Grid_Base.CellSize * scale))
        {
            var (covered, onNumbers, onNew) = Covered(number, place, scale, pixels, room, still, view);
            if (covered == 0 && onNumbers == 0 && near)
            {
                number.Settle(place, scale);
                return;
            }

            if (covered == 0 && onNumbers == 0) clearFarther ??= place;
            else if (near && covered == 0 && onNew == 0 && onNumbers < fewest) (onEarlier, fewest) = (place, onNumbers);
            if (covered + onNumbers < least) (best, least) = (place, covered + onNumbers);
        }

        number.Settle(onEarlier ?? clearFarther ?? best, scale);
    }

    /// <summary>Lists where the numbers and the words already placed lie, as the one being placed has to keep clear of them.</summary>
    static void ListPlaced(Damage_eff placing, View view, Rect room, Rect still)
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
                var together = apart < room.Height - still.Height;
                if (view.Footprint(other.base_xyz, other.Room(jumping: !together), other.ViewScale) is { } area)
                    placedNumbers.Add((area, together, apart, newcomers.Contains(other)));
            }
            else if (other.WordReach() is var (centre, half) && view.Enclosing(WordCorners(centre, half)) is { } area)
            {
                placedWords.Add(area);
            }
        }
    }

    static Span4 WordCorners(Vector3 centre, Vector2 half) => new(
        centre + new Vector3(-half.X, -half.Y, 0), centre + new Vector3(half.X, half.Y, 0),
        centre + new Vector3(-half.X, half.Y, 0), centre + new Vector3(half.X, -half.Y, 0));

    /// <summary>
    /// The places near a point, half of the thing apart with a little air, nearest first, out to <see cref="FarthestReach"/> times the
    /// reach, each with whether it is within the reach; those below count as twice as far, so that a crowd of numbers grows up the unit's
    /// figure rather than down onto the cell in front of it.
    /// </summary>
    static List<(Vector3 Place, bool Near)> Spots(Vector3 centre, Rect across, View view, float scale, float reach)
    {
        var step = scale * (across.Size + new Vector2(0.25f)) / 2;
        var farthest = FarthestReach * reach;
        var (columns, rows) = ((int)MathF.Ceiling(farthest / step.X), (int)MathF.Ceiling(farthest / step.Y));
        offsets.Clear();
        for (var row = -rows; row <= rows; row++)
            for (var column = -columns; column <= columns; column++)
                if (new Vector2(column, row) * step is var offset && offset.Length() <= farthest)
                    offsets.Add(offset);
        offsets.Sort(static (a, b) => Weighted(a).CompareTo(Weighted(b)));
        spots.Clear();
        foreach (var offset in offsets)
            // A number rises upright in the world, which looks shorter from above.
            spots.Add((centre + offset.X * view.Right + offset.Y / view.Up.Y * Vector3.UnitY, offset.Length() <= reach));
        return spots;

        static float Weighted(Vector2 offset) => (offset with { Y = offset.Y < 0 ? 2 * offset.Y : offset.Y }).LengthSquared();
    }

    /// <summary>
    /// How much, in square pixels, the number at that place would cover of what it must keep clear of; and apart from that, of the numbers
    /// already placed, and of those among them that came up in this frame.
    /// </summary>
    static (float Covered, float OnNumbers, float OnNew) Covered(Damage_eff number, Vector3 place, float scale, float pixels, Rect room, Rect still, View view)
    {
        if (view.Footprint(place, room, scale) is not { } mine || view.Footprint(place, still, scale) is not { } mineStill) return (float.MaxValue, 0, 0);
        var covered = Outside(mine, around.Room.Grow(-Air));
        var aired = mine.Grow(Air);
        foreach (var widget in around.Widgets) covered += Overlap(aired, widget);
        foreach (var (unit, whole, overhead, _) in around.Units)
            covered += unit != number.Owner ? Overlap(aired, whole) : overhead is { } bar ? Overlap(aired, bar) : 0;
        foreach (var word in placedWords) covered += Overlap(mine.Grow(Touching), word);

        var (onNumbers, onNew) = (0f, 0f);
        foreach (var (theirs, together, apart, isNew) in placedNumbers)
        {
            var on = Overlap((together ? mineStill.Grow(pixels * apart) : mine).Grow(pixels * NumberAir + Touching), theirs);
            (onNumbers, onNew) = (onNumbers + on, isNew ? onNew + on : onNew);
        }

        return (covered, onNumbers, onNew);
    }

    /// <summary>How far the number or the word is from what it must keep clear of, in pixels; below 0 when it lies on it.</summary>
    static float Clearance(Damage_eff number, Rect seen)
    {
        // A number goes with its unit, out of the picture too.
        if (number.Owner is { Object.IsShown: false }) return 0;
        if (number.Owner is { } owner && !InPicture(owner)) return 0;
        var room = around.Room;
        var distance = MathF.Min(MathF.Min(seen.Min.X - room.Min.X, room.Max.X - seen.Max.X), MathF.Min(seen.Min.Y - room.Min.Y, room.Max.Y - seen.Max.Y));
        foreach (var widget in around.Widgets) distance = MathF.Min(distance, DistanceBetween(seen, widget));
        // A word stands where its hit put it; only a number keeps off other units and the bars.
        if (number.IsNumber)
            foreach (var (unit, whole, overhead, _) in around.Units)
            {
                if (unit != number.Owner) distance = MathF.Min(distance, DistanceBetween(seen, whole));
                else if (overhead is { } bar) distance = MathF.Min(distance, DistanceBetween(seen, bar));
            }
        return distance;
    }

    static bool InPicture(Unit unit)
    {
        foreach (var (other, _, _, figure) in around.Units)
            if (other == unit)
                return figure is { } drawn && Screen.Bounds.Contains(drawn.Centre);
        return false;
    }

    static float Overlap(Rect a, Rect b) => a.Overlaps(b) ? a.Intersect(b).Size.X * a.Intersect(b).Size.Y : 0;

    static float Outside(Rect a, Rect room) => a.Size.X * a.Size.Y - Overlap(a, room);

    /// <summary>The distance between two rectangles, the larger of across and up; below 0 when they overlap.</summary>
    static float DistanceBetween(Rect a, Rect b) =>
        MathF.Max(MathF.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X), MathF.Max(b.Min.Y - a.Max.Y, a.Min.Y - b.Max.Y));

    /// <summary>What the numbers keep clear of, as a camera sees it: the screen's room, the controls, and each unit in the picture with its bar and badge.</summary>
    sealed class Surroundings
    {
        public Rect Room { get; private set; }

        public List<Rect> Widgets { get; private set; } = [];

        public List<(Unit Unit, Rect Whole, Rect? Overhead, Rect? Figure)> Units { get; } = [];

        public void Survey(Camera camera)
        {
            (Room, Widgets) = (Screen.Bounds.Grow(-Theme.Margin), OnScreen.Parts());
            Units.Clear();
            foreach (var unit in Unit_Base.AllUnits)
                if (unit.Object.IsShown && OnScreen.Extent(unit.Object, camera) is { } whole)
                    Units.Add((unit, whole, OnScreen.Extent(unit.buff_icon.Object.Parent!, camera), OnScreen.Extent(unit.Unit_3D_obj.Object, camera)));
        }
    }

    /// <summary>Four points of the world, kept off the heap.</summary>
    readonly record struct Span4(Vector3 A, Vector3 B, Vector3 C, Vector3 D);

    /// <summary>A camera's sight, taken once, to ask where many points appear without working out its lens each time.</summary>
    readonly struct View(Camera camera)
    {
        readonly Vector3 eye = camera.Object.WorldPosition, ahead = Vector3.Transform(Vector3.UnitZ, camera.Object.Rotation);
        readonly float zoom = Screen.Height / 2f / MathF.Tan(camera.FieldOfView / 2 * Maths.RadiansPerDegree);
        readonly Vector2 shift = camera.Shift;

        /// <summary>The way to the right of the picture, in the world.</summary>
        public Vector3 Right { get; } = Vector3.Transform(Vector3.UnitX, camera.Object.Rotation);

        /// <summary>The way to the top of the picture, in the world.</summary>
        public Vector3 Up { get; } = Vector3.Transform(Vector3.UnitY, camera.Object.Rotation);

        public float PixelsPerUnit(Vector3 point) => zoom / Vector3.Dot(point - eye, ahead);

        /// <summary>Where a point appears on the screen; null when it lies behind the camera.</summary>
        public Vector2? Projected(Vector3 point)
        {
            var (offset, depth) = (point - eye, Vector3.Dot(point - eye, ahead));
            return depth > 0 ? zoom / depth * new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)) + shift : null;
        }

        /// <summary>
        /// Where a rectangle across the view about a point of the world, at a size, appears on the screen. Lying square to the camera, all
        /// of it is as far away as the point.
        /// </summary>
        public Rect? Footprint(Vector3 at, Rect across, float scale) =>
            Projected(at) is { } centre ? new(centre + scale * PixelsPerUnit(at) * across.Min, centre + scale * PixelsPerUnit(at) * across.Max) : null;

        /// <summary>The screen rectangle that holds the points; null when one of them is behind the camera.</summary>
        public Rect? Enclosing(Span4 points)
        {
            if (Projected(points.A) is not { } a || Projected(points.B) is not { } b || Projected(points.C) is not { } c || Projected(points.D) is not { } d) return null;
            return new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }
}
