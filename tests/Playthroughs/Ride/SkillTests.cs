/*
 * Runs a whole race from one helper, which sets level and seed, adds the rider's commands and
 * returns the single closing report.
 */
namespace Torvanne.Tests.Playthroughs.Ride;

/// <summary>Skill decides the early races against the rival.</summary>
public sealed class SkillTests
{
    private const int TwoWayLevel = 3;

    [Fact]
    public void AGoodPlayerWinsMostRaces()
    {
        // Seeds 1 to 5 ride levels 3, 4, 2, 3 and 4, so each race has its own seed and the levels
        // stay early.
        var races = Enumerable.Range(1, 5).Select(seed => Race(2 + seed % 3, seed, "autopilot on\nuntil state EndLevelState")).ToList();

        // The pattern counts a win only when EndGame is the sole open window.
        Assert.InRange(races.Count(end => end.Texts("windows") is ["EndGame"]), 3, 5);
        Assert.All(races, end => Assert.InRange(end.Number("time"), 30f, 70f));
    }

    [Fact]
    public void NeverPressingLoses() =>
        Assert.Equal(["RivalWin"], Race(TwoWayLevel, seed: 1, "until state EndLevelState").Texts("windows"));

    [Fact]
    public void HoldingThroughoutOnATwoWayRoadCrashes() =>
        Assert.True(Race(TwoWayLevel, seed: 1, "hold\nuntil state DeathLevelSate 40").Flag("player.dead"));

    private static Line Race(int level, int seed, string commands) => Tool.Play(
        $"wait 2\nclick Start\n{commands}\nreport",
        "--seed", $"{seed}",
        "--progress", $$$"""{"Progress":{"Level":{{{level}}}}}""").Reports[0];
}
