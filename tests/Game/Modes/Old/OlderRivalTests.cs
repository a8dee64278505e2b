/*
 * Checks what the older modes know about rivals: the balance that sets their skill, the names
 * taken from leaderboards, and the flags. Where saving matters, Relaunch stands between writing
 * and reading, so a value held only in the running game would not pass.
 */
using Torvanne.Tests.Game.Core;

namespace Torvanne.Tests.Game.Modes;

public sealed class OlderRivalTests : SavedDataTest
{
    /// <summary>
    /// Of five results, 4 wins to 1 loss raise the balance by one, 3 to 2 leave it, and 2 to 3
    /// lower it.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(3, 0)]
    [InlineData(2, -1)]
    public void FiveResultsMoveTheBalanceAlsoAcrossLaunches(int wins, int balance)
    {
        for (var race = 0; race < 5; race++)
        {
            Relaunch();
            var difficulty = new RivalDifficult(cycle: 5, increase: 0.1f);
            (race < wins ? (Action)difficulty.Win : difficulty.Lose)();
        }

        // The balance is read after a sixth result, which must not move it once more by itself.
        new RivalDifficult(cycle: 5, increase: 0.1f).Win();
        Assert.Equal(balance, RivalDifficult.CyclesBalance);
    }

    [Theory]
    [InlineData(0, 0.9f, 1.6f)]
    [InlineData(-20, 0.2f, 0.2f)]
    public void TheSkillFollowsTheBalanceDownToAFloor(int balance, float lowest, float highest)
    {
        Rng.Seed(1);
        RivalDifficult.CyclesBalance = balance;
        // 500 seeded draws come close to both ends of the range; at a balance of -20 both ends
        // meet in the floor of 0.2.
        var skills = Enumerable.Range(0, 500).Select(_ => new RivalDifficult(5, 0.1f).GetDifficult()).ToList();

        Assert.Equal(lowest, skills.Min(), 0.02f);
        Assert.Equal(highest, skills.Max(), 0.02f);
    }

    [Fact]
    public void LeaderboardNamesAreStoredOnceWithTheFlagOfTheirScript()
    {
        PlayerStats.Instance.NickName = "Me";
        var collector = SceneObject.Create("Rivals").Add(new TournamentRivalsCollector());

        // "Me" is the player's nickname and is left out, the repeated name is kept once, and the
        // leading 7 must not hide the Greek script.
        string[] names = ["7 Νίκος", "Me", "さくら", "7 Νίκος"];
        collector.TryAddNewRivals(names.Select(name => new LeaderboardRecord(1, 1, name)));
        Relaunch();
        collector.Load();

        Assert.Equal(
            [("7 Νίκος", Country.Greece), ("さくら", Country.Japan)],
            collector.RivalsFromTournament.enemy.Select(rival => (rival.Name, rival.Country)));
    }

    [Fact]
    public void EveryCountryHasAFlagOfItsOwn()
    {
        var flags = Enum.GetValues<Country>()
            .Select(FlagsCollection.GetFlagImage)
            .Append(FlagsCollection.GetFlagImageToPlayer());

        // Pixels are compared, not image objects, so two countries with the same drawing would be
        // caught.
        Assert.Distinct(flags.Select(flag => Convert.ToBase64String(flag.Texture.Pixels)));
    }
}
