namespace Torvanne.Old._scripts.TourneyRoot.League;

/// <summary>A board and the time at which it starts.</summary>
public sealed record LeagueIdDate(string ID, DateTime StartTime);

/// <summary>A calendar of boards.</summary>
public sealed class LeagueIdCollection
{
    public List<LeagueIdDate> IDs = [];
}

/// <summary>Puts every league on one test board, which does not expire for a year.</summary>
public sealed class LeagueConnectionResolver(IDateProvider dateProvider, LeagueIdCollection idCollection)
    : ILeagueConnectionResolver
{
    public string GetId(ILeague league) => "TestLeaderboard";

    public string GetRewardSourceId(ILeague league) => "TestLeaderboard2";

    public DateTime GetExpirationDate() => Clock.LocalNow.Date.AddYears(1).AddDays(1);

    /// <summary>When the next board of the calendar starts.</summary>
    public DateTime GeeIdExpirationDate(ILeague league)
    {
        var boards = idCollection.IDs;
        var index = boards.FindIndex(board => board.StartTime >= dateProvider.Date);
        return index >= 0 ? boards[index].StartTime : throw new IndexOutOfRangeException($"ID {index} CNT {boards.Count}");
    }
}
