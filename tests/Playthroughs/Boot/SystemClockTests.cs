using System.Diagnostics;
using Torvanne.Tests.Playthroughs.Window;

namespace Torvanne.Tests.Playthroughs.Boot;

public sealed class SystemClockTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// A machine with a flat clock battery and no network time starts at some old date, or at the start of Unix time.
    /// The game is made to read that date from the system's clock.
    /// </summary>
    [Theory]
    [InlineData("2014-12-13 12:00:00")]
    [InlineData("1970-01-01 00:00:00")]
    public void TheGameBootsAndRacesWhateverDateTheSystemClockSays(string date)
    {
        using var home = new ScratchFolder();
        using var screen = new VirtualScreen();
        var game = Path.Combine(AppContext.BaseDirectory, "Kelvaro.dll");
        var start = new ProcessStartInfo("faketime", ["-m", date, "dotnet", game]);
        var process = Tool.Start(start, screen.Display, ("XDG_DATA_HOME", home.Location));
        var log = home.PathOf("Kelvaro/kelvaro.log");

        string Written() => File.Exists(log) ? File.ReadAllText(log) : "";
        bool IsRacing() => Written().Contains("level_start");
        bool IsDrawn() => screen.Pixel(VirtualScreen.Width / 2, VirtualScreen.Height - 1) != (0, 0, 0);
        SpinWait.SpinUntil(() => process.HasExited || Written().Contains("[ERR]") || (IsRacing() && IsDrawn()), Patience);
        var isPlaying = !process.WaitForExit(TimeSpan.FromSeconds(2)) && IsRacing() && IsDrawn();

        // The wrapper waits for the game that it started.
        process.Kill(entireProcessTree: true);
        var outcome = Tool.Finish(process);
        Assert.DoesNotContain("[ERR]", Written());
        Assert.True(isPlaying, Written() + outcome.Log);
        Assert.StartsWith(date[..10], Written());
    }
}
