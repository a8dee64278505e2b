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
    [SupportedOSPlatform("linux")]
    public static Process StartTheSecondRace(ScratchFolder home, VirtualScreen screen, bool isDiskFull)
    {
        var log = Path.Combine(home.PathOf("Kelvaro"), "kelvaro.log");
        var game = Tool.Start("Kelvaro", [], screen.Display, ("XDG_DATA_HOME", home.Location));

        // The log cannot tell when the race has begun on a full disk, but the screen can.
        bool IsRacing() => isDiskFull
            ? screen.Pixel(VirtualScreen.Width / 2, VirtualScreen.Height - 1) != (0, 0, 0)
            : File.Exists(log) && File.ReadAllText(log).Contains("level_start");
        Assert.True(SpinWait.SpinUntil(() => game.HasExited || IsRacing(), Patience) && !game.HasExited, "The game never raced");
        Thread.Sleep(TimeSpan.FromSeconds(3));
        return game;
    }

    public static (float Coins, float Races) StoredCoinsAndRaces(string data)
    {
        var saved = Tool.Play("report", "--data", data).Reports[0];
        return (saved.Number("saved.Progress.Coins"), saved.Number("saved.Progress.RaceAmount"));
    }
}
