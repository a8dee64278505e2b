/*
 * Turns three player switches on and off and tells listeners when one is set. Each Turn method
 * hands its flag and event to Switch, and the properties read the same flags back. The events
 * carry no value, so a handler reads the matching property to learn the new state.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Keeps the switches in the live player record; they reach the disk with its next save.</summary>
public sealed class SettingsService(IPersistenceProgressService progressService) : ISettingsService
{
    private readonly IPersistenceProgressService _progressService = progressService;

    public event Action? VolumeChanged;
    public event Action? MusicChanged;
    public event Action? VibrationChanged;

    public bool IsMusic => Settings.IsMusic;

    public bool IsVibration => Settings.IsVibration;

    public bool IsVolume => Settings.IsVolume;

    /// <summary>
    /// Fetched again on each use, so if the progress service swaps its player, the switches follow
    /// the new one.
    /// </summary>
    private PlayerSettings Settings => _progressService.Player.Settings;

    public void TurnOnMusic() => Switch(out Settings.IsMusic, true, MusicChanged);

    public void TurnOffMusic() => Switch(out Settings.IsMusic, false, MusicChanged);

    public void TurnOnVibration() => Switch(out Settings.IsVibration, true, VibrationChanged);

    public void TurnOffVibration() => Switch(out Settings.IsVibration, false, VibrationChanged);

    public void TurnOnVolume() => Switch(out Settings.IsVolume, true, VolumeChanged);

    public void TurnOffVolume() => Switch(out Settings.IsVolume, false, VolumeChanged);

    /// <summary>
    /// Writes the flag before raising the event, so a handler already reads the new value. The
    /// event is raised even when the flag had that value before.
    /// </summary>
    private static void Switch(out bool flag, bool isOn, Action? changed)
    {
        flag = isOn;
        changed?.Invoke();
    }
}
