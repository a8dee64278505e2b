/*
 * Boots the game twice on one data folder, so that the second process finds the first one's data
 * and takes the later-launch route through the menu to a map.
 */
namespace Torvanne.Tests.Playthroughs.OlderWorld;

public sealed class OlderBootTests
{
    [Theory]
    [InlineData("Ride", "PlainLoader", "desert3_sunset")]
    [InlineData("Knockout", "RaceLoader", "meridian_avenue")]
    [InlineData("Cyber", "CyberLoader", "cyber_2077")]
    [InlineData("Heist", "HeistLoader", "meridian_avenue")]
    [InlineData("EndlessRun", "EndlessLoader", "Endless")]
    public void TheFirstLaunchOpensItsLevelAndTheNextReachesAMapThroughTheMenu(string button, string screen, string map)
    {
        using var folder = new ScratchFolder();
        string[] options = ["--scene", "OlderBoot", "--data", folder.PathOf("data")];

        var first = Tool.Play("until text \"First launch\" 5\nwait 1\nreport", options);
        // The loader's screen must appear within a second of the click, while the map behind it
        // has 15 seconds to arrive.
        var later = Tool.Play(
            $"""
            until text "Later launch" 5
            wait 2
            click Collect
            wait 2
            click {button}
            until text "Behind the {screen}" 1
            until text Arrived 15
            wait 1
            report
            """,
            options);

        // The first launch opens the same scene in all five cases; button, screen and map matter
        // only to the later one.
        Assert.Equal("desert3_sunset_first_game", first.Reports[0].Text("scene"));
        Assert.Equal(map, later.Reports[0].Text("scene"));
    }
}
