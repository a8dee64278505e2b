/*
 * Start binds a pooled channel to a voice, and Steer must follow before the first AddTo, since it
 * supplies the gain and pitch. AddTo then moves the position on by itself, block after block.
 * FadeOut lets the gain die away before IsFinished is set, and MixStream reuses the channel only
 * after that.
 */
namespace Torvanne.Engine.Audio;

/// <summary>Resamples one voice into the mix, gliding between the gains and pitches that the frames give it.</summary>
internal sealed class MixChannel
{
    // Shares of the remaining difference closed by each sample: about 5 ms for gain and 15 ms for pitch.
    private const float GainGlide = 1f / 220f;
    private const float PitchGlide = 1f / 660f;
    private const float InaudibleGain = 1e-4f;

    /// <summary>
    /// Counted in the sound's frames, with a fraction; a float would have no room for the fraction
    /// after 2^23 frames, about 190 s.
    /// </summary>
    private double frame;
    private Vector2 gain;
    private Vector2 targetGain;
    private float pitch;
    private float targetPitch;
    private bool loops;
    private bool isFresh;
    private bool isFading;

    public long VoiceId { get; private set; }

    public Sound Sound { get; private set; } = null!;

    public MixBus? Bus { get; private set; }

    public bool IsFinished { get; private set; }

    public long LastGameFrame { get; set; }

    public void Start(in Voice voice)
    {
        VoiceId = voice.Id;
        Sound = voice.Sound;
        frame = (double)voice.Seconds * Sound.SampleRate;
        isFresh = true;
        isFading = false;
        IsFinished = false;
    }

    public void Steer(Vector2 newGain, float newPitch, bool looping, MixBus? bus)
    {
        targetGain = newGain;
        targetPitch = newPitch;
        loops = looping;
        Bus = bus;
        if (!isFresh)
            return;

        // A sound played from its start keeps its attack; a loop, or one entered half-way, would click.
        gain = loops || frame > 0 ? Vector2.Zero : newGain;
        pitch = newPitch;
    }

    public void FadeOut()
    {
        targetGain = Vector2.Zero;
        isFading = true;
        // A channel not mixed yet has nothing to fade, so it ends at once.
        IsFinished |= isFresh;
    }

    public void AddTo(Span<Vector2> block)
    {
        if (IsFinished)
            return;

        isFresh = false;
        var samples = Sound.Samples;
        var count = Sound.FrameCount;
        for (var i = 0; i < block.Length && (loops || frame < count); i++)
        {
            // The remainder keeps the fraction: in a loop of 100 frames, 100.5 goes on at 0.5.
            if (frame >= count)
                frame %= count;

            var index = (int)frame;
            var next = index + 1 < count ? index + 1 : loops ? 0 : index;
            gain += (targetGain - gain) * GainGlide;
            pitch += (targetPitch - pitch) * PitchGlide;
            block[i] += Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(frame - index)) * gain;
            frame += pitch;
        }

        var isInaudible = gain.X + gain.Y < InaudibleGain;
        if (isInaudible && targetGain == Vector2.Zero)
            gain = Vector2.Zero;
        // Silence alone does not end a channel: a muted voice plays on and can be heard again.
        IsFinished = (isFading && isInaudible) || (!loops && frame >= count);
    }

    private Vector2 FrameAt(ReadOnlySpan<short> samples, int index)
    {
        // In mono both ears read the same sample, as Channels - 1 is 0.
        var first = index * Sound.Channels;
        return new Vector2(samples[first], samples[first + Sound.Channels - 1]) * (1f / short.MaxValue);
    }
}
