namespace Torvanne.Old._scripts.TourneyRoot.League;

/// <summary>The leaderboard identifiers of the three leagues on one day.</summary>
public struct LeagueIDs
{
    public string Gold;
    public string Silver;
    public string Bronze;

    public readonly string GetId(ILeague league) => league.Type switch
    {
        LeagueType.Gold => Gold,
        LeagueType.Silver => Silver,
        LeagueType.Bronze => Bronze,
        _ => throw new InvalidOperationException($"There is no league {league.Type}"),
    };
}
