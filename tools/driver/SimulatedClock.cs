namespace Veltria.Driver;

/// <summary>A device clock that moves only when told to.</summary>
public sealed class SimulatedClock(DateTime start) : TimeProvider
{
    long ticks;

    /// <summary>The device's date. Setting it is like changing the system clock: time since start-up does not move.</summary>
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>Lets time pass. Between two frames, that is a machine that slept.</summary>
    public void Advance(TimeSpan time) => (ticks, Now) = (ticks + time.Ticks, Now + time);

    public override DateTimeOffset GetUtcNow() => new(DateTime.SpecifyKind(Now, DateTimeKind.Utc));

    public override long GetTimestamp() => ticks;
}
