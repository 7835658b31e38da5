namespace Veltria.Game;

/// <summary>Marks the object that carries the run's services. There is only ever one: a second copy removes itself.</summary>
public sealed class INI_script : Component
{
    public static bool INI_frag;

    protected override void OnCreated()
    {
        if (INI_frag)
        {
            Active = false;
            Object.Destroy();
        }

        INI_frag = true;
    }
}
