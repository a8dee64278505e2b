using System.Diagnostics;
using System.Runtime.Versioning;

namespace Torvanne.Tests.Playthroughs.Window;

/// <summary>
/// The game itself on a virtual screen, in a second race whose start only the live record knows: the first was ridden
/// by the tool, and the second reaches no save point for a while.
/// </summary>
public static class RealGame
{
    public const string Title = "Kelvaro 3D";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static void RideTheFirstRace(string data) =>
        Tool.Play("until state RaceLoopLevelState", "--data", data, "--progress", """{"Progress":{"Coins":77}}""");

    /// <summary>Launches the game on the home folder, and returns it a few seconds into a race.</summary>
    /// <param name="isLogWritten">Whether the log's lines reach its file, which then tells when the race has begun.</param>
    [SupportedOSPlatform("linux")]
    public static Process StartTheSecondRace(ScratchFolder home, VirtualScreen screen, bool isLogWritten)
    {
        var log = Path.Combine(home.PathOf("Kelvaro"), "kelvaro.log");
        var game = Tool.Start("Kelvaro", [], screen.Display, ("XDG_DATA_HOME", home.Location));

        // Where the log cannot tell, as on a full disk, the screen can.
        bool IsRacing() => isLogWritten
            ? File.Exists(log) && File.ReadAllText(log).Contains("level_start")
            : screen.Pixel(VirtualScreen.Width / 2, VirtualScreen.Height - 1) != (0, 0, 0);
        if (!SpinWait.SpinUntil(() => game.HasExited || IsRacing(), Patience) || game.HasExited)
        {
            // A game held at its boot would otherwise outlive the test.
            game.Kill();
            var ending = Tool.Finish(game).Log;
            Assert.Fail($"The game never raced: {ending[Math.Max(0, ending.Length - 2000)..]}");
        }

        Thread.Sleep(TimeSpan.FromSeconds(3));
        return game;
    }

    /// <summary>Makes a named pipe, which a program that opens it to write waits on until something reads.</summary>
    public static void MakePipe(string path)
    {
        using var making = Process.Start("mkfifo", [path]);
        making.WaitForExit();
        Assert.Equal(0, making.ExitCode);
    }

    public static (float Coins, float Races) StoredCoinsAndRaces(string data)
    {
        var saved = Tool.Play("report", "--data", data).Reports[0];
        return (saved.Number("saved.Progress.Coins"), saved.Number("saved.Progress.RaceAmount"));
    }
}
