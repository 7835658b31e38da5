using static Veltria.Game.Unit_Fusion;

namespace Veltria.Game;

/// <summary>Gives the result its unit's nature.</summary>
public sealed class Assem_Nature_button : Assem_Unit_button
{
    public override void Choose() => (Sel_nature_unit_ID, Reflesh_nature_flag, Reflesh_button_flag) = (Unit_ID, true, true);
}
