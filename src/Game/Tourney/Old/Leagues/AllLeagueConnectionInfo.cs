/*
 * Maps each weekday to the board ids of its three leagues, for DayOfWeekConnectionResolver to look
 * up by the day of a given time.
 */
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
    /// <summary>
    /// The resolver takes the first row of a day and throws if there is none, so all seven days
    /// need a row and a second row for a day has no effect.
    /// </summary>
    public List<LeagueConnectionDate> ConnectionData =
    [
        new(DayOfWeek.Monday, "MondayGold", "MondaySilver", "MondayBronze"),
        new(DayOfWeek.Tuesday, "TuesdayGold", "TuesdaySilver", "TuesdayBronze"),
        new(DayOfWeek.Wednesday, "WednesdayGold", "WednesdaySilver", "WednesdayBronze"),
        new(DayOfWeek.Thursday, "ThursdayGold", "ThursdaySilver", "ThursdayBronze"),
        new(DayOfWeek.Friday, "FridayGold", "FridaySilver", "FridayBronze"),
        new(DayOfWeek.Saturday, "SaturdayGold", "SaturdaySilver", "SaturdayBronze"),
        new(DayOfWeek.Sunday, "SundayGold", "SundaySilver", "SundayBronze"),
    ];
}
