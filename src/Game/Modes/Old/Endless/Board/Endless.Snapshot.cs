/*
 * Splits a loaded board into the first record, the player's own and the rest, and hands them to
 * EndlessManager, to Prefs and to the listeners of PlayerAndLeaderUpdated. SavePlayerAndLead does
 * this after a load and writes the result; RestoreSnapshot replays the stored one without writing
 * it back. Both go through UpdateLeaderAndPlayer, which uses the favourites filter, so that has to
 * be constructed first.
 */
namespace Torvanne.Old.Modes;

// The leader, the player and the others as last loaded, kept for the ghosts and the progress bar of the next run.
public sealed partial class Endless
{
    public const string LeaderKey = "EndlessLeader";
    public const string PlayerKey = "EndlessPlayer";
    public const string OthersKey = "EndlessOther";

    private LeaderboardData? _leader;
    private LeaderboardData? _player;
    private LeaderboardsDataCollection _otherRecords = new();

    public event Action? PlayerAndLeaderUpdated;

    public LeaderboardRecord? Leader => ToRecord(_leader);

    public LeaderboardRecord? Player => ToRecord(_player);

    public void SavePlayerAndLead(IRecordCollection collection)
    {
        // A failed load leaves the previous snapshot and its stored copy as they were.
        if (collection is InvalidCollection)
            return;

        // When the player leads the board, leader and player are the same record, and the others
        // start at the second. An empty board gives two nulls and an empty list.
        var leader = collection.Top.FirstOrDefault();
        var player = collection.Top.FirstOrDefault(record => record is UserLeaderboardRecord);
        var others = collection.Top.Where(record => record != leader && record != player);
        UpdateLeaderAndPlayer(
            leader is null ? null : ToData(leader),
            player is null ? null : ToData(player),
            new() { Data = [.. others.Select(ToData)] });
        SerializePlayerAndLeader();
    }

    private static LeaderboardRecord? ToRecord(LeaderboardData? data) =>
        data is null ? null : new(data.Rank, data.Score, data.Name);

    private static LeaderboardData ToData(ILeaderboardRecord record) =>
        new() { Rank = record.Rank, Score = record.Score, Name = record.Name };

    private static void Store(string key, object? record)
    {
        // Deleting the key keeps an old leader or player from coming back at the next start.
        if (record is null)
            Prefs.Delete(key);
        else
            Prefs.SetString(key, Json.Write(record));
    }

    private void RestoreSnapshot()
    {
        // Each save writes the others, even an empty list, so their key tells whether a snapshot
        // exists. The leader or the player may be missing on its own.
        if (Prefs.ReadJson<LeaderboardsDataCollection>(OthersKey) is { } others)
            UpdateLeaderAndPlayer(Prefs.ReadJson<LeaderboardData>(LeaderKey), Prefs.ReadJson<LeaderboardData>(PlayerKey), others);
    }

    private void SerializePlayerAndLeader()
    {
        Store(LeaderKey, _leader);
        Store(PlayerKey, _player);
        Store(OthersKey, _otherRecords);
    }

    private void UpdateLeaderAndPlayer(LeaderboardData? leader, LeaderboardData? player, LeaderboardsDataCollection others)
    {
        Log.Info("Endless: Update Player AndLeader");
        EndlessManager.LeaderRecord = _leader = leader;
        EndlessManager.PlayerRecord = _player = player;
        _otherRecords = others;
        EndlessManager.OtherRecord = others.Data;
        EndlessManager.FavoritesRecord =
            _favoriteRecordFilter.Filter(others.Data, FirebaseParameters.EndlessConfig.FavoritesCount);
        // Raised last, so that a handler reading Leader or Player gets the new values.
        PlayerAndLeaderUpdated?.Invoke();
    }
}
