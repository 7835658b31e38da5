namespace Veltria.Game;

/// <summary>
/// Keeps what hangs over the board, the names, numbers, texts and bars, wholly in the picture: however close the camera comes, it slides
/// across the view as little as it takes to stay clear of the screen's edges and of the banners and buttons. The bars, the spell names
/// and the texts over the units, its labels, keep clear of each other too.
/// </summary>
public static class OnScreen
{
    /// <summary>What is left between two things that are kept apart, in pixels.</summary>
    public const float Spacing = 6;

    static readonly List<SceneObject> panels = [];
    static readonly List<Rect> parts = [], none = [];
    static double partsFrame = -1;

    // What hangs over the board, in the order in which it came into the picture, and where it has been put in this frame.
    static readonly List<KeptOnScreen> crowd = [];
    static readonly List<(KeptOnScreen Label, Rect Seen, float Pushed, int Order)> queue = [];
    static readonly List<Rect> labels = [];
    static readonly List<(KeptOnScreen Bar, Vector2 Head)> heads = [];
    static double arrangedFrame = -1;

    /// <summary>Where such things may lie, in pixels from the screen's centre.</summary>
    public static Rect Room
    {
        get
        {
            var room = Screen.Bounds.Grow(-Theme.Margin);
            // While the actions play, the controls that are left stand above the bottom row of banners.
            return IsWatching ? new(room.Min with { Y = ControlsLayout.WatchingTop + Spacing }, room.Max) : room;
        }
    }

    static bool IsWatching => GameManager_BATTLE.Battle_Phase == GameManager_BATTLE.BATTLE_PHASE.BATTLE;

