/*
 * Plays the vehicle's passing effects, from nitro and gravel to the brake creak. Gravel and Nitro
 * start only while the engine state is not None, and PowerOff ends both. The creak borrows its
 * source's volume: PlayNormalBrake saves and lowers it, and EnablePlayNormalBrake must put it back
 * before the next creak, or the lowered volume would be saved as the full one.
 */
namespace Torvanne.Scripts.Vehicles;

// Nitro, exhaust, gravel and brakes.
public sealed partial class CarSound
{
    private const float NitroAddedVolume = 1.85f;
    private const float PointScoreVolume = 1.2f;
    private const float GateVolume = 0.8f;
    private const float PopPitchShare = 1.4f;
    private const float CreakPitchDropWhenSlow = 0.35f;
    private const float CreakPitchDropWhenFast = 0.15f;
    private const float CreakFastMetresPerSecond = 100f;
    private const float CreakSteepness = 5f;

    internal Sound? creakBrake;
    internal Sound? pointScore;
    internal Sound? exhaustPop;
    internal Sound? nitroStart;
    internal Sound? nitroADD;
    internal Sound? nitroEnd;
    internal Sound? explosion;
    internal Sound? gate;

    private bool nitroing;
    /// <summary>
    /// First filled in OnWake, so that a reset before any creak keeps the source's own volume.
    /// </summary>
    private float creakBrakeVolume;

    /// <summary>
    /// Can be called repeatedly with true: gravel that is already playing is not restarted.
    /// </summary>
    public void Gravel(bool val)
    {
        if (!val)
            sourceGravel.Stop();
        else if (state != State.None && !sourceGravel.IsPlaying)
            sourceGravel.Play();
    }

    public void Nitro(bool isActive)
    {
        if (!isActive)
        {
            sourceNitro.Stop();
            // Only a burst that began gets an ending, so PowerOff can call this without nitro and
            // add no stray sound.
            if (nitroing)
                sourceNitro.PlayOnce(nitroEnd);
            nitroing = false;
        }
        else if (state != State.None && !nitroing)
        {
            Play(sourceNitro, nitroStart, loop: false);
            nitroing = true;
        }
    }

    public void AddNitro() => sourceNitro.PlayOnce(nitroADD, NitroAddedVolume);

    public void ExhaustPop(float power, float pitch)
    {
        sourceOther.PlayOnce(exhaustPop, power);
        sourceOther.Pitch = pitch_from_mass * PopPitchShare * pitch;
    }

    public void PointScore() => sourceOther.PlayOnce(pointScore, PointScoreVolume);

    public void OnGate() => sourceOther.PlayOnce(gate, GateVolume);

    public void PlayExplosion() => Play(sourceExplosion, explosion, loop: false);

    /// <param name="koef">The traffic's speed over the vehicle's: the nearer they are, the louder the creak.</param>
    public void PlayNormalBrake(float speed, float koef)
    {
        if (sourceCreakBrake is null || creakBrake is null)
        {
            Log.Error("NullException AudioSource: sourceCreakBrake");
            return;
        }

        if (sourceCreakBrake.IsPlaying)
            return;

        // The pitch drops less at speed: by 0.35 at rest, 0.25 at 50 m/s and 0.15 at 100 m/s.
        var pitchDrop = Maths.Lerp(CreakPitchDropWhenSlow, CreakPitchDropWhenFast, speed / CreakFastMetresPerSecond);
        sourceCreakBrake.Pitch = pitch_from_mass - pitchDrop;
        creakBrakeVolume = sourceCreakBrake.Volume;
        // An S-curve over koef: 0 gives half the saved volume, and 1 gives about 0.99 of it.
        sourceCreakBrake.Volume = creakBrakeVolume / (1f + MathF.Exp(-CreakSteepness * koef));
        sourceCreakBrake.Sound = creakBrake;
        sourceCreakBrake.Play();
    }

    /// <summary>Ends the creak and readies it for the next braking.</summary>
    public void EnablePlayNormalBrake()
    {
        sourceCreakBrake?.Stop();
        sourceCreakBrake?.Volume = creakBrakeVolume;
    }
}
