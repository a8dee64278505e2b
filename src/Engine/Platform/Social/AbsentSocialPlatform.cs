namespace Torvanne.Engine.Platform;

/// <summary>The platform of a system that brings none: nobody can sign in, and every request fails at once.</summary>
internal sealed class AbsentSocialPlatform : ISocialPlatform
{
    public LocalUser LocalUser { get; } = new();

    public void Authenticate(LocalUser user, Action<bool> callback) => callback(false);

    public void LoadUsers(string[] userIDs, Action<IUserProfile[]> callback) => callback([]);

    public void LoadScores(string leaderboardID, Action<IScore[]>? callback) => callback?.Invoke([]);

    public void LoadScores(LeaderboardQuery query, Action<bool>? callback) => callback?.Invoke(false);

    public void ReportScore(long score, string leaderboardID, Action<bool>? callback) => callback?.Invoke(false);
}
