namespace Veltria.Game;

/// <summary>What a unit's tile and a staff member's have in common: a figure, a name, a level, and the marks of picking.</summary>
public abstract class RosterTile : Component
{
    public Picture Ground = null!;
    public Figure NUM_obj = null!;
    public SceneObject Lock_img = null!, Sel_img = null!, Exclusion_Box = null!;

    public bool Sel_Exclusion_flag => Exclusion_Box.Active;

    public void Sel_calc(bool flag) => Sel_img.Active = flag;

    /// <summary>Shows the number of the tile's slot; a negative one hides it.</summary>
    public void Set_NUM_img(int num) => (NUM_obj.Active, NUM_obj.Text) = (num >= 0, num < 0 ? "" : $"{num:D3}");

    public void Set_Sel_Exclusion_bool(bool flag) => Exclusion_Box.Active = flag;
}
