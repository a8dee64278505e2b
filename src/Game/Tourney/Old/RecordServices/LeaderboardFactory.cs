/*
 * Builds queries for the platform and converts the scores they return into records. The range and
 * user queries all start from the default board and then narrow it, so a setting made there
 * reaches each kind of query. Nothing is loaded here; the caller runs the query.
 */
namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>Makes leaderboard queries, and records of what they load.</summary>
public sealed class LeaderboardFactory
{
    private const int TopSize = 10;
    private const int UserScopeSize = 3;

    public LeaderboardQuery CreateDefaultBoard(string leagueID, TimeScope timeScope)
    {
        var query = Social.Active.CreateLeaderboard();
        query.Id = leagueID;
        query.TimeScope = timeScope;
        return query;
    }

    public LeaderboardQuery CreateTopBoard(string leagueID, TimeScope timeScope) =>
        CreateRangeBoard(leagueID, timeScope, new RankRange(1, TopSize));

    public LeaderboardQuery CreateUserBoard(string leagueID, TimeScope timeScope)
    {
        var query = CreateDefaultBoard(leagueID, timeScope);
        query.UserFilter = [Social.LocalUser.id];
        return query;
    }

    /// <summary>
    /// Asks for three places starting one above the player: rank 15 gives a start of 14, for 14 to
    /// 16. Rank 1 would start at 0, so the start is held at 1.
    /// </summary>
    public LeaderboardQuery CreateUserScopeBoard(string leagueID, int userRank, TimeScope timeScope) =>
        CreateRangeBoard(leagueID, timeScope, new RankRange(Math.Max(1, userRank - 1), UserScopeSize));

    public List<LeaderboardRecord> CreateRecords(IEnumerable<IScore> scores) => [.. scores.Select(CreateRecord)];

    /// <summary>
    /// The user id goes in as the name, and later steps match on it until the display name replaces
    /// it.
    /// </summary>
    public LeaderboardRecord CreateRecord(IScore score) => new(score.Rank, (int)score.Value, score.UserID);

    private LeaderboardQuery CreateRangeBoard(string leagueID, TimeScope timeScope, RankRange range)
    {
        var query = CreateDefaultBoard(leagueID, timeScope);
        query.Range = range;
        return query;
    }
}