    /// <summary>
    /// While the actions play, our banners line the top edge from the left, and the acting one drops a little out of the row: the band
    /// that they may take is kept clear, and the room beside it, over the board, is left to what hangs over the units.
    /// </summary>
    static Rect? TopRow()
    {
        if (!IsWatching || Unit_Button_Base.F_BUTTON.Length == 0) return null;
        var room = Screen.Bounds.Grow(-Theme.Margin);
        var low = room.Max.Y - Unit_Button_Base.RowHeight - Unit_Button_Base.ActingDrop;
        return new(new(room.Min.X, low), new(room.Min.X + Unit_Button_Base.F_BUTTON.Length * Unit_Button_Base.RowWidth, room.Max.Y));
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
        if (TopRow() is { } row) parts.Add(row);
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

    /// <summary>Has the label go into its place with the others in every frame, in the order in which they came into the picture.</summary>
    internal static void Join(KeptOnScreen label) => crowd.Add(label);

    internal static void Leave(KeptOnScreen label) => crowd.Remove(label);

    /// <summary>
    /// Tells that the label has gone back to its own place in this frame. Once the last label that is shown has, they are all put where
    /// they are to be drawn: the HP bars first, then the spell names, then the texts, and among each those that the HUD moves least
    /// first; each as near its place as it can be, in the room and clear of the HUD and of those put before it.
    /// </summary>
    internal static void WentBack(KeptOnScreen label)
    {
        label.LastFrame = Time.UnscaledElapsed;
        // One that came into the picture after the others were put in this frame makes way for them all.
        if (arrangedFrame != Time.UnscaledElapsed) ArrangeIfDue();
        else if (Camera.Main is not null)
        {
            Place(label, Extent(label.Object));
            NumberPlaces.LabelsMoved();
        }
    }

    /// <summary>Arranges the labels if every one that is shown has gone back to its place in this frame, and they have not been arranged since.</summary>
    internal static void ArrangeIfDue()
    {
        var now = Time.UnscaledElapsed;
        if (arrangedFrame == now) return;
        // One that has never gone back to its place may have come into the picture too late for this frame.
        for (var i = crowd.Count - 1; i >= 0; i--)
        {
            if (!crowd[i].IsLive || crowd[i].LastFrame < 0) continue;
            if (crowd[i].LastFrame != now) return;
            break;
        }

        arrangedFrame = now;
        labels.Clear();
        heads.Clear();
        queue.Clear();
        if (Camera.Main is null) return;
        var hud = Parts();
        for (var i = 0; i < crowd.Count; i++)
        {
            if (crowd[i] is not { IsLive: true } label || label.LastFrame != now) continue;
            if (label is { Rank: KeptOnScreen.Bars, Over: { } figure } && InPicture(figure) is { } body) heads.Add((label, new(body.Centre.X, body.Max.Y)));
            if (Extent(label.Object) is { } seen && label.Shows(seen)) queue.Add((label, seen, Needed(seen, hud, none).LengthSquared(), i));
        }

        queue.Sort(ByPrecedence);
        foreach (var (label, seen, _, _) in queue) Place(label, seen);
        NumberPlaces.LabelsMoved();
    }

    static readonly Comparison<(KeptOnScreen Label, Rect Seen, float Pushed, int Order)> ByPrecedence = static (a, b) =>
        a.Label.Rank != b.Label.Rank ? a.Label.Rank.CompareTo(b.Label.Rank)
        : a.Pushed != b.Pushed ? a.Pushed.CompareTo(b.Pushed)
        : a.Order.CompareTo(b.Order);

    static void Place(KeptOnScreen label, Rect? seen)
    {
        if (seen is not { } own || !label.Shows(own)) return;
        var hud = Parts();
        // A second look corrects for the part that lies nearer or farther than the object's own point.
        for (var look = 0; look < 2 && seen is { } now; look++)
        {
            Slide(label.Object, Needed(now, hud, labels));
            seen = Extent(label.Object);
        }

        if (seen is not { } placed) return;
        if (OffItsOwn(label, own, placed)) label.LeaveOut();
        else labels.Add(placed);
    }

    /// <summary>
    /// Whether the label would seem to belong to another unit, or to none: when its own figure is out of the picture, when it is a bar
    /// that lies nearer the top of another unit's figure than of its own, as far as they are in the picture, or when it is another
    /// label that has been pushed farther than its own size from its place and off the middle of its figure.
    /// </summary>
    static bool OffItsOwn(KeptOnScreen label, Rect own, Rect placed)
    {
        if (label.Over is not { } figure) return false;
        if (label.Rank == KeptOnScreen.Bars)
        {
            // The heads are those of the figures in the picture.
            var (mine, others) = (float.MaxValue, float.MaxValue);
            foreach (var (bar, head) in heads)
            {
                var distance = Vector2.DistanceSquared(head, Vector2.Clamp(head, placed.Min, placed.Max));
                if (bar == label) mine = distance;
                else others = MathF.Min(others, distance);
            }

            return mine == float.MaxValue || others < mine;
        }

        if (Extent(figure) is not { } body || !body.Overlaps(Screen.Bounds)) return true;
        return !new Rect(own.Min - own.Size, own.Max + own.Size).Overlaps(placed) && !body.Contains(placed.Centre);
    }

    /// <summary>The part of the screen where the object is drawn, or null when none is.</summary>
    static Rect? InPicture(SceneObject holder) =>
        Extent(holder) is { } seen && seen.Overlaps(Screen.Bounds) ? seen.Intersect(Screen.Bounds) : null;

    /// <summary>How far that rectangle of the screen must move to lie inside <see cref="Room"/>, clear of the HUD and of the labels placed so far.</summary>
    static Vector2 Needed(Rect seen, List<Rect> hud, List<Rect> placed)
    {
        var room = Room;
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

    /// <summary>Moves the object across the view so that what it shows appears so many pixels away.</summary>
    public static void Slide(SceneObject holder, Vector2 pixels)
    {
        if (pixels == Vector2.Zero) return;
        // A pixel on the screen spans more of the world the farther away the thing is.
        var camera = Camera.Main;
        var pixel = Depth(camera, holder.WorldPosition) * MathF.Tan(camera.FieldOfView / 2 * Maths.RadiansPerDegree) / (Screen.Height / 2f);
        holder.WorldPosition += pixel * (pixels.X * Right + pixels.Y * Up);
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
