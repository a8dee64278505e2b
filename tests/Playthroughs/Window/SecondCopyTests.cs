using System.Runtime.Versioning;

namespace Torvanne.Tests.Playthroughs.Window;

[SupportedOSPlatform("linux")]
public sealed class SecondCopyTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // The accent strip along the top of the notice, a window 180 pixels high in the middle of the screen.
    private static readonly (int X, int Y) NoticeTop = (VirtualScreen.Width / 2, (VirtualScreen.Height - 180) / 2 + 2);
    private static readonly (int, int, int) Accent = (0x1F, 0xE4, 0xFF);

    /// <summary>
    /// Two copies on one folder would each store their record over the other's. The first one is stopped while the
    /// second tries, so that whatever changes in the folder meanwhile is the second one's doing. A folder at the lock's
    /// name, which no file can be opened as, keeps them apart all the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondCopySaysTheGameIsRunningWritesNothingAndLeavesTheRecordToTheFirst(bool isLockAFolder)
    {
        using var home = new ScratchFolder();
        var data = Directory.CreateDirectory(home.PathOf("Kelvaro")).FullName;
        RealGame.RideTheFirstRace(data);
        if (isLockAFolder)
            Directory.CreateDirectory(Path.Combine(data, "kelvaro.lock"));
        using var screen = new VirtualScreen();
        using var first = RealGame.StartTheSecondRace(home, screen, isLogWritten: true);
        try
        {
            Signals.Send(first, Signals.Stop);
            var before = Snapshot(data);
            var second = Tool.Start("Kelvaro", [], screen.Display, ("XDG_DATA_HOME", home.Location));
            bool IsShown() => screen.Pixel(NoticeTop.X, NoticeTop.Y) == Accent;
            var isShown = SpinWait.SpinUntil(() => second.HasExited || IsShown(), Patience) && !second.HasExited;
            if (isShown)
                screen.Do($"mousemove {VirtualScreen.Width / 2} {VirtualScreen.Height / 2} click 1");
            else
                second.Kill();
            var outcome = Tool.Finish(second);

            Assert.Equal((true, 1), (isShown, outcome.ExitCode));
            Assert.Contains("already running", Assert.Single(outcome.Log.Trim().Split('\n')));
            Assert.Equal(before, Snapshot(data));
        }
        finally
        {
            Signals.Send(first, Signals.Continue);
        }

        Signals.Send(first, Signals.Terminate);
        Assert.Equal(0, Tool.Finish(first).ExitCode);
        Assert.Equal((77, 2), RealGame.StoredCoinsAndRaces(data));
        Assert.Equal(isLockAFolder, Directory.Exists(Path.Combine(data, "kelvaro.lock")));
    }

    /// <summary>The system lets go of the folder when a copy dies, however it dies.</summary>
    [Fact]
    public void ACopyThatWasKilledLeavesTheFolderFreeForTheNext()
    {
        using var home = new ScratchFolder();
        var data = Directory.CreateDirectory(home.PathOf("Kelvaro")).FullName;
        RealGame.RideTheFirstRace(data);
        using var screen = new VirtualScreen();
        using (var killed = RealGame.StartTheSecondRace(home, screen, isLogWritten: true))
        {
            Signals.Send(killed, Signals.Kill);
            killed.WaitForExit();
        }

        // The next copy's own start of a race is then the only one in the log.
        File.Delete(Path.Combine(data, "kelvaro.log"));
        var next = RealGame.StartTheSecondRace(home, screen, isLogWritten: true);
        Signals.Send(next, Signals.Terminate);

        Assert.Equal(0, Tool.Finish(next).ExitCode);
        Assert.Equal((77, 2), RealGame.StoredCoinsAndRaces(data));
    }

    /// <summary>Every file and folder, with its length and the moment it was last written.</summary>
    private static string[] Snapshot(string folder) =>
    [
        .. new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .Select(entry => $"{entry.FullName} {(entry as FileInfo)?.Length} {entry.LastWriteTimeUtc:O}")
            .Order(),
    ];
}
