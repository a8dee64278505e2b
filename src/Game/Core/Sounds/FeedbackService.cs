/*
 * Forwards each event to a sound, a vibration or both, and keeps no state of its own. The two
 * services check their own switches, so turning one off leaves the other half of a pair working.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Pairs sound effects with vibrations.</summary>
public sealed class FeedbackService(ISoundEffectService soundEffect, IVibrationService vibrationService) : IFeedbackService
{
    private readonly ISoundEffectService _soundEffect = soundEffect;
    private readonly IVibrationService _vibrationService = vibrationService;

    public void FeedbackButton()
    {
        _soundEffect.ButtonClick();
        _vibrationService.Light();
    }

    public void Click() => _soundEffect.Click();

    public void Purchase()
    {
        _soundEffect.Purchase();
        _vibrationService.Light();
    }

    /// <summary>
    /// Heavy, where a purchase is light, so the two outcomes differ by touch as well as by sound.
    /// </summary>
    public void Refusal()
    {
        _soundEffect.Refusal();
        _vibrationService.Heavy();
    }

    public void Overtaking() => _soundEffect.Overtaking();

    public void NearMiss()
    {
        _soundEffect.NearMiss();
        _vibrationService.Light();
    }

    public void StrongAccident() => _vibrationService.Heavy();

    public void WeakAccident() => _vibrationService.Medium();
}
