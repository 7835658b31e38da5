namespace Veltria.Game;

/// <summary>
/// Keeps what hangs over the board, the names, numbers, texts and bars, wholly in the picture: however close the camera comes, it slides
/// across the view as little as it takes to stay clear of the screen's edges and of the banners and buttons.
/// </summary>
public static class OnScreen
{
    /// <summary>What is left between two things that are kept apart, in pixels.</summary>
    public const float Spacing = 6;

    static readonly List<SceneObject> panels = [];
    static readonly List<Rect> parts = [];
    static double partsFrame = -1;

    /// <summary>Where such things may lie, in pixels from the screen's centre.</summary>
    public static Rect Room
    {
        get
        {
            var room = Screen.Bounds.Grow(-Theme.Margin);
            // While the actions play, the banners line the top and the bottom edges, the acting one a little lower than the rest, and the
            // controls that are left stand above the bottom row.
            if (GameManager_BATTLE.Battle_Phase != GameManager_BATTLE.BATTLE_PHASE.BATTLE) return room;
            var top = room.Max.Y - Unit_Button_Base.RowHeight - Unit_Button_Base.ActingDrop - Spacing;
            return new(room.Min with { Y = ControlsLayout.WatchingTop + Spacing }, room.Max with { Y = top });
        }
    }

    /// <summary>Has the shown children of this widget count as parts of the HUD, which whatever hangs over the board keeps clear of.</summary>
    public static void KeepClearOf(SceneObject panel) => panels.Add(panel);

    /// <summary>The screen rectangles of the parts of the HUD that are shown, as they were when this frame first asked.</summary>
    public static List<Rect> Parts()
    {
        if (partsFrame == Time.UnscaledElapsed) return parts;
        partsFrame = Time.UnscaledElapsed;
        parts.Clear();
        panels.RemoveAll(static panel => panel.IsDestroyed);
        foreach (var panel in panels)
            if (panel.IsShown)
                for (var i = 0; i < panel.Children.Count; i++) AddPart(panel.Children[i], deeper: true);
        return parts;
    }

    /// <summary>
    /// The screen rectangle of all that is shown below the object, as the camera (the main one, unless another is named) sees it; null when
    /// nothing is shown, or it is behind the camera.
    /// </summary>
    public static Rect? Extent(SceneObject holder, Camera? camera = null)
    {
        Rect? seen = null;
        var (parent, onCanvas) = (holder.Parent?.WorldMatrix ?? Matrix4x4.Identity, holder.Parent?.Above<Canvas>() is not null);
        return Gather(holder, parent, onCanvas, new(camera ?? Camera.Main), ref seen) ? seen : null;
    }

    /// <summary>The screen rectangle that holds the points of the world, or null when one of them is behind the camera.</summary>
    public static Rect? Enclosing(IEnumerable<Vector3> points)
    {
        Rect? seen = null;
        var lens = new Lens(Camera.Main);
        foreach (var point in points)
            if (!Take(ref seen, lens, point))
                return null;
        return seen;
    }

    /// <summary>The way to the right of the picture, in the world.</summary>
    public static Vector3 Right => Vector3.Transform(Vector3.UnitX, Camera.Main.Object.Rotation);

    /// <summary>The way to the top of the picture, in the world.</summary>
    public static Vector3 Up => Vector3.Transform(Vector3.UnitY, Camera.Main.Object.Rotation);

    /// <summary>Slides the object across the view until all that it shows is inside <see cref="Room"/> and clear of the HUD.</summary>
    public static void Keep(SceneObject holder)
    {
        // A second look corrects for the part that lies nearer or farther than the object's own point.
        for (var look = 0; look < 2 && Camera.Main is not null && Extent(holder) is { } seen; look++)
            Keep(holder, seen);
    }

    /// <summary>Slides the object across the view as far as it takes to bring that rectangle of the screen inside <see cref="Room"/>.</summary>
    public static void Keep(SceneObject holder, Rect seen) => Slide(holder, Needed(seen));

    /// <summary>How far that rectangle of the screen must move to lie inside <see cref="Room"/> and clear of the HUD, in pixels.</summary>
    public static Vector2 Needed(Rect seen)
    {
        var room = Room;
        var into = new Vector2(Needed(seen.Min.X, seen.Max.X, room.Min.X, room.Max.X), Needed(seen.Min.Y, seen.Max.Y, room.Min.Y, room.Max.Y));
        return Clear(seen, into, room.Grow(0.5f), Parts());
    }

    /// <summary>
    /// The shift nearest to the given one that takes the rectangle off every part of the HUD and keeps it in the room. Each part that it
    /// still lies on is left by one of its four sides, up to three parts deep; when none of the ways is clear, the shift stays.
    /// </summary>
    static Vector2 Clear(Rect seen, Vector2 shift, Rect inside, List<Rect> hud)
    {
        const int Depth = 3, Ways = 4, Most = 1 + Ways + Ways * Ways + Ways * Ways * Ways;
        Span<Vector2> tried = stackalloc Vector2[Most];
        var (count, next, best, nearest) = (1, 0, shift, float.MaxValue);
        tried[0] = shift;
        for (var depth = 0; depth <= Depth; depth++)
        {
            var upTo = count;
            for (; next < upTo; next++)
            {
                var at = seen.Moved(tried[next]);
                if (!inside.Contains(at.Min) || !inside.Contains(at.Max)) continue;
                var onto = Onto(hud, at);
                if (onto < 0)
                {
                    if ((tried[next] - shift).LengthSquared() < nearest) (best, nearest) = (tried[next], (tried[next] - shift).LengthSquared());
                    continue;
                }

                if (depth == Depth) continue;
                var part = hud[onto];
                tried[count++] = tried[next] + new Vector2(part.Min.X - Spacing - at.Max.X, 0);
                tried[count++] = tried[next] + new Vector2(part.Max.X + Spacing - at.Min.X, 0);
                tried[count++] = tried[next] + new Vector2(0, part.Min.Y - Spacing - at.Max.Y);
                tried[count++] = tried[next] + new Vector2(0, part.Max.Y + Spacing - at.Min.Y);
            }

            if (nearest < float.MaxValue) break;
        }

        return best;
    }

