using static Veltria.Game.Unit_Fusion;

namespace Veltria.Game;

/// <summary>Gives the result its unit's four spells.</summary>
public sealed class Assem_Spell_button : Assem_Unit_button
{
    public override void Choose() => (Sel_spell_unit_ID, Reflesh_spell_flag, Reflesh_button_flag) = (Unit_ID, true, true);
}
