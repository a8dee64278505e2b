namespace Torvanne.Engine.Audio;

/// <summary>Plays one sound, looped or not, and any number of one-shots over it, all at the source's volume and pitch.</summary>
public sealed partial class SoundSource : Component
{
    private const float MaxPitch = 4f;

    // Room for the one-shots that a source plays at once is made with it, not at its first shot in a race: a backfire's
    // pops come quickly enough for five of them to sound together.
    private const int UsualOneShots = 8;

    [NotCopied] private readonly List<Voice> oneShots = new(UsualOneShots);
    [NotCopied] private Voice? main;
    [NotCopied] private float pausedAtSeconds;
    [NotCopied] private bool isListed;

    /// <summary>Changing it stops the sound that was playing.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (field != value)
                StopMain();
            field = value;
        }
    }

    /// <summary>Clamped to 0..1.</summary>
    public float Volume { get; set => field = value > 0f ? MathF.Min(value, 1f) : 0f; } = 1f;

    /// <summary>The playback rate.</summary>
    public float Pitch { get; set => field = value > 0f ? MathF.Min(value, MaxPitch) : 0f; } = 1f;

    public bool Loop { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>For sounds of the world: they play on unheard while game time stands still.</summary>
    public bool MutesInPause { get; set; }

    /// <summary>Silences the source, which plays on.</summary>
    public bool IsMuted { get; set; }

    public SoundGroup? Group { get; set; }

    public bool IsPlaying => main.HasValue || oneShots.Count > 0;

    /// <summary>How far into <see cref="Sound"/> the source is.</summary>
    public float Seconds => main?.Seconds ?? pausedAtSeconds;

    /// <summary>Starts <see cref="Sound"/> anew. A source that is not running stays silent.</summary>
    public void Play(float startSeconds = 0f)
    {
        StopMain();
        if (Sound is null || !IsRunning)
            return;

        main = new Voice(Sound, 1f, Math.Clamp(startSeconds, 0f, Sound.Length));
        Enlist();
    }

    /// <summary>Plays a sound over whatever is playing. The scale multiplies the source's volume and may exceed 1.</summary>
    public void PlayOnce(Sound? sound, float volumeScale = 1f)
    {
        // One-shots fired while the mixer is paused would pile up and all go off together when it resumes.
        if (sound is null || !IsRunning || Mixer.Paused)
            return;

        oneShots.Add(new Voice(sound, volumeScale > 0f ? volumeScale : 0f, 0f));
        Enlist();
    }

    /// <summary>Stops <see cref="Sound"/> and remembers the place for <see cref="Resume"/>.</summary>
    public void Pause()
    {
        var seconds = Seconds;
        StopMain();
        pausedAtSeconds = seconds;
    }

    /// <summary>Plays on from a pause, or from the start; a sound that is playing is left alone.</summary>
    public void Resume()
    {
        if (!main.HasValue)
            Play(pausedAtSeconds);
    }

    /// <summary>Stops the sound and the one-shots.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var voice in oneShots)
            Mixer.Output?.Release(voice.Id);
        oneShots.Clear();
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    /// <summary>Tells the output what is playing and moves the voices on. Returns false once the source is silent.</summary>
    internal bool Advance(float seconds, MixStream? output)
    {
        if (output is not null && IsPlaying)
            SendTo(output, seconds);

        if (main is { } voice)
            main = voice.Advance(seconds * Pitch, Loop) ? voice : null;

        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            var shot = oneShots[i];
            if (shot.Advance(seconds * Pitch, loops: false))
                oneShots[i] = shot;
            else
                oneShots.RemoveAt(i);
        }

        isListed = IsPlaying;
        return isListed;
    }

    private void SendTo(MixStream output, float seconds)
    {
        var hearing = Hear(seconds);
        if (IsMuted || (MutesInPause && Time.Scale == 0f))
            hearing = hearing with { Gain = Vector2.Zero };

        if (main is { } voice)
            output.Update(voice, hearing, Loop);
        foreach (var shot in oneShots)
            output.Update(shot, hearing, loops: false);
    }

    private void StopMain()
    {
        if (main is { } voice)
            Mixer.Output?.Release(voice.Id);
        main = null;
        pausedAtSeconds = 0f;
    }

    private void Enlist()
    {
        if (isListed)
            return;

        isListed = true;
        lastDistance = float.NaN;
        dopplerPitch = 1f;
        Mixer.Playing.Add(this);
    }
}
