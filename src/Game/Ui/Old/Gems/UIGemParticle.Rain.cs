/*
 * Runs the falling kind of gem. StartFalling sets up everything a fall changes, since a gem is
 * used again after it has faded, and relies on StartParticle having drawn the size and spin first.
 * Fall then moves the gem each frame, derives its opacity from its height and switches it off at
 * the end.
 */
namespace Torvanne.Old.Ui;

// A gem of the rain: it falls ever faster, fades far below and may end in a flash.
public sealed partial class UIGemParticle
{
    private const float RainGemUnits = 100f;
    private const float RainScalePerSize = 0.75f;
    private const float StarChance = 0.3f;
    private const float FastestTwinkle = 4f;
    private const float FinalFallFactor = 10f;
    private const float FallGainPerSecond = 0.5f;
    private const float FadeStartY = -2200f;
    private const float FlashAtAlpha = 0.15f;
    private const float FlashCoinChance = 0.7f;

    private Template? _starFlashPrefub;

    /// <summary>The height over which the gem fades.</summary>
    private float _fadeUnits;

    private UiGroup _alphaManager => field ??= Require<UiGroup>();

    public void SetStarFlash(Template? starFlash) => _starFlashPrefub = starFlash;

    private void StartFalling()
    {
        _alphaManager.Alpha = 1f;
        _star?.Owner.Active = Rng.Value < StarChance;
        if (_star is { Owner.Active: true })
            _star.StartUp(Rng.Value * FastestTwinkle);

        // Spreads the gems from -1400 to 1400 across and from 0 to 500 up, so that a batch doesn't
        // fall as one row.
        Owner.LocalPosition = new Vector3(14f * Rng.Range(-100, 101), 25f * Rng.Range(0, 21), 0f);
        Owner.LocalScale = new Vector3(RainScalePerSize * _size);
        _image.Rect.Size = new Vector2(RainGemUnits);
        _fadeUnits = 1000f + 50f * Rng.Range(0, 21);
        // Sizes run from 1.5 to 3.5, so the speed lies between 337.5 and 650, and larger gems tend
        // to fall faster.
        _speed = 300f + 5f * _size * Rng.Range(5, 21);
        _speedMult = 1f;
        _rotateSpeed *= Rng.Value > 0.5f ? 1f : -1f;
    }

    private void Fall(float seconds)
    {
        _speedMult = Maths.Lerp(_speedMult, FinalFallFactor, seconds * FallGainPerSecond);
        Owner.LocalPosition = Owner.LocalPosition.AddY(-_speedMult * _speed * seconds);
        Turn(_rotateSpeed * seconds);

        // With 1000 fade units a gem is opaque down to -2200, half faded at -2700 and gone at
        // -3200.
        _alphaManager.Alpha = Maths.Clamp01(1f - (FadeStartY - Owner.LocalPosition.Y) / _fadeUnits);
        if (_alphaManager.Alpha > (_starFlashPrefub is null ? 0f : FlashAtAlpha))
            return;

        // The flash is created beside the gem, not under it, so it stays visible when the gem is
        // switched off below.
        if (_starFlashPrefub?.Create(Owner.Parent) is { } flash)
        {
            UIGemsGenerator.Chink(FlashCoinChance);
            flash.LocalPosition = Owner.LocalPosition;
            flash.LocalScale *= Rng.Range(0.75f, 1.1f);
        }

        Owner.Active = false;
    }
}
