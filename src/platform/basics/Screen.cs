namespace Veltria.Platform;

/// <summary>The fixed canvas that the window letterboxes: origin at the centre, y up.</summary>
public static class Screen
{
    public const int Width = 1600;
    public const int Height = 900;
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);
}
