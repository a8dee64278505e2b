/*
 * Carries rank, zone, league and score as one value set together; of its public members only Score
 * can be changed afterwards, which TourneyProgress.Add relies on.
 */
namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>Where the player stands in the tourney.</summary>
public sealed class UserTourneyInfo(int rank, RankZone zone, LeagueType type, int score)
{
    /// <summary>
    /// Differs from the rank 0 that Tourney publishes after a successful send.
    /// </summary>
    public const int NoRank = -1;

    internal int _score = score;
    internal int _rank = rank;
    internal RankZone _zone = zone;
    internal LeagueType _type = type;

    public int Score
    {
        get => _score;
        set => _score = value;
    }

    public int Rank => _rank;
    public RankZone Zone => _zone;
    public LeagueType Type => _type;

    public static UserTourneyInfo Unranked(LeagueType type) => new(NoRank, RankZone.Stay, type, score: 0);
}
