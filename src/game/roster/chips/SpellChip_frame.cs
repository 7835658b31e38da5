namespace Veltria.Game;

/// <summary>One spell's tile in the chip list.</summary>
public sealed class SpellChip_frame : Component
{
    public Spell_State.SPELL_KND spell_knd;
    public SceneObject Sel_img = null!;

    public void Calc_Sel_img(bool flag) => Sel_img.Active = flag;
}
