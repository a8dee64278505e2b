namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>What came of asking for a finished tourney's reward.</summary>
public enum RewardResult
{
    /// <summary>The result is being fetched.</summary>
    Reward = 0,

    /// <summary>There were no points to reward, and the new tourney has begun.</summary>
    Reset = 1,

    /// <summary>There is no connection; nothing has changed.</summary>
    Unknown = 2,
}

// Settling a finished tourney and starting the next.
public sealed partial class Tourney
{
    public const int MaxRewardAttempts = 2;

    private int _rewardAttempts;
    private Routine? _waitRewardingCoroutine;

    /// <summary>A new tourney starts; raised before <see cref="Switched"/>.</summary>
    public event Action? TourneyReseted;

    /// <summary>The result was asked for and could not be had.</summary>
    public event Action? ResultUnavailable;

    /// <summary>Whether a result is being fetched.</summary>
    public bool IsNeedShowRewardWindow { get; private set; }

    private bool HasAttemptsLeft => _rewardAttempts < MaxRewardAttempts;

    public RewardResult Reward()
    {
        _rewardAttempts++;
        var league = GetPlayerLeague();
        Log.Info($"Tourney: New {league.ID} reward tourney {_tourneyProgress.TourneyID}");
        if (TotalScore <= 0)
        {
            SwitchToNewTourney(league);
            UpdateTourneyInfo(rank: 0, RankZone.Stay, league.Type, score: 0);
            return RewardResult.Reset;
        }

        if (!Network.IsReachable)
        {
            ResultUnavailable?.Invoke();
            return RewardResult.Unknown;
        }

        IsNeedShowRewardWindow = true;
        ShowResult(_tourneyProgress.TourneyID, isInStartup: false, skipOpening: false);
        return RewardResult.Reward;
    }

    /// <param name="isInStartup">Opens the window at once, but gives the platform a moment before asking it.</param>
    internal void ShowResult(string rewardLeagueID, bool isInStartup, bool skipOpening)
    {
        var rewardLeague = Stamp(_ligueController.PlayerLeague, rewardLeagueID);
        if (!skipOpening)
            _tourneyResultWindow.Open(rewardLeague);

        if (isInStartup)
        {
            StartRoutine(ShowResultLater(rewardLeagueID));
            return;
        }

        // The time-out starts first, so that a load which answers at once can stop it.
        _waitRewardingCoroutine?.Stop();
        _waitRewardingCoroutine = StartRoutine(WaitRewarding());
        _records.Load(rewardLeague, TimeScope.Week, collection => OnRewardPositionRecived(collection, rewardLeague));
    }

    private IEnumerator<Wait> ShowResultLater(string rewardLeagueID)
    {
        yield return Wait.Seconds(RetrySeconds);
        ShowResult(rewardLeagueID, isInStartup: false, skipOpening: true);
    }

    private IEnumerator<Wait> WaitRewarding()
    {
        yield return Wait.Seconds(FirebaseParameters.TourneyRewardTimeout);
        if (IsNeedShowRewardWindow)
            TourneyEnter();
    }

    private void OnRewardPositionRecived(IRecordCollection recordCollection, ILeague rewardLeague)
    {
        if (recordCollection is InvalidCollection)
            RetryOrForceEnd();
        else if (PlayerRecordIn(recordCollection) is { } record)
            Settle(record, recordCollection, rewardLeague);
        else if (HasAttemptsLeft)
            TourneyEnter();
        else
            ForceEnd();
    }

    private void RetryOrForceEnd()
    {
        Log.Info(HasAttemptsLeft ? "Try end: new attempt" : "Try end: force end");
        if (HasAttemptsLeft)
            Reward();
        else
            ForceEnd();
    }

    private void Settle(IUserLeaderboardRecord record, IRecordCollection collection, ILeague rewardLeague)
    {
        var zone = _ligueController.GetRankZone(record.Score, record.Rank, collection, rewardLeague);
        _ligueController.ApplyLeagueResult(record.Score, record.Rank, collection, rewardLeague);
        var newLeague = GetPlayerLeague();
        Log.Info($"Tourney new type {newLeague.Type}");
        SwitchToNewTourney(newLeague);
        UpdateTourneyInfo(record.Rank, zone, newLeague.Type, score: 0);
        _tourneyResultWindow.DisplayResult(record, collection, newLeague.Type, zone);
    }

    private void ForceEnd()
    {
        SwitchToNewTourney(GetPlayerLeague());
        _tourneyResultWindow.Close();
        ResultUnavailable?.Invoke();
    }

    private void SwitchToNewTourney(ILeague newLeague)
    {
        FinishedLeaderboardID = _tourneyProgress.TourneyID;
        TourneyReseted?.Invoke();
        Switched?.Invoke();
        IsNeedShowRewardWindow = false;
        SetTotalScore(0);

        // A board that arrived after midnight was cached under the new day's id.
        _tourneyWindowCache.Clear();
        CurrentLeaderboardID = _leagueConnectionResolver.GetId(newLeague);
        _tourneyProgress.UpdateTourneyID(CurrentLeaderboardID);
        _tourneyProgress.Save();
        _waitRewardingCoroutine?.Stop();
    }
}
