/*
 * Plays a vehicle's hits and scrapes and matches them with vibration. HeadOn and ScratchToggle are
 * spaced out in time and draw a random clip through PlayOneOf, while Collision plays the clip it
 * is given at once. They take their source from collisionSource, which walks round
 * sourceCollisionCar, so OnWake must have filled that array before the first hit.
 */
namespace Torvanne.Scripts.Vehicles;

// Crashes and scrapes, which the player also feels.
public sealed partial class CarSound
{
    private const float HeadOnGapSeconds = 0.2f;
    private const int HeadOnPulses = 8;
    private const float HeadOnPulseGapSeconds = 0.02f;
    private const float HapticSecondsPerLevel = 0.2f;
    private const float ScratchGapSeconds = 1.2f;
    private const float ScratchVolume = 0.6f;

    internal Sound[] headOnClips = [];
    internal Sound[] scratchClips = [];

    /// <summary>Haptic patterns, one for each clip.</summary>
    internal string[] headOnHaptics = [];
    internal string[] scratchHaptics = [];

    private int currentCollisionSource;
    private int clip_index;
    private float lastHeadOn;
    private float lastScratch;

    public void HeadOn(float level, float pitch)
    {
        if (Time.Now - lastHeadOn < HeadOnGapSeconds)
            return;

        // Drops the engine out of acceleration at the last known speed, so that the next
        // Accelerate call can start a clip afresh.
        Idle(prevSpeed);
        PlayOneOf(headOnClips, headOnHaptics, level).Pitch = pitch;
        StartRoutine(Vibration.VibrationPulses(1f, HeadOnPulses, HeadOnPulseGapSeconds, fadeout: true));
        lastHeadOn = Time.Now;
    }

    public void Collision(Sound clip, float level, float pitch = 1f)
    {
        var source = collisionSource();
        source.PlayOnce(clip, level);
        source.Pitch = pitch;
        // Squaring makes light hits much weaker: a level of 0.5 gives a strength of 0.25 for 0.1
        // s.
        if (IsPlayer)
            Vibration.ContinuousHaptic(level * level, 0f, HapticSecondsPerLevel * level);
    }

    public void CollisionHaptic(string haptic)
    {
        if (IsPlayer)
            Vibration.AdvancedHapticPattern(haptic);
    }

    public void ScratchToggle(bool state)
    {
        if (!state)
        {
            // Forgets the last scrape, so that a new contact need not wait out the rest of the 1.2
            // s.
            lastScratch = 0f;
        }
        else if (Time.Now - lastScratch >= ScratchGapSeconds)
        {
            lastScratch = Time.Now;
            PlayOneOf(scratchClips, scratchHaptics, ScratchVolume);
        }
    }

    private SoundSource PlayOneOf(Sound[] clips, string[] haptics, float volume)
    {
        var source = collisionSource();
        source.PlayOnce(rnd(clips), volume);
        // The clip must be drawn first, because rnd sets clip_index. The haptics need an entry for
        // every clip, and the clips must not be empty.
        CollisionHaptic(haptics[clip_index]);
        return source;
    }

    /// <summary>A random one of the clips; its index stays in <see cref="clip_index"/>.</summary>
    private Sound rnd(Sound[] clips)
    {
        clip_index = Rng.Range(0, clips.Length);
        return clips[clip_index];
    }

    /// <summary>The sources take turns, so that one hit's pitch does not bend the hit before it.</summary>
    private SoundSource collisionSource()
    {
        var source = sourceCollisionCar[currentCollisionSource];
        currentCollisionSource = (currentCollisionSource + 1) % sourceCollisionCar.Length;
        return source;
    }
}
