namespace Veltria.Game;

/// <summary>The least move that takes a rectangle of the screen into a room and off the rectangles that it keeps clear of.</summary>
static class ClearPlace
{
    /// <summary>What is left between two things that are kept apart, in pixels.</summary>
    public const float Spacing = OnScreen.Spacing;

    /// <summary>How far that rectangle of the screen must move to lie inside the room, clear of the HUD and of the labels placed so far.</summary>
    public static Vector2 Needed(Rect seen, Rect room, List<Rect> hud, List<Rect> placed)
    {
        var into = new Vector2(Needed(seen.Min.X, seen.Max.X, room.Min.X, room.Max.X), Needed(seen.Min.Y, seen.Max.Y, room.Min.Y, room.Max.Y));
        return Clear(seen, into, room.Grow(0.5f), hud, placed);
    }

    /// <summary>
    /// The shift nearest to the given one that takes the rectangle off every part of the HUD and every label, and keeps it in the room;
    /// when there is none, the shift stays. The nearest clear place lies, across and up, either where the shift puts it or against
    /// an edge of the room or of something that it keeps clear of, so those are all the places that need be tried.
    /// </summary>
    static Vector2 Clear(Rect seen, Vector2 shift, Rect inside, List<Rect> hud, List<Rect> placed)
    {
        var (at, count) = (seen.Moved(shift), hud.Count + placed.Count);
        Span<Rect> around = count <= 128 ? stackalloc Rect[count] : new Rect[count];
        hud.CopyTo(around);
        placed.CopyTo(around[hud.Count..]);
        if (IsClear(at, inside, around)) return shift;

        // The nearest clear way off the parts that it lies on bounds how far the others need be looked for, and what they need keep clear of.
        var (best, nearest) = (Vector2.Zero, float.MaxValue);
        foreach (var part in around)
        {
            if (!part.Grow(Spacing / 2).Overlaps(at)) continue;
            Span<Vector2> ways =
            [
                new(part.Min.X - Spacing - at.Max.X, 0), new(part.Max.X + Spacing - at.Min.X, 0),
                new(0, part.Min.Y - Spacing - at.Max.Y), new(0, part.Max.Y + Spacing - at.Min.Y),
            ];
            foreach (var way in ways)
                if (way.LengthSquared() < nearest && IsClear(at.Moved(way), inside, around))
                    (best, nearest) = (way, way.LengthSquared());
        }

        if (nearest < float.MaxValue)
        {
            var reach = at.Grow(MathF.Sqrt(nearest) + Spacing);
            var near = 0;
            foreach (var part in around)
                if (part.Overlaps(reach))
                    around[near++] = part;
            around = around[..near];
        }

        Span<float> across = around.Length <= 128 ? stackalloc float[3 + 2 * around.Length] : new float[3 + 2 * around.Length];
        Span<float> up = around.Length <= 128 ? stackalloc float[3 + 2 * around.Length] : new float[3 + 2 * around.Length];
        Ways(at, inside, around, across, up);

        foreach (var x in across)
        {
            if (x * x >= nearest) break;
            foreach (var y in up)
            {
                if (x * x + y * y >= nearest) break;
                if (IsClear(at.Moved(new(x, y)), inside, around)) (best, nearest) = (new(x, y), x * x + y * y);
            }
        }

        return nearest < float.MaxValue ? shift + best : shift;
    }

    /// <summary>
    /// The moves across and up that bring the rectangle to stay where it is, to either end of the room, or to either side of each thing
    /// that it keeps clear of, with <see cref="Spacing"/> between; the shortest first.
    /// </summary>
    static void Ways(Rect at, Rect inside, ReadOnlySpan<Rect> around, Span<float> across, Span<float> up)
    {
        (across[0], across[1], across[2]) = (0, inside.Min.X - at.Min.X, inside.Max.X - at.Max.X);
        (up[0], up[1], up[2]) = (0, inside.Min.Y - at.Min.Y, inside.Max.Y - at.Max.Y);
        for (var i = 0; i < around.Length; i++)
        {
            (across[3 + 2 * i], across[4 + 2 * i]) = (around[i].Min.X - Spacing - at.Max.X, around[i].Max.X + Spacing - at.Min.X);
            (up[3 + 2 * i], up[4 + 2 * i]) = (around[i].Min.Y - Spacing - at.Max.Y, around[i].Max.Y + Spacing - at.Min.Y);
        }

        across.Sort(static (a, b) => MathF.Abs(a).CompareTo(MathF.Abs(b)));
        up.Sort(static (a, b) => MathF.Abs(a).CompareTo(MathF.Abs(b)));
    }

    static bool IsClear(Rect at, Rect inside, ReadOnlySpan<Rect> around)
    {
        if (!inside.Contains(at.Min) || !inside.Contains(at.Max)) return false;
        foreach (var part in around)
            if (part.Grow(Spacing / 2).Overlaps(at))
                return false;
        return true;
    }

    /// <summary>How far a span must move to lie between the limits; one that is too long for them is centred.</summary>
    static float Needed(float low, float high, float least, float most) =>
        high - low > most - least ? (least + most - low - high) / 2
        : low < least ? least - low
        : high > most ? most - high
        : 0;
}
