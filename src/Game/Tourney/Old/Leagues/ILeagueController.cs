namespace Torvanne.Old._scripts.TourneyRoot.League;

/// <summary>Knows the three leagues and which of them the player is in.</summary>
public interface ILeagueController
{
    ILeague PlayerLeague { get; }
    ILeague GoldLeague { get; }
    ILeague SilverLeague { get; }
    ILeague BronzeLeague { get; }

    ILeague LeagueOf(LeagueType type);

    void ApplyLeagueResult(IUserRecordCollection rank, ILeague league);

    /// <summary>Moves the player a league up or down, as the rank deserves.</summary>
    void ApplyLeagueResult(int score, int rank, IRecordCollection records, ILeague league);

    RankZone GetRankZone(IUserRecordCollection userCollection, ILeague league);

    RankZone GetRankZone(int score, int rank, IRecordCollection records, ILeague league);

    int CheckSkinInRewards(int carID, int skinID);
}
