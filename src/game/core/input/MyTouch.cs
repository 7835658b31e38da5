namespace MyTouches;

/// <summary>
/// The pointer as the touch controls poll it, with the mouse for a finger and its wheel for a pinch.
/// It lives on the persistent root, so its frame runs before any scene's.
/// </summary>
public sealed class MyTouch : Component
{
    public static MyTouchPhase MyTouch_Phase = MyTouchPhase.None;

    /// <summary>Where the press began, in screen pixels.</summary>
    public static Vector3 prebPosition;

    static Vector3 Mouse => new(Pointer.Position, 0);

    public static MyTouchPhase GetPhase() => MyTouch_Phase;

    /// <summary>In pixels from the screen's bottom left corner; zero while nothing is touched.</summary>
    public static Vector3 GetPosition() => MyTouch_Phase == MyTouchPhase.None ? default : Mouse;

    /// <summary>The movement since the previous frame.</summary>
    public static Vector3 GetDeltaPosition() => MyTouch_Phase == MyTouchPhase.None ? default : new(Pointer.Movement, 0);

    public static void Updat_ThouchPhase()
    {
        if (Pointer.WentDown) prebPosition = Mouse;
        MyTouch_Phase =
            Pointer.Wheel < 0 ? MyTouchPhase.Pinch_In
            : Pointer.Wheel > 0 ? MyTouchPhase.Pinch_Out
            : Pointer.WentDown ? MyTouchPhase.Began
            : Pointer.IsDown ? Mouse == prebPosition ? MyTouchPhase.Stationary : MyTouchPhase.Moved
            : Pointer.WentUp ? MyTouchPhase.Ended
            : MyTouchPhase.None;
    }

    protected override void OnFrame() => Updat_ThouchPhase();
}
