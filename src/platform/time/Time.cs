namespace Veltria.Platform;

/// <summary>The loop's clocks, in seconds. Scaled time stands still while <see cref="Scale"/> is 0.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float Step = 1f / StepsPerSecond;

    static double elapsed, sceneLoadedAt;
    static long startedAt;

    public static float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame; inside a fixed step, the length of a step.</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since start-up.</summary>
    public static double Elapsed => elapsed;

    /// <summary>Scaled time since the current scene was loaded.</summary>
    public static double SinceSceneLoad => elapsed - sceneLoadedAt;

    /// <summary>The sum of all frames, paused or not: the clock for decoration.</summary>
    public static double UnscaledElapsed { get; private set; }

    /// <summary>Real time since start-up, time that the machine slept included.</summary>
    public static double SinceStartup => Host.Current.Clock.GetElapsedTime(startedAt).TotalSeconds;

    internal static void Start()
    {
        (Scale, Delta, UnscaledDelta, UnscaledElapsed, elapsed, sceneLoadedAt) = (1, 0, 0, 0, 0, 0);
        startedAt = Host.Current.Clock.GetTimestamp();
    }

    internal static void BeginFrame(double seconds)
    {
        UnscaledDelta = (float)seconds;
        Delta = UnscaledDelta * Scale;
        UnscaledElapsed += seconds;
        elapsed += seconds * Scale;
    }

    internal static void BeginScene() => (Scale, sceneLoadedAt) = (1, elapsed);
}
