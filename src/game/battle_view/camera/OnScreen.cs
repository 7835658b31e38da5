namespace Veltria.Game;

/// <summary>
/// Keeps what hangs over the board, the names, numbers and texts, wholly in the picture: however close the camera comes, it slides across
/// the view as little as it takes to stay clear of the screen's edges and of the banners.
/// </summary>
public static class OnScreen
{
    /// <summary>Where such things may lie, in pixels from the screen's centre.</summary>
    public static Rect Room
    {
        get
        {
            var room = Screen.Bounds.Grow(-Theme.Margin);
            // While the actions play, the banners line the top and the bottom edges, and the controls that are left stand above the
            // bottom row.
            if (GameManager_BATTLE.Battle_Phase != GameManager_BATTLE.BATTLE_PHASE.BATTLE) return room;
            return new(room.Min with { Y = ControlsLayout.WatchingTop + Theme.Margin / 2 }, room.Max - new Vector2(0, Unit_Button_Base.RowHeight));
        }
    }

    /// <summary>The screen rectangle of all that is shown below the object, or null when nothing is, or it is behind the camera.</summary>
    public static Rect? Seen(SceneObject holder)
    {
        var camera = Camera.Main;
        Rect? seen = null;
        // The sparks of an effect may fly where they like.
        foreach (var visual in holder.Below<Visual>().Where(visual => visual is Picture or Label))
        {
            if (!visual.Enabled || !visual.Object.IsShown || (visual.Bounds ?? visual.Object.Rect) is not { IsEmpty: false } bounds) continue;
            // Off a canvas, a size in pixels is drawn at a hundred pixels to a unit.
            var matrix = visual.Object.Above<Canvas>() is null
                ? Matrix4x4.CreateScale(1 / Screen.PixelsPerUnit) * visual.Object.WorldMatrix
                : visual.Object.WorldMatrix;
            foreach (var corner in (ReadOnlySpan<Vector2>)[bounds.Min, bounds.Max, new(bounds.Min.X, bounds.Max.Y), new(bounds.Max.X, bounds.Min.Y)])
            {
                var world = Vector3.Transform(new Vector3(corner, 0), matrix);
                if (Depth(camera, world) <= 0) return null;
                var point = camera.ToCanvas(world);
                seen = seen is { } so_far ? new(Vector2.Min(so_far.Min, point), Vector2.Max(so_far.Max, point)) : new(point, point);
            }
        }

        return seen;
    }

    /// <summary>The way to the right of the picture, in the world.</summary>
    public static Vector3 Right => Vector3.Transform(Vector3.UnitX, Camera.Main.Object.Rotation);

    /// <summary>The way to the top of the picture, in the world.</summary>
    public static Vector3 Up => Vector3.Transform(Vector3.UnitY, Camera.Main.Object.Rotation);

    /// <summary>Where a point of the world lies across the view: how far to the right and how far up, whatever its distance.</summary>
    public static Vector2 Across(Vector3 point) => new(Vector3.Dot(point, Right), Vector3.Dot(point, Up));

    /// <summary>The screen rectangle that holds the points of the world, or null when one of them is behind the camera.</summary>
    public static Rect? Seen(IEnumerable<Vector3> points)
    {
        var camera = Camera.Main;
        Rect? seen = null;
        foreach (var world in points)
        {
            if (Depth(camera, world) <= 0) return null;
            var point = camera.ToCanvas(world);
            seen = seen is { } so_far ? new(Vector2.Min(so_far.Min, point), Vector2.Max(so_far.Max, point)) : new(point, point);
        }

        return seen;
    }

    /// <summary>Slides the object across the view until all that it shows is inside <see cref="Room"/>.</summary>
    public static void Keep(SceneObject holder)
    {
        // A second look corrects for the part that lies nearer or farther than the object's own point.
        for (var look = 0; look < 2 && Camera.Main is not null && Seen(holder) is { } seen; look++)
            Keep(holder, seen);
    }

    /// <summary>Slides the object across the view as far as it takes to bring that rectangle of the screen inside <see cref="Room"/>.</summary>
    public static void Keep(SceneObject holder, Rect seen) => Slide(holder, Needed(seen));

    /// <summary>How far that rectangle of the screen must move to lie inside <see cref="Room"/>, in pixels.</summary>
    public static Vector2 Needed(Rect seen)
    {
        var room = Room;
        return new(Needed(seen.Min.X, seen.Max.X, room.Min.X, room.Max.X), Needed(seen.Min.Y, seen.Max.Y, room.Min.Y, room.Max.Y));
    }

    /// <summary>Moves the object across the view so that what it shows about that point of the world appears so many pixels away.</summary>
    public static void Slide(SceneObject holder, Vector2 pixels, Vector3? shownAt = null)
    {
        if (pixels == Vector2.Zero) return;
        // A pixel on the screen spans more of the world the farther away the thing is.
        var camera = Camera.Main;
        var pixel = Depth(camera, shownAt ?? holder.WorldPosition) * MathF.Tan(camera.FieldOfView / 2 * Maths.RadiansPerDegree) / (Screen.Height / 2f);
        holder.WorldPosition += pixel * (pixels.X * Right + pixels.Y * Up);
    }

    /// <summary>How far a span must move to lie between the limits; one that is too long for them is centred.</summary>
    static float Needed(float low, float high, float least, float most) =>
        high - low > most - least ? (least + most - low - high) / 2
        : low < least ? least - low
        : high > most ? most - high
        : 0;

    static float Depth(Camera camera, Vector3 point) =>
        Vector3.Dot(point - camera.Object.WorldPosition, Vector3.Transform(Vector3.UnitZ, camera.Object.Rotation));
}
