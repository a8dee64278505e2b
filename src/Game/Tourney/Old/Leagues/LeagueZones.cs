namespace Torvanne.Old._scripts.TourneyRoot.League;

/// <summary>Reads a rank against a league's thresholds.</summary>
public static class LeagueZones
{
    public static RankZone ZoneOf(this ILeague league, int rank)
    {
        if (rank <= league.UpRank)
            return RankZone.Up;

        return rank < league.DownRank ? RankZone.Stay : RankZone.Down;
    }
}
