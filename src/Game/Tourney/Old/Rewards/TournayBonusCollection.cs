namespace Torvanne.Old._scripts.TourneyRoot.TournayBonus;

/// <summary>What a range of places receives.</summary>
public interface ITournayBonusCollection
{
    RewardRange RewardRange { get; }
    IReadOnlyList<SubscriptionBonus> Bonuses { get; }

    void Configure(RewardCollectionConfig collectionConfig);
}

/// <summary>One reward tier.</summary>
public sealed class TournayBonusCollection : ITournayBonusCollection
{
    internal List<SubscriptionBonus> _reward = [];
    internal int _minRankToRecive;

    private RewardRange _rewardRange;

    public RewardRange RewardRange => _rewardRange;

    public IReadOnlyList<SubscriptionBonus> Bonuses => _reward;

    /// <summary>The last place that receives this tier.</summary>
    public int MinRankToRecive => _minRankToRecive;

    public void SetRewardRange(RewardRange range) => _rewardRange = range;

    public void Configure(RewardCollectionConfig collectionConfig)
    {
        _minRankToRecive = collectionConfig.MinRankToRecive;
        var corrector = new BonusCorrector(
            _reward.Count(item => item is GemBonus) * collectionConfig.Gems,
            _reward.Count(item => item is TicketBonus) * collectionConfig.Tickets);
        _reward.ForEach(item => item.Accept(corrector));
    }

    /// <summary>Drops what the player owns already, for the rest of the process.</summary>
    public void RemoveCollectedReward() => _reward.RemoveAll(new BonusCollectedChecker().Check);
}
