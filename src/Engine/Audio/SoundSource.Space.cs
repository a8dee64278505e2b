namespace Torvanne.Engine.Audio;

public sealed partial class SoundSource
{
    private const float SoundMetresPerSecond = 343f;
    private const float DopplerFollowPerSecond = 12f;

    // Anything faster is a jump of the camera, not a movement.
    private const float MaxClosingMetresPerSecond = 200f;

    // Share of a sound that the far ear loses when the source is straight to one side.
    private const float PanDepth = 0.7f;

    private float lastDistance;
    private float dopplerPitch;

    /// <summary>0 plays flat in both ears; 1 is fully positioned in the world.</summary>
    public float SpatialBlend { get; set; }

    public Rolloff Rolloff { get; set; }

    /// <summary>Metres within which the sound is at full volume.</summary>
    public float MinDistance { get; set; } = 1f;

    public float MaxDistance { get; set; } = 500f;

    /// <summary>Scales the change of pitch as source and listener close in or part.</summary>
    public float DopplerLevel { get; set; } = 1f;

    private Hearing Hear(float seconds)
    {
        if (SpatialBlend <= 0f || Mixer.Listeners.Count == 0)
            return new Hearing(new Vector2(Volume), Pitch, Group);

        var ears = Mixer.Listeners[0].Owner;
        var offset = Position - ears.Position;
        var distance = offset.Length();
        FollowDoppler(distance, seconds);

        var pan = Vector3.Dot(offset, ears.Right) / MathF.Max(distance, MinDistance) * PanDepth;
        var positioned = new Vector2(MathF.Min(1f, 1f - pan), MathF.Min(1f, 1f + pan)) * Attenuation(distance);
        var gain = Vector2.Lerp(Vector2.One, positioned, SpatialBlend) * Volume;
        return new Hearing(gain, Pitch * dopplerPitch, Group);
    }

    private float Attenuation(float distance)
    {
        if (distance <= MinDistance)
            return 1f;

        var nearness = 1f - Maths.InverseLerp(MinDistance, MaxDistance, distance);
        return Rolloff switch
        {
            Rolloff.Linear => nearness,
            Rolloff.Curved => nearness * nearness,
            _ => MinDistance / MathF.Min(distance, MaxDistance),
        };
    }

    private void FollowDoppler(float distance, float seconds)
    {
        var closing = (lastDistance - distance) / seconds;
        lastDistance = distance;
        if (MathF.Abs(closing) < MaxClosingMetresPerSecond)
        {
            var target = 1f + closing * DopplerLevel * SpatialBlend / SoundMetresPerSecond;
            dopplerPitch = Maths.Lerp(dopplerPitch, target, DopplerFollowPerSecond * seconds);
        }
    }
}
