namespace Torvanne.Old._scripts.MissionsRoot;

/// <summary>The older menu's mission panel, which holds the star meter.</summary>
public sealed class MissionMenuWindow : Component
{
    public const string ShowClip = "MissionsPanel_Show";
    public const string HideClip = "MissionsPanel_Hide";

    private const float EarliestCloseSeconds = 0.5f;

    internal ClipPlayer _missionsVisual = null!;
    internal BigMissionRenderer _bigMissionRenderer = null!;

    // Game seconds of the last tap on an advert's mission; no advert mission sets it yet.
    internal float _lastAdsMissionTap;

    public event Action? Showed;

    public event Action? Hided;

    public bool isOpen { get; private set; }

    public void Open()
    {
        PlaySounds();
        _missionsVisual.Owner.Active = true;
        _missionsVisual.Play(ShowClip);
        _bigMissionRenderer.Startup();
        isOpen = true;
        Showed?.Invoke();
    }

    public void Close()
    {
        PlaySounds();
        if (Time.Now - _lastAdsMissionTap < EarliestCloseSeconds)
            return;

        isOpen = false;
        _missionsVisual.Play(HideClip);
        SoundSilencer.Instance?.SmoothActivateSound();
        AdsStateSetter.ClearSetters();
        Hided?.Invoke();
    }

    public IEnumerator<Wait> DelayOpen()
    {
        yield return Wait.EndOfFrame;
        Open();
    }

    /// <summary>The panel never opens by itself.</summary>
    public bool OpenIfNeeded() => false;

    /// <summary>Stores nothing, as no count makes the panel open.</summary>
    public void SaveCurrentComplitedCount()
    {
    }

    private static void PlaySounds()
    {
        UISound.Instance?.Click();
        UISound.Instance?.Whoosh();
    }
}
