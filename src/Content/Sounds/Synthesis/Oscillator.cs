namespace Torvanne.Content.Sounds;

/// <summary>The basic wave shapes.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}

/// <summary>Runs through a wave at a changing frequency, rounding its jumps so that high notes do not alias.</summary>
internal struct Oscillator(Wave wave, double phase = 0)
{
    public float Next(double hertz)
    {
        var step = hertz / Sound.SampleRate;
        var now = phase;
        phase += step;
        phase -= Math.Floor(phase);
        return (float)(wave switch
        {
            Wave.Sine => Math.Sin(Math.Tau * now),
            Wave.Triangle => 1 - 4 * Math.Abs((now + 0.25) % 1 - 0.5),
            Wave.Saw => Saw(now, step),
            _ => Saw((now + 0.5) % 1, step) - Saw(now, step),
        });
    }

    private static double Saw(double phase, double step)
    {
        var naive = 2 * phase - 1;
        if (phase < step)
            return naive + Square(1 - phase / step);
        return phase > 1 - step ? naive - Square(1 - (1 - phase) / step) : naive;
    }

    private static double Square(double value) => value * value;
}
