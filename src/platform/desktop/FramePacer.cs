namespace Veltria.Platform;

/// <summary>Holds frames to a 60 Hz beat, whatever the monitor's rate.</summary>
sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    const double BeatsPerSecond = 60;

    readonly long start = clock.GetTimestamp();
    long beat;

    /// <summary>
    /// Waits for the next beat. The seconds it returns are whole beats, so that jitter never drops or doubles a fixed step.
    /// </summary>
    public double Wait()
    {
        var now = clock.GetElapsedTime(start).TotalSeconds * BeatsPerSecond;
        var beats = Math.Max(1, (long)now - beat);
        beat += beats;
        if (now < beat)
            sleep(TimeSpan.FromSeconds((beat - now) / BeatsPerSecond));
        return beats / BeatsPerSecond;
    }
}
