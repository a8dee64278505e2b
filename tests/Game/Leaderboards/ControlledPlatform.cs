/*
 * Wraps a real platform and passes calls on to it, except where a test has asked for failing names
 * or for failing or held score queries. Held queries wait in a queue until Release runs them in
 * the order they were asked.
 */
namespace Torvanne.Tests.Game.Leaderboards;

/// <summary>Another platform, whose loads a test can fail, or hold back and let through.</summary>
public sealed class ControlledPlatform(ISocialPlatform platform) : ISocialPlatform
{
    private readonly Queue<Action> _held = [];

    public bool FailsScores { get; set; }
    public bool FailsNames { get; set; }
    public bool HoldsScores { get; set; }
    public List<string> AskedBoards { get; } = [];

    public LocalUser LocalUser => platform.LocalUser;

    public void Release()
    {
        // Cleared before the queue is emptied, so a query made from within a callback goes
        // straight through instead of being held again.
        HoldsScores = false;
        while (_held.TryDequeue(out var load))
            load();
    }

    public void Authenticate(LocalUser user, Action<bool> callback) => platform.Authenticate(user, callback);

    public void ReportScore(long score, string leaderboardID, Action<bool>? callback) =>
        platform.ReportScore(score, leaderboardID, callback);

    public void LoadScores(string leaderboardID, Action<IScore[]>? callback) => platform.LoadScores(leaderboardID, callback);

    /// <summary>
    /// A failure is played by asking for nobody, so the callback still comes from the wrapped
    /// platform.
    /// </summary>
    public void LoadUsers(string[] userIDs, Action<IUserProfile[]> callback) =>
        platform.LoadUsers(FailsNames ? [] : userIDs, callback);

    public void LoadScores(LeaderboardQuery query, Action<bool>? callback)
    {
        // Noted before the outcome is chosen, so failed and held queries are listed too. If both
        // switches are on, failing wins.
        AskedBoards.Add(query.Id);
        if (FailsScores)
            callback?.Invoke(false);
        else if (HoldsScores)
            _held.Enqueue(() => platform.LoadScores(query, callback));
        else
            platform.LoadScores(query, callback);
    }
}
