namespace Torvanne.Tests.Playthroughs.Garage;

public sealed class GarageVisitTests
{
    /// <summary>The price of the second bike and of the first upgrade of each of the two.</summary>
    private const int StartingCoins = 2000 + 100 + 200;

    [Fact]
    public void WhatIsEarnedBoughtAndPaintedIsThereAfterARestart()
    {
        using var data = new ScratchFolder();
        var progress = $$"""{ "Progress": { "Level": 1, "Coins": {{StartingCoins}} } }""";

        var visit = Tool.PlayFile("Garage/first-visit.play", "--data", data.Location, "--progress", progress).Reports;
        var restart = Tool.Play("until text Start\nwait 1.5\nreport", "--data", data.Location).Reports[0];

        Assert.True(visit[0].Number("saved.Progress.Coins") > StartingCoins);
        Assert.Equal(["Coockie", "Boring_city", "city_2077"], visit.Skip(1).Select(line => line.Text("scene")));
        Assert.Equal(visit[0].Number("saved.Progress.Coins") - StartingCoins, visit[1].Number("saved.Progress.Coins"));

        Assert.Contains("Dustdevil", restart.Texts("texts"));
        Assert.Equal(1, restart.Number("saved.Moto.Selected"));
        Assert.Equal(1, restart.Number("saved.Moto.Bought.0.Upgrades.Speed"));
        Assert.Equal(1, restart.Number("saved.Moto.Bought.1.Upgrades.Nitro"));
        Assert.Equal(2, restart.Number("saved.Moto.Bought.1.SelectedStyle"));

        const string Trim = "saved.Moto.Bought.1.CustomizedStyles.1.Green";
        Assert.Equal((0f, 1f, 1f), (restart.Number($"{Trim}.r"), restart.Number($"{Trim}.g"), restart.Number($"{Trim}.b")));
    }
}
