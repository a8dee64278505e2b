/*
 * Follows one save from a scripted garage visit through a second launch and onto the road. Both
 * launches share a scratch folder, and only the first is given starting progress, so what the
 * second reports was read from disk.
 */
namespace Torvanne.Tests.Playthroughs.Garage;

public sealed class GarageVisitTests
{
    /// <summary>The price of the second bike and of the first upgrade of each of the two.</summary>
    private const int StartingCoins = 2000 + 100 + 200;

    /// <summary>
    /// Gives two reports: the garage as loaded, then the road after Start.
    /// </summary>
    private const string AfterARestart = """
        until text Start
        wait 1.5
        report
        click Start
        wait 3
        report
        """;

    [Fact]
    public void WhatIsEarnedBoughtAndPaintedIsThereAfterARestartAndOnTheRoad()
    {
        using var data = new ScratchFolder();
        var progress = $$"""{ "Progress": { "Level": 1, "Coins": {{StartingCoins}} } }""";

        var visit = Tool.PlayFile("Garage/first-visit.play", "--data", data.Location, "--progress", progress).Reports;
        var after = Tool.Play(AfterARestart, "--data", data.Location).Reports;
        var (restart, road) = (after[0], after[1]);

        Assert.True(visit[0].Number("saved.Progress.Coins") > StartingCoins);
        Assert.Equal(["Coockie", "Boring_city", "city_2077"], visit.Skip(1).Select(line => line.Text("scene")));
        // The visit must spend exactly the 2300 starting coins: with 2450 before the purchases,
        // 150 remain.
        Assert.Equal(visit[0].Number("saved.Progress.Coins") - StartingCoins, visit[1].Number("saved.Progress.Coins"));

        Assert.Contains("Dustdevil", restart.Texts("texts"));
        Assert.Equal(1, restart.Number("saved.Moto.Selected"));
        // Index 0 is the bike owned from the start, index 1 the one bought during the visit.
        Assert.Equal(1, restart.Number("saved.Moto.Bought.0.Upgrades.Speed"));
        Assert.Equal(1, restart.Number("saved.Moto.Bought.1.Upgrades.Nitro"));
        Assert.Equal(2, restart.Number("saved.Moto.Bought.1.SelectedStyle"));

        const string Paint = "saved.Moto.Bought.1.CustomizedStyles.1";
        Assert.Equal((0f, 1f, 1f), Rgb(restart, $"{Paint}.Green"));

        Assert.Equal("Cross", road.Text("player.model"));
        // The saved Red, Green and Blue entries colour body, trim and lights, in that order; a
        // swapped pair fails here if its colours differ.
        Assert.Equal(Rgb(restart, $"{Paint}.Red"), Rgb(road, "player.paint.body"));
        Assert.Equal(Rgb(restart, $"{Paint}.Green"), Rgb(road, "player.paint.trim"));
        Assert.Equal(Rgb(restart, $"{Paint}.Blue"), Rgb(road, "player.paint.lights"));
    }

    private static (float R, float G, float B) Rgb(Line line, string path) =>
        (line.Number($"{path}.r"), line.Number($"{path}.g"), line.Number($"{path}.b"));
}
