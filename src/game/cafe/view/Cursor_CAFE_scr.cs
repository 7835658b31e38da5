using MyTouches;

namespace Veltria.Game;

/// <summary>The ring under the pointer while it is down.</summary>
public sealed class Cursor_CAFE_scr(Picture Cursor_img) : Component
{
    protected override void OnFrame()
    {
        Cursor_img.Enabled = MyTouch.MyTouch_Phase != MyTouchPhase.None;
        Object.Position = MyTouch.GetPosition() - new Vector3(Screen.Size / 2, 0);
    }
}
