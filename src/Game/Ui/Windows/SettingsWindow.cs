/*
 * Connects toggles and buttons to the settings, music and feedback services. A toggle's change
 * calls the matching TurnOn or TurnOff method and leaves the view alone; the service's own change
 * event then runs a Refresh method, which clicks and copies the stored value back to the toggle.
 * Changes made elsewhere reach the window by the same events. The track and vibration buttons call
 * their services directly. The services must be injected before Initialize and SubscribeUpdates
 * run, as both use them.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>Switches sound, music and vibration, steps through the tracks and tries out vibrations. It never saves.</summary>
public sealed class SettingsWindow : WindowBase
{
    internal UiToggle _toggleVolume = null!;
    internal UiToggle _toggleMusic = null!;
    internal UiToggle _toggleVibration = null!;
    internal UiButton _playTrack = null!;
    internal UiButton _nextTrack = null!;
    internal UiButton _prewTrack = null!;
    internal UiButton _testVibrationPurchase = null!;
    internal UiButton _testVibrationRefusal = null!;
    internal UiButton _testVibrationWeakAccident = null!;

    private ISettingsService _settingsService = null!;
    private IMusicService _musicService = null!;
    private IFeedbackService _feedbackService = null!;

    [Inject]
    public void Constructor(ISettingsService settingsService, IMusicService musicService, IFeedbackService feedbackService)
    {
        _settingsService = settingsService;
        _musicService = musicService;
        _feedbackService = feedbackService;
    }

    public void PlayNextTrack() => _musicService.PlayNext();

    public void PlayPrewTrack() => _musicService.PlayPrew();

    protected override void Initialize()
    {
        base.Initialize();
        // Volume goes through its refresh method, which supplies the click for opening.
        RefreshVolumeView();

        // Set without the click, so that opening clicks once; otherwise they would show the template's state.
        _toggleMusic.IsOn = _settingsService.IsMusic;
        _toggleVibration.IsOn = _settingsService.IsVibration;
    }

    protected override void SubscribeUpdates()
    {
        // Each subscription below has its counterpart in CleanUp; a new one must be added in both
        // places.
        base.SubscribeUpdates();
        _testVibrationPurchase.Clicked += _feedbackService.Purchase;
        _testVibrationRefusal.Clicked += _feedbackService.Refusal;
        _testVibrationWeakAccident.Clicked += _feedbackService.WeakAccident;
        _playTrack.Clicked += _musicService.Play;
        _nextTrack.Clicked += _musicService.PlayNext;
        _prewTrack.Clicked += _musicService.PlayPrew;
        _toggleVolume.Changed += OnVolumeChanged;
        _toggleMusic.Changed += OnMusicChanged;
        _toggleVibration.Changed += OnVibrationChanged;
        // These events belong to a service and not to this window's controls, so a handler left on
        // them would keep the window reachable and be called after it closes.
        _settingsService.VolumeChanged += RefreshVolumeView;
        _settingsService.MusicChanged += RefreshMusicView;
        _settingsService.VibrationChanged += RefreshVibrationView;
    }

    protected override void CleanUp()
    {
        base.CleanUp();
        // Removal works because a method group on the same service instance equals the one that
        // was added; a lambda written anew here would not match.
        _testVibrationPurchase.Clicked -= _feedbackService.Purchase;
        _testVibrationRefusal.Clicked -= _feedbackService.Refusal;
        _testVibrationWeakAccident.Clicked -= _feedbackService.WeakAccident;
        _playTrack.Clicked -= _musicService.Play;
        _nextTrack.Clicked -= _musicService.PlayNext;
        _prewTrack.Clicked -= _musicService.PlayPrew;
        _toggleVolume.Changed -= OnVolumeChanged;
        _toggleMusic.Changed -= OnMusicChanged;
        _toggleVibration.Changed -= OnVibrationChanged;
        _settingsService.VolumeChanged -= RefreshVolumeView;
        _settingsService.MusicChanged -= RefreshMusicView;
        _settingsService.VibrationChanged -= RefreshVibrationView;
    }

    /// <summary>
    /// The toggle's new state picks the call. The click and the final look of the toggle come from
    /// RefreshVolumeView, when the service reports the change.
    /// </summary>
    private void OnVolumeChanged(bool isOn)
    {
        if (isOn)
            _settingsService.TurnOnVolume();
        else
            _settingsService.TurnOffVolume();
    }

    /// <summary>
    /// Works as for the volume, with RefreshMusicView as the answer to the service's event.
    /// </summary>
    private void OnMusicChanged(bool isOn)
    {
        if (isOn)
            _settingsService.TurnOnMusic();
        else
            _settingsService.TurnOffMusic();
    }

    private void OnVibrationChanged(bool isOn)
    {
        if (isOn)
            _settingsService.TurnOnVibration();
        else
            _settingsService.TurnOffVibration();
    }

    /// <summary>
    /// Reads the value from the service instead of taking it from the toggle, so the view shows
    /// what is in force. Initialize calls this as well as the event.
    /// </summary>
    private void RefreshVolumeView()
    {
        _feedbackService.Click();
        _toggleVolume.IsOn = _settingsService.IsVolume;
    }

    private void RefreshMusicView()
    {
        _feedbackService.Click();
        _toggleMusic.IsOn = _settingsService.IsMusic;
    }

    /// <summary>
    /// Runs on the service's event alone; Initialize sets the toggle directly to avoid a further
    /// click.
    /// </summary>
    private void RefreshVibrationView()
    {
        _feedbackService.Click();
        _toggleVibration.IsOn = _settingsService.IsVibration;
    }
}
