/*
 * Switches the banner object on and off from three inputs: the remote switch, the service's state
 * and the distance check. OnStart sets the first state and subscribes to the listener and the
 * checker, whose events both lead to OnStateChanged. In the editor or with banners switched off,
 * it hides the banner and never subscribes.
 */
namespace Torvanne.Old.Economy;

/// <summary>Shows a billboard's banner while the banner service is active and the player is near.</summary>
public sealed class SayolloBannerActivator : Component
{
    internal SceneObject _banner = null!;
    internal bool _hideInEditor;
    internal bool _alwaysVisible;
    internal FarSayolloBannerChecker _farSayolloBannerChecker = null!;

    public static bool UseBanners => FirebaseParameters.UseSayolloBanners;

    public bool CanHide => _hideInEditor || !App.IsEditor;

    public bool CanShow => !_farSayolloBannerChecker.IsFarOrBehind;

    private static bool IsSwitchedOff => App.IsEditor || !UseBanners;

    private static bool IsServiceActive => SayolloListener.Instance is { SDKActive: true };

    public void OnStateChanged() => ChangeBannerState(IsServiceActive && CanShow);

    /// <summary>
    /// With _alwaysVisible set, the banner is left as it is, neither shown nor hidden; the same
    /// holds in the editor unless _hideInEditor is set.
    /// </summary>
    public void ChangeBannerState(bool isShown)
    {
        if (CanHide && !_alwaysVisible)
            SetBannerActivity(isShown);
    }

    public void SetBannerActivity(bool isShown) => _banner.Active = isShown && UseBanners;

    protected override void OnWake()
    {
        if (IsSwitchedOff)
            _banner.Active = false;
    }

    protected override void OnStart()
    {
        if (IsSwitchedOff)
        {
            _banner.Active = false;
            return;
        }

        ChangeBannerState(IsServiceActive);
        SayolloListener.Instance?.SdkStateChanged += OnStateChanged;
        _farSayolloBannerChecker.Changed += OnStateChanged;
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was never added does nothing, so this also suits a billboard
        // that was switched off at its start.
        SayolloListener.Instance?.SdkStateChanged -= OnStateChanged;
        _farSayolloBannerChecker.Changed -= OnStateChanged;
    }
}
