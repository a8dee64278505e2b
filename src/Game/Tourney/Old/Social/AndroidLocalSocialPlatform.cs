namespace Torvanne.Old._scripts.SocialServiceRoot;

/// <summary>The simulated platform: it answers at once, from a server in this process.</summary>
public sealed class AndroidLocalSocialPlatform(LocalUser player, ISocialServer server) : ISocialPlatform
{
    private readonly LocalUser _localUser = player ?? throw new ArgumentNullException(nameof(player));
    private readonly ISocialServer _server = server ?? throw new ArgumentNullException(nameof(server));

    public LocalUser LocalUser => _localUser;

    public void Authenticate(LocalUser user, Action<bool> callback)
    {
        _localUser.authenticated = true;
        callback(true);
    }

    public void ReportScore(long score, string leaderboardID, Action<bool>? callback)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(score);
        if (string.IsNullOrEmpty(leaderboardID))
            throw new ArgumentNullException(nameof(leaderboardID));

        _server.ReportScore(_localUser.id, score, leaderboardID);
        callback?.Invoke(true);
    }

    public void LoadUsers(string[] userIDs, Action<IUserProfile[]> callback) => callback([.. _server.LoadUsers(userIDs)]);

    public void LoadScores(string leaderboardID, Action<IScore[]>? callback)
    {
        IScore[] scores = [.. _server.LoadScores(leaderboardID)];
        callback?.Invoke(scores);
    }

    public void LoadScores(LeaderboardQuery query, Action<bool>? callback)
    {
        var users = query.UserFilter.ToHashSet();
        var (first, count) = query.Range;

        // The range reaches back from its first place. Stored entries all have rank 0, so the ranges that
        // the group services ask for pass the whole board, which they then rank themselves.
        query.Scores =
        [
            .. _server.LoadScores(query.Id)
                .Where(score => first - count <= score.Rank && score.Rank <= first)
                .Where(score => users.Count == 0 || users.Contains(score.UserID)),
        ];
        callback?.Invoke(true);
    }
}
