namespace Veltria.Game;

/// <summary>Offers something that one of the picked units can hand down.</summary>
public abstract class Assem_Unit_button : Assem_Choice_button
{
    public int Unit_ID { get; init; } = SAVE_DAT_scr.NoId;
}
