namespace Torvanne.Old.Ui;

public sealed partial class UISound
{
    private const int RandomCoinCount = 3;
    private const int LoopCoinIndex = 3;
    private const float CoinVolume = 0.5f;
    private const float StrengthPerMultiplier = 0.25f;
    private const float HapticExponent = 0.75f;
    private const float SecondHapticAboveMultiplier = 4f;
    private const float FailureHapticAboveMultiplier = 8f;
    private const float FastCoinVolumeStep = 0.025f;
    private const int FastCoinVolumeSteps = 10;
    private const float PulseIntensity = 0.5f;
    private const int PulseCount = 10;
    private const float PulseGapSeconds = 0.05f;

    /// <summary>Three coins, the coin loop, a gem and a flash.</summary>
    internal Sound[] _coinsGet = [];

    private Routine? _coinLoopCoroutine;

    /// <summary>A coin that is heard and felt more strongly the higher its multiplier.</summary>
    public void GetCoin(float volumeMult)
    {
        var strength = StrengthPerMultiplier * volumeMult;
        Vibration.TransientHaptic(MathF.Pow(strength, HapticExponent), sharpness: 0f);
        if (!App.IsAndroid && volumeMult > SecondHapticAboveMultiplier)
            Vibration.TransientHaptic(strength - 1f, sharpness: strength);
        if (volumeMult > FailureHapticAboveMultiplier)
            Vibration.Failure();
        Play(_coinsGet[Rng.Range(0, RandomCoinCount)], ((volumeMult - 1f) * StrengthPerMultiplier + 1f) * CoinVolume);
    }

    /// <summary>One of a rapid stream of coins or gems.</summary>
    public void FastCoin(int index) =>
        Play(_coinsGet[index], 1f + FastCoinVolumeStep * Rng.Range(0, FastCoinVolumeSteps + 1))?.Pitch = 1f;

    /// <summary>Starts or stops the stream of coins on the last source, whatever that is playing.</summary>
    public void GetCoinLoop(bool play, bool iosOnly = false)
    {
        var source = _source[^1];
        if (!source.Exists())
            return;

        source.Loop = play;
        source.Stop();
        StopCoinLoopVibrate();
        if (!play)
        {
            Vibration.StopContinuousHaptic();
            return;
        }

        source.Sound = _coinsGet[LoopCoinIndex];
        source.Volume = 1f;
        source.Play();
        _coinLoopCoroutine = StartPulses(iosOnly);
    }

    private void StopCoinLoopVibrate() => _coinLoopCoroutine?.Stop();

    private Routine StartPulses(bool iosOnly) =>
        StartRoutine(Vibration.VibrationPulses(PulseIntensity, PulseCount, PulseGapSeconds, fadeout: false, iosOnly));
}
