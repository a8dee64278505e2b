/*
 * Sends one leaderboard query as soon as a factory method creates it, so that a routine can wait
 * on Finished and then read IsSuccess and Scores. IsSuccess is false both before the answer and
 * after a failure, so the wait must come first.
 */
namespace Torvanne.Old._scripts.TourneyRoot.RecordService;

/// <summary>One query on its way to the platform, for a routine to wait on.</summary>
internal sealed class ScoreLoad
{
    private readonly LeaderboardQuery _query;
    private bool? _isSuccess;

    private ScoreLoad(string boardID, TimeScope timeScope, Action<LeaderboardQuery> narrow)
    {
        _query = new LeaderboardFactory().CreateDefaultBoard(boardID, timeScope);
        // The filter or range has to be set before the query is sent.
        narrow(_query);
        Social.Active.LoadScores(_query, success => _isSuccess = success);
    }

    public Wait Finished => Wait.Until(() => _isSuccess is not null);

    public bool IsSuccess => _isSuccess == true;

    public IScore[] Scores => _query.Scores;

    public static ScoreLoad OfPlayer(string boardID, TimeScope timeScope) => OfUsers(boardID, timeScope, [Social.LocalUser.id]);

    public static ScoreLoad OfUsers(string boardID, TimeScope timeScope, string[] userIDs) =>
        new(boardID, timeScope, query => query.UserFilter = userIDs);

    public static ScoreLoad OfRange(string boardID, TimeScope timeScope, RankRange range) =>
        new(boardID, timeScope, query => query.Range = range);
}
