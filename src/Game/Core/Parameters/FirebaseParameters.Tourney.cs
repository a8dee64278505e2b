namespace Torvanne.Scripts.Core;

// Leagues and leaderboards.
public static partial class FirebaseParameters
{
    [RemoteKey("tourney_league_upgrade_percent")]
    public static float TourneyLeagueUpgradePercent { get; private set; } = 0.8f;

    [RemoteKey("tourney_league_downgrade_percent")]
    public static float TourneyLeagueDowngradePercent { get; private set; } = 0.2f;

    /// <summary>Seconds.</summary>
    [RemoteKey("tourney_reward_timeout")]
    public static float TourneyRewardTimeout { get; private set; } = 30f;

    [RemoteKey("tourney_group_size")]
    public static int TourneyGroupSize { get; set; } = 400;

    /// <summary>Higher scores are taken for cheating.</summary>
    [RemoteKey("tourney_score_limit")]
    public static int TourneyScoreLimit { get; set; } = 20000;

    /// <summary>Others' scores above this stay out of the player's group.</summary>
    [RemoteKey("tourney_group_limit")]
    public static int TourneyGroupLimit { get; set; } = 1000;

    /// <summary>The last rank that moves up.</summary>
    [RemoteKey("tourney_league_upgrade")]
    public static int TourneyLeagueUpgrade { get; set; } = 100;

    /// <summary>The first rank that moves down.</summary>
    [RemoteKey("tourney_league_downgrade")]
    public static int TourneyLeagueDowngrade { get; set; } = 300;

    /// <summary>Higher scores are taken for cheating.</summary>
    [RemoteKey("endless_cheater_filter")]
    public static int EndlessCheaterFilter { get; set; } = 1000000;

    /// <summary>Others' scores above this stay out of the player's group.</summary>
    [RemoteKey("endless_group_filter")]
    public static int EndlessGroupFilter { get; set; } = 200000;

    [RemoteKey("endless_group_size")]
    public static int EndlessGroupSize { get; set; } = 200;
}
