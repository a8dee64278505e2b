/*
 * Runs the engine as a small state machine. PowerOn resets it to None and then idles; from Idle or
 * Deaccelerating, Accelerate chooses a gear by speed, starts its clip part-way in and moves to
 * Accelerating, where further calls are ignored until Idle is called. Idle itself settles on Idle
 * or Deaccelerating by speed. Accelerate reads car_control_S, so OnStart must have run before it
 * gets that far.
 */
namespace Torvanne.Scripts.Vehicles;

// A car's engine: one clip for each gear, entered further in the faster the car goes. Speeds are in m/s.
public sealed partial class CarSound
{
    private const float PitchPerBoost = 0.15f;
    private const float MinAudibleSpeed = 10f;
    private const float FirstGearSpeedPerClipSecond = 24f;
    private const float SecondGearSpeedPerClipSecond = 48f;
    private const float ScreechVolume = 0.37f;
    private const float IdleRiseTarget = 0.5f;
    private const float IdleRisePerSecond = 0.25f;

    internal bool _isMoto;
    internal Sound[] idle = [];
    internal Sound[] accel0 = [];
    internal Sound[] accel1 = [];
    internal Sound[] accel2 = [];
    internal Sound[] accel3 = [];
    internal Sound? deaccelTires;
    internal float IDLE_SPEED;
    internal float GEAR_0_SPEED;
    internal float GEAR_1_SPEED;
    internal float DEACCEL_SCREECH_SPEED;

    private State state;
    private int gear;
    private int gearClip;
    private float prevSpeed;
    private Routine? _idleSoundVolume;

    /// <summary>What the engine is doing.</summary>
    public enum State
    {
        None,
        Idle,
        Accelerating,
        Deaccelerating,
    }

    public float EngineVolume => _upgrades!.engine_sound_volume;

    /// <summary>
    /// Each boost adds 0.15 for every whole unit above 1: with boosts of 1.2 and 2, an upgrade
    /// pitch of 1 and a mass pitch of 2, the result is 0.03 + 0.15 + 2 = 2.18. A moto leaves the
    /// upgrade pitch out.
    /// </summary>
    public float GetEnginePitch() =>
        (BoosterManager.FastAcceleration - 1f) * PitchPerBoost
        + (car_control_S!.nitro_boost - 1f) * PitchPerBoost
        + (_isMoto ? 1f : _upgrades!.engine_sound_pitch) * pitch_from_mass;

    public void PowerState(bool state)
    {
        if (!player_or_ai_car)
            return;

        if (state)
            PowerOn();
        else
            PowerOff();
    }

    public void PowerOn()
    {
        // Returns the state to None first, since Idle would turn back early if the engine were
        // already idling.
        PowerOff();
        if (IsPlayer)
            sourceExterior.Play();
        Idle(0f);
    }

    public void PowerOff()
    {
        sourceEngine.Stop();
        sourceEngineIdle.Stop();
        sourceEngineDeac.Stop();
        sourceEngineShift.Stop();
        state = State.None;
        Gravel(false);
        Nitro(false);
    }

    public void Idle(float speed)
    {
        // Stored ahead of the early return, so that HeadOn has the latest speed even while the
        // engine idles.
        prevSpeed = speed;
        if (state == State.Idle || !player_or_ai_car)
            return;

        gear = 0;
        if (speed < IDLE_SPEED)
        {
            // A second routine beside a running one would double the speed of the rise.
            if (_idleSoundVolume is not { IsRunning: true })
                _idleSoundVolume = StartRoutine(RaiseIdleVolume());
            state = State.Idle;
        }
        else if (state != State.Deaccelerating)
        {
            if (speed > DEACCEL_SCREECH_SPEED)
                sourceOther.PlayOnce(deaccelTires, ScreechVolume);
            state = State.Deaccelerating;
        }
    }

    public void Accelerate(float speed, bool accelerate)
    {
        if (state is not (State.Idle or State.Deaccelerating))
            return;

        prevSpeed = speed;
        // Drawn from the length of accel0, so the clip arrays of the other gears must be at least
        // as long.
        gearClip = ngRnd();
        (gear, var seconds) = speed < GEAR_0_SPEED ? (0, 0f)
            : speed < GEAR_1_SPEED ? (1, MathF.Max(0f, (speed - GEAR_0_SPEED) / FirstGearSpeedPerClipSecond))
            : (2, MathF.Max(0f, (speed - GEAR_1_SPEED) / SecondGearSpeedPerClipSecond));
        // Too slow to be heard: the state is left as it was, so the next call tries again.
        if (car_control_S!.Require<Body>().Velocity.Length() < MinAudibleSpeed)
        {
            sourceEngine.Stop();
            return;
        }

        // The clip starts as far in as the speed is into the gear: 12 m/s above GEAR_0_SPEED gives
        // 0.5 s, and so does 24 m/s above GEAR_1_SPEED.
        Play(sourceEngine, accel(gear)[gearClip], loop: false, car_control_S.engineVolumeFactor, seconds, GetEnginePitch());
        state = State.Accelerating;
    }

    /// <summary>A random index of the first gear's clips, which the other gears share.</summary>
    private int ngRnd() => Rng.Range(0, accel0.Length);

    /// <summary>The clips of a gear; every gear above the third plays the fourth's.</summary>
    private Sound[] accel(int gear) => gear switch
    {
        0 => accel0,
        1 => accel1,
        2 => accel2,
        _ => accel3,
    };

    private IEnumerator<Wait> RaiseIdleVolume()
    {
        var clip = sourceEngine.Sound;
        // Ends early once the source is given another clip. A full rise from 0 to 0.5 takes 2 s.
        while (sourceEngine.Sound == clip && sourceEngine.Volume < IdleRiseTarget)
        {
            sourceEngine.Volume += IdleRisePerSecond * Time.Delta;
            yield return Wait.EndOfFrame;
        }
    }
}
