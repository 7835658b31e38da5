namespace Veltria.Platform;

/// <summary>Runs game code so that an exception is logged and ends only that call.</summary>
static class Guard
{
    public static void Run(Action? callback) => Run(static action => action?.Invoke(), callback);

    public static void Run<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception error)
        {
            Log.Escaped(error);
        }
    }
}
