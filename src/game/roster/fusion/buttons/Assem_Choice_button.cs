namespace Veltria.Game;

/// <summary>A row of one of the fusion's choice lists.</summary>
public abstract class Assem_Choice_button : Component
{
    public SceneObject Sel_img = null!;

    public void Set_sel_img(bool flag) => Sel_img.Active = flag;

    public abstract void Choose();
}
