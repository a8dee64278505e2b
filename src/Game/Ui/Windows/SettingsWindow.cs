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

    protected override void Initialize() => RefreshView();

    protected override void SubscribeUpdates()
    {
        _testVibrationPurchase.Clicked += _feedbackService.Purchase;
        _testVibrationRefusal.Clicked += _feedbackService.Refusal;
        _testVibrationWeakAccident.Clicked += _feedbackService.WeakAccident;
        _playTrack.Clicked += _musicService.Play;
        _nextTrack.Clicked += PlayNextTrack;
        _prewTrack.Clicked += PlayPrewTrack;
        Bind(_toggleVolume, _settingsService.TurnOnVolume, _settingsService.TurnOffVolume);
        Bind(_toggleMusic, _settingsService.TurnOnMusic, _settingsService.TurnOffMusic);
        Bind(_toggleVibration, _settingsService.TurnOnVibration, _settingsService.TurnOffVibration);
        _settingsService.VolumeChanged += RefreshView;
        _settingsService.MusicChanged += RefreshView;
        _settingsService.VibrationChanged += RefreshView;
    }

    // The controls go with the window; only the service outlives it.
    protected override void CleanUp()
    {
        _settingsService.VolumeChanged -= RefreshView;
        _settingsService.MusicChanged -= RefreshView;
        _settingsService.VibrationChanged -= RefreshView;
    }

    private static void Bind(UiToggle toggle, Action turnOn, Action turnOff) =>
        toggle.Changed += isOn => (isOn ? turnOn : turnOff)();

    private void RefreshView()
    {
        _feedbackService.Click();
        _toggleVolume.IsOn = _settingsService.IsVolume;
        _toggleMusic.IsOn = _settingsService.IsMusic;
        _toggleVibration.IsOn = _settingsService.IsVibration;
    }
}
