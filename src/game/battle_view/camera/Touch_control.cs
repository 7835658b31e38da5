using MyTouches;

namespace Veltria.Game;

/// <summary>Lets the player drag and zoom the camera while the battle waits for orders.</summary>
public sealed class Touch_control(SceneObject Status_window) : Component
{
    const float ZoomStep = 0.5f, PixelsPerUnit = 20;

    /// <summary>The share of the view that a turn of the wheel takes in or gives up, where that is more than a step: a board of ten rows is seen wide.</summary>
    const float ZoomShare = 0.08f;

    protected override void OnFrame()
    {
        if (!Enum.IsDefined(GameManager_BATTLE.Battle_Phase)) Log.Error("Error");
        if (GameManager_BATTLE.Battle_Phase != GameManager_BATTLE.BATTLE_PHASE.MAIN || Status_window.Active || Pointer.IsOnWidget) return;
        switch (MyTouch.GetPhase())
        {
            case MyTouchPhase.Pinch_Out: Zoom(-ZoomStep); break;
            case MyTouchPhase.Pinch_In: Zoom(ZoomStep); break;
            case MyTouchPhase.Moved:
                var dragged = MyTouch.GetDeltaPosition() / PixelsPerUnit;
                Camera_Control.Set_Camera_Position(Camera_Control.Move_XYZ - dragged, 0, limit_flag: true);
                break;
        }
    }

    static void Zoom(float step)
    {
        var view = Camera.Main.FieldOfView;
        Camera_Control.Set_Camera_Zoom(view + MathF.Sign(step) * MathF.Max(MathF.Abs(step), ZoomShare * view), limit_flag: true, 0);
    }
}
