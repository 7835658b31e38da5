using System.Collections.Immutable;

namespace Veltria.Platform;

/// <summary>A line through points of its object's space. It always shows its full width to the viewer.</summary>
public sealed class Line : Visual
{
    /// <summary>Measured like the positions of the object's children: units in the world, pixels on a screen canvas.</summary>
    public ImmutableArray<Vector3> Points { get; set; } = [default, default];

    /// <summary>In pixels.</summary>
    public float Width { get; set; } = 8;

    /// <remarks>The points are known by their array, which nothing can change.</remarks>
    internal override Appearance? Appearance => new(Line: (Width, Points));

    internal override void Draw(Painter painter)
    {
        var toCanvas = painter.OnScreen ? painter.ToCanvas : Matrix4x4.CreateScale(Screen.PixelsPerUnit) * painter.ToCanvas;
        var width = Width * painter.Magnification;
        painter.Place(Matrix4x4.Identity);
        var paint = painter.ShapePaint(painter.Tint, width / painter.Magnification);
        for (var i = 1; i < Points.Length; i++)
        {
            var (from, to) = (Vector4.Transform(Points[i - 1], toCanvas), Vector4.Transform(Points[i], toCanvas));
            if (from.W >= Projection.Near && to.W >= Projection.Near)
                painter.Canvas.DrawLine(from.X / from.W, -from.Y / from.W, to.X / to.W, -to.Y / to.W, paint);
        }
    }
}
