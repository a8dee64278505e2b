namespace Torvanne.Engine.Platform;

/// <summary>One user's entry on a leaderboard.</summary>
public interface IScore
{
    string UserID { get; }
    long Value { get; }
    DateTime Date { get; }

    /// <summary>1 is the best; 0 when the platform does not rank.</summary>
    int Rank { get; }
}
