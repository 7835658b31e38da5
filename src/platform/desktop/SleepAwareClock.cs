using System.Runtime.InteropServices;

namespace Veltria.Platform;

/// <summary>The system's clock, with timestamps that run on while the machine sleeps (the standard ones do so only on Windows).</summary>
sealed partial class SleepAwareClock : TimeProvider
{
    const int LinuxBootTime = 7, MacMonotonic = 6;
    const long NanosecondsPerSecond = 1_000_000_000;

    static readonly int? unixClock = OperatingSystem.IsLinux() ? LinuxBootTime : OperatingSystem.IsMacOS() ? MacMonotonic : null;

    public override long TimestampFrequency => unixClock is null ? base.TimestampFrequency : NanosecondsPerSecond;

    public override long GetTimestamp()
    {
        if (unixClock is not { } clock)
            return base.GetTimestamp();
        ReadClock(clock, out var time);
        return time.Seconds * NanosecondsPerSecond + time.Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial void ReadClock(int clock, out TimeSpec time);

    readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
