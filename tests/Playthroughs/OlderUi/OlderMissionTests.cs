/*
 * Rides a mission race, then starts it again in a second process on the same data folder, and
 * compares the goal counts read from the screen texts.
 */
using System.Text.RegularExpressions;

namespace Torvanne.Tests.Playthroughs.OlderUi;

public sealed class OlderMissionTests
{
    [Fact]
    public void ARaceMovesTheNitroAndDistanceGoalsAndTheirCountsSurviveARestart()
    {
        using var folder = new ScratchFolder();
        string[] options = ["--scene", "MissionRace", "--data", folder.PathOf("data")];
        const string Started = "until text \"Missions loaded\"\nclick Start\nwait 0.5\n";

        var race = Tool.Play($"{Started}autopilot on\nwait 30\nreport", options).Reports[0];
        var restart = Tool.Play($"{Started}report", options).Reports[0];

        foreach (var goal in new[] { @"USE NITRO\s(\d+)/", @"in a row (\d+)/\d+ meters" })
        {
            // A count above zero comes first, since 0 equal to 0 would prove nothing about saving.
            Assert.True(CountOf(goal, race) > 0, race.Json);
            Assert.Equal(CountOf(goal, race), CountOf(goal, restart));
        }
    }

    /// <summary>
    /// Single throws unless exactly one text matches; "USE NITRO 3/10" gives 3.
    /// </summary>
    private static int CountOf(string pattern, Line report) =>
        int.Parse(report.Texts("texts")
            .Select(text => Regex.Match(text, pattern))
            .Single(match => match.Success)
            .Groups[1].Value);
}
