/*
 * Separates reading and reporting scores from looking up users, so that code which needs only the
 * boards can ask for the narrower interface.
 */
namespace Torvanne.Old._scripts.SocialServiceRoot;

/// <summary>Holds leaderboards.</summary>
public interface IScoreProvider
{
    IReadOnlyList<IScore> LoadScores(string leaderboardID);

    void ReportScore(string userID, long score, string leaderboardID);
}

/// <summary>Holds leaderboards and their users.</summary>
public interface ISocialServer : IScoreProvider
{
    IReadOnlyList<IUserProfile> LoadUsers(IEnumerable<string> userIDs);
}
