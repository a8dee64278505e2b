namespace Torvanne.Old._scripts.TourneyRoot.League;

/// <summary>Tells which board a league plays on now, and until when.</summary>
public interface ILeagueConnectionResolver
{
    string GetId(ILeague league);

    string GetRewardSourceId(ILeague league);

    DateTime GetExpirationDate();
}

/// <summary>One board for each weekday, changing at the clock's midnight.</summary>
public sealed class DayOfWeekConnectionResolver(AllLeagueConnectionInfo allLeagueConnectionInfo, IDateProvider date)
    : ILeagueConnectionResolver
{
    // One hour, despite the name: the previous day's board is named only during the first hour of a day.
    private readonly TimeSpan _oneDay = TimeSpan.FromHours(1);

    public string GetId(ILeague league) => BoardsAt(date.Date).GetId(league);

    public string GetRewardSourceId(ILeague league) => BoardsAt(date.Date - _oneDay).GetId(league);

    public DateTime GetExpirationDate() => date.Date.Date.AddDays(1);

    private LeagueIDs BoardsAt(DateTime time) =>
        allLeagueConnectionInfo.ConnectionData.First(row => row.DayOfWeek == time.DayOfWeek).IDs;
}
