namespace Veltria.Platform;

/// <summary>The chainable words that layouts are written in. Each gives back what it was called on.</summary>
public static class Building
{
    /// <summary>Puts a component on a new object.</summary>
    public static T On<T>(this T component, string name) where T : Component => new SceneObject(name).Add(component);

    public static T Named<T>(this T node, string name) where T : ISceneNode
    {
        node.Object.Name = name;
        return node;
    }

    public static T With<T>(this T node, Component component) where T : ISceneNode
    {
        node.Object.Add(component);
        return node;
    }

    public static T Holding<T>(this T node, params IEnumerable<ISceneNode> children) where T : ISceneNode
    {
        foreach (var child in children) node.Object.AddChild(child);
        return node;
    }

    public static T At<T>(this T node, float x, float y, float z = 0) where T : ISceneNode
    {
        node.Object.Position = new(x, y, z);
        return node;
    }

    public static T Sized<T>(this T node, float width, float height) where T : ISceneNode
    {
        node.Object.Size = new(width, height);
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : ISceneNode
    {
        node.Object.Scale = new(scale);
        return node;
    }

    public static T Turned<T>(this T node, float x, float y, float z) where T : ISceneNode
    {
        node.Object.Rotation = Turn.Degrees(x, y, z);
        return node;
    }

    public static T Pivoted<T>(this T node, Vector2 pivot) where T : ISceneNode
    {
        node.Object.Pivot = pivot;
        return node;
    }

    /// <summary>Lays a point of the object on the same point of its parent, then moves it by (x, y).</summary>
    public static T Pinned<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : ISceneNode
    {
        node.Object.AnchorMin = node.Object.AnchorMax = anchor;
        return node.Pivoted(anchor).At(x, y);
    }

    /// <summary>Covers the parent's rectangle, less a margin on each side.</summary>
    public static T Filling<T>(this T node, float marginX = 0, float marginY = 0) where T : ISceneNode
    {
        (node.Object.AnchorMin, node.Object.AnchorMax) = (Vector2.Zero, Vector2.One);
        return node.Sized(-2 * marginX, -2 * marginY);
    }

    public static T Clipping<T>(this T node) where T : ISceneNode
    {
        node.Object.Clips = true;
        return node;
    }

    public static T Hidden<T>(this T node) where T : ISceneNode
    {
        node.Object.Active = false;
        return node;
    }
}
