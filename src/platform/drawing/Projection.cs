namespace Veltria.Platform;

/// <summary>Geometry of a flat thing seen through a matrix that takes its space to the canvas.</summary>
static class Projection
{
    /// <summary>Things nearer to the lens than this count as behind it.</summary>
    public const float Near = 0.05f;

    /// <summary>The upright box round a rectangle on the canvas; the whole screen when it reaches behind the camera.</summary>
    public static Rect Cover(in Matrix4x4 toCanvas, Rect rect)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            var local = new Vector2(corner < 2 ? rect.Min.X : rect.Max.X, corner % 2 == 0 ? rect.Min.Y : rect.Max.Y);
            var seen = Vector4.Transform(local, toCanvas);
            if (seen.W < Near) return Screen.Bounds;
            var point = new Vector2(seen.X, seen.Y) / seen.W;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return new(min, max);
    }

    /// <summary>Where the ray through a point of the canvas meets the thing's plane, if it does in front of the camera.</summary>
    public static Vector2? Pierce(in Matrix4x4 m, Vector2 point)
    {
        var (a, b, e) = (m.M11 - point.X * m.M14, m.M21 - point.X * m.M24, point.X * m.M44 - m.M41);
        var (c, d, f) = (m.M12 - point.Y * m.M14, m.M22 - point.Y * m.M24, point.Y * m.M44 - m.M42);
        var determinant = a * d - b * c;
        if (determinant == 0) return null;
        var local = new Vector2(e * d - b * f, a * f - e * c) / determinant;
        return local.X * m.M14 + local.Y * m.M24 + m.M44 >= Near ? local : null;
    }
}
