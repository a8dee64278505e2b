namespace Torvanne.Engine.Platform;

/// <summary>Web requests that run beside the frames; a routine waits until their task has completed.</summary>
public static class Web
{
    private const int MaxBodyBytes = 1024 * 1024;
    private const int FirstErrorStatus = 400;

    /// <summary>The body of a GET; null after a client or server error status, a network error or the time-out.</summary>
    /// <param name="timeout">Zero waits without limit.</param>
    public static Task<string?> Get(string address, TimeSpan timeout) =>
        Network.WebAddress(address) is { } checkedAddress
            ? Task.Run(() => Fetch(checkedAddress, timeout))
            : Task.FromResult<string?>(null);

    private static async Task<string?> Fetch(Uri address, TimeSpan timeout)
    {
        // A proxy or a redirection could lead off the machine.
        var handler = new SocketsHttpHandler
        {
            UseProxy = Network.IsInternetAllowed,
            AllowAutoRedirect = Network.IsInternetAllowed,
        };
        using var client = new HttpClient(handler)
        {
            Timeout = timeout > TimeSpan.Zero ? timeout : Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxBodyBytes,
        };

        try
        {
            using var response = await client.GetAsync(address);
            // Only 4xx and 5xx are errors: a redirection that is not followed still answers with its own body.
            return (int)response.StatusCode < FirstErrorStatus ? await response.Content.ReadAsStringAsync() : null;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return null;
        }
    }
}
