/*
 * Plays the horn as a small state machine on the car's one sound source. SoundHorn takes a Honking
 * from the pool, fills in its chance and length, and starts it. Next then runs through Begin, a
 * held note, a fade and perhaps a second note, and the Wait it hands out sets the time to the next
 * call. Loudness and pitch of the first note come from car_length, so TakeLooks must have measured
 * the mesh before.
 */
namespace Torvanne.Scripts.World;

// The horn: the longer the car, the louder and deeper.
public partial class CarEnemy
{
    private const float HornVolumePerMetre = 0.4f;
    private const float HornPitchScale = 8f;
    private const float HornPitchFalloff = 1.25f;
    private const float HornFadePerStep = 0.2f;
    private const float ShortHonkSeconds = 0.55f;
    private const float SecondHonkChance = 0.5f;

    private static readonly (float Min, float Max) FirstHonkSeconds = (0.25f, 1f);
    private static readonly (float Min, float Max) SecondHonkSeconds = (0.25f, 1.5f);

    internal Sound[] carHornOnOvertake = [];
    internal float carHornOnOvertakeLevel = 1f;

    private SoundSource? sourceCarHorn;

    public bool SoundON => true;

    // Made while the pool is filled: a car's honks in a race then build nothing.
    [NotCopied] private RoutinePool<Honking>? _honkings;

    private RoutinePool<Honking> Honkings => _honkings ??= new RoutinePool<Honking>(this, () => new Honking(this));

    /// <summary>By chance, honks once, and after a short honk perhaps once more.</summary>
    protected void SoundHorn(float probability, float duration_mul)
    {
        // Both values must be set between Take and Start, because Begin reads them on the first
        // call of Next.
        var honking = Honkings.Take();
        (honking.Probability, honking.DurationScale) = (probability, duration_mul);
        Honkings.Start();
    }

    /// <summary>A honk holds its note, then fades out step by step; the first may be followed by a second.</summary>
    private sealed class Honking(CarEnemy car) : RepeatableSteps
    {
        private Phase phase;
        private SoundSource horn = null!;
        private float firstSeconds;

        private enum Phase
        {
            Begin,
            First,
            Second,
        }

        public float Probability { get; set; }

        public float DurationScale { get; set; }

        protected override bool Next(out Wait wait)
        {
            wait = default;
            if (phase == Phase.Begin)
                return Begin(out wait);
            // The hold is already over here, since Honk's wait delayed this call. A note of volume
            // 1 fades in about five physics steps.
            if (horn.Volume > 0f)
            {
                horn.Volume -= HornFadePerStep;
                wait = Wait.Step;
                return true;
            }

            horn.Stop();
            // At a DurationScale of 0.33 the first note lasts at most 0.33 s, so the chance alone
            // decides on a second. At a scale of 1 it must also have drawn less than 0.55 s.
            if (phase == Phase.Second || !(firstSeconds < ShortHonkSeconds && Rng.Value < SecondHonkChance))
                return false;

            phase = Phase.Second;
            wait = Honk(1f, Draw(SecondHonkSeconds));
            return true;
        }

        protected override void Rewind() => phase = Phase.Begin;

        private bool Begin(out Wait wait)
        {
            wait = default;
            // A car without a source or without sounds stays silent; the length check also keeps
            // Rng.Pick from an empty array.
            if (Rng.Value > Probability || car.sourceCarHorn is not { } source || car.carHornOnOvertake.Length == 0)
                return false;

            horn = source;
            horn.Sound = Rng.Pick(car.carHornOnOvertake);
            horn.Loop = false;
            // A 5 m car gets 8 / 5^1.25, about 1.07, and a 10 m one about 0.45. The second note
            // keeps this pitch and sound.
            horn.Pitch = HornPitchScale / MathF.Pow(car.car_length, HornPitchFalloff);
            firstSeconds = Draw(FirstHonkSeconds) * DurationScale;
            phase = Phase.First;
            wait = Honk(car.car_length * car.carHornOnOvertakeLevel * HornVolumePerMetre, firstSeconds);
            return true;
        }

        private Wait Honk(float volume, float seconds)
        {
            horn.Volume = volume;
            horn.Play();
            return Wait.Seconds(seconds);
        }
    }
}
