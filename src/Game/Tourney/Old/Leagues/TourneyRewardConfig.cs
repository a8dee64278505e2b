namespace Torvanne.Old._scripts.TourneyRoot.League;

/// <summary>One reward tier: its place among the league's tiers, the last rank that it reaches, and what it pays.</summary>
public sealed class RewardCollectionConfig(int order, int lastRank, int tickets, int gems)
{
    public int Order = order;
    public int MinRankToRecive = lastRank;
    public int Tickets = tickets;
    public int Gems = gems;
}

/// <summary>The reward tiers of one league.</summary>
public sealed class LeagueRewardsConfig(LeagueType league, params RewardCollectionConfig[] tiers)
{
    public LeagueType LeagueType = league;
    public List<RewardCollectionConfig> RewardCollectionConfigs = [.. tiers];
}

/// <summary>What a tourney pays, by league and final rank.</summary>
public sealed class TourneyRewardConfig : JsonFirebaseParameter
{
    public List<LeagueRewardsConfig> LeagueRewardsConfigs =
    [
        new(
            LeagueType.Gold,
            new(order: 0, lastRank: 3, tickets: 50, gems: 50_000),
            new(order: 1, lastRank: 25, tickets: 30, gems: 40_000),
            new(order: 2, lastRank: 80, tickets: 20, gems: 30_000)),
        new(
            LeagueType.Silver,
            new(order: 0, lastRank: 15, tickets: 20, gems: 25_000),
            new(order: 1, lastRank: 50, tickets: 15, gems: 20_000),
            new(order: 2, lastRank: 100, tickets: 10, gems: 15_000)),
        new(
            LeagueType.Bronze,
            new(order: 0, lastRank: 25, tickets: 15, gems: 20_000),
            new(order: 1, lastRank: 100, tickets: 10, gems: 15_000),
            new(order: 2, lastRank: 250, tickets: 5, gems: 10_000)),
    ];
}
