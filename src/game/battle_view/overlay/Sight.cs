namespace Veltria.Game;

/// <summary>
/// What a camera shows, worked out once, to ask where many points, objects and widgets appear on the screen. It sees the world where
/// the camera's rattle moves it to, as the picture does.
/// </summary>
readonly struct Sight
{
    readonly Vector3 eye;
    readonly float zoom;
    readonly bool perspective;

    public Sight(Camera camera)
    {
        Camera = camera;
        (eye, perspective, Shift) = (camera.Object.WorldPosition, camera.Perspective, camera.Shift);
        var rotation = camera.Object.Rotation;
        (Right, Up, Ahead) = (Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation), Vector3.Transform(Vector3.UnitZ, rotation));
        zoom = Screen.Height / 2f / (perspective ? MathF.Tan(camera.FieldOfView / 2 * Maths.RadiansPerDegree) : camera.HalfHeight);
    }

    public Camera Camera { get; }

    /// <summary>How far, in pixels, the rattle moves the picture.</summary>
    public Vector2 Shift { get; }

    /// <summary>The way to the right of the picture, in the world.</summary>
    public Vector3 Right { get; }

    /// <summary>The way to the top of the picture, in the world.</summary>
    public Vector3 Up { get; }

    public Vector3 Ahead { get; }

    public float Depth(Vector3 point) => Vector3.Dot(point - eye, Ahead);

    /// <summary>How many pixels a unit of the world across the view spans at the point.</summary>
    public float PixelsPerUnit(Vector3 point) => perspective ? zoom / Depth(point) : zoom;

    /// <summary>Where a point appears on the screen; null when it lies behind the camera.</summary>
    public Vector2? Projected(Vector3 point)
    {
        var (offset, depth) = (point - eye, Depth(point));
        if (depth <= 0) return null;
        return (perspective ? zoom / depth : zoom) * new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)) + Shift;
    }

    /// <summary>
    /// Where a rectangle across the view about a point of the world, at a size, appears on the screen. Lying square to the camera, all
    /// of it is as far away as the point.
    /// </summary>
    public Rect? Footprint(Vector3 at, Rect across, float scale) =>
        Projected(at) is { } centre ? new(centre + scale * PixelsPerUnit(at) * across.Min, centre + scale * PixelsPerUnit(at) * across.Max) : null;

    /// <summary>The screen rectangle that holds an upright rectangle of the world, facing along it; null when a corner is behind the camera.</summary>
    public Rect? Enclosing(Vector3 centre, Vector2 half)
    {
        var (across, up) = (half.X * Vector3.UnitX, half.Y * Vector3.UnitY);
        if (Projected(centre - across - up) is not { } a || Projected(centre + across + up) is not { } b
            || Projected(centre - across + up) is not { } c || Projected(centre + across - up) is not { } d) return null;
        return new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>The screen rectangle of all the pictures and texts shown at or below the object; null when none is, or one is behind the camera.</summary>
    public Rect? Extent(SceneObject holder)
    {
        Rect? seen = null;
        var (parent, onCanvas) = (holder.Parent?.WorldMatrix ?? Matrix4x4.Identity, holder.Parent?.Above<Canvas>() is not null);
        return Gather(holder, parent, onCanvas, ref seen) ? seen : null;
    }

    /// <summary>The rectangle of a widget of a screen canvas, in its pixels.</summary>
    public static Rect OfWidget(SceneObject widget) => OfWidget(widget, widget.Rect);

    /// <summary>A rectangle of a widget's own, on the screen.</summary>
    public static Rect OfWidget(SceneObject widget, Rect rect)
    {
        var matrix = widget.WorldMatrix;
        var (a, b) = (Vector3.Transform(new Vector3(rect.Min, 0), matrix), Vector3.Transform(new Vector3(rect.Max, 0), matrix));
        return new(new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
    }

    /// <summary>Moves the object across the view so that what it shows appears so many pixels away.</summary>
    public void Slide(SceneObject holder, Vector2 pixels)
    {
        if (pixels == Vector2.Zero) return;
        // A pixel on the screen spans more of the world the farther away the thing is.
        holder.WorldPosition += 1 / PixelsPerUnit(holder.WorldPosition) * (pixels.X * Right + pixels.Y * Up);
    }

    /// <summary>Grows the rectangle to hold the pictures and texts shown at or below the node; false when one lies behind the camera.</summary>
    /// <param name="parent">The parent's world matrix.</param>
    /// <param name="onCanvas">Whether the parent lies on a canvas.</param>
    bool Gather(SceneObject node, in Matrix4x4 parent, bool onCanvas, ref Rect? seen)
    {
        if (!node.IsShown) return true;
        var world = node.LocalMatrix * parent;
        onCanvas |= node.TryGet<Canvas>() is not null;
        // The sparks of an effect may fly where they like.
        if (!Take(ref seen, node.TryGet<Picture>(), world, onCanvas) || !Take(ref seen, node.TryGet<Label>(), world, onCanvas)) return false;
        for (var i = 0; i < node.Children.Count; i++)
            if (!Gather(node.Children[i], world, onCanvas, ref seen))
                return false;
        return true;
    }

    /// <summary>Grows the rectangle to hold the corners of a visual's bounds, if it is shown; false when one lies behind the camera.</summary>
    bool Take(ref Rect? seen, Visual? visual, in Matrix4x4 world, bool onCanvas)
    {
        if (visual is not { Enabled: true } || (visual.Bounds ?? visual.Object.Rect) is not { IsEmpty: false } bounds) return true;
        // Off a canvas, a size in pixels is drawn at a hundred pixels to a unit.
        var matrix = onCanvas ? world : Matrix4x4.CreateScale(1 / Screen.PixelsPerUnit) * world;
        return Take(ref seen, Vector3.Transform(new Vector3(bounds.Min, 0), matrix))
            && Take(ref seen, Vector3.Transform(new Vector3(bounds.Max, 0), matrix))
            && Take(ref seen, Vector3.Transform(new Vector3(bounds.Min.X, bounds.Max.Y, 0), matrix))
            && Take(ref seen, Vector3.Transform(new Vector3(bounds.Max.X, bounds.Min.Y, 0), matrix));
    }

    bool Take(ref Rect? seen, Vector3 world)
    {
        if (Projected(world) is not { } point) return false;
        seen = seen is { } so_far ? new(Vector2.Min(so_far.Min, point), Vector2.Max(so_far.Max, point)) : new(point, point);
        return true;
    }
}
