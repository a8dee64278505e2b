/*
 * Keeps the player's best endless score, reports scores to the board named by
 * CurrentLeaderboardID, and refreshes the snapshot from the loaded group. OnStart builds the
 * service, constructs the filter and sets the ID before it restores the snapshot. The report flags
 * are static and so outlast an instance: a success noted in one is picked up by RefreshAfterReport
 * in a later one. Loads go through LoadLeaderboard, which answers from the cache until ClearCache.
 */
namespace Torvanne.Old.Modes;

/// <summary>Reports endless runs to their leaderboard, and loads the player's group on it.</summary>
public sealed partial class Endless : Component, ICoroutineRunner
{
    internal UiButton _showWindowButton = null!;
    internal League _tempLeague = null!;
    internal FavoriteRecordFilter _favoriteRecordFilter = null!;

    private static int _updateRecordsCalls;

    // A report has succeeded, and the snapshot has not been refreshed for it.
    private static bool _wasRecordUpdate;

    private IRecordService _recordService = null!;
    private IRecordCollection? _cachedCollection;

    public static string CurrentLeaderboardID { get; set; } = "";

    public bool IsUserPlayedInEndless => Profile.EndlessRecord != 0f;

    public bool IsUserShouldBeInLeaderboard => Profile.WasEndlessRecordSendedSuccessful;

    private static PlayerStats Profile => PlayerStats.Instance;

    public static void AddScore(float amount, int carId)
    {
        Log.Info("start send Endless");
        if (amount > Profile.EndlessRecord)
        {
            // The vehicle first: setting the record saves both.
            Profile.EndlessRecordCar = carId;
            Profile.EndlessRecord = amount;
        }

        // Without a board ID nothing is sent, but the record above is already kept. ShowWindow can
        // send it later, as long as the profile notes no successful report.
        if (CurrentLeaderboardID == "")
            return;

        ReportScore(amount, success =>
        {
            Log.Info($"Endless send: {success}");
            NoteReport(success);
        });
    }

    /// <summary>
    /// The cast drops the fraction, so 1234.9 is reported as 1234.
    /// </summary>
    public static void ReportScore(float amount, Action<bool> completed) =>
        Social.Active.ReportScore((long)amount, CurrentLeaderboardID, completed);

    /// <summary>Refreshes the snapshot, after sending a record that has not reached the board yet. It opens nothing.</summary>
    public void ShowWindow()
    {
        if (IsUserShouldBeInLeaderboard)
        {
            RefreshSnapshot();
        }
        else if (IsUserPlayedInEndless)
        {
            ReportScore(Profile.EndlessRecord, success =>
            {
                NoteReport(success);
                // NoteReport has just marked the profile, so this second call takes the first
                // branch and refreshes. After a failure nothing is retried until the next call.
                if (success)
                    ShowWindow();
            });
        }
    }

    public void LoadLeaderboard(Action<IRecordCollection> callback)
    {
        // With a zero record outside the editor the callback is not called at all, so callers must
        // not wait for it. With a cached group it runs before this method returns.
        if (!IsUserPlayedInEndless && !App.IsEditor)
            Log.Info("Endless: Score not will loading user have zero record");
        else if (_cachedCollection is not null)
            callback(_cachedCollection);
        else
            _recordService.Load(_tempLeague, TimeScope.AllTime, collection => callback(Cached(collection)));
    }

    public void ClearCache() => _cachedCollection = null;

    protected override void OnEnabled() => Profile.NameChanged += ClearCache;

    protected override void OnStart()
    {
        _showWindowButton.Clicked += ShowWindow;
        _recordService = new EndlessRecordService(this, new LeaderboardRecordService(this));
        _favoriteRecordFilter.Construct();
        CurrentLeaderboardID = _tempLeague.ID;
        RestoreSnapshot();
        StartRoutine(RefreshAfterReport());
        _recordService.GroupUpdated += RefreshSnapshot;
    }

    protected override void OnDisabled() => Profile.NameChanged -= ClearCache;

    private static void NoteReport(bool success)
    {
        // The flag follows the latest report, while the profile's mark is only raised here: a
        // later failure does not take it back.
        _wasRecordUpdate = success;
        if (success)
            Profile.WasEndlessRecordSendedSuccessful = true;
    }

    private IEnumerator<Wait> RefreshAfterReport()
    {
        yield return Wait.EndOfFrame;
        // The counter is shared by all instances, so the first one in the process stops here
        // whatever the flag says.
        var isFirstInProcess = _updateRecordsCalls++ == 0;
        if (isFirstInProcess || !_wasRecordUpdate)
            yield break;

        // Lowered before the refresh, so that one successful report leads to one refresh.
        _wasRecordUpdate = false;
        RefreshSnapshot();
    }

    private IRecordCollection Cached(IRecordCollection collection)
    {
        // A failed load is passed on but not cached, so the next call asks the service again.
        if (collection is InvalidCollection)
            return collection;

        _cachedCollection = collection;
        // Names can be set after the group has been handed over, so the snapshot is saved once
        // more when they are.
        collection.NamesSetted += () => SavePlayerAndLead(collection);
        return collection;
    }

    private void RefreshSnapshot() => LoadLeaderboard(SavePlayerAndLead);
}
