namespace Torvanne.Engine.Audio;

/// <summary>The master controls of all sound. Playback follows the frames whether or not anything listens.</summary>
public static class Mixer
{
    private static readonly Dictionary<string, float> Parameters = [];

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused { get; set; }

    /// <summary>Clamped to 0..1.</summary>
    public static float Volume { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>The stream that a host reads the mix from. Without one, no sample is ever computed.</summary>
    public static MixStream? Output { get; set; }

    // A race with its traffic has a few dozen sources playing; the list is made large enough at once.
    internal static List<SoundSource> Playing { get; } = new(256);

    internal static List<SoundListener> Listeners { get; } = [];

    public static void SetParameter(string name, float value) => Parameters[name] = value;

    public static float GetParameter(string name, float fallback = 0f) => Parameters.GetValueOrDefault(name, fallback);

    /// <summary>Ends a frame. Sound runs on real time: slow motion does not stretch it.</summary>
    internal static void Advance(float realSeconds)
    {
        Output?.BeginFrame(Volume, Paused);
        if (Paused)
            return;

        var kept = 0;
        for (var i = 0; i < Playing.Count; i++)
        {
            if (Playing[i].Advance(realSeconds, Output))
                Playing[kept++] = Playing[i];
        }

        Playing.RemoveRange(kept, Playing.Count - kept);
    }

    internal static void Reset()
    {
        foreach (var source in Playing)
            source.Stop();
        Playing.Clear();
        Listeners.Clear();
        Parameters.Clear();
        Paused = false;
        Volume = 1f;
        Output = null;
    }
}
