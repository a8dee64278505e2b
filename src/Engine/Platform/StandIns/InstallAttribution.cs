namespace Torvanne.Engine.Platform;

/// <summary>Hears where an install or an opening of the game came from.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}

/// <summary>Stands in for an install-attribution service: it asks nobody, so every install counts as organic.</summary>
public sealed class InstallAttribution
{
    private IConversionListener? listener;
    private bool hasKey;

    public bool IsDebug { get; set; }

    /// <param name="developerKey">A secret, which is neither kept nor logged.</param>
    public void Initialise(string developerKey, string appId, IConversionListener listener)
    {
        hasKey = !string.IsNullOrEmpty(developerKey);
        this.listener = listener;
        DebugLog(nameof(Initialise), appId);
    }

    public void Start()
    {
        if (hasKey)
            listener?.onConversionDataSuccess("organic");
        else
            listener?.onConversionDataFail("no developer key");
    }

    public void DebugLog(string source, string text)
    {
        if (IsDebug)
            Log.Info($"Attribution: {source} {text}");
    }
}
