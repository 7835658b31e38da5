namespace Veltria.Platform;

public sealed partial class SceneObject
{
    /// <summary>From the anchor (by default the parent's centre) to the pivot: pixels on a canvas, units in the world.</summary>
    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>In pixels, also in the world. It adds to the area between the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The point of the rectangle that <see cref="Position"/> places; (0, 0) is its bottom left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>Fades this object and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Nothing below this object is drawn or touched outside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Children whose rectangle is out of sight are passed over with all that they hold.</summary>
    internal bool CullsChildren { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>The turn in the plane of the screen, in degrees anticlockwise.</summary>
    public float Angle
    {
        get => 2 * MathF.Atan2(Rotation.Z, Rotation.W) / Maths.RadiansPerDegree;
        set => Rotation = Turn.Degrees(0, 0, value);
    }

    /// <summary>The object's rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorMin == AnchorMax || Parent is null ? Size : Size + (AnchorMax - AnchorMin) * Parent.Rect.Size;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The pivot's place in the world, or on the screen for an object of a screen canvas.</summary>
    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent is null) Position = value;
            else if (Matrix4x4.Invert(Parent.WorldMatrix, out var toParent)) Position = Vector3.Transform(value, toParent) - AnchorPoint;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>From the object's own space to its parent's.</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale);
            if (!Rotation.IsIdentity) matrix *= Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Position + AnchorPoint;
            return matrix;
        }
    }

    Vector3 AnchorPoint
    {
        get
        {
            if (Parent is null) return default;
            var fromPivot = AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot;
            return fromPivot == default ? default : new(fromPivot * Parent.Rect.Size, 0);
        }
    }
}
