/*
 * Hands each effect's clip to one private Play method, which drops it while the switch is off. The
 * switch starts off, so TurnOn must come before the first effect, and a dropped effect is not
 * played later.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Plays the effects on one source that outlives the scenes.</summary>
public sealed class SoundEffectService : Component, ISoundEffectService
{
    internal SoundSource _source = null!;
    internal Sound _buttonClickClip = null!;
    internal Sound _clickClip = null!;
    internal Sound _purchaseClip = null!;
    internal Sound _overtakingClip = null!;
    internal Sound _nearMissClip = null!;
    internal Sound _refusalClip = null!;
    internal Sound _emptyNitroClip = null!;

    private bool _isSound;

    public void ButtonClick() => Play(_buttonClickClip);

    public void Click() => Play(_clickClip);

    public void Purchase() => Play(_purchaseClip);

    public void Refusal() => Play(_refusalClip);

    public void TurnOn() => _isSound = true;

    /// <summary>
    /// Blocks later effects only; the source is not touched, so a sound already playing is not
    /// stopped here.
    /// </summary>
    public void TurnOff() => _isSound = false;

    public void Overtaking() => Play(_overtakingClip);

    public void NearMiss() => Play(_nearMissClip);

    public void EmptyNitro() => Play(_emptyNitroClip);

    protected override void OnWake() => Owner.KeepAcrossLoads();

    private void Play(Sound clip)
    {
        if (!_isSound)
            return;

        // The source holds one sound at a time, so the clip must be set before Play.
        _source.Sound = clip;
        _source.Play();
    }
}
