namespace Torvanne.Engine.Platform;

/// <summary>How far back a leaderboard query looks.</summary>
public enum TimeScope
{
    Today = 0,
    Week = 1,
    AllTime = 2,
}

/// <summary>A run of places on a leaderboard.</summary>
public readonly record struct RankRange(int First, int Count);

/// <summary>Which entries of a leaderboard are wanted and, once loaded, those entries.</summary>
public sealed class LeaderboardQuery
{
    public string Id { get; set; } = "";

    /// <summary>User ids; none means everybody.</summary>
    public string[] UserFilter { get; set; } = [];

    public TimeScope TimeScope { get; set; } = TimeScope.AllTime;
    public RankRange Range { get; set; } = new(First: 1, Count: 10);
    public IScore[] Scores { get; set; } = [];

    /// <summary>The size of the whole board, if the platform tells it.</summary>
    public int MaxRange { get; set; }
}
