using System.Runtime.InteropServices;

namespace Veltria.Platform;

/// <summary>The scene flattened into what is visible or touchable, in drawing order. Drawing and picking both read it.</summary>
sealed class DrawList
{
    /// <summary>How far a row's decoration may stick out of the row without being culled early.</summary>
    const float CullMargin = 48;

    static readonly Matrix4x4 PixelsToUnits = Matrix4x4.CreateScale(1 / Screen.PixelsPerUnit);

    readonly List<Entry> entries = [];
    readonly List<SortKey> order = [];
    bool all;
    int? sceneryLayer;

    public int Count => order.Count;

    /// <summary>The camera's shift when the list was made: where everything that moves with the world is seen, in canvas pixels.</summary>
    public Vector2 Shift { get; private set; }

    public ref readonly Entry this[int index] => ref CollectionsMarshal.AsSpan(entries)[order[index].Index];

    /// <summary>The layer that an entry is sorted in: under a canvas, that of the canvas.</summary>
    public int LayerAt(int index) => order[index].Layer;

    /// <param name="withHidden">Also takes what is hidden, clear or out of view.</param>
    public void Collect(bool withHidden = false)
    {
        all = withHidden;
        entries.Clear();
        order.Clear();
        var camera = Camera.Main;
        (Shift, sceneryLayer) = (camera?.Shift ?? default, camera?.SceneryBelowLayer);
        // A shift may move what lies as far beside the screen as it goes into view. Taking all of that in, whatever the shift is now
        // and from the first shift on, keeps the scenery's image valid while a rattle goes on, and from one rattle to the next.
        var seen = camera is { WasShifted: true } ? Screen.Bounds.Grow(Camera.MostShift) : Screen.Bounds;
        var world = new Inherited(
            camera?.WorldToCanvas ?? default, 1, Screen.Bounds, seen, OnScreen: false, WithWorld: true, Group: null, Owner: null, Scenes.Root, Within: 1);
        Visit(Scenes.Root, world, cull: false);
        CollectionsMarshal.AsSpan(order).Sort();
    }

    /// <summary>The topmost touchable at a point. Widgets on the screen come before anything in the world.</summary>
    public Touchable? Pick(Vector2 point, out bool isWidget)
    {
        Touchable? inWorld = null;
        for (var i = Count - 1; i >= 0; i--)
        {
            ref readonly var entry = ref this[i];
            if (entry.Item is not Touchable target || !Shown(entry).Contains(point)) continue;
            if (Projection.Pierce(entry.ToCanvas, point - Offset(entry)) is not { } local || !target.Covers(local)) continue;
            isWidget = entry.OnScreen;
            if (isWidget) return target;
            inWorld ??= target;
        }

        isWidget = false;
        return inWorld;
    }

    public List<Surveyed> Survey()
    {
        List<Surveyed> found = [];
        for (var i = 0; i < Count; i++)
        {
            ref readonly var entry = ref this[i];
            var covered = Projection.Cover(entry.ToCanvas, entry.Item.Bounds ?? Rect.Around(default, Vector2.One));
            var area = covered.Moved(Offset(entry)).Intersect(Shown(entry));
            if (!area.IsEmpty) found.Add(new(entry.Item, area, entry.Item is Visual visual ? entry.Alpha * visual.Color.A : entry.Alpha));
        }

        return found;
    }

    /// <summary>How far the camera's shift moves an entry from where its matrix puts it.</summary>
    Vector2 Offset(in Entry entry) => entry.WithWorld ? Shift : default;

    /// <summary>
    /// The part of the screen where an entry may be seen. A clip in the world moves with it; the screen's own edge does not.
    /// </summary>
    Rect Shown(in Entry entry) =>
        !entry.WithWorld || Shift == default ? entry.Clip
        : entry.Clip == Screen.Bounds ? Screen.Bounds : entry.Clip.Moved(Shift).Intersect(Screen.Bounds);

