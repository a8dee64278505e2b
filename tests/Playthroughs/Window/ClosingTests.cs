using System.Runtime.Versioning;

namespace Torvanne.Tests.Playthroughs.Window;

public sealed class ClosingTests
{
    private const string Title = "Kelvaro 3D";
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
        Tool.Play("until state RaceLoopLevelState", "--data", data, "--progress", """{"Progress":{"Coins":77}}""");
        var log = Path.Combine(data, "kelvaro.log");

        using var screen = new VirtualScreen();
        if (isDiskFull)
            disk.Fill();
        var game = Tool.Start("Kelvaro", [], screen.Display, ("XDG_DATA_HOME", home.Location));

        // The log cannot tell when the race has begun on a full disk, but the screen can.
        bool IsRacing() => isDiskFull
            ? screen.Pixel(VirtualScreen.Width / 2, VirtualScreen.Height - 1) != (0, 0, 0)
            : File.Exists(log) && File.ReadAllText(log).Contains("level_start");
        Assert.True(SpinWait.SpinUntil(() => game.HasExited || IsRacing(), Patience) && !game.HasExited, "The game never raced");
        Thread.Sleep(TimeSpan.FromSeconds(3));

        Assert.True(SpinWait.SpinUntil(() => WindowCloser.Close(screen.Display.Value!, Title), Patience), "No window to close");
        var outcome = Tool.Finish(game);

        Assert.True(outcome.ExitCode == 0, $"exit code {outcome.ExitCode}: {outcome.Log[Math.Max(0, outcome.Log.Length - 2000)..]}");
        Assert.Empty(Directory.GetFiles(data, "*.new"));
        disk.Empty();
        var saved = Tool.Play("report", "--data", data).Reports[0];
        Assert.Equal((77, racesStored), (saved.Number("saved.Progress.Coins"), saved.Number("saved.Progress.RaceAmount")));
    }
}
