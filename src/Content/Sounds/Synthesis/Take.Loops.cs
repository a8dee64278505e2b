namespace Torvanne.Content.Sounds;

// Layers and treatments that span the whole take and meet themselves at its ends.
internal sealed partial class Take
{
    /// <summary>A steady note with vibrato; both are rounded to whole cycles.</summary>
    public Take Drone(float gain, float hertz, Wave wave = Wave.Sine, float vibratoHertz = 0f, float vibratoDepth = 0f)
    {
        var oscillator = new Oscillator(wave);
        var pitch = WholeCycles(hertz);
        var vibratoStep = Math.Tau * WholeCycles(vibratoHertz) / Sound.SampleRate;
        for (var i = 0; i < samples.Length; i++)
            samples[i] += gain * oscillator.Next(pitch * (1 + vibratoDepth * Math.Sin(vibratoStep * i)));
        return this;
    }

    /// <summary>Steady filtered noise.</summary>
    public Take Hiss(float gain, float hertz, Pass pass = Pass.Band, float resonance = 1f)
    {
        var noise = new float[samples.Length];
        for (var i = 0; i < noise.Length; i++)
            noise[i] = Between(-1f, 1f);
        return Add(new Take(noise).Filter(pass, hertz, resonance), gain);
    }

    public Take Add(Take other, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] += other.Samples[i] * gain;
        return this;
    }

    public Take Copy() => new([.. samples], seed);

    public Take Filter(Pass pass, float hertz, float resonance = 0.707f)
    {
        // The filter first hears the end of the take, so that it enters the start as it would in a loop.
        var filter = new SweepFilter(pass, resonance);
        for (var i = samples.Length / 2; i < samples.Length; i++)
            filter.Next(samples[i], hertz);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.Next(samples[i], hertz);
        return this;
    }

    /// <summary>Adds a delayed copy; a negative gain is the reflection from the open end of a pipe.</summary>
    public Take Reflect(float seconds, float gain)
    {
        var dry = Copy().Samples;
        var delay = Frames(seconds);
        for (var i = 0; i < samples.Length; i++)
            samples[(i + delay) % samples.Length] += dry[i] * gain;
        return this;
    }

    public Take Tremolo(float hertz, float depth)
    {
        var step = Math.Tau * WholeCycles(hertz) / Sound.SampleRate;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= 1f - depth * (0.5f - 0.5f * (float)Math.Cos(step * i));
        return this;
    }

    /// <summary>Soft clipping: 1 barely colours the sound, 5 is fierce.</summary>
    public Take Drive(float amount)
    {
        Normalise(amount);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i]);
        return this;
    }

    public Take Normalise(float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        for (var i = 0; i < samples.Length && loudest > 0f; i++)
            samples[i] *= peak / loudest;
        return this;
    }

    private double WholeCycles(float hertz)
    {
        var seconds = (double)samples.Length / Sound.SampleRate;
        return Math.Round(hertz * seconds) / seconds;
    }
}
