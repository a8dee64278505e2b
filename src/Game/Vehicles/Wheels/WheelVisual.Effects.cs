/*
 * Drives a wheel's skid marks, brake smoke, dust and skid sound from its slip, height, speed and
 * place on the road. UpdateFX serves the player's side and UpdateFX_Simple serves traffic, which
 * gets dust alone. Both run after the frame's raycast, if there is one, as that supplies
 * skid_side_value and wheel_pos. Within UpdateFX the skid marks come first, because they set the
 * flags that the sound and the smoke read.
 */
namespace Torvanne.Scripts.Vehicles;

public sealed partial class WheelVisual
{
    internal const string DustName = "pfx_Dust";
    internal const string BrakeSmokeName = "pfx_Brake_Smoke";
    internal const string SkidName = "pfx_Skid";

    // Speeds are in metres per second.
    private const float MinSkidSpeed = 1f;
    private const float MaxBurnoutSpeed = 17f;
    private const float MinDustSpeed = 10f;
    private const float MinSmokeSpeed = 20f;
    private const float MinSmokeSidewaysSpeed = 10f;

    private const float SkidSlip = 0.2f;
    private const float BurnoutSlip = 0.1f;
    private const float MarkOpacityPerSlip = 2f;
    private const float SkidFadePerFrame = 0.9f;

    internal Sound? sound_skid;

    /// <summary>The road's left and right edge; beyond them lies gravel.</summary>
    internal Vector2 mat_gravel_bounds = new(-7.7f, 4.5f);

    internal float skid_width_mul = 1.5f;
    internal float skid_pitch_mul = 1f;
    internal float skid_pitch_pow = 0.7f;
    internal float skid_pitch_min = 0.5f;
    internal float skid_pitch_max = 0.7f;
    internal float skid_speed_mul = 0.15f;
    internal float skid_vol_mul = 5f;
    internal float skid_vol_min = 0.3f;
    internal float skid_vol_max = 1f;

    /// <summary>A wheel that hangs lower than this many metres skids when it lands.</summary>
    internal float skid_on_landing_treshold = -0.15f;

    private SoundSource? sound_skid_S;
    private ParticleEmitter? pfx_dust_PS;
    private ParticleEmitter? pfx_brake_smoke_PS;
    private ParticleEmitter? pfx_skid_PS;
    private bool is_grounded;
    private float skid_side_value;
    private bool skid_fx_enabled;
    private bool burnout_fx_enabled;
    private bool sound_skid_playing;

    public bool isOnGravel { get; private set; }

    private float Speed => car_control_S?.speed ?? 0f;

    /// <summary>
    /// This factor works twice: a higher value raises the slip needed to count as sliding and also
    /// makes the skid louder.
    /// </summary>
    private float SkidSoundFactor => _upgrades?.tyres_skid_snd_mul ?? 1f;

    private void FindEffects()
    {
        pfx_dust_PS = Owner.Child(DustName)?.Get<ParticleEmitter>();
        pfx_brake_smoke_PS = Owner.Child(BrakeSmokeName)?.Get<ParticleEmitter>();
        pfx_skid_PS = Owner.Child(SkidName)?.Get<ParticleEmitter>();
        sound_skid_S = Get<SoundSource>();
    }

    private void StopEmission()
    {
        pfx_dust_PS?.IsEmitting = false;
        pfx_brake_smoke_PS?.IsEmitting = false;
        pfx_skid_PS?.IsEmitting = false;
    }

    private void UpdateFX(Body vehicle)
    {
        is_grounded = wheel.IsGrounded;
        isOnGravel = IsOffRoad();
        var isOnTarmac = is_grounded && !isOnGravel;
        var speed = vehicle.Velocity.Length();

        // The skid and burnout flags are set nowhere else, so a wheel without the skid emitter has
        // no skid sound either.
        if (pfx_skid_PS is not null && !simpleVisual)
            UpdateSkidMarks(pfx_skid_PS, isOnTarmac);
        if (sound_skid_S is not null)
            SoundSkidPlay(sound_skid_S, skid_fx_enabled);

        var isDrifting = MathF.Abs(car_control_S?.speed_local.X ?? 0f) > MinSmokeSidewaysSpeed && speed > MinSmokeSpeed;
        if (!simpleVisual)
            pfx_brake_smoke_PS?.IsEmitting = (isDrifting && isOnTarmac) || burnout_fx_enabled;
        pfx_dust_PS?.IsEmitting = speed > MinDustSpeed && isOnGravel && is_grounded;
    }

    /// <summary>
    /// Leaves is_grounded untouched, so it stays false for traffic, and dust here depends on place
    /// and speed alone.
    /// </summary>
    private void UpdateFX_Simple(Body vehicle)
    {
        isOnGravel = IsOffRoad();
        pfx_dust_PS?.IsEmitting = isOnGravel && vehicle.Velocity.Length() > MinDustSpeed;
    }

    private bool IsOffRoad() => Position.X < mat_gravel_bounds.X || Position.X > mat_gravel_bounds.Y;

    private void UpdateSkidMarks(ParticleEmitter marks, bool isOnTarmac)
    {
        var isSliding = Speed > MinSkidSpeed && isOnTarmac && skid_side_value > SkidSoundFactor * SkidSlip;
        burnout_fx_enabled = wheel_rear && Speed < MaxBurnoutSpeed && car_control_S is { accelerate: true };
        // A burnout has little sideways slip of its own, so it gets a fixed one of 0.1, which
        // gives marks of opacity 0.2.
        if (burnout_fx_enabled)
            skid_side_value = BurnoutSlip;

        // The test for tarmac belongs to sliding; a burnout or a low-hanging wheel turns the marks
        // on without it.
        skid_fx_enabled = isSliding || burnout_fx_enabled || wheel_pos < skid_on_landing_treshold;
        marks.IsEmitting = skid_fx_enabled;
        if (skid_fx_enabled)
            marks.StartColor = Color.Black.WithAlpha(Maths.Clamp01(skid_side_value * MarkOpacityPerSlip));
    }

    private float SkidPitch()
    {
        if (burnout_fx_enabled)
            return 1f;

        // The smaller of speed and slip sets the strain. At 20 metres per second and slip 0.2
        // these are 3 and about 0.32, so the pitch is about 0.56, divided by 0.75 for a wheel half
        // a metre wide: roughly 0.75.
        var strain = MathF.Min(Speed * skid_speed_mul, MathF.Pow(skid_side_value, skid_pitch_pow) * skid_pitch_mul);
        return Maths.Lerp(skid_pitch_min, skid_pitch_max, strain) / (wheel_width * skid_width_mul);
    }

    private void SoundSkidPlay(SoundSource source, bool state)
    {
        if (!state)
        {
            // The sound isn't cut off but loses a tenth of its volume each frame, and falls to
            // about a tenth after 22 frames.
            source.Volume *= SkidFadePerFrame;
        }
        else if (!sound_skid_playing)
        {
            // Pitch and volume are chosen once, as a skid begins, and hold until it ends. A
            // friction_comp of 0.1 gives a level of 0.65 before the tyre and health factors.
            source.Pitch = SkidPitch();
            source.Sound = sound_skid;
            source.Play();
            var level = Maths.Lerp(skid_vol_min, skid_vol_max, skid_vol_mul * friction_comp);
            source.Volume = level * SkidSoundFactor * (car_control_S?.health ?? 1f);
        }

        sound_skid_playing = state;
    }
}
