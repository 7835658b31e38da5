namespace Veltria.Game;

/// <summary>Whatever can stand under the roster scene's title bar and answer its return button.</summary>
public abstract class Assembly_base : Component
{
    public Assembly_Top_Menu Top_Menu_obj = null!;
    public Right_Menu Right_Menu_obj = null!;

    public virtual void Click_Return_Button() { }

    /// <summary>Sends the title bar and the right menu away for a performance, or brings them back.</summary>
    public virtual void Active_Screen_Shift(bool flag)
    {
        Top_Menu_obj.App_Return_Button(flag);
        Top_Menu_obj.Top_menu_app(flag);
        Right_Menu_obj.Active_R_menu(flag);
    }
}
