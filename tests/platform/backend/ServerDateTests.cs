/*
 * Asks ServerDate for a file from a small server on the loopback address and checks the body or
 * error that comes back. Answer must be called before Ask, as it serves one connection in the
 * background while Ask runs frames until the callback has come. A test without Answer meets a
 * server that stays silent.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Veltria.Platform.Tests;

public sealed class ServerDateTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which Endpoint reads once the server has started.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Timeout is static, so Dispose puts the former value back for other tests.
    /// </summary>
    readonly TimeSpan usualTimeout = ServerDate.Timeout;
    string? requestLine;

    public ServerDateTests() => server.Start();

    string Endpoint => $"http://{server.LocalEndpoint}/scripts";

    public void Dispose()
    {
        ServerDate.Timeout = usualTimeout;
        server.Dispose();
    }

    [Fact]
    public void The_reply_arrives_in_a_frame()
    {
        Answer("200 OK\r\nContent-Length: 5\r\n\r\ntoday");

        Assert.Equal(("today", null), Ask(Endpoint));
        Assert.Equal("GET /scripts/date.js HTTP/1.1", requestLine);
    }

    /// <summary>
    /// A redirect is reported and not followed. In the third case the connection closes after 3 of
    /// the 50 promised bytes; in the fourth the announced length alone exceeds the limit.
    /// </summary>
    [Theory]
    [InlineData("500 Broken\r\nContent-Length: 0\r\n\r\n", "500")]
    [InlineData("302 Found\r\nLocation: http://example.invalid/\r\nContent-Length: 0\r\n\r\n", "302")]
    [InlineData("200 OK\r\nContent-Length: 50\r\n\r\ncut", "could not be fetched")]
    [InlineData("200 OK\r\nContent-Length: 999999999\r\n\r\n", "buffer size")]
    public void A_bad_reply_is_an_error(string reply, string error)
    {
        Answer(reply);
        AssertFails(Endpoint, error);
    }

    [Fact]
    public void A_silent_server_times_out()
    {
        ServerDate.Timeout = TimeSpan.FromMilliseconds(100);
        // The system still accepts the connection for the listener, so the request waits for a
        // reply until the time is up.
        AssertFails(Endpoint, "Timeout");
    }

    [Theory]
    [InlineData("", "No server-date endpoint")]
    [InlineData("http://example.invalid/", "https")]
    [InlineData("file:///etc", "https")]
    [InlineData("nonsense", "https")]
    public void Only_a_safe_endpoint_is_asked(string endpoint, string error) => AssertFails(endpoint, error);

    static void AssertFails(string endpoint, string expected)
    {
        var (body, error) = Ask(endpoint);
        Assert.Null(body);
        Assert.Contains(expected, error);
    }

    static (string? Body, string? Error) Ask(string endpoint)
    {
        using var stage = new Stage(new(ServerDateEndpoint: endpoint));
        (string? Body, string? Error) reply = default;
        int? thread = null;
        ServerDate.Request("date.js", (body, error) =>
            (reply, thread) = ((body is null ? null : Encoding.UTF8.GetString(body), error), Environment.CurrentManagedThreadId));
        // The callback must not come from within Request, not even for an endpoint refused at
        // once.
        Assert.Null(thread);

        SpinWait.SpinUntil(() =>
        {
            stage.Run();
            return thread is not null;
        }, TimeSpan.FromSeconds(30));
        // The reply has to arrive on the thread that runs the frames. If none came in 30 seconds,
        // thread is still null and this fails.
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        return reply;
    }

    void Answer(string reply) => Task.Run(async () =>
    {
        using var client = await server.AcceptTcpClientAsync();
        var reader = new StreamReader(client.GetStream());
        requestLine = await reader.ReadLineAsync();
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {reply}"));
    });
}
