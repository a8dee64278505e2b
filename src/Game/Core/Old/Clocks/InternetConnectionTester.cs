/*
 * Reports through a callback whether the connection works. The static Test starts a routine on a
 * shared component, which either passes on the plain reachability flag or fetches the configured
 * page and looks for an expected text.
 */
namespace Torvanne.Old.Core;

/// <summary>Checks that the internet really answers, by fetching a known page.</summary>
public sealed class InternetConnectionTester : Component
{
    private static InternetConnectionTester? instance;

    /// <summary>
    /// Created on first use, and again whenever OrNull gives null for the old one.
    /// </summary>
    public static InternetConnectionTester Instance =>
        instance = instance.OrNull() ?? SceneObject.Create(nameof(InternetConnectionTester)).Add(new InternetConnectionTester());

    public TestConnectionSettings Settings => FirebaseParameters.AndroidSocialSettings.TestConnectionSettings;

    public static void Test(Action<bool> result) => Instance.BeginTest(result);

    public void BeginTest(Action<bool> result) => StartRoutine(SendRequest(result));

    private IEnumerator<Wait> SendRequest(Action<bool> result)
    {
        if (!Settings.IsRealTestEnabled)
        {
            result(Network.IsReachable);
            yield break;
        }

        var request = Web.Get(Settings.Address, TimeSpan.FromSeconds(Settings.Timeout));
        yield return Wait.Until(() => request.IsCompleted);

        // A failed or cancelled request leaves null here, so the callback gets false instead of an
        // exception.
        var body = request.IsCompletedSuccessfully ? request.Result : null;
        // The text must match exactly, including case, so some other page that answers in its
        // place counts as no connection.
        result(body != null && body.Contains(Settings.AnswerMustContain, StringComparison.Ordinal));
    }
}
