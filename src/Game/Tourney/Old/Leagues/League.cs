/*
 * Describes one league and works out its reward on each read. Reward passes the board id to the
 * policy to choose a variant, then writes the configured places and amounts into its tiers, so
 * SetId can change the reward. MinUnconditionalUpgradeRank takes the same path, while UpRank and
 * DownRank come straight from FirebaseParameters.
 */
namespace Torvanne.Old._scripts.TourneyRoot.League;

/// <summary>A league and its reward variants. One object stands for it everywhere, so all holders see the id last set.</summary>
public sealed class League : ILeague
{
    internal string _name = "";
    internal string _id = "";
    internal LeagueType _type;
    internal LeagueReward[] _rewards = [];

    private ILeagueRewardPolicy? _rewardPolicy;

    public string Name => _name;
    public string ID => _id;
    public LeagueType Type => _type;
    public ILeagueReward Reward => GetCurrentRewardList();
    public int MinUnconditionalUpgradeRank => Reward.MinRewardPlace;
    public int UpRank => FirebaseParameters.TourneyLeagueUpgrade;
    public int DownRank => FirebaseParameters.TourneyLeagueDowngrade;

    public void SetId(string id) => _id = id;

    public ILeagueReward GetRandomRewardList() => Rng.Pick(_rewards);

    private LeagueReward GetCurrentRewardList()
    {
        _rewardPolicy ??= new LeaderboardLeagueRewardPolicy();
        // At least one variant has to be set, since indexing an empty array throws.
        var variant = _rewards[_rewardPolicy.GetIndex(_id, _rewards.Length - 1)];
        CorrectReward(variant);
        return variant;
    }

    /// <summary>Gives the tiers the places and amounts of the league's configuration.</summary>
    private void CorrectReward(ILeagueReward reward)
    {
        // The tier with the lowest starting place becomes order 0, to match Order in the
        // configuration.
        var tiers = reward.AllCollections.OrderBy(tier => tier.RewardRange.Min).ToList();
        var league = FirebaseParameters.TourneyRewardConfig.LeagueRewardsConfigs.Find(config => config.LeagueType == _type);
        foreach (var (order, tier) in tiers.Index())
        {
            // A league or tier without configuration keeps the values it has.
            if (league?.RewardCollectionConfigs.Find(config => config.Order == order) is { } tierConfig)
                tier.Configure(tierConfig);
        }
    }
}
