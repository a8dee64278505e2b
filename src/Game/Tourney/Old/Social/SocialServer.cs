/*
 * Answers score and user requests from memory, joining the registered users to the stored boards.
 * The boards are loaded once, at construction, and rid of entries whose user is unknown. Reports
 * and removals then change that same storage object, and Sync saves it whole.
 */
namespace Torvanne.Old._scripts.SocialServiceRoot;

/// <summary>The users and the stored leaderboards of the simulated platform.</summary>
public sealed class SocialServer(IUserStorage userStorage, ILeaderboardStoragePersistence leaderboardsPersistence) : ISocialServer
{
    private readonly ILeaderboardStoragePersistence _leaderboardsPersistence = leaderboardsPersistence;

    public IUserStorage UserStorage { get; } = userStorage;

    public LeaderboardStorage LeaderboardStorage { get; } = WithoutStrangers(leaderboardsPersistence.Load(), userStorage);

    /// <summary>
    /// Asking for an id that has no board creates an empty one, so even a read can change the
    /// storage.
    /// </summary>
    public IReadOnlyList<IScore> LoadScores(string leaderboardID) => LeaderboardStorage.GetLeaderboard(leaderboardID).Scores;

    public IReadOnlyList<IUserProfile> LoadUsers(IEnumerable<string> userIDs) => [.. UserStorage.LoadUsers(userIDs)];

    public void ReportScore(string userID, long score, string leaderboardID)
    {
        ReportScoreWithoutSync(userID, score, leaderboardID);
        Sync();
    }

    /// <summary>
    /// Lets many scores be reported with one save, which the caller makes through Sync. The user is
    /// checked before the board is fetched, since fetching creates a missing board and a refused
    /// report would leave an empty one behind.
    /// </summary>
    public void ReportScoreWithoutSync(string userID, long score, string leaderboardID)
    {
        if (!UserStorage.Contain(userID))
            throw SocialServiceRoot.UserStorage.NotRegistered(userID);

        var board = LeaderboardStorage.GetLeaderboard(leaderboardID);
        board.ReportScore(userID, score);
        Log.Info($"custom service: user {userID} was report {score} in leaderboard {board}");
    }

    /// <summary>Board ids come round every week, and must not bring last week's scores with them.</summary>
    public void DropTourneyBoards(string except)
    {
        LeaderboardStorage.RemoveAll(board => !board.IsEndless && board.ID != except);
        Sync();
    }

    public void Sync() => _leaderboardsPersistence.Save(LeaderboardStorage);

    // One entry of an unknown user would fail every request for the names on its board.
    private static LeaderboardStorage WithoutStrangers(LeaderboardStorage storage, IUserStorage users)
    {
        var known = users.Users.Select(user => user.id).ToHashSet();
        foreach (var board in storage.Leaderboards)
        {
            // This changes only the boards in memory; the stored copy follows with the next Sync.
            if (board.RemoveAll(entry => !known.Contains(entry.UserID)) > 0)
                Log.Warning($"custom service: dropped the entries of unknown users from leaderboard {board.ID}");
        }

        return storage;
    }
}
