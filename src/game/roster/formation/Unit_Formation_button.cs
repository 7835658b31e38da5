/*
 * Colours one column and, on a click, saves its index before raising the flag on which the window
 * reads the save again.
 */
namespace Veltria.Game;

/// <summary>One formation's column in the formation window.</summary>
public sealed class Unit_Formation_button(int button_num) : Component
{
    public Picture Num_Box = null!;

    public int button_num { get; } = button_num;

    /// <summary>
    /// Gets the Picture on its own object, so the component must sit on the column's face.
    /// </summary>
    public void Set_Color(Color color) => Object.Get<Picture>().Color = Num_Box.Color = color;

    public void Select()
    {
        SAVE_DAT_scr.set_SEL_UNIT_FROMATION(Unit_Formation_Window.Member_num, button_num);
        Unit_Formation_Window.Reflash_sel_flag = true;
    }
}
