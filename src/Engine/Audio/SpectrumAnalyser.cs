using NWaves.Transforms;
using NWaves.Windows;

namespace Torvanne.Engine.Audio;

/// <summary>Measures how the sound of a source spreads over equal bands from 0 Hz to half the sample rate.</summary>
public sealed class SpectrumAnalyser
{
    private readonly RealFft fft;
    private readonly float[] window;
    private readonly float[] block;
    private readonly float[] magnitudes;

    /// <param name="bands">A power of two.</param>
    public SpectrumAnalyser(int bands)
    {
        fft = new RealFft(2 * bands);
        window = Window.Hann(2 * bands);
        block = new float[2 * bands];
        magnitudes = new float[bands + 1];
    }

    /// <summary>Fills the bands from the source's first channel; a full-scale tone reads about 0.5 in its band.</summary>
    public void Measure(SoundSource source, Span<float> bands)
    {
        bands.Clear();
        if (!source.IsPlaying || source.Sound is not { } sound)
            return;

        var samples = sound.Samples;
        var start = source.Seconds * Sound.SampleRate;
        var gain = source.Volume / short.MaxValue;
        for (var i = 0; i < block.Length; i++)
        {
            var frame = (int)(start + i * source.Pitch);
            var isOver = frame >= sound.FrameCount && !source.Loop;
            block[i] = isOver ? 0f : samples[frame % sound.FrameCount * sound.Channels] * gain * window[i];
        }

        fft.MagnitudeSpectrum(block, magnitudes);
        for (var i = 0; i < bands.Length; i++)
            bands[i] = magnitudes[i] / bands.Length;
    }
}
