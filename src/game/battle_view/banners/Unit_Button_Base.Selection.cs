namespace Veltria.Game;

public partial class Unit_Button_Base
{
    /// <summary>The player's unit whose orders are being given.</summary>
    public static Unit? Sel_unit { get; set; }

    public static int Sel_unit_num => Sel_unit?.Unit_num ?? -1;
}
