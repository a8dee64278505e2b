namespace Torvanne.Engine.Platform;

/// <summary>One user's entry on a leaderboard.</summary>
public interface IScore
{
    string UserID { get; }
    long Value { get; }
    DateTime Date { get; }

    /// <summary>1 is the best; 0 when the platform does not rank.</summary>
    int Rank { get; }

    /// <summary>Null where the platform does not tell.</summary>
    string? LeaderboardID => null;

    /// <summary>The value as the platform would show it, or null.</summary>
    string? FormattedValue => null;

    /// <summary>Sends the entry to its own board, which only an entry that knows its board can.</summary>
    void Report(Action<bool>? callback) => throw new NotImplementedException("Scores are reported through the platform");
}
