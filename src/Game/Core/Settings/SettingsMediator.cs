/*
 * Keeps the vibration, sound and music services in step with the player's switches. StartWatch
 * subscribes one refresh method to each settings event, and each refresh reads the switch's
 * current state and passes it on. StopWatch only unsubscribes, so the services stay as they were
 * last set.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Passes each switch on to the services that it governs.</summary>
public sealed class SettingsMediator(
    ISettingsService settingsService,
    IVibrationService vibrationService,
    IVolumeService volumeService,
    IMusicService musicService,
    ISoundEffectService soundEffectService) : ISettingsMediator
{
    private readonly ISettingsService _settingsService = settingsService;
    private readonly IVibrationService _vibrationService = vibrationService;
    private readonly IVolumeService _volumeService = volumeService;
    private readonly IMusicService _musicService = musicService;
    private readonly ISoundEffectService _soundEffectService = soundEffectService;

    public void StartWatch()
    {
        // Pair each call with one StopWatch: a second subscription would run each refresh twice
        // per change.
        _settingsService.VibrationChanged += RefreshVibration;
        _settingsService.VolumeChanged += RefreshSound;
        _settingsService.MusicChanged += RefreshMusic;

        // The events tell only of later changes, so the present state is applied by hand.
        RefreshVibration();
        RefreshSound();
        RefreshMusic();
    }

    public void StopWatch()
    {
        _settingsService.VibrationChanged -= RefreshVibration;
        _settingsService.VolumeChanged -= RefreshSound;
        _settingsService.MusicChanged -= RefreshMusic;
    }

    private void RefreshVibration()
    {
        if (_settingsService.IsVibration)
            _vibrationService.TurnOn();
        else
            _vibrationService.TurnOff();
    }

    private void RefreshSound()
    {
        // One switch governs both services, so they must turn together.
        if (_settingsService.IsVolume)
        {
            _soundEffectService.TurnOn();
            _volumeService.TurnOn();
        }
        else
        {
            _soundEffectService.TurnOff();
            _volumeService.TurnOff();
        }
    }

    private void RefreshMusic()
    {
        if (_settingsService.IsMusic)
            _musicService.Unmute();
        else
            _musicService.Mute();
    }
}
