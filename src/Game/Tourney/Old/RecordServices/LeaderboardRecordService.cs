/*
 * Loads a board as a chain of platform callbacks: the player's own record, then the top, then the
 * places around the player if the top lacks them, and finally the display names. A staged builder
 * is handed from step to step, while the league, time scope and callback of the running load sit
 * in fields. The request count lets a newer load break the chain at its next step.
 * LoadUserPosition and Send stand outside this count.
 */
using Torvanne.Old._scripts.TourneyRoot.RecordService.RecordBuilder;

namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>Talks to the platform directly: sends scores, and loads the top ten and the places around the player.</summary>
/// <remarks>A load that is asked for while another is in flight takes its place.</remarks>
public sealed class LeaderboardRecordService(ICoroutineRunner runner) : IRecordService
{
    /// <summary>
    /// Limits the wait behind a load that does not break off. A step that throws leaves the count
    /// raised, and then only this limit lets the next load start.
    /// </summary>
    private const float MaxWaitSeconds = 2.5f;

    private readonly RecordEnricher _recordEnricher = new();
    private readonly LeaderboardFactory _leaderboardFactory = new();
    private Routine? _waiting;

    // 0 when idle, 1 with a load in flight, 2 with another waiting behind it.
    private int _requestCount;
    private Action<IRecordCollection>? _displayScoresCallback;
    private string _leagueID = "";
    private TimeScope _timeScope;

    public event Action? GroupUpdated
    {
        add { }
        remove { }
    }

    private bool IsSuperseded => _requestCount > 1;

    /// <summary>
    /// The callback hears of success only; a failed send is just logged.
    /// </summary>
    public void Send(string userLeagueId, int score, Action<bool>? onSuccessSend) =>
        Social.Active.ReportScore(score, userLeagueId, success =>
        {
            Log.Info($"Send user score {success}");
            if (success)
                onSuccessSend?.Invoke(true);
        });

    public void Load(ILeague league, TimeScope timeScope, Action<IRecordCollection>? displayScores)
    {
        // The cap at 2 means that a third request changes only who is waiting: the earlier waiting
        // routine is stopped and its callback is not called.
        _requestCount = Math.Min(_requestCount + 1, 2);
        if (IsSuperseded)
        {
            _waiting?.Stop();
            _waiting = runner.StartRoutine(WaitAndLoad(league, timeScope, displayScores));
            return;
        }

        // A superseding load returns above without touching these fields, because the running
        // chain still reads them.
        _displayScoresCallback = displayScores;
        _leagueID = league.ID;
        _timeScope = timeScope;
        LoadUser(RecordCollectionBuilder.Create(league.MinUnconditionalUpgradeRank).WithID(""));
    }

    /// <summary>
    /// Reports nothing when the query fails or the player has no entry, so a caller must not wait
    /// for an answer.
    /// </summary>
    public void LoadUserPosition(string leagueID, TimeScope timeScope, Action<int>? onUserRankReceived)
    {
        var query = _leaderboardFactory.CreateUserBoard(leagueID, timeScope);
        Social.Active.LoadScores(query, success =>
        {
            Log.Info($"Load user score {success}");
            if (!success)
                return;

            if (query.Scores is [var own, ..])
                onUserRankReceived?.Invoke(own.Rank);

            LogMaxRange(query);
        });
    }

    private static void LogMaxRange(LeaderboardQuery query) => Log.Info($"Tourney: max range {query.MaxRange}");

    private IEnumerator<Wait> WaitAndLoad(ILeague league, TimeScope timeScope, Action<IRecordCollection>? displayScores)
    {
        var start = Time.Now;
        yield return Wait.Until(() => !IsSuperseded || Time.Now - start >= MaxWaitSeconds);
        // Load adds itself to the count again. Starting from 0 it becomes 1 and runs; starting
        // from 1 it would become 2 and queue behind itself.
        _requestCount = 0;
        Load(league, timeScope, displayScores);
    }

    private void LoadUser(IRecordCollectionBuilder2Stage builder)
    {
        var query = _leaderboardFactory.CreateUserBoard(_leagueID, _timeScope);
        LoadStep(query, "userBoard", "Tourney: loading is not success", records =>
        {
            if (records.Count > 0)
                LogMaxRange(query);

            LoadTop(builder.WithUser(records is [var own, ..] ? new UserLeaderboardRecord(own) : null));
        });
    }

    private void LoadTop(IRecordCollectionBuilder3Stage builder)
    {
        var query = _leaderboardFactory.CreateTopBoard(_leagueID, _timeScope);
        LoadStep(query, "topBoard", "Tourney: lloading is not success", records =>
        {
            var withTop = builder.WithTop(records);
            // The places around the player are needed only for a player who has a record outside
            // the top. Without a record there is no rank to centre them on, so the top alone is
            // delivered.
            if (withTop.IsPlayerInTop || !withTop.IsPlayerExist)
                AddNames(withTop.Build());
            else
                LoadUserScope(withTop);
        });
    }

    private void LoadUserScope(IRecordCollectionBuilder4Stage builder)
    {
        var query = _leaderboardFactory.CreateUserScopeBoard(_leagueID, builder.UserRank, _timeScope);
        LoadStep(query, "userScopeBoard", " Tourney: loading is not success",
            records => AddNames(builder.WithUserScope(records).Build()));
    }

    private void LoadStep(LeaderboardQuery query, string title, string failure, Action<List<LeaderboardRecord>> next) =>
        Social.Active.LoadScores(query, success =>
        {
            // Checked before success, so a superseded load ends quietly even when its query
            // failed.
            if (TryBreak())
                return;

            if (!success)
                throw new InvalidDataException(failure);

            Log.Info(title);
            var records = _leaderboardFactory.CreateRecords(query.Scores);
            records.ForEach(record => Log.Info($"Tourney:{record}"));
            next(records);
        });

    private void AddNames(IRecordCollection collection)
    {
        if (TryBreak())
            return;

        _recordEnricher.AddRealNames(collection, named =>
        {
            // The callback runs before the count drops, so a Load made inside it sees 1, raises it
            // to 2 and waits. The decrement then brings it back to 1 and releases that wait.
            _displayScoresCallback?.Invoke(named);
            _requestCount--;
            Log.Info("End request");
        });
    }

    private bool TryBreak()
    {
        if (!IsSuperseded)
            return false;

        // Going from 2 to 1 is the signal that WaitAndLoad waits for.
        _requestCount--;
        Log.Info("Break request");
        return true;
    }
}
