namespace Torvanne.Old._scripts.TourneyRoot.League;

/// <summary>The leagues, highest first. The numbers are stored.</summary>
public enum LeagueType
{
    Gold = 0,
    Silver = 1,
    Bronze = 2,
}
