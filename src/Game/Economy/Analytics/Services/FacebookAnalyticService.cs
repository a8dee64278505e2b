/*
 * Initialises the social network's client and logs its state when it reports back; an event leaves
 * only a fixed log line.
 */
namespace Torvanne.Scripts.Economy;

/// <summary>The adapter of the social network, which is started but told nothing.</summary>
public sealed class FacebookAnalyticService : IAnalyticService
{
    private readonly SocialNetwork _network = new();

    public void Bootstrap()
    {
        // OnInitComplete is handed over as a callback, so nothing below may rely on its having
        // run.
        _network.Initialise(OnInitComplete);
        Log.Info($"FB.Init() called with {_network.AppId}");
        Log.Info("Facebook Bootstrapped");
    }

    public void Send(IAnalyticEvent analyticEvent) => Log.Info("Facebook Fake Send");

    private void OnInitComplete() =>
        Log.Info($"OnInitCompleteCalled IsLoggedIn='{_network.IsLoggedIn}' IsInitialized='{_network.IsInitialised}'");
}
