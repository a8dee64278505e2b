namespace Torvanne.Old._scripts.TourneyRoot.League;

/// <summary>The leaderboards of one weekday.</summary>
public struct LeagueConnectionDate(DayOfWeek day, string goldId, string silverId, string bronzeId)
{
    public DayOfWeek DayOfWeek = day;
    public LeagueIDs IDs = new() { Gold = goldId, Silver = silverId, Bronze = bronzeId };
}

/// <summary>The leaderboard of every weekday and league, such as "MondayGold".</summary>
public sealed class AllLeagueConnectionInfo : JsonFirebaseParameter
{
    public List<LeagueConnectionDate> ConnectionData =
    [
        Boards(DayOfWeek.Monday),
        Boards(DayOfWeek.Tuesday),
        Boards(DayOfWeek.Wednesday),
        Boards(DayOfWeek.Thursday),
        Boards(DayOfWeek.Friday),
        Boards(DayOfWeek.Saturday),
        Boards(DayOfWeek.Sunday),
    ];

    private static LeagueConnectionDate Boards(DayOfWeek day) => new(day, $"{day}Gold", $"{day}Silver", $"{day}Bronze");
}
