namespace Veltria.Platform;

public enum PlatformKind { Windows, MacOS, Linux, Android, IOS }

public enum BatteryStatus { Unknown, Charging, Discharging, NotCharging, Full }

/// <param name="Level">0 to 1, or -1 where there is no battery.</param>
public readonly record struct Battery(float Level, BatteryStatus Status);

/// <summary>The machine as the game sees it. The window supplies the real one and the driver a simulated one.</summary>
public sealed class Host
{
    public static Host Current { get; internal set; } = null!;

    public required string DataFolder { get; init; }
    public required Settings Settings { get; init; }

    /// <summary>The device's date, and the timestamps that real time since start-up is measured with.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Func<Battery> ReadBattery { get; init; } = () => new(-1, BatteryStatus.Unknown);

    /// <summary>Starts slow work that no frame should wait for.</summary>
    public Func<Action, Task> RunBehind { get; init; } = Task.Run;

    public PlatformKind Platform { get; init; } =
        OperatingSystem.IsWindows() ? PlatformKind.Windows : OperatingSystem.IsMacOS() ? PlatformKind.MacOS : PlatformKind.Linux;

    public static string Version { get; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    /// <summary>The device's local date and time.</summary>
    public DateTime Now => Clock.GetLocalNow().DateTime;
}
