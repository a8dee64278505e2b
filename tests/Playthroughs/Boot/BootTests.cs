/*
 * Plays short scripts through Tool.Play and judges the game by its report: one launch without a
 * save, then seeded races compared with each other.
 */
namespace Torvanne.Tests.Playthroughs.Boot;

public sealed class BootTests
{
    [Fact]
    public void FirstLaunchGoesStraightOntoTheRoadAndSavesNothing()
    {
        var report = Tool.Play("until state RaceLoopLevelState 5\nwait 2\nreport").Reports.Single();

        Assert.Equal("city_2077", report.Text("scene"));
        Assert.True(report.Number("player.speed") > 5f);
        Assert.Null(report["rival"]);
        Assert.Null(report["saved"]);
    }

    [Fact]
    public void SameSeedAndInputRepeatARaceExactlyAndAnotherSeedDoesNot()
    {
        // Race returns the whole output as text, so a single differing digit in the report fails
        // the comparison.
        Assert.Equal(Race("7"), Race("7"));
        Assert.NotEqual(Race("7"), Race("8"));

        static string Race(string seed) => Tool.Play(
            "wait 2\nclick Start\nautopilot on\nwait 25\nreport",
            "--seed", seed,
            "--progress", """{"Progress":{"Level":4}}""").Output;
    }
}
