namespace Torvanne.Old._scripts.TourneyRoot.League;

/// <summary>A league as the tourney sees it.</summary>
public interface ILeague
{
    string Name { get; }

    /// <summary>The board of the league's current tourney.</summary>
    string ID { get; }

    LeagueType Type { get; }
    ILeagueReward Reward { get; }

    /// <summary>The last rewarded place.</summary>
    int MinUnconditionalUpgradeRank { get; }

    /// <summary>The last rank that moves up.</summary>
    int UpRank { get; }

    /// <summary>The first rank that moves down.</summary>
    int DownRank { get; }
}
