namespace Veltria.Game;

/// <summary>
/// Where the battle's numbers stand. Each keeps by the unit that it tells of, and goes with it when the camera moves on. It is put, the
/// first time that it is drawn, at the nearest place to where it was spawned that is clear of the other numbers, of the hit words, of
/// the other units and of the screen's controls; and it fades out wherever the camera later brings it near the controls, another unit
/// or the edge of the screen, rather than being drawn over them.
/// </summary>
static class NumberPlaces
{
    /// <summary>However close the camera comes, a number or a word is drawn no larger than at this many pixels to a unit of the world.</summary>
    const float MostPixelsPerUnit = 40;

    /// <summary>In pixels: the room that a number keeps from other units, the controls and the screen's edges, and over which it fades as it nears them.</summary>
    const float Air = 12;

    /// <summary>In world units, at a number's size: the room between two numbers, as the nearer of two looks a little larger.</summary>
    const float NumberAir = 0.1f;

    /// <summary>How far, in cells at its size, a number may be moved from where it was spawned.</summary>
    const float Reach = 1.25f;

    static (double Frame, Surroundings Around)? thisFrame;

    /// <summary>Places the numbers and the words that have come up since the last frame.</summary>
    public static void Arrange(SceneObject numbers)
    {
        if (HasNewcomer(numbers) && Camera.Main is not null) PlaceNewcomers(numbers);
    }

    // Kept apart from the check: what the lambda captures is allocated as the method is entered, which would cost every frame.
    static void PlaceNewcomers(SceneObject numbers)
    {
        List<Damage_eff> shown = [.. numbers.Children.Select(child => child.TryGet<Damage_eff>()).OfType<Damage_eff>().Where(number => !number.Object.IsDestroyed)];
        // A number comes up as the camera closes in on its unit, and is placed for the picture that the camera comes to.
        Camera_Control.AsSettled(() =>
        {
            var settled = Surroundings.Now();
            // The words first, as they stand where their hits put them and the numbers make way for them.
            foreach (var number in shown.OrderBy(number => number.IsNumber))
                if (!number.IsPlaced) Place(number, shown, settled);
        });
    }

    static bool HasNewcomer(SceneObject numbers)
    {
        for (var i = 0; i < numbers.Children.Count; i++)
            if (numbers.Children[i].TryGet<Damage_eff>() is { IsPlaced: false, Object.IsDestroyed: false })
                return true;
        return false;
    }

    /// <summary>How clearly the number or the word is to be drawn, as it has been laid out in this frame: 0 where it would lie on what it keeps clear of.</summary>
    public static float Visibility(Damage_eff number)
    {
        if (Camera.Main is null) return 1;
        // The units and the controls have all moved by the time that the numbers are laid out, and are looked at once a frame.
        if (thisFrame is not { } known || known.Frame != Time.UnscaledElapsed) thisFrame = known = (Time.UnscaledElapsed, Surroundings.Now());
        return Maths.Clamp01(Clearance(number, known.Around) / Air);
    }

    /// <summary>How much smaller than in the world things are drawn about that point, so that they keep to <see cref="MostPixelsPerUnit"/>.</summary>
    static float ScaleAt(Vector3 point)
    {
        var pixels = PixelsPerUnit(point);
        return pixels > MostPixelsPerUnit ? MostPixelsPerUnit / pixels : 1;
    }

    static void Place(Damage_eff number, IReadOnlyList<Damage_eff> shown, Surroundings around)
    {
        // The numbers and the words of one unit are all drawn at one size, and gather about the unit at that size.
        var anchor = number.Owner is { } owner ? owner.LookPoint - Vector3.UnitZ : number.base_xyz;
        var scale = shown.FirstOrDefault(other => other.IsPlaced && other.Owner is not null && other.Owner == number.Owner)?.ViewScale ?? ScaleAt(anchor);
        if (!number.IsNumber)
        {
            number.Settle(number.base_xyz, scale);
            return;
        }

        var natural = anchor + scale * (number.base_xyz - anchor);
        var (room, still) = (number.Room(), number.Room(jumping: false));
        var others = shown.Where(other => other != number && other.IsPlaced && !other.Object.IsDestroyed).ToList();
        var (best, least) = (natural, float.MaxValue);
        foreach (var place in Spots(natural, room, scale))
        {
            var covered = Covered(number, place, scale, room, still, others, around);
            if (covered < least) (best, least) = (place, covered);
            if (covered == 0) break;
        }

        number.Settle(best, scale);
    }

