/*
 * Declares how the boards are loaded and saved, and holds them as a list searched by id. A board
 * is created on the first request for its id and takes the storage's current time provider.
 */
using System.Text.Json.Serialization;

namespace Torvanne.Old._scripts.SocialServiceRoot;

/// <summary>Where the leaderboards stay between launches.</summary>
public interface ILeaderboardStoragePersistence
{
    LeaderboardStorage Load();

    void Save(LeaderboardStorage leaderboardStorage);
}

/// <summary>The boards of the simulated platform, in the order of their creation.</summary>
public sealed class LeaderboardStorage : ISaveData, IJsonOnDeserialized
{
    internal List<ServerLeaderboard> _leaderboards = [];

    private IDateProvider _timeProvider = new DefaultTimeProvider();

    public event Action? LeaderboardCreated;

    public IReadOnlyList<ServerLeaderboard> Leaderboards => _leaderboards;

    /// <summary>Creates the board if there is none.</summary>
    public ServerLeaderboard GetLeaderboard(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        return _leaderboards.Find(board => board.ID == id) ?? CreateLeaderboard(id);
    }

    /// <summary>
    /// Expects an id that no board has yet: GetLeaderboard takes the first match, so a second board
    /// of the same id would be hidden behind it.
    /// </summary>
    public ServerLeaderboard CreateLeaderboard(string id)
    {
        var board = new ServerLeaderboard(id, _timeProvider);
        _leaderboards.Add(board);
        LeaderboardCreated?.Invoke();
        return board;
    }

    public void RemoveAll(Predicate<ServerLeaderboard> match) => _leaderboards.RemoveAll(match);

    /// <summary>
    /// Reaches the existing boards too, since each keeps its own reference to a provider and would
    /// go on using the old one.
    /// </summary>
    public void SetDateProvider(IDateProvider dateProvider)
    {
        ArgumentNullException.ThrowIfNull(dateProvider);
        _timeProvider = dateProvider;
        foreach (var board in _leaderboards)
            board.SetDateProvider(dateProvider);
    }

    void IJsonOnDeserialized.OnDeserialized() => Json.RequireNoGaps(_leaderboards);
}
