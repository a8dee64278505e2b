namespace Torvanne.Old.Economy;

/// <summary>Turns the reports of the in-world banner service into events, once a frame at most.</summary>
/// <remarks>No service is connected, so the billboards get no fill.</remarks>
public sealed class SayolloListener : BehaviourSingleton<SayolloListener>
{
    // Set by the service's callbacks, which may come on any thread.
    internal volatile bool _isAdsStateChanged;
    internal volatile bool _isSkdStateChanged;

    public event Action? SdkStateChanged;

    public event Action? AdsStateChanged;

    public bool SDKActive { get; internal set; }

    public bool HaveAdsToPlay { get; internal set; }

    /// <summary>Where a service's callbacks would be hooked up.</summary>
    public void Subscribe()
    {
    }

    /// <summary>Where a service would be told of the player's consent.</summary>
    public void TrySetAdsConsent()
    {
    }

    protected override void OnFrame()
    {
        if (_isAdsStateChanged)
        {
            _isAdsStateChanged = false;
            AdsStateChanged?.Invoke();
        }

        if (_isSkdStateChanged)
        {
            _isSkdStateChanged = false;
            SdkStateChanged?.Invoke();
        }
    }
}
