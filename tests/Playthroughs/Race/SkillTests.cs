/*
 * Joins script fragments into whole races, plays them at a chosen level and judges them by the
 * windows, times and flags reported. The fragments fix the order of the reports, which the tests
 * read by index.
 */
namespace Torvanne.Tests.Playthroughs.Race;

/// <summary>How a race is ridden decides it.</summary>
public sealed class SkillTests
{
    private const string Start = "until state GarageLevelState\nwait 1.5\nclick Start\n";
    /// <summary>
    /// Reports as the race loop begins, so a race's first report holds its starting time.
    /// </summary>
    private const string Launch = Start + "autopilot on\nuntil state RaceLoopLevelState\nreport\n";
    private const string Finish = "until state EndLevelState\nreport";
    private const int TwoWayLevel = 3;

    [Fact]
    public void AGoodRiderWinsMostEarlyRacesAndTheyLastLongEnough()
    {
        // Range(2, 5) is a start and a count: levels 2 to 6.
        var races = Enumerable.Range(2, 5).Select(level => Play(Launch + Finish, level)).ToList();

        Assert.InRange(races.Count(race => race[^1].Texts("windows").Contains("EndGame")), 3, 5);
        Assert.All(races, race => Assert.InRange(race[^1].Number("time") - race[0].Number("time"), 30f, 70f));
    }

    [Fact]
    public void NeverPressingLosesAndSavesNothing()
    {
        var end = Play(Start + Finish, TwoWayLevel)[^1];

        Assert.Equal(["RivalWin"], end.Texts("windows"));
        Assert.Equal(TwoWayLevel, end.Number("saved.Progress.Level"));
        Assert.False(end.Flag("player.dead"));
    }

    [Fact]
    public void HoldingThroughoutMeetsAnOncomingCarAndTheBikeComesBack()
    {
        const string Crash = "autopilot off\nhold\nuntil state DeathLevelSate 40\nreport\n";
        // Launch has already printed report 0, so the crash is report 1 and the revival report 2.
        var reports = Play(Launch + Crash + "until state ReviveLevelState 20\nreport", TwoWayLevel);

        Assert.True(reports[1].Flag("player.dead"));
        Assert.False(reports[2].Flag("player.dead"));
    }

    /// <summary>
    /// Three braces mark a value here, which leaves the JSON's own braces literal: level 3 gives
    /// {"Progress":{"Level":3}}.
    /// </summary>
    private static IReadOnlyList<Line> Play(string script, int level) =>
        Tool.Play(script, "--progress", $$$"""{"Progress":{"Level":{{{level}}}}}""").Reports;
}