    /// <summary>
    /// The places near a point, half a number apart with a little air, nearest first; those below count as twice as far, so that a crowd
    /// of numbers grows up the unit's figure rather than down onto the cell in front of it.
    /// </summary>
    static IEnumerable<Vector3> Spots(Vector3 centre, Rect room, float scale)
    {
        var step = scale * (room.Size + new Vector2(0.25f)) / 2;
        var reach = Reach * Grid_Base.CellSize * scale;
        var (columns, rows) = ((int)MathF.Ceiling(reach / step.X), (int)MathF.Ceiling(reach / step.Y));
        var (right, up) = (OnScreen.Right, OnScreen.Up);
        return from row in Enumerable.Range(-rows, 2 * rows + 1)
               from column in Enumerable.Range(-columns, 2 * columns + 1)
               let offset = new Vector2(column, row) * step
               where offset.Length() <= reach
               orderby (offset with { Y = offset.Y < 0 ? 2 * offset.Y : offset.Y }).LengthSquared()
               // A number rises upright in the world, which looks shorter from above.
               select centre + offset.X * right + offset.Y / up.Y * Vector3.UnitY;
    }

    /// <summary>How much, in square pixels, the number at that place would cover of what it must keep clear of.</summary>
    static float Covered(
        Damage_eff number, Vector3 place, float scale, Rect room, Rect still, List<Damage_eff> others, Surroundings around)
    {
        if (Footprint(place, room, scale) is not { } mine || Footprint(place, still, scale) is not { } mineStill) return float.MaxValue;
        var covered = Outside(mine, around.Room.Grow(-Air));
        var aired = mine.Grow(Air);
        foreach (var widget in around.Widgets) covered += Overlap(aired, widget);
        foreach (var (unit, figure) in around.Figures)
            if (unit != number.Owner) covered += Overlap(aired, figure);

        var pixels = scale * PixelsPerUnit(place);
        foreach (var other in others)
        {
            if (other.IsNumber)
            {
                // Numbers of one kind that come up together jump together, and need leave room only for as much as their jumps differ.
                var apart = other.HasFactor == number.HasFactor ? number.JumpsApart(other) : float.MaxValue;
                var together = apart < room.Height - still.Height;
                var theirs = Footprint(other.base_xyz, other.Room(jumping: !together), other.ViewScale);
                if (theirs is { } rect) covered += Overlap((together ? mineStill.Grow(pixels * apart) : mine).Grow(pixels * NumberAir), rect);
            }
            else if (other.WordCorners() is { } corners && OnScreen.Enclosing(corners) is { } word)
            {
                covered += Overlap(mine, word);
            }
        }

        return covered;
    }

    /// <summary>How far the number or the word is from what it must keep clear of, in pixels; below 0 when it lies on it.</summary>
    static float Clearance(Damage_eff number, Surroundings around)
    {
        // A number goes with its unit.
        if (number.Owner is { Object.IsShown: false }) return 0;
        if (OnScreen.Extent(number.Object) is not { } seen) return Air;
        var room = around.Room;
        var distance = MathF.Min(MathF.Min(seen.Min.X - room.Min.X, room.Max.X - seen.Max.X), MathF.Min(seen.Min.Y - room.Min.Y, room.Max.Y - seen.Max.Y));
        foreach (var widget in around.Widgets) distance = MathF.Min(distance, Distance(seen, widget));
        // A word stands where its hit put it; only a number keeps off other units.
        if (number.IsNumber)
            foreach (var (unit, figure) in around.Figures)
                if (unit != number.Owner) distance = MathF.Min(distance, Distance(seen, figure));
        return distance;
    }

    static float PixelsPerUnit(Vector3 point) => Vector2.Distance(Camera.Main.ToCanvas(point), Camera.Main.ToCanvas(point + OnScreen.Right));

    /// <summary>Where a rectangle across the view about a point of the world, at a size, appears on the screen.</summary>
    static Rect? Footprint(Vector3 at, Rect across, float scale)
    {
        var (right, up) = (scale * OnScreen.Right, scale * OnScreen.Up);
        return OnScreen.Enclosing([
            at + across.Min.X * right + across.Min.Y * up, at + across.Max.X * right + across.Max.Y * up,
            at + across.Min.X * right + across.Max.Y * up, at + across.Max.X * right + across.Min.Y * up,
        ]);
    }

    static float Overlap(Rect a, Rect b) => a.Overlaps(b) ? a.Intersect(b).Size.X * a.Intersect(b).Size.Y : 0;

    static float Outside(Rect a, Rect room) => a.Size.X * a.Size.Y - Overlap(a, room);

    /// <summary>The distance between two rectangles, the larger of across and up; below 0 when they overlap.</summary>
    static float Distance(Rect a, Rect b) =>
        MathF.Max(MathF.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X), MathF.Max(b.Min.Y - a.Max.Y, a.Min.Y - b.Max.Y));

    /// <summary>The units in the picture, each with all that it shows.</summary>
    static List<(Unit Unit, Rect Figure)> UnitsInSight() =>
        [.. Unit_Base.AllUnits.Where(unit => unit.Object.IsShown).Select(unit => (unit, OnScreen.Extent(unit.Object))).Where(seen => seen.Item2 is not null)
            .Select(seen => (seen.unit, seen.Item2!.Value))];

    readonly record struct Surroundings(Rect Room, List<Rect> Widgets, List<(Unit Unit, Rect Figure)> Figures)
    {
        public static Surroundings Now() => new(Screen.Bounds.Grow(-Theme.Margin), OnScreen.Parts(), UnitsInSight());
    }
}
