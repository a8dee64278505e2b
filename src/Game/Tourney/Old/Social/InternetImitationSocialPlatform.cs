/*
 * Wraps a local platform, passing sign-in and score reports straight through while loads take one
 * shared path. That path tests the connection first, then either runs the local load and holds
 * back its answer, or answers without delay with an empty or false result.
 */
using Torvanne.Old._scripts.SocialServiceRoot;

namespace Torvanne.Old._scripts.TourneyRoot.Sotial;

/// <summary>Makes a local platform feel remote: its loads need the internet, and answer after some seconds.</summary>
public sealed class InternetImitationSocialPlatform(AndroidLocalSocialPlatform platform, float minDelay, float maxDelay)
    : ISocialPlatform
{
    private const float MillisecondsPerSecond = 1000f;

    public LocalUser LocalUser => platform.LocalUser;

    public void Authenticate(LocalUser user, Action<bool> callback) => platform.Authenticate(user, callback);

    public void ReportScore(long score, string leaderboardID, Action<bool>? callback) =>
        platform.ReportScore(score, leaderboardID, callback);

    public void LoadUsers(string[] userIDs, Action<IUserProfile[]> callback) =>
        Imitate(answer => platform.LoadUsers(userIDs, answer), callback, offlineResult: []);

    public void LoadScores(string leaderboardID, Action<IScore[]>? callback) =>
        Imitate(answer => platform.LoadScores(leaderboardID, answer), callback, offlineResult: []);

    public void LoadScores(LeaderboardQuery query, Action<bool>? callback) =>
        Imitate(answer => platform.LoadScores(query, answer), callback, offlineResult: false);

    /// <summary>
    /// The load starts only once the test reports a connection, and the delay begins when the
    /// platform answers. A null callback still lets the load run.
    /// </summary>
    private void Imitate<T>(Action<Action<T>> load, Action<T>? callback, T offlineResult) =>
        InternetConnectionTester.Test(isOnline =>
        {
            if (isOnline)
                load(result => AfterDelay(() => callback?.Invoke(result)));
            else
                callback?.Invoke(offlineResult);
        });

    private void AfterDelay(Action continuation)
    {
        // A drawn delay of 1.5 seconds becomes 1500 milliseconds. The wait ends off the main
        // thread, so the continuation is handed to MainThreadAction.
        var milliseconds = (int)(Rng.Range(minDelay, maxDelay) * MillisecondsPerSecond);
        Task.Delay(milliseconds).ContinueWith(_ => MainThreadAction.Do(continuation), TaskScheduler.Default);
    }
}
