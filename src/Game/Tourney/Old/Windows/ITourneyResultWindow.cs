namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>The window of a finished tourney.</summary>
public interface ITourneyResultWindow
{
    event Action? Closed;

    /// <summary>Opens on the league that was played, while its result loads.</summary>
    void Open(ILeague rewardLeague);

    void DisplayResult(IUserRecordCollection rank, LeagueType newLeague, RankZone rankZone);

    void DisplayResult(IUserLeaderboardRecord userRecord, IRecordCollection rank, LeagueType newLeague, RankZone rankZone);

    /// <summary>Grants the reward of the displayed rank, once.</summary>
    void Collect();

    void Close();
}
