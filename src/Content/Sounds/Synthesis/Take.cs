namespace Torvanne.Content.Sounds;

/// <summary>A mono buffer that a sound is layered into. Times are in seconds; a layer wraps round at the end.</summary>
internal sealed partial class Take(float[] samples, int seed = 1)
{
    private const float DefaultAttackSeconds = 0.002f;

    // Ratios of the modes of a struck bar: close enough to no scale to sound like metal.
    private static readonly float[] MetalModes = [1f, 1.47f, 2.09f, 2.76f, 3.93f, 5.4f];

    private readonly Random random = new(seed);

    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / Sound.SampleRate;

    public static int Frames(float seconds) => (int)(seconds * Sound.SampleRate);

    public float Between(float low, float high) => low + (high - low) * random.NextSingle();

    /// <summary>A decaying note, which glides if it is given a second frequency.</summary>
    public Take Tone(float at, float seconds, float gain, float hertz, float? toHertz = null, Wave wave = Wave.Sine,
        float attack = DefaultAttackSeconds)
    {
        var oscillator = new Oscillator(wave);
        return Layer(at, seconds, attack, share => gain * oscillator.Next(Glide(hertz, toHertz, share)));
    }

    /// <summary>A decaying burst of filtered noise, swept if it is given a second frequency.</summary>
    public Take Noise(float at, float seconds, float gain, float hertz, float? toHertz = null, Pass pass = Pass.Band,
        float resonance = 1f, float attack = DefaultAttackSeconds)
    {
        var filter = new SweepFilter(pass, resonance);
        return Layer(at, seconds, attack, share => gain * filter.Next(Between(-1f, 1f), Glide(hertz, toHertz, share)));
    }

    /// <summary>A clear, tuned bell.</summary>
    public Take Chime(float at, float seconds, float gain, float hertz) =>
        Tone(at, seconds, gain, hertz)
            .Tone(at, seconds * 0.6f, gain * 0.4f, hertz * 2f)
            .Tone(at, seconds * 0.25f, gain * 0.2f, hertz * 4.2f);

    /// <summary>Chimes on a row of notes, such as "C5 E5 G5".</summary>
    public Take Chimes(float at, float gapSeconds, float seconds, float gain, string notes)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Chime(at + index * gapSeconds, seconds, gain, Pitch.Hertz(Pitch.Parse(note)));
        return this;
    }

    /// <summary>Struck metal or glass.</summary>
    public Take Clang(float at, float seconds, float gain, float hertz)
    {
        foreach (var mode in MetalModes)
            Tone(at, seconds / MathF.Sqrt(mode), gain * Between(0.4f, 1f) / mode, hertz * mode * Between(0.97f, 1.03f));
        return this;
    }

    /// <summary>Calls for a piece at random times within the span, with a gain that fades over it.</summary>
    public Take Scatter(float at, float seconds, int count, Action<float, float> piece)
    {
        for (var i = 0; i < count; i++)
        {
            var share = random.NextSingle();
            piece(at + seconds * share, 1f - 0.85f * share);
        }

        return this;
    }

    private static float Glide(float from, float? to, float share) => to is { } end ? from * MathF.Pow(end / from, share) : from;

    private Take Layer(float at, float seconds, float attack, Func<float, float> signal)
    {
        var start = Frames(at);
        var count = Frames(seconds);
        var attackShare = attack / seconds;
        for (var i = 0; i < count; i++)
        {
            var share = (float)i / count;
            var left = (1f - share) / (1f - attackShare);
            var envelope = share < attackShare ? share / attackShare : left * left * left;
            samples[(start + i) % samples.Length] += signal(share) * envelope;
        }

        return this;
    }
}
