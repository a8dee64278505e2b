namespace Torvanne.Engine.Audio;

/// <summary>One playing of a sound as the game sees it: just a position that moves on with the frames.</summary>
internal struct Voice(Sound sound, float volumeScale, float startSeconds)
{
    private static long lastId;

    public readonly long Id = ++lastId;
    public readonly Sound Sound = sound;
    public readonly float VolumeScale = volumeScale;
    public float Seconds = startSeconds;

    /// <summary>Returns false once the sound has run out.</summary>
    public bool Advance(float seconds, bool loops)
    {
        Seconds += seconds;
        if (loops)
            Seconds %= Sound.Length;
        return Seconds < Sound.Length;
    }
}

/// <summary>How a source is heard in this frame: its gain in each ear, its playback rate and its bus.</summary>
internal readonly record struct Hearing(Vector2 Gain, float Pitch, SoundGroup? Group);
