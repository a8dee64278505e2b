namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>The window of a running tourney.</summary>
public interface ITournayWindow
{
    event Action? Closed;

    void Open(ILeague playerLeague, DateTime expirationTime, IDateProvider currentDate);

    /// <summary>The collection may be an <see cref="InvalidCollection"/>.</summary>
    void DisplayScores(IRecordCollection records);

    /// <summary>Shows the same records again, whose names have arrived.</summary>
    void UpdateScore();
}
