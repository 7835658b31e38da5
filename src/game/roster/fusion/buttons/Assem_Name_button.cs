using static Veltria.Game.Unit_Fusion;

namespace Veltria.Game;

/// <summary>Gives the result its unit's name.</summary>
public sealed class Assem_Name_button : Assem_Unit_button
{
    public override void Choose() => (Sel_name_unit_ID, Reflesh_name_flag, Reflesh_button_flag) = (Unit_ID, true, true);
}
