namespace Veltria.Game;

/// <summary>Gives the result an ability, or takes it back.</summary>
public sealed class Assem_Ability_button : Assem_Choice_button
{
    public Ability_State.ABILITY_KND Ability_knd { get; init; }

    public override void Choose()
    {
        Unit_Fusion.Sel_Ability(this);
        Unit_Fusion.Reflesh_ability_flag = true;
    }
}
