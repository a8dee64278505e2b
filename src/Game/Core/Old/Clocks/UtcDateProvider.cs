/*
 * Answers from a cached server time for up to an hour, moved forward by the time elapsed since it
 * arrived. After that it queries the server again if the network is reachable and no attempt
 * failed within the last minute; otherwise it returns the device's clock.
 */
using System.Net.Sockets;

namespace Torvanne.Old.Core;

/// <summary>UTC from a time server, or from the device while the server cannot be had. A read may block for a query.</summary>
public sealed class UtcDateProvider : IDateProvider
{
    private const string ServerHost = "pool.ntp.org";

    private static readonly TimeSpan AnswerLifetime = TimeSpan.FromHours(1);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromMinutes(1);

    private readonly TimeServer _server;
    private DateTime? _lastNetworkTime;
    /// <summary>
    /// A reading of Clock.Elapsed, not a date; it has meaning only while _lastNetworkTime is set.
    /// </summary>
    private TimeSpan _receivedAt;
    /// <summary>
    /// The minimum value lets the first query through without a delay.
    /// </summary>
    private DateTime _lastFailedAttempt = DateTime.MinValue;

    internal UtcDateProvider(TimeServer server) => _server = server;

    public static UtcDateProvider Instance { get; } = new(new TimeServer(ServerHost));

    public DateTime Date => GetUtcDateTime();

    private DateTime GetUtcDateTime()
    {
        var age = Clock.Elapsed - _receivedAt;
        // A time of 12:00 received 20 minutes ago gives 12:20. At exactly one hour the answer has
        // expired.
        if (_lastNetworkTime is { } received && age < AnswerLifetime)
            return received + age;

        var mayAsk = Network.IsReachable && _lastFailedAttempt + RetryDelay <= Clock.UtcNow;
        // Clears the expired time when no query is allowed, so the device's clock is used.
        _lastNetworkTime = mayAsk ? GetNetworkTime() : null;
        return _lastNetworkTime ?? Clock.UtcNow;
    }

    private DateTime? GetNetworkTime()
    {
        try
        {
            var time = _server.Query();
            Log.Info($"UTC Provider: internet date: {time}");
            _receivedAt = Clock.Elapsed;
            return time;
        }
        catch (Exception error) when (error is SocketException or IOException)
        {
            Log.Warning($"UTC Provider: failed to acquire date: {error.Message}");
            // Starts the one-minute pause, so that repeated reads do not each block on a failing
            // server. Exceptions of other kinds pass to the caller and start no pause.
            _lastFailedAttempt = Clock.UtcNow;
            return null;
        }
    }
}
