/*
 * Passes a click on the button to the sound effect service, once the chosen sound has been
 * checked.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>Plays a button's sound.</summary>
public sealed class PlaySoundButton : ButtonAction
{
    internal SoundType _soundType = SoundType.Click;

    private ISoundEffectService _soundEffectService = null!;

    public enum SoundType
    {
        Click = 0,
    }

    [Inject]
    public void Constructor(ISoundEffectService soundEffectService) => _soundEffectService = soundEffectService;

    public void Play()
    {
        // Click is also the default, so only a value outside the enum throws. A new sound needs
        // its own branch here.
        if (_soundType != SoundType.Click)
            throw new ArgumentOutOfRangeException(nameof(_soundType), _soundType, null);

        _soundEffectService.Click();
    }

    protected override void OnClick() => Play();
}
