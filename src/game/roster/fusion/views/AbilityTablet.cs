namespace Veltria.Game;

/// <summary>A chosen ability on its way into the new unit.</summary>
public sealed class AbilityTablet : Component
{
    public Picture frame = null!;
    public Label ability_text = null!;
    public Emitter D3_eff = null!;

    public void Inscribe(string ability)
    {
        (Active, ability_text.Text) = (true, ability);
        Tint(Color.White);
    }

    public void Tint(Color color) => frame.Color = ability_text.Color = color;
}
