/*
 * Plays two longer script files of the Ride folder and compares their reports by position, so the
 * order of the report commands in those files is part of these tests.
 */
namespace Torvanne.Tests.Playthroughs.Ride;

public sealed class FirstLevelsTests
{
    [Fact]
    public void ANewPlayerIsTaughtWinsTwoLevelsAndFindsThemSavedAfterARestart()
    {
        using var folder = new ScratchFolder();
        var data = folder.PathOf("data");
        var reports = Tool.PlayFile("Ride/first-two-levels.play", "--data", data).Reports;
        var restart = Tool.Play("until state GarageLevelState\nreport", "--data", data).Reports[0];

        Assert.Equal([1f, 2f], reports.Select(report => report.Number("saved.Progress.Level")));
        // Both levels must pay: if the second report holds 250 coins, the first may hold 1 to 249.
        Assert.InRange(reports[0].Number("saved.Progress.Coins"), 1f, reports[1].Number("saved.Progress.Coins") - 1f);
        // Compares the whole saved record as JSON text, so a change in any saved value fails.
        Assert.Equal(reports[1]["saved"]!.ToJsonString(), restart["saved"]!.ToJsonString());
    }

    [Fact]
    public void EveryWayOnFromACrashLeadsBackOntoTheRoad()
    {
        var reports = Tool.PlayFile("Ride/ways-on-from-a-crash.play").Reports;
        var (crash, revived, paused, resumed, restarted) = (reports[0], reports[1], reports[2], reports[3], reports[4]);

        Assert.True(crash.Flag("player.dead"));
        Assert.All(reports.Skip(1), report => Assert.False(report.Flag("player.dead")));
        Assert.True(revived.Number("player.speed") > 10f);
        // The bike may drift at most 2 between revival and pause, yet must gain more than 10 once
        // resumed.
        Assert.Equal(revived.Number("player.z"), paused.Number("player.z"), tolerance: 2f);
        Assert.True(resumed.Number("player.z") > paused.Number("player.z") + 10f);
        Assert.InRange(restarted.Number("player.z"), 5f, 100f);
    }
}
