namespace Veltria.Game;

/// <summary>A screen that one of the two upgrade menus opens. <see cref="AssemblyLayout"/> fills in its references.</summary>
public abstract class TrainingScreen : Assembly_base
{
    public Assembly_main Assembly_main_obj = null!;
    public Unit_List UNIT_LIST = null!;

    /// <summary>Sets the screen up afresh, each time its menu button has shown it.</summary>
    public abstract void Open();

    public override void Click_Return_Button() => Assembly_main_obj.Go_Unit_Upgrade();

    public void Click_Sel_Unit() => UNIT_LIST.StartUP_Unit_Sel();
}