    /// <summary>Moves the object across the view so that what it shows appears so many pixels away.</summary>
    public static void Slide(SceneObject holder, Vector2 pixels)
    {
        if (pixels == Vector2.Zero) return;
        // A pixel on the screen spans more of the world the farther away the thing is.
        var camera = Camera.Main;
        var pixel = Depth(camera, holder.WorldPosition) * MathF.Tan(camera.FieldOfView / 2 * Maths.RadiansPerDegree) / (Screen.Height / 2f);
        holder.WorldPosition += pixel * (pixels.X * Right + pixels.Y * Up);
    }

    static int Onto(List<Rect> hud, Rect rect)
    {
        for (var i = 0; i < hud.Count; i++)
            if (hud[i].Grow(Spacing / 2).Overlaps(rect))
                return i;
        return -1;
    }

    /// <summary>How far a span must move to lie between the limits; one that is too long for them is centred.</summary>
    static float Needed(float low, float high, float least, float most) =>
        high - low > most - least ? (least + most - low - high) / 2
        : low < least ? least - low
        : high > most ? most - high
        : 0;

    /// <summary>Grows the rectangle to hold the pictures and texts shown at or below the node; false when one lies behind the camera.</summary>
    /// <param name="parent">The parent's world matrix.</param>
    /// <param name="onCanvas">Whether the parent lies on a canvas.</param>
    static bool Gather(SceneObject node, in Matrix4x4 parent, bool onCanvas, in Lens lens, ref Rect? seen)
    {
        if (!node.IsShown) return true;
        var world = node.LocalMatrix * parent;
        onCanvas |= node.TryGet<Canvas>() is not null;
        // The sparks of an effect may fly where they like.
        if (!Take(ref seen, lens, node.TryGet<Picture>(), world, onCanvas) || !Take(ref seen, lens, node.TryGet<Label>(), world, onCanvas)) return false;
        for (var i = 0; i < node.Children.Count; i++)
            if (!Gather(node.Children[i], world, onCanvas, lens, ref seen))
                return false;
        return true;
    }

    /// <summary>Grows the rectangle to hold the corners of a visual's bounds, if it is shown; false when one lies behind the camera.</summary>
    static bool Take(ref Rect? seen, in Lens lens, Visual? visual, in Matrix4x4 world, bool onCanvas)
    {
        if (visual is not { Enabled: true } || (visual.Bounds ?? visual.Object.Rect) is not { IsEmpty: false } bounds) return true;
        // Off a canvas, a size in pixels is drawn at a hundred pixels to a unit.
        var matrix = onCanvas ? world : Matrix4x4.CreateScale(1 / Screen.PixelsPerUnit) * world;
        return Take(ref seen, lens, Vector3.Transform(new Vector3(bounds.Min, 0), matrix))
            && Take(ref seen, lens, Vector3.Transform(new Vector3(bounds.Max, 0), matrix))
            && Take(ref seen, lens, Vector3.Transform(new Vector3(bounds.Min.X, bounds.Max.Y, 0), matrix))
            && Take(ref seen, lens, Vector3.Transform(new Vector3(bounds.Max.X, bounds.Min.Y, 0), matrix));
    }

    /// <summary>Grows the rectangle to hold a point of the world as the camera shows it; false when it lies behind the camera.</summary>
    static bool Take(ref Rect? seen, in Lens lens, Vector3 world)
    {
        if (Vector3.Dot(world - lens.From, lens.Ahead) <= 0) return false;
        var point = lens.Camera.ToCanvas(world);
        seen = seen is { } so_far ? new(Vector2.Min(so_far.Min, point), Vector2.Max(so_far.Max, point)) : new(point, point);
        return true;
    }

    /// <summary>The camera, with where it stands and the way it looks, worked out once for many points.</summary>
    readonly struct Lens(Camera camera)
    {
        public Camera Camera { get; } = camera;
        public Vector3 From { get; } = camera.Object.WorldPosition;
        public Vector3 Ahead { get; } = Vector3.Transform(Vector3.UnitZ, camera.Object.Rotation);
    }

    /// <summary>A widget with a size is one part; one without is a group, whose children are.</summary>
    static void AddPart(SceneObject widget, bool deeper)
    {
        if (!widget.IsShown) return;
        if (widget.Rect is { IsEmpty: false } rect)
        {
            var matrix = widget.WorldMatrix;
            var (a, b) = (Vector3.Transform(new Vector3(rect.Min, 0), matrix), Vector3.Transform(new Vector3(rect.Max, 0), matrix));
            parts.Add(new(new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y))));
        }
        else if (deeper)
        {
            for (var i = 0; i < widget.Children.Count; i++) AddPart(widget.Children[i], deeper: false);
        }
    }

    static float Depth(Camera camera, Vector3 point) =>
        Vector3.Dot(point - camera.Object.WorldPosition, Vector3.Transform(Vector3.UnitZ, camera.Object.Rotation));
}
