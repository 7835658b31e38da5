/*
 * Checks the log file, the settings and the frame pacing. The first two work on real files in a
 * temporary folder that is deleted after each test. The pacer runs on a clock moved by hand, so
 * ten seconds pass at once and come out the same each time.
 */
namespace Veltria.Platform.Tests;

/// <summary>What needs no display; tests/window/check covers the rest.</summary>
public sealed class DesktopTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_log_keeps_the_newest_lines_within_its_bound()
    {
        var path = Path.Join(folder.FullName, "game.log");
        var log = new LogFile(path, sizeLimit: 200);
        for (var i = 1; i <= 30; i++) log.Write(new(LogLevel.Info, $"line {i}"));

        // The sum covers all files in the folder: at most twice the limit, yet never so little
        // that the recent lines are lost.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 200, 400);
        Assert.EndsWith("line 30", File.ReadLines(path).Last());
    }

    /// <summary>
    /// In order: no file, JSON cut short, a bare null, and a null where an endpoint belongs.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"SaveKey\": ")]
    [InlineData("null")]
    [InlineData("{ \"ServerDateEndpoint\": null }")]
    public void Unreadable_settings_stop_the_start_with_a_sentence(string? contents)
    {
        var path = Path.Join(folder.FullName, "settings.json");
        if (contents is not null) File.WriteAllText(path, contents);

        Assert.Contains(path, Assert.Throws<StartupException>(() => Settings.Load(path)).Message);
    }

    [Theory]
    [InlineData(0, 600)] // no vertical sync
    [InlineData(60, 600)]
    [InlineData(75, 600)]
    [InlineData(144, 600)]
    [InlineData(30, 300)]
    public void Ten_seconds_hold_ten_seconds_of_frames_on_any_monitor(int refreshRate, int expectedFrames)
    {
        var clock = new HandClock();
        var pacer = new FramePacer(clock, wait => clock.Seconds += wait.TotalSeconds);
        var (frames, played) = (0, 0.0);
        for (; clock.Seconds < 10; frames++)
        {
            played += pacer.Wait();
            clock.Seconds += 0.003;
            // With vertical sync a frame ends at the next refresh. At 75 Hz, 600 frames have to
            // spread over 750 refreshes, so the pacer must let some pass.
            if (refreshRate > 0) clock.Seconds = Math.Ceiling(clock.Seconds * refreshRate) / refreshRate;
        }

        Assert.InRange(frames, expectedFrames - 2, expectedFrames + 2);
        Assert.Equal(10, played, 0.06);
    }

    sealed class HandClock : TimeProvider
    {
        public double Seconds { get; set; }

        public override long GetTimestamp() => (long)(Seconds * TimestampFrequency);
    }
}
