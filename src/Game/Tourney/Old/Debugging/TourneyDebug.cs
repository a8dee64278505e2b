/*
 * Drives the tourney by hand through the objects that Tourney passes to Initialize in OnWake, so
 * the buttons act on live state. Clock shifts alter the date provider that Tourney's connection
 * resolver also uses, points go through Tourney.AddScore or straight to a test board, and league
 * changes hand invented results to the league controller. Initialize must run before any button
 * that uses those objects.
 */
using Torvanne.Old._scripts.TourneyRoot.RecordService.RecordBuilder;

namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>Operations for a developer's buttons: move the tourney's clock, add points, change league.</summary>
public sealed class TourneyDebug : Component
{
    public const string RecentLeaderboardID = "TestRecentLeaderboard";

    internal int RecentScore;

    private Tourney _touney = null!;
    private IDateProvider _dateProvider = null!;
    private ITourneyProgress _tourneyProgress = null!;
    private ILeagueController _leagueController = null!;
    private ILeagueConnectionResolver _leagueConnectionResolver = null!;

    public void Initialize(
        Tourney tourney, IDateProvider dateProvider, ITourneyProgress tourneyProgress, ILeagueController leagueController,
        ILeagueConnectionResolver leagueConnectionResolver)
    {
        _touney = tourney;
        _dateProvider = dateProvider;
        _tourneyProgress = tourneyProgress;
        _leagueController = leagueController;
        _leagueConnectionResolver = leagueConnectionResolver;
    }

    public void AddPlayerScore(int amount)
    {
        Tourney.AddScore(amount);
        // AddScore saves PlayerStats; this stores the tourney progress as well.
        _tourneyProgress.Save();
    }

    /// <summary>
    /// The cast makes this do nothing unless the provider is a FakeDateProvider, which is what
    /// Tourney supplies.
    /// </summary>
    public void AddHour(int amount) => (_dateProvider as FakeDateProvider)?.AddHours(amount);

    public void SubtractHour(int amount) => (_dateProvider as FakeDateProvider)?.SubtractHours(amount);

    public void LeagueUp() => ApplyResult(score: 10_000_000, rank: 1, new(1, 100_000_000, "xx"), new(2, 1_000, "xxxx"));

    public void LeagueDown() => ApplyResult(score: 0, rank: 100_000, new(2, 1_000, "xx"), new(1, 10_000_000, "xxxx"));

    public void PrintCurrentLeagueID() => Log.Info(_leagueConnectionResolver.GetId(_leagueController.PlayerLeague));

    public void PrintRewardLeagueID() => Log.Info(_leagueConnectionResolver.GetRewardSourceId(_leagueController.PlayerLeague));

    public void SimulateOpenMenu() => _touney.TourneyEnter();

    public void SendScoreToRecentLeaderboard() =>
        Social.Active.ReportScore(RecentScore, RecentLeaderboardID, _ => Log.Info("success score"));

    /// <summary>
    /// Stamps the player's league with RecentLeaderboardID; the next GetPlayerLeague stamps the
    /// current board over it.
    /// </summary>
    public void GetScoreFormRecentLeaderboard() => _touney.TestRecent();

    /// <summary>
    /// Builds a collection from one user record and one top record, so ApplyLeagueResult gets a
    /// result without a board being queried.
    /// </summary>
    private void ApplyResult(int score, int rank, LeaderboardRecord player, LeaderboardRecord top)
    {
        var league = _touney.GetPlayerLeague();
        var records = RecordCollectionBuilder.Create(league.MinUnconditionalUpgradeRank)
            .WithID("")
            .WithUser(new UserLeaderboardRecord(player))
            .WithTop([top])
            .Build();
        _leagueController.ApplyLeagueResult(score, rank, records, league);
    }
}
