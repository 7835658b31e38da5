/*
 * Passes a touch on a stock card to the editor and shows or hides the card's selection frame when
 * the editor says so.
 */
namespace Veltria.Game;

/// <summary>One card of the layout editor's stock.</summary>
public sealed class Layout_obj_scr(Layout_menu_scr editor, Furnishing kind, SceneObject sel_img) : Component
{
    public Furnishing Kind => kind;

    public static void Calc_Drag(Vector2 movement) => Layout_menu_scr.MyPointerDrag(movement);

    public void Touch_Layout_ITEM()
    {
        // Reset_list makes cards for the open tab alone, so the tab tells which of the three kinds
        // is set.
        switch (Layout_menu_scr.TAB_knd)
        {
            case OBJ_base.OBJECT_KND.FURNITURE:
                editor.Sel_Furniture(kind.Furniture_knd);
                break;
            case OBJ_base.OBJECT_KND.FLOOR:
                editor.Sel_Floor(kind.Floor_knd);
                break;
            case OBJ_base.OBJECT_KND.WALL:
                editor.Sel_Wall(kind.Wall_knd);
                break;
        }
    }

    public void Set_Sel_flag(bool flag) => sel_img.Active = flag;
}
