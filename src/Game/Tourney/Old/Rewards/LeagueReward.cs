namespace Torvanne.Old._scripts.TourneyRoot.TournayBonus;

/// <summary>What a tourney pays, by place.</summary>
public interface ILeagueReward
{
    IReadOnlyList<ITournayBonusCollection> AllCollections { get; }

    /// <summary>The last rewarded place.</summary>
    int MinRewardPlace { get; }

    /// <summary>Null for a place that receives nothing.</summary>
    IReadOnlyList<SubscriptionBonus>? GetReward(int rank);
}

/// <summary>One reward variant of a league: its tiers, best places first.</summary>
public sealed class LeagueReward : ILeagueReward
{
    internal List<TournayBonusCollection> _allCollections = [];

    public IReadOnlyList<ITournayBonusCollection> AllCollections => PrepareCollections(_allCollections);

    public int MinRewardPlace => AllCollections.Max(tier => tier.RewardRange.Max);

    /// <summary>Works out the tiers' places from their thresholds, and drops the items that are owned.</summary>
    public static List<TournayBonusCollection> PrepareCollections(List<TournayBonusCollection> tiers)
    {
        FillRewardRange(tiers);
        RemoveCollectedBonus(tiers);
        return tiers;
    }

    /// <summary>From the place after the previous tier's last to this tier's last.</summary>
    public static RewardRange GetRange(List<TournayBonusCollection> tiers, int rewardGroup)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(rewardGroup);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(rewardGroup, tiers.Count);
        var previousLast = rewardGroup == 0 ? 0 : tiers[rewardGroup - 1].MinRankToRecive;
        return new RewardRange(previousLast + 1, tiers[rewardGroup].MinRankToRecive);
    }

    public IReadOnlyList<SubscriptionBonus>? GetReward(int rank)
    {
        foreach (var tier in AllCollections)
        {
            var (min, max) = tier.RewardRange;
            Log.Info($"rank {rank} Max {max} Min {min}");
            if (min <= rank && rank <= max)
                return tier.Bonuses;
        }

        return null;
    }

    private static void FillRewardRange(List<TournayBonusCollection> tiers)
    {
        foreach (var (index, tier) in tiers.Index())
            tier.SetRewardRange(GetRange(tiers, index));
    }

    private static void RemoveCollectedBonus(List<TournayBonusCollection> tiers) =>
        tiers.ForEach(tier => tier.RemoveCollectedReward());
}
