/*
 * Reads the pointer once a frame and sends its drag either to the stock strip or to the camera.
 * The static scroll_knd decides which: it has to be LAYOUT_MANU while editing for the strip to
 * move, and Reset_Drag gives it back to the cafe.
 */
using MyTouches;
using static Veltria.Game.GameManager_CAFE;

namespace Veltria.Game;

/// <summary>Turns drags into panning, or into scrolling the editor's stock strip, and pinches or the wheel into zooming.</summary>
public sealed class Touch_control_cafe(Camera_control_2D view) : Component
{
    public enum SCROLL_KND { None = 1, MAIN_CAFE, LAYOUT_MANU }

    /// <summary>What the drag in progress scrolls.</summary>
    public static SCROLL_KND scroll_knd { get; set; } = SCROLL_KND.MAIN_CAFE;

    public static void Reset_Drag()
    {
        if (IsEditing)
            scroll_knd = SCROLL_KND.MAIN_CAFE;
    }

    protected override void OnFrame()
    {
        var phase = MyTouch.MyTouch_Phase;
        // Reset before the drag is read, so the strip does not move in the frame that ends the
        // drag.
        if (phase == MyTouchPhase.Ended)
            Reset_Drag();

        var drag = MyTouch.GetDeltaPosition();
        if (IsEditing && scroll_knd == SCROLL_KND.LAYOUT_MANU)
            Layout_menu_scr.Set_List_X(Layout_menu_scr.List_X + drag.X);
        else if (Cafe_state is CAFE_STATE.MAIN or CAFE_STATE.LAYOUT && !Pointer.IsOnWidget)
            MoveView(phase, drag);
    }

    /// <summary>
    /// A pinch or wheel step changes the half height by 1, and a larger half height shows more.
    /// Panning speeds up with it: 90 pixels move the view 90 / 450 * 10 = 2 units at zoom 5, but 3
    /// at zoom 20.
    /// </summary>
    void MoveView(MyTouchPhase phase, Vector3 drag)
    {
        if (phase is MyTouchPhase.Pinch_In or MyTouchPhase.Pinch_Out)
            view.Set_Camera_Zoom(phase == MyTouchPhase.Pinch_In ? 1 : -1);
        else if (phase == MyTouchPhase.Moved)
            view.Set_Camera_Position(view.Object.Position - drag / (500 - Camera.Main.HalfHeight * 10) * 10);
    }
}
