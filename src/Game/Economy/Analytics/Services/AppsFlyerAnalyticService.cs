/*
 * Starts an install-attribution client and passes what it calls back with to its debug log.
 * Constructor has to run before Bootstrap, which hands the stored settings to the client,
 * registers this component as its listener and starts it.
 */
namespace Torvanne.Scripts.Economy;

/// <summary>The adapter of the install-attribution service.</summary>
public sealed class AppsFlyerAnalyticService : Component, IAnalyticService, IConversionListener
{
    private readonly InstallAttribution _attribution = new();

    // A secret: it comes from the settings and is never logged.
    private string _devKey = "";
    private string? _appId;
    private bool _isDebug;

    /// <summary>
    /// Only stores the settings; the client sees them when Bootstrap runs, so a change made after
    /// that does not reach it by itself.
    /// </summary>
    public void Constructor(string devKey, bool isDebug, string? appId)
    {
        _devKey = devKey;
        _isDebug = isDebug;
        _appId = appId;
    }

    public void Bootstrap()
    {
        // Set ahead of Initialise and Start, so that the flag is already in place while they run.
        _attribution.IsDebug = _isDebug;
        _attribution.Initialise(_devKey, _appId ?? "", this);
        _attribution.Start();
        Log.Info("AppsFlyer Bootstrapped");
    }

    /// <summary>Attribution takes no events.</summary>
    public void Send(IAnalyticEvent analyticEvent)
    {
    }

    public void onConversionDataSuccess(string conversionData) =>
        _attribution.DebugLog(nameof(onConversionDataSuccess), conversionData);

    public void onConversionDataFail(string error) => _attribution.DebugLog(nameof(onConversionDataFail), error);

    public void onAppOpenAttribution(string attributionData) =>
        _attribution.DebugLog(nameof(onAppOpenAttribution), attributionData);

    public void onAppOpenAttributionFailure(string error) => _attribution.DebugLog(nameof(onAppOpenAttributionFailure), error);
}