    void Visit(SceneObject node, Inherited state, bool cull)
    {
        if (node.TryGet<Canvas>() is { } canvas && (all || canvas.IsLive))
        {
            if (state.Group is null && !canvas.InWorld) (state.ToCanvas, state.OnScreen) = (Matrix4x4.Identity, true);
            state.ToCanvas = node.LocalMatrix * state.ToCanvas;
            state.Group = new(canvas.Layer, canvas.Order, state.OnScreen ? 0 : state.ToCanvas.M43, 0);
            state.Owner = canvas;
            // What lies on the canvas itself is a part of it, as each of its children is.
            (state.Part, state.Within) = (node, 1);
            // Screen canvases among the scenery, such as a sky, are seen with the world.
            state.WithWorld = !state.OnScreen || canvas.Layer < sceneryLayer;
            if (!state.WithWorld) state.Seen = state.Clip;
        }
        else
        {
            state.ToCanvas = node.LocalMatrix * state.ToCanvas;
        }

        if (cull && node.Rect is { IsEmpty: false } rect && !Projection.Cover(state.ToCanvas, rect).Grow(CullMargin).Overlaps(state.Seen))
            return;
        state.Alpha *= node.Alpha;
        if (state.Part != node) state.Within *= node.Alpha;

        foreach (var component in node.components)
            if (component is Sorted item and not Canvas && (all || item.IsLive)) Enter(item, state);

        if (node.Clips)
        {
            var clip = Projection.Cover(state.PixelsToCanvas, node.Rect);
            (state.Clip, state.Seen) = (state.Clip.Intersect(clip), state.Seen.Intersect(clip));
        }

        var parts = state.Owner is { KeptWhileStill: true } && state.Part == node && node.TryGet<Canvas>() is not null;
        foreach (var child in node.children)
            if (all || child.IsShown) Visit(child, parts ? state with { Part = child, Within = 1 } : state, node.CullsChildren && !all);
    }

    void Enter(Sorted item, in Inherited state)
    {
        if (!all && item is Visual visual && state.Alpha * visual.Color.A <= 0) return;
        var toCanvas = state.PixelsToCanvas;
        if (!all && item.Bounds is { } bounds && !Projection.Cover(toCanvas, bounds).Overlaps(state.Seen)) return;

        var key = state.Group ?? new SortKey(item.Layer, item.Order, toCanvas.M43, 0);
        order.Add(key with { Index = entries.Count });
        entries.Add(new(item, toCanvas, state.Alpha, state.Clip, state.OnScreen, state.WithWorld, state.Owner, state.Part, state.Within));
    }

    /// <param name="ToCanvas">From the item's own pixels, y up, to the canvas, where the world would be unshifted.</param>
    /// <param name="Clip">On the canvas, as <paramref name="ToCanvas"/> places it; the whole screen when nothing clips it.</param>
    /// <param name="WithWorld">Whether the camera's shift moves it: what lies in the world, and the screen canvases among the scenery.</param>
    /// <param name="Owner">The innermost canvas that it lies in.</param>
    /// <param name="Part">
    /// The child of a kept canvas that it lies in, which fades as a whole; else its canvas, or the root. It is drawn at
    /// <paramref name="Within"/> as though the part were whole, and the part at its own alpha over that.
    /// </param>
    public readonly record struct Entry(
        Sorted Item, Matrix4x4 ToCanvas, float Alpha, Rect Clip, bool OnScreen, bool WithWorld, Canvas? Owner, SceneObject Part, float Within)
    {
        /// <summary>The alpha that its part is drawn at.</summary>
        public float PartAlpha => Within > 0 ? Alpha / Within : 0;
    }

    /// <param name="Seen">Where on the canvas, as <paramref name="ToCanvas"/> places it, the branch may come into view.</param>
    record struct Inherited(
        Matrix4x4 ToCanvas, float Alpha, Rect Clip, Rect Seen, bool OnScreen, bool WithWorld, SortKey? Group, Canvas? Owner, SceneObject Part, float Within)
    {
        public readonly Matrix4x4 PixelsToCanvas => Group is null ? PixelsToUnits * ToCanvas : ToCanvas;
    }

    readonly record struct SortKey(int Layer, int Order, float Distance, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Distance != other.Distance ? other.Distance.CompareTo(Distance)
            : Index - other.Index;
    }
}
