/*
 * Checks the game's own time: when days, weeks and months roll over, that it runs apart from the
 * device clock, and how it is set from a server's date. The tests drive game.Clock by hand and
 * read GAME_DATA.SERVER_TIME and the saved change flags. Those flags stay up until someone lowers
 * them, so TakeFlags reads and clears them in one step. The server test answers the game's request
 * from a local socket.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public class ClockTests
{
    /// <summary>
    /// The next Monday and the next month are reckoned from the opening date, however long the gap:
    /// 15 December gives 21 December and 1 January. In the last row the clock has gone back, so
    /// nothing is raised and the dates stay.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 10:00", "2026-03-04 23:58", "", "2026-03-09", "2026-04-01")]
    [InlineData("2026-03-04 10:00", "2026-03-05 00:00", "day", "2026-03-09", "2026-04-01")]
    [InlineData("2026-03-08 10:00", "2026-03-09 09:00", "day week", "2026-03-16", "2026-04-01")]
    [InlineData("2026-03-31 10:00", "2026-04-01 09:00", "day month", "2026-04-06", "2026-05-01")]
    [InlineData("2026-01-31 10:00", "2026-12-15 09:00", "day week month", "2026-12-21", "2027-01-01")]
    [InlineData("2026-03-04 10:00", "2026-01-01 10:00", "", "2026-03-09", "2026-04-01")]
    public void Days_weeks_and_months_roll_over_across_a_restart(string closed, string opened, string raised, string monday, string month)
    {
        using var game = new HeadlessGame(date: Date(closed));
        // A first start raises all three flags. They are cleared before closing, or the save would
        // carry them into the next launch.
        Assert.Equal("day week month", TakeFlags());
        game.Close();

        game.Clock.Now = Date(opened);
        game.Launch();
        Assert.Equal((raised, Date(monday), Date(month)), (TakeFlags(), NEXT_MONDAY, NEXT_MONTH));
        // More frames on the same day mustn't raise a flag again.
        game.RunFrames(2);
        Assert.Empty(TakeFlags());
    }

    [Fact]
    public void The_game_time_runs_through_a_pause_and_ignores_a_change_of_the_device_clock()
    {
        using var game = new HeadlessGame(date: Date("2026-03-04 23:59:50"));
        TakeFlags();
        // Midnight is ten seconds off. With play time stopped and the device clock moved to 2030,
        // the day must still change within eleven seconds, to 5 March 2026.
        Time.Scale = 0;
        game.Clock.Now = Date("2030-01-01");

        game.WaitUntil(() => CHANGE_DAY_FLAG, timeout: 11);
        Assert.Equal((Date("2026-03-05"), Date("2026-03-05")), (GAME_DATA.SERVER_TIME, LAST_LOGIN_DATE));
    }

    /// <summary>
    /// A date with an offset is turned into UTC, so 16:08:09+09:00 becomes 07:08:09. Year 9999 can
    /// be parsed but is refused, like text that is no date. Null stands for an empty endpoint,
    /// where no request is awaited.
    /// </summary>
    [Theory]
    [InlineData("""{"date":"2027-05-06 07:08:09","formatted":"x"}""", "2027-05-06 07:08:09")]
    [InlineData("""{"date":"2027-05-06T16:08:09+09:00"}""", "2027-05-06 07:08:09")]
    [InlineData("""{"date":"soon"}""", "2030-01-01")]
    [InlineData("""{"date":"9999-12-31 23:59:59"}""", "2030-01-01")]
    [InlineData("<html>", "2030-01-01")]
    [InlineData("", "2030-01-01")]
    [InlineData(null, "2030-01-01")]
    public async Task The_servers_date_sets_the_game_time_and_the_device_stands_in_for_a_bad_one(string? reply, string expected)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then gives.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var endpoint = reply is null ? "" : $"http://{server.LocalEndpoint}/";
        using var game = new HeadlessGame(settings: HeadlessGame.ShippedSettings with { ServerDateEndpoint = endpoint });
        game.Wait(5);
        // Moved only after the launch, so a fallback to the device clock can be told from the time
        // the game started with.
        game.Clock.Now = Date("2030-01-01");

        GAME_DATA.RELOAD_SERVER_TIME();
        if (reply is not null)
            await Answer(server, reply);
        // The reply arrives in real time, while the game's own clock stands still.
        for (var tries = 0; tries < 1000 && GAME_DATA.SERVER_TIME.Year == HeadlessGame.DefaultDate.Year; tries++)
        {
            // Waits at most about ten seconds, and stops as soon as the year has left the starting
            // one. Frames of length 0 let the game take in the reply without moving its time.
            await Task.Delay(10);
            game.RunLongFrame(0);
        }

        game.Clock.Advance(TimeSpan.FromSeconds(3));
        Assert.Equal(Date(expected).AddSeconds(3), GAME_DATA.SERVER_TIME);
    }

    static async Task Answer(TcpListener server, string body)
    {
        using var client = await server.AcceptTcpClientAsync();
        using var request = new StreamReader(client.GetStream());
        Assert.Equal("GET /Get_date.js HTTP/1.1", await request.ReadLineAsync());
        // Reads up to the blank line that ends the request's headers before replying.
        // Content-Length counts characters, which equals bytes because the replies are plain
        // ASCII.
        while (await request.ReadLineAsync() is { Length: > 0 }) { }
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
    }

    static string TakeFlags()
    {
        var raised = (CHANGE_DAY_FLAG ? "day" : "") + (CHANGE_WEEK_FLAG ? " week" : "") + (CHANGE_MONTH_FLAG ? " month" : "");
        CHANGE_DAY_FLAG = CHANGE_WEEK_FLAG = CHANGE_MONTH_FLAG = false;
        return raised;
    }

    static DateTime Date(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
