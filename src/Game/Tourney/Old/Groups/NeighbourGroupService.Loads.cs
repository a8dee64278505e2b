namespace Torvanne.Old._scripts.TourneyRoot.RecordService;

// One query of a board at a time, waited on frame by frame.
public abstract partial class NeighbourGroupService
{
    /// <summary>Whether the last score load completed; true while one runs.</summary>
    private bool _isLoadingProcessSuccess;

    /// <summary>Empties the cache and fills it with what one query finds; the payload narrows the query.</summary>
    protected IEnumerator<Wait> LoadScores(
        List<IScore> scoresCache, string leaderboardID, TimeScope timeScope, Action<LeaderboardQuery> payload)
    {
        scoresCache.Clear();
        var query = CreateLeaderboard(timeScope, leaderboardID);
        payload(query);
        yield return Wait.For(LoadScoresAndWait(query));
        scoresCache.AddRange(query.Scores);
    }

    /// <summary>Loads the player's own entry of the board.</summary>
    protected IEnumerator<Wait> LoadPlayerScore(List<IScore> scoresCache, string leaderboardID, TimeScope timeScope) =>
        LoadScores(scoresCache, leaderboardID, timeScope, query => query.UserFilter = [Social.LocalUser.id]);

    private static LeaderboardQuery CreateLeaderboard(TimeScope timeScope, string leaderboardID) =>
        new LeaderboardFactory().CreateDefaultBoard(leaderboardID, timeScope);

    private IEnumerator<Wait> LoadScoresAndWait(LeaderboardQuery query)
    {
        _isLoadingProcessSuccess = true;
        var isFinished = false;
        Social.Active.LoadScores(query, success => (_isLoadingProcessSuccess, isFinished) = (success, true));
        yield return Wait.Until(() => isFinished);
    }

    /// <summary>Hands the profiles of those users to the action once they have come, or none when the platform fails.</summary>
    private static IEnumerator<Wait> LoadUsers(string[] userIDs, Action<IUserProfile[]> loaded)
    {
        IUserProfile[]? profiles = null;
        Social.Active.LoadUsers(userIDs, users => profiles = users);
        yield return Wait.Until(() => profiles is not null);
        loaded(profiles!);
    }
}
