namespace Torvanne.Engine.Platform;

/// <summary>A service of users and leaderboards. Its callbacks come on the main thread, at once or in a later frame.</summary>
public partial interface ISocialPlatform
{
    LocalUser LocalUser { get; }

    void Authenticate(LocalUser user, Action<bool> callback);

    void Authenticate(LocalUser user, Action<bool, string> callback) =>
        Authenticate(user, success => callback(success, success.ToString()));

    void LoadUsers(string[] userIDs, Action<IUserProfile[]> callback);

    void LoadScores(string leaderboardID, Action<IScore[]>? callback);

    /// <summary>Fills the query's scores, then reports success.</summary>
    void LoadScores(LeaderboardQuery query, Action<bool>? callback);

    void ReportScore(long score, string leaderboardID, Action<bool>? callback);

    LeaderboardQuery CreateLeaderboard() => new();
}
