/*
 * Measures the engine's sound into 128 bins and reports the scaled sum over a span of them.
 * OnFrame refreshes the shared array once more than a tenth of a second has passed, provided that
 * Construct has supplied a CarSound that still exists. The getters just read that array, so they
 * repeat the last result between measurements and return 0 before the first.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Samples how loud the player's engine source is in each band.</summary>
public sealed class AudioSpectrum : Component
{
    private const int sampleDataLength = 128;
    /// <summary>
    /// Whole-number division: 42 bins here and 12 for the extra low band.
    /// </summary>
    private const int BandWidth = sampleDataLength / 3;
    private const int ExtraLowWidth = sampleDataLength / 10;
    private const float _updateTime = 0.1f;
    private const float Gain = 10f;

    internal readonly float[] _specrtrum = new float[sampleDataLength];
    internal CarSound? _carSound;

    private readonly SpectrumAnalyser _analyser = new(sampleDataLength);
    /// <summary>
    /// Starting at 0.1 holds the first measurement back until Time.Now passes 0.2.
    /// </summary>
    private float _lastUpdateTime = _updateTime;

    /// <summary>Stays 0; the bands below carry the measurement.</summary>
    public float Spectrum { get; private set; }

    public void Construct(CarSound carSound) => _carSound = carSound;

    public float GetVolume() => Volume(.., sampleDataLength);

    public float GetExtraLowVolume() => Volume(..ExtraLowWidth, ExtraLowWidth);

    public float GetLowVolume() => Volume(..BandWidth, BandWidth);

    public float GetMidVolume() => Volume(BandWidth..(2 * BandWidth), BandWidth);

    public float GetHightVolume() => Volume((2 * BandWidth).., BandWidth);

    protected override void OnFrame()
    {
        if (Time.Now - _lastUpdateTime <= _updateTime || !_carSound.Exists())
            return;

        _analyser.Measure(_carSound.sourceEngine, _specrtrum);
        _lastUpdateTime = Time.Now;
    }

    private float Volume(Range bins, int divisor)
    {
        var sum = 0f;
        foreach (var level in _specrtrum.AsSpan(bins))
            sum += level;
        return sum / divisor * Gain;
    }
}
