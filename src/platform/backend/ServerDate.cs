namespace Veltria.Platform;

/// <summary>The client of the backend's date script.</summary>
public static class ServerDate
{
    const int LargestReply = 64 * 1024;

    internal static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Runs a script under the endpoint of the settings with a GET, and returns at once. In a later frame, on the main thread,
    /// <paramref name="done"/> gets either the reply's body or what went wrong.
    /// </summary>
    public static void Request(string script, Action<byte[]?, string?> done)
    {
        var engine = Engine.Current;
        var endpoint = Host.Current.Settings.ServerDateEndpoint;
        if (endpoint.Length == 0)
            Reply(null, "No server-date endpoint is set.");
        else if (!Uri.TryCreate(endpoint, UriKind.Absolute, out var folder) || !IsSafe(folder))
            Reply(null, "The server-date endpoint must be an https address (or http on this machine).");
        else
            Task.Run(() => Fetch(new UriBuilder(folder) { Path = $"{folder.AbsolutePath.TrimEnd('/')}/{script}" }.Uri));

        async Task Fetch(Uri address)
        {
            // A redirect could lead from loopback to plain HTTP elsewhere, so none is followed.
            var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback };
            using var client = new HttpClient(handler) { Timeout = Timeout, MaxResponseContentBufferSize = LargestReply };
            try
            {
                Reply(await client.GetByteArrayAsync(address), null);
            }
            catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
            {
                Reply(null, $"The server date could not be fetched: {error.Message}");
            }
        }

        // Posted to the engine that asked, so a late reply cannot reach a game that was started since.
        void Reply(byte[]? body, string? error) => engine.Post(() => done(body, error));
    }

    static bool IsSafe(Uri address) => address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp && address.IsLoopback;
}
