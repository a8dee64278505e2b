using System.Runtime.Versioning;

namespace Torvanne.Tests.Playthroughs.Window;

public sealed class ClosingTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// A first race counts itself in the live record and reaches no save point before the window is closed, so only the
    /// quit can store it. On a disk full from launch the quit cannot, and the log can write none of its lines either.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    [SupportedOSPlatform("linux")]
    public void ClosingTheWindowStoresTheLiveRecordAndOnAFullDiskStillEndsCleanly(bool isDiskFull, int racesStored)
    {
        using var home = new ScratchFolder();
        var data = Directory.CreateDirectory(home.PathOf("Kelvaro")).FullName;
        using var disk = new SmallDisk(data);
        RealGame.RideTheFirstRace(data);

        using var screen = new VirtualScreen();
        if (isDiskFull)
            disk.Fill();
        var game = RealGame.StartTheSecondRace(home, screen, isLogWritten: !isDiskFull);

        var closing = SpinWait.SpinUntil(() => WindowCloser.Close(screen.Display.Value!, RealGame.Title), Patience);
        Assert.True(closing, "No window to close");
        var outcome = Tool.Finish(game);

        Assert.True(outcome.ExitCode == 0, $"exit code {outcome.ExitCode}: {outcome.Log[Math.Max(0, outcome.Log.Length - 2000)..]}");
        Assert.Empty(Directory.GetFiles(data, "*.new"));
        disk.Empty();
        Assert.Equal((77, racesStored), RealGame.StoredCoinsAndRaces(data));
    }

    /// <summary>
    /// A display that hangs holds the frame in hand for good. The session that sent the signal is waiting, so the game
    /// ends a few seconds later all the same, without storing: the record is the one of the last save point. Neither a
    /// pipe at the log's name nor a log on a network disk that stops answering may hold it.
    /// </summary>
    [Theory]
    [InlineData("a plain file")]
    [InlineData("a pipe")]
    [InlineData("a file on a hanging disk")]
    [SupportedOSPlatform("linux")]
    public void AGameStuckInAFrameEndsSoonAfterTheSignalAllTheSame(string log)
    {
        using var home = new ScratchFolder();
        using var disk = log == "a file on a hanging disk" ? new HangingDisk(home.PathOf("Kelvaro")) : null;
        var data = Directory.CreateDirectory(home.PathOf("Kelvaro")).FullName;
        var logPath = Path.Combine(data, "kelvaro.log");
        RealGame.RideTheFirstRace(data);
        if (log == "a pipe")
            RealGame.MakePipe(logPath);

        using var screen = new VirtualScreen();
        var game = RealGame.StartTheSecondRace(home, screen, isLogWritten: log != "a pipe");
        screen.Hang();
        disk?.Hang();
        try
        {
            // Signalled before its frame is held, the game would still take the quit's way and store the live record.
            if (!MainThread.WaitUntilHeld(game))
            {
                game.Kill();
                var ending = Tool.Finish(game).Log;
                Assert.Fail($"The game was not held by the hanging screen: {ending[Math.Max(0, ending.Length - 2000)..]}");
            }

            Signals.Send(game, Signals.Terminate);
            if (!game.WaitForExit(Patience))
                game.Kill();
            Assert.Equal(1, Tool.Finish(game).ExitCode);
        }
        finally
        {
            disk?.GoOn();
            screen.GoOn();
        }

        Assert.Equal((77, 1), RealGame.StoredCoinsAndRaces(data));
        if (log == "a plain file")
        {
            const string line = "[WRN] Quit: the game had not ended 3 s after SIGTERM, and ends without storing";
            Assert.Contains(line, File.ReadAllText(logPath));
        }
    }

    /// <summary>
    /// A logout or a shutdown ends the game with SIGTERM, Ctrl+C with SIGINT, a closed terminal with SIGHUP. A pipe at
    /// the log's name, which nothing reads, would hold the game the moment it opened the log.
    /// </summary>
    [Theory]
    [InlineData(Signals.Terminate, false)]
    [InlineData(Signals.Interrupt, false)]
    [InlineData(Signals.Hangup, false)]
    [InlineData(Signals.Terminate, true)]
    [SupportedOSPlatform("linux")]
    public void ASignalToEndTheGameStoresTheLiveRecordAsClosingTheWindowDoes(int signal, bool isLogAPipe)
    {
        using var home = new ScratchFolder();
        var data = Directory.CreateDirectory(home.PathOf("Kelvaro")).FullName;
        RealGame.RideTheFirstRace(data);
        if (isLogAPipe)
            RealGame.MakePipe(Path.Combine(data, "kelvaro.log"));

        using var screen = new VirtualScreen();
        var game = RealGame.StartTheSecondRace(home, screen, isLogWritten: !isLogAPipe);
        Signals.Send(game, signal);
        var outcome = Tool.Finish(game);

        var ending = outcome.Log[Math.Max(0, outcome.Log.Length - 2000)..];
        Assert.True(outcome.ExitCode == 0, $"exit code {outcome.ExitCode}: {ending}");
        Assert.Equal((77, 2), RealGame.StoredCoinsAndRaces(data));
        Assert.Equal(isLogAPipe, outcome.Log.Contains("Kelvaro 3D keeps no log in this run: \"kelvaro.log\" is no plain file"));
    }
}
