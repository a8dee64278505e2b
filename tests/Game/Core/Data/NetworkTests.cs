/*
 * Runs the network clock and the internet check against sockets on the loopback address. The
 * constructor fixes the device clock and simulates a local network, so time passes for the clock
 * just when a test moves it. ClockAnswering starts a loop that answers time queries and counts
 * them, with GoodReply as the answer that tests use whole or spoil. CheckInternet drives frames
 * until the check calls back.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Torvanne.Tests.Game.Core;

public sealed class NetworkTests : SavedDataTest
{
    /// <summary>
    /// The two times lie years apart, so a returned date shows whether the device or the server
    /// supplied it.
    /// </summary>
    private static readonly DateTime DeviceTime = new(2027, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime ServerTime = new(2023, 11, 27, 19, 20, 32, DateTimeKind.Utc);

    /// <summary>
    /// Port 0 lets the system choose a free port, which ClockAnswering reads back from the socket.
    /// </summary>
    private readonly UdpClient _timeServer = new(new IPEndPoint(IPAddress.Loopback, 0));
    private int _queries;

    public NetworkTests()
    {
        Clock.Fix(DeviceTime);
        Network.SimulatedReachability = Reachability.LocalNetwork;
    }

    public override void Dispose()
    {
        // Closing the socket also ends the answering loop, whose pending receive then fails in a
        // task nobody awaits.
        _timeServer.Dispose();
        base.Dispose();
    }

    [Fact]
    public void OfflineTheLocalClocksAgreeAndAllShiftedClocksMoveTogether()
    {
        Network.SimulatedReachability = Reachability.None;
        Clock.Fix(DeviceTime, TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East"));
        var device = new FakeDateProvider(new CurrentDateProvider());
        var network = new FakeDateProvider(new CurrentTimeFromInternet());

        device.AddHours(3);
        network.SubtractHours(1);
        // Noon UTC is 14:00 in this zone, and both shifts act on both clocks: 14 + 3 - 1 = 16.
        // Resetting one of them later brings the other back to 14 too.
        Assert.Equal((16, 16), (device.Date.Hour, network.Date.Hour));

        device.Reset();
        Assert.Equal(14, network.Date.Hour);
    }

    [Fact]
    public void AnAnswerServesForAnHour()
    {
        var clock = ClockAnswering(GoodReply());

        Assert.Equal(ServerTime, clock.Date);
        Clock.Move(TimeSpan.FromSeconds(3599));
        Assert.Equal(ServerTime.AddSeconds(3599), clock.Date);
        Assert.Equal(1, _queries);

        // This makes 3600 seconds in all, so the clock asks again. The server repeats its fixed
        // reply, and the date goes back to ServerTime.
        Clock.Move(TimeSpan.FromSeconds(1));
        Assert.Equal(ServerTime, clock.Date);
        Assert.Equal(2, _queries);
    }

    [Theory]
    [InlineData(47, 0, 0)] // cut short
    [InlineData(48, 0, 1)] // not in server mode
    [InlineData(48, 1, 1)] // stratum 0
    [InlineData(48, 40, 4)] // timestamp 0
    public void ABadReplyIsAFailedQueryAndTheNextWaitsAMinute(int length, int clearFrom, int clearCount)
    {
        var reply = GoodReply()[..length];
        // The first row clears nothing, its fault being the length alone; the last one zeroes
        // bytes 40 to 43, where GoodReply puts its timestamp.
        Array.Clear(reply, clearFrom, clearCount);
        var clock = ClockAnswering(reply);

        // After a failed query the device's time is served, and the failure holds for 60 seconds:
        // at 59 there is still one query, at 60 a second.
        Assert.Equal(DeviceTime, clock.Date);
        Clock.Move(TimeSpan.FromSeconds(59));
        Assert.Equal(DeviceTime.AddSeconds(59), clock.Date);
        Assert.Equal(1, _queries);

        Clock.Move(TimeSpan.FromSeconds(1));
        _ = clock.Date;
        Assert.Equal(2, _queries);
    }

    [Fact]
    public void AReplyFromAnotherSenderIsIgnored()
    {
        using var impostor = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));

        // The ignored reply leaves the clock waiting until its timeout, so that is cut to 300 ms
        // from the helper's default of a minute.
        Assert.Equal(DeviceTime, ClockAnswering(GoodReply(), impostor, timeoutMilliseconds: 300).Date);
        Assert.Contains("failed to acquire date", Assert.Single(Logged(LogLevel.Warning)));
    }

    /// <summary>
    /// The 302 row names no location to follow and passes on its text, while 404 and 503 fail with
    /// the very same text.
    /// </summary>
    [Theory]
    [InlineData("200 OK", """{"origin": "127.0.0.1"}""", true)]
    [InlineData("200 OK", "Sign in to the hotel's network", false)]
    [InlineData("404 Not Found", """{"origin": "127.0.0.1"}""", false)]
    [InlineData("503 Service Unavailable", """{"origin": "127.0.0.1"}""", false)]
    [InlineData("302 Found", """{"origin": "127.0.0.1"}""", true)]
    [InlineData("304 Not Modified", "", false)]
    public void TheInternetCheckWantsASuccessWithTheExpectedText(string status, string body, bool passes)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        _ = Task.Run(async () =>
        {
            using var client = await server.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            // The request's header ends at an empty line, and the answer is sent once that has
            // been read.
            while (await request.ReadLineAsync() is { Length: > 0 })
            {
            }

            // The length counts characters, which equals the bytes sent because the bodies are
            // plain ASCII.
            var response = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}";
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(response));
        });

        Assert.Equal(passes, CheckInternet($"http://{server.LocalEndpoint}/ip"));
    }

    [Theory]
    [InlineData("file:///etc/hosts")]
    [InlineData("not an address")]
    public void AnAddressThatIsNotOfTheWebFailsTheCheck(string address) => Assert.False(CheckInternet(address));

    /// <summary>
    /// Bytes 0, 1 and 40 to 43 hold the mode, the stratum and the timestamp, which the bad replies
    /// spoil one at a time. The timestamp has to match ServerTime, so change the two together.
    /// </summary>
    private static byte[] GoodReply()
    {
        var reply = new byte[48];
        reply[0] = 0x1C;
        reply[1] = 2;
        new byte[] { 0xE9, 0x0F, 0x6A, 0x80 }.CopyTo(reply, 40);
        return reply;
    }

    private static bool CheckInternet(string address)
    {
        // These settings are shared, so a fresh object replaces the test's address at the end.
        var social = FirebaseParameters.AndroidSocialSettings;
        social.TestConnectionSettings = new TestConnectionSettings { Address = address, Timeout = 60 };
        var results = new List<bool>();

        InternetConnectionTester.Test(results.Add);
        // The result arrives while frames run, and the short sleep leaves time for the request
        // between them.
        while (results.Count == 0)
        {
            RunFrames();
            Thread.Sleep(1);
        }

        // Two more frames give a second callback the chance to show up, which Assert.Single would
        // then refuse.
        RunFrames(2);
        social.TestConnectionSettings = new TestConnectionSettings();
        return Assert.Single(results);
    }

    private UtcDateProvider ClockAnswering(byte[] reply, UdpClient? sender = null, int timeoutMilliseconds = 60_000)
    {
        _ = Task.Run(async () =>
        {
            while (true)
            {
                var request = await _timeServer.ReceiveAsync();
                // The loop runs on another thread, hence the interlocked count; it rises before
                // the reply goes out, so a test that has the answer sees its query counted.
                Interlocked.Increment(ref _queries);
                await (sender ?? _timeServer).SendAsync(reply, request.RemoteEndPoint);
            }
        });

        var port = ((IPEndPoint)_timeServer.Client.LocalEndPoint!).Port;
        return new UtcDateProvider(new TimeServer("127.0.0.1", port, timeoutMilliseconds));
    }
}
