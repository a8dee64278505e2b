using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Torvanne.Tests.Playthroughs.Window;

public sealed partial class LaunchLineTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // Between the start of the wrapper and that of the game, and between the line's writing and its being seen here.
    private const double ToleranceSeconds = 1;

    /// <summary>
    /// The game logs how long it took from the start of its process until it could be played, and bench.sh reads that
    /// line. A system clock at the start of Unix time must not move it: it matches the test's own watch.
    /// </summary>
    [Fact]
    public void TheLaunchLineCountsFromTheStartOfTheProcessWhateverDateTheSystemClockSays()
    {
        using var home = new ScratchFolder();
        using var screen = new VirtualScreen();
        var log = home.PathOf("Kelvaro/kelvaro.log");
        string Written() => File.Exists(log) ? File.ReadAllText(log) : "";

        var watch = Stopwatch.StartNew();
        var game = Path.Combine(AppContext.BaseDirectory, "Kelvaro.dll");
        var start = new ProcessStartInfo("faketime", ["-m", "1970-01-01 00:00:00", "dotnet", game]);
        var process = Tool.Start(start, screen.Display, ("XDG_DATA_HOME", home.Location));
        SpinWait.SpinUntil(() => process.HasExited || LaunchLine().IsMatch(Written()), Patience);
        var seen = watch.Elapsed.TotalSeconds;

        // The wrapper waits for the game that it started.
        process.Kill(entireProcessTree: true);
        var outcome = Tool.Finish(process);
        var line = LaunchLine().Match(Written());
        Assert.True(line.Success, Written() + outcome.Log);
        Assert.Equal(seen, double.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture), ToleranceSeconds);
    }

    [GeneratedRegex(@"Playable (-?[0-9.]+) s after launch")]
    private static partial Regex LaunchLine();
}
