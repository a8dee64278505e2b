using Xunit.Abstractions;

namespace Torvanne.Tests.Playthroughs.Garage;

/// <summary>The autopilot plays from an empty save to the last level, one launch of the game for each race.</summary>
public sealed class CareerTests(ITestOutputHelper output)
{
    private const int Levels = 26;
    private const int MostRaces = 2 * Levels;
    private const int Missions = 20;

    // Going back to the garage saves a loss too, so the rival eases off as it would for a person.
    private const string Race = """
        autopilot on
        until state EndLevelState
        autopilot off
        wait 2
        click Garage
        until text Start
        wait 0.5
        report
        """;

    private static readonly string CollectMissions = $"""
        click Missions
        wait 0.5
        {string.Join('\n', Enumerable.Repeat("click Collect", Missions))}
        click Reward1
        click Close
        wait 0.5
        """;

    private static readonly (string Name, int Price)[] Bikes =
        [("SportMoto", 0), ("Cross", 2000), ("Choper", 5000), ("SiFiMoto", 12000)];

    [Fact]
    public void SpendingItsWinningsTheAutopilotPassesEveryLevel()
    {
        using var data = new ScratchFolder();
        var state = Tool.Play(Race, "--data", data.Location).Reports[0];

        for (var race = 2; Level(state) < Levels; race++)
        {
            Assert.True(race <= MostRaces, $"Stuck on level {Level(state)}");
            var script = $"until text Start\nwait 1.5\n{(race == 2 ? CollectMissions : Shopping(state))}\nclick Start\n{Race}";
            state = Tool.Play(script, "--data", data.Location, "--seed", $"{race}").Reports[0];
            output.WriteLine($"race {race}: level {Level(state)}, {Coins(state)} coins, {Bikes[Owned(state) - 1].Name}");
        }

        Assert.True(Owned(state) > 1, "The winnings never came to a second bike");
    }

    private static int Level(Line state) => (int)state.Number("saved.Progress.Level");

    private static int Coins(Line state) => (int)state.Number("saved.Progress.Coins");

    private static int Owned(Line state) => state["saved.Moto.Bought"]!.AsArray().Count;

    /// <summary>The next bike if the coins suffice; otherwise a few points of speed, and then saving up.</summary>
    private static string Shopping(Line state)
    {
        const int SpeedPointsBeforeSaving = 3;
        var owned = Owned(state);
        if (owned < Bikes.Length && Coins(state) >= Bikes[owned].Price)
            return $"click {Bikes[owned].Name}\nwait 0.5\nclick Buy\nwait 0.5";

        var speedPoints = state.Number($"saved.Moto.Bought.{owned - 1}.Upgrades.Speed");
        return speedPoints < SpeedPointsBeforeSaving ? "click UpgradeSpeed" : "";
    }
}
