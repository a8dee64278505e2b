using Torvanne.Old._scripts.TourneyRoot.League.RewardsData;

namespace Torvanne.Old._scripts.TourneyRoot.League;

/// <summary>Chooses a board's reward variant.</summary>
public interface ILeagueRewardPolicy
{
    /// <param name="rewardsCount">The highest index allowed.</param>
    int GetIndex(string id, int rewardsCount);
}

/// <summary>Draws a board's variant once and remembers it in a file.</summary>
public sealed class LeaderboardLeagueRewardPolicy : ILeagueRewardPolicy
{
    // Shared, because every league writes the whole file.
    internal static RewardsDataContainer? _rewardDataContainer;

    private static RewardsDataContainer Container => _rewardDataContainer ??= Load();

    public int GetIndex(string id, int rewardsCount)
    {
        var entry = Container._rewardsData.Find(data => data.Id == id);
        if (entry is null)
        {
            entry = new(id, Rng.Range(0, rewardsCount + 1));
            Container._rewardsData.Add(entry);
        }

        DataProvider.Save(Container);
        return Math.Clamp(entry.RewardCount, 0, rewardsCount);
    }

    public void DebugPrintAllContents() => Container._rewardsData.ForEach(entry => Log.Info($"RD: {entry}"));

    private static RewardsDataContainer Load()
    {
        var container = new RewardsDataContainer();
        if (!DataProvider.TryLoad(ref container))
            Log.Warning("RewardsDataGenerator: RewardsDataContainer is empty");

        return container;
    }
}
