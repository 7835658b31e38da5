namespace Veltria.Game;

/// <summary>One card of the layout editor's stock.</summary>
public sealed class Layout_obj_scr(Layout_menu_scr editor, Furnishing kind, SceneObject sel_img) : Component
{
    public Furnishing Kind => kind;

    public static void Calc_Drag(Vector2 movement) => Layout_menu_scr.MyPointerDrag(movement);

    public void Touch_Layout_ITEM() => editor.Sel_ITEM(kind);

    public void Set_Sel_flag(bool flag) => sel_img.Active = flag;
}
