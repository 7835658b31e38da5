namespace Veltria.Game;

/// <summary>Screens ask one another for work by raising flags.</summary>
public static class Flags
{
    /// <summary>Whether the flag was raised. It is lowered.</summary>
    public static bool Take(ref bool flag)
    {
        var raised = flag;
        flag = false;
        return raised;
    }
}
