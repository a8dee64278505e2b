namespace Torvanne.Engine.Platform;

/// <summary>A goal that a social platform keeps, and how much of it the player has done, from 0 to 100.</summary>
public sealed record Achievement(string Id, double Percent);

// What only a system's own service offers. The others refuse it.
public partial interface ISocialPlatform
{
    void LoadFriends(Action<IUserProfile[]> callback) => throw Lacks("friends");

    bool IsLoading(LeaderboardQuery query) => throw Lacks("loading state");

    Achievement CreateAchievement() => throw Lacks("achievements");

    void ReportProgress(Achievement achievement, Action<bool>? callback) => throw Lacks("achievements");

    void LoadAchievements(Action<Achievement[]> callback) => throw Lacks("achievements");

    /// <summary>The descriptions are given by achievement id.</summary>
    void LoadAchievementDescriptions(Action<IReadOnlyDictionary<string, string>> callback) => throw Lacks("achievements");

    void ShowLeaderboardScreen() => throw Lacks("screens");

    void ShowAchievementScreen() => throw Lacks("screens");

    private static NotImplementedException Lacks(string feature) => new($"This platform has no {feature}");
}
