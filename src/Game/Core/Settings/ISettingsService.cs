namespace Torvanne.Scripts.Core;

/// <summary>The player's three switches. Every call raises its event, even one that changes nothing.</summary>
public interface ISettingsService
{
    event Action? VolumeChanged;
    event Action? MusicChanged;
    event Action? VibrationChanged;

    bool IsMusic { get; }
    bool IsVibration { get; }
    bool IsVolume { get; }

    void TurnOnMusic();
    void TurnOffMusic();
    void TurnOnVibration();
    void TurnOffVibration();
    void TurnOnVolume();
    void TurnOffVolume();
}
