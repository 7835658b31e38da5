namespace Veltria.Platform;

/// <summary>The mouse or finger as it is in this frame.</summary>
public static class Pointer
{
    /// <summary>Pixels from the centre of the screen, y up.</summary>
    public static Vector2 CanvasPosition { get; internal set; }

    /// <summary>Pixels from the bottom left corner of the screen.</summary>
    public static Vector2 Position => CanvasPosition + Screen.Size / 2;

    /// <summary>The movement since the previous frame; zero on the frame of a press.</summary>
    public static Vector2 Movement { get; internal set; }

    public static bool WentDown { get; internal set; }
    public static bool WentUp { get; internal set; }
    public static bool IsDown { get; internal set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>The press in progress began on a widget, or the wheel turned over one: the world should leave it alone.</summary>
    public static bool IsOnWidget { get; internal set; }

    internal static void Start() =>
        (CanvasPosition, Movement, WentDown, WentUp, IsDown, Wheel, IsOnWidget) = (Screen.Size, default, false, false, false, 0, false);
}
