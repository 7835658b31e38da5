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

    public int Count => order.Count;

    public ref readonly Entry this[int index] => ref CollectionsMarshal.AsSpan(entries)[order[index].Index];

    /// <summary>The layer that an entry is sorted in: under a canvas, that of the canvas.</summary>
    public int LayerAt(int index) => order[index].Layer;

    /// <param name="withHidden">Also takes what is hidden, clear or out of view.</param>
    public void Collect(bool withHidden = false)
    {
        all = withHidden;
        entries.Clear();
        order.Clear();
        var world = new Inherited(Camera.Main?.WorldToCanvas ?? default, 1, Screen.Bounds, OnScreen: false, Group: null, Owner: null);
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
            if (entry.Item is not Touchable target || !entry.Clip.Contains(point)) continue;
            if (Projection.Pierce(entry.ToCanvas, point - ShiftOf(entry)) is not { } local || !target.Covers(local)) continue;
            isWidget = entry.OnScreen;
            if (isWidget) return target;
            inWorld ??= target;
        }

        isWidget = false;
        return inWorld;
    }

    public List<(Component, Rect)> Survey()
    {
        List<(Component, Rect)> found = [];
        for (var i = 0; i < Count; i++)
        {
            ref readonly var entry = ref this[i];
            var (cover, shift) = (Projection.Cover(entry.ToCanvas, entry.Item.Bounds ?? Rect.Around(default, Vector2.One)), ShiftOf(entry));
            var area = new Rect(cover.Min + shift, cover.Max + shift).Intersect(entry.Clip);
            if (!area.IsEmpty) found.Add((entry.Item, area));
        }

        return found;
    }

    /// <summary>How far the camera's rattle moves what lies in the world, as it is painted.</summary>
    static Vector2 ShiftOf(in Entry entry) =>
        entry.OnScreen || Camera.Main is not { Shift: var shift } ? default : Vector2.Clamp(shift, new(-Camera.MostShift), new(Camera.MostShift));

    void Visit(SceneObject node, Inherited state, bool cull)
    {
        if (node.TryGet<Canvas>() is { } canvas && (all || canvas.IsLive))
        {
            if (state.Group is null && !canvas.InWorld) (state.ToCanvas, state.OnScreen) = (Matrix4x4.Identity, true);
            state.ToCanvas = node.LocalMatrix * state.ToCanvas;
            state.Group = new(canvas.Layer, canvas.Order, state.OnScreen ? 0 : state.ToCanvas.M43, 0);
            state.Owner = canvas;
        }
        else
        {
            state.ToCanvas = node.LocalMatrix * state.ToCanvas;
        }

        if (cull && node.Rect is { IsEmpty: false } rect && !Projection.Cover(state.ToCanvas, rect).Grow(CullMargin).Overlaps(state.Clip))
            return;
        state.Alpha *= node.Alpha;

        foreach (var component in node.components)
            if (component is Sorted item and not Canvas && (all || item.IsLive)) Enter(item, state);

        if (node.Clips) state.Clip = state.Clip.Intersect(Projection.Cover(state.PixelsToCanvas, node.Rect));
        foreach (var child in node.children)
            if (all || child.IsShown) Visit(child, state, node.CullsChildren && !all);
    }

    void Enter(Sorted item, in Inherited state)
    {
        if (!all && item is Visual visual && state.Alpha * visual.Color.A <= 0) return;
        var toCanvas = state.PixelsToCanvas;
        if (!all && item.Bounds is { } bounds && !Projection.Cover(toCanvas, bounds).Overlaps(state.Clip)) return;

        var key = state.Group ?? new SortKey(item.Layer, item.Order, toCanvas.M43, 0);
        order.Add(key with { Index = entries.Count });
        entries.Add(new(item, toCanvas, state.Alpha, state.Clip, state.OnScreen, state.Owner));
    }

    /// <param name="ToCanvas">From the item's own pixels, y up, to the canvas.</param>
    /// <param name="Owner">The innermost canvas that it lies in.</param>
    public readonly record struct Entry(Sorted Item, Matrix4x4 ToCanvas, float Alpha, Rect Clip, bool OnScreen, Canvas? Owner);

    record struct Inherited(Matrix4x4 ToCanvas, float Alpha, Rect Clip, bool OnScreen, SortKey? Group, Canvas? Owner)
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
