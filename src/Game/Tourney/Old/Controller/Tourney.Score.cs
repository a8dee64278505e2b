/*
 * Keeps PlayerStats, the social board and UserTourneyInfo in step. Added points go to PlayerStats
 * first and are then reported; UpdateScore, run on entering a tourney, publishes a standing
 * without a rank and sends the total through _records. A successful send publishes the standing
 * again after a delay, while a collection loaded for the window is reconciled with the local
 * total. UpdateTourneyInfo replaces UserTourneyInfo and raises RankLoaded only after the
 * assignment, so that handlers read the new value.
 */
namespace Torvanne.Old._scripts.TourneyRoot;

// The player's points, and what the widgets are told of them.
public sealed partial class Tourney
{
    private const float InfoRefreshSeconds = 1f;

    public event Action? RankLoaded;

    public event Action? UserInfoLoadingStarted;

    public event Action? UserInfoLoaded;

    public UserTourneyInfo UserTourneyInfo { get; private set; } = UserTourneyInfo.Unranked(LeagueType.Bronze);

    private static int TotalScore => PlayerStats.Instance.TotalScore;

    /// <summary>Adds tourney points, saves them and reports the new total.</summary>
    public static void AddScore(int amount)
    {
        PlayerStats.Instance.AddScore(amount);
        PlayerStats.Instance.Save();
        // The whole total is reported, not the amount, so a later report also carries points added
        // while no board was set.
        if (!App.IsEditor && CurrentLeaderboardID != "")
            Social.Active.ReportScore(TotalScore, CurrentLeaderboardID, success => Log.Info($"Score sended: {success}"));
    }

    private static IUserLeaderboardRecord? PlayerRecordIn(IRecordCollection collection) =>
        collection.GetAllRecords().OfType<IUserLeaderboardRecord>().FirstOrDefault();

    /// <summary>
    /// Resets first because AddScore accumulates: setting 500 over 300 would otherwise give 800.
    /// </summary>
    private static void SetTotalScore(int score)
    {
        PlayerStats.Instance.ResetScore();
        PlayerStats.Instance.AddScore(score);
        PlayerStats.Instance.Save();
    }

    private void UpdateScore(bool isInStartup)
    {
        _tourneyProgress.Save();
        ShowCurrentUserInfo();
        // The first pass of the process only shows the standing; later ones also send the total.
        if (!isInStartup)
            SendScore();
    }

    private void ShowCurrentUserInfo()
    {
        Log.Info($"UserTourneyInfo.Type{PlayerLeagueType}");
        UpdateTourneyInfo(UserTourneyInfo.NoRank, RankZone.Stay, PlayerLeagueType, TotalScore);
    }

    private void UpdateTourneyInfo(int rank, RankZone zone, LeagueType type, int score)
    {
        Log.Info($"Tourney: set{type}with score{score}");
        UserTourneyInfo = new UserTourneyInfo(rank, zone, type, score);
        _tourneyProgress.Save();
        RankLoaded?.Invoke();
    }

    private void SendScore()
    {
        var boardID = GetPlayerLeague().ID;
        if (TotalScore == 0)
        {
            Log.Info($"SendScore: 0 {boardID} - no send");
            return;
        }

        Log.Info($"SendScore: {TotalScore} {boardID}");
        _records.Send(boardID, TotalScore, OnScoreSended);
    }

    private void OnScoreSended(bool isSuccess)
    {
        if (isSuccess)
            StartRoutine(LoadUserTourneyInfo(InfoRefreshSeconds));
    }

    private IEnumerator<Wait> LoadUserTourneyInfo(float delaySeconds)
    {
        UserInfoLoadingStarted?.Invoke();
        yield return Wait.Seconds(delaySeconds);
        UpdateTourneyInfo(rank: 0, RankZone.Stay, PlayerLeagueType, TotalScore);
    }

    /// <summary>
    /// The higher score wins locally: 300 here and 500 on the board raises PlayerStats to 500. With
    /// 500 here and 300 on the board, the total is sent if allowed; otherwise 300 is published and
    /// PlayerStats keeps 500.
    /// </summary>
    private void TryUpdateInfoFromRecordCollection(IRecordCollection collection, bool allowSendResult)
    {
        UserInfoLoaded?.Invoke();
        if (PlayerRecordIn(collection) is not { } record)
            return;

        var league = GetPlayerLeague();
        var zone = _ligueController.GetRankZone(record.Score, record.Rank, collection, league);
        Log.Info($"Tourney: Loaded Info {record.Score} {league.ID}");
        if (TotalScore < record.Score)
            SetTotalScore(record.Score);

        if (record.Score < TotalScore && allowSendResult)
            SendScore();
        else
            UpdateTourneyInfo(record.Rank, zone, league.Type, record.Score);
    }
}
