namespace Torvanne.Engine.Audio;

/// <summary>A clip whose length is known at once and whose samples are synthesised when they are first heard.</summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> samples;
    private int isPreparing;

    /// <param name="render">Fills a silent buffer of interleaved samples in -1..1. It may run on any thread.</param>
    public Sound(string name, float seconds, Action<float[]> render, int channels = 1)
    {
        Name = name;
        Channels = channels;
        FrameCount = Math.Max(1, (int)Math.Round((double)seconds * SampleRate));
        samples = new Lazy<short[]>(() => Synthesise(render));
    }

    public string Name { get; }

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    public int FrameCount { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)FrameCount / SampleRate;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>The interleaved samples; waits for the synthesis if it has not finished.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    /// <summary>Starts the synthesis on a worker, once.</summary>
    public void Prepare()
    {
        if (!IsReady && Interlocked.Exchange(ref isPreparing, 1) == 0)
            ThreadPool.QueueUserWorkItem(static sound => _ = sound.samples.Value, this, preferLocal: false);
    }

    public override string ToString() => Name;

    private short[] Synthesise(Action<float[]> render)
    {
        var buffer = new float[FrameCount * Channels];
        render(buffer);
        return Array.ConvertAll(buffer, sample => (short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
