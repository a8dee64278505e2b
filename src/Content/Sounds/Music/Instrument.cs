namespace Torvanne.Content.Sounds;

/// <summary>A synthesiser patch: two detuned oscillators and a sine below them, through a closing low-pass filter.</summary>
internal sealed record Instrument(Wave Wave, float Gain, float OpenHertz, float ClosedHertz)
{
    private const float VibratoHertz = 5.5f;
    private const float VibratoOnsetSeconds = 0.35f;

    public float AttackSeconds { get; init; } = 0.004f;

    /// <summary>Time constant with which the filter closes and the level falls to <see cref="Sustain"/>.</summary>
    public float DecaySeconds { get; init; } = 0.15f;

    public float Sustain { get; init; } = 0.7f;

    public float ReleaseSeconds { get; init; } = 0.04f;

    /// <summary>How far the oscillators lie apart, as a share of the pitch.</summary>
    public float Detune { get; init; } = 0.004f;

    public float Vibrato { get; init; }

    /// <summary>Level of the sine on the fundamental, which keeps a bass solid while the oscillators beat.</summary>
    public float Body { get; init; }

    public float Overdrive { get; init; } = 1f;

    /// <summary>Level of the first echo.</summary>
    public float Echo { get; init; }

    public float[] Play(int note, float seconds)
    {
        var samples = new float[Take.Frames(seconds + ReleaseSeconds)];
        var pitch = Pitch.Hertz(note);
        var flat = new Oscillator(Wave);
        var sharp = new Oscillator(Wave, phase: 0.2);
        var body = new Oscillator(Wave.Sine);
        var filter = new SweepFilter(Pass.Low, 1.1f);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Sound.SampleRate;
            var wobble = Vibrato * MathF.Min(1f, time / VibratoOnsetSeconds) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            var hertz = pitch * (1f + wobble);
            var raw = 0.5f * (flat.Next(hertz * (1f - Detune)) + sharp.Next(hertz * (1f + Detune)));
            var decay = MathF.Exp(-time / DecaySeconds);
            var tone = filter.Next(MathF.Tanh(raw * Overdrive), Maths.Lerp(ClosedHertz, OpenHertz, decay));
            var gate = MathF.Min(time / AttackSeconds, 1f) * Maths.Clamp01(1f - (time - seconds) / ReleaseSeconds);
            samples[i] = (tone + Body * body.Next(hertz)) * Gain * gate * Maths.Lerp(Sustain, 1f, decay);
        }

        return samples;
    }
}
