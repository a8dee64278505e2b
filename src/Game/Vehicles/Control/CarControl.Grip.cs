/*
 * Sets the sideways stiffness of the wheel colliders from roll, skid angle, speed, upgrades and
 * boosters. WheelFrictionControl eases the steering and driving wheels toward their default
 * stiffness, and lets only the driving pair lose extra grip in a slow skid. DriftControl writes
 * the same colliders by another rule, switched by the countdown in DriftStabilizeTimer. Both start
 * from the stiffness the last call left behind, so the colliders are their shared state.
 */
namespace Torvanne.Scripts.Vehicles;

// The sideways grip of the tyres.
public sealed partial class CarControl
{
    private const float MinStiffness = 0.1f;
    private const float CoastingStiffness = 1f;

    /// <summary>Grip fades between 45° and 91° of roll.</summary>
    private const float GripFadePerRollDegree = 0.022f;

    private const float GripLyingFlat = 0.05f;

    /// <summary>The rear may slide below this speed, m/s, and grips fully at twice as much.</summary>
    private const float RearGripFromSpeed = 10f;

    private const float DriftGripPerSlideSpeed = 0.1f;
    private const float DriftTimerTickSeconds = 0.05f;

    internal float friction_update_speed = 20f;
    /// <summary>
    /// Share of rear grip left in a full skid at low speed. BecomePolice replaces it with a higher
    /// one, so police cars slide less.
    /// </summary>
    internal float friction_startup_drift_mul = 0.2f;
    internal float fake_multiplayer_opponent_friction_mul = 1f;
    internal float ws_friction_stabilizing = 0.5f;
    internal float wd_friction_stabilizing = 0.8f;
    internal float drift_control_ang_speed_threshold = 2f;
    internal float drift_control_grow_speed = 2.5f;
    internal float drift_control_falloff_speed = 20f;
    internal float drift_stab_delay = 0.5f;
    internal float drift_stab_lasted_time;

    private float ws_friction_default;
    private float wd_friction_default;
    private bool drift_stab_timer_running;
    private float drift_stab_timer;

    /// <summary>Shifts grip to the rear while the vehicle spins. An aid for tuning; the frame update does not use it.</summary>
    internal void DriftControl()
    {
        if (MathF.Abs(rb.AngularVelocity.Y) > drift_control_ang_speed_threshold)
            StartRoutine(DriftStabilizeTimer());

        var spinning = drift_stab_timer_running;
        var front = ws_friction_default - (spinning ? ws_friction_stabilizing : 0f);
        var rear = wd_friction_default + (spinning ? wd_friction_stabilizing : 0f);
        // Grip shifts slowly into a spin and returns eight times as fast: in a 0.02 s frame, 0.05
        // of the gap against 0.4.
        var frontShare = Time.Delta * (spinning ? drift_control_grow_speed : drift_control_falloff_speed);
        // Depends on the sideways speed, not on the frame time: 5 m/s closes half the gap per
        // call, and without any slide the rear stiffness stays where it is.
        var rearShare = MathF.Abs(speed_local.X) * DriftGripPerSlideSpeed;
        Ease(_steerRight, front, frontShare);
        Ease(_steerLeft, front, frontShare);
        Ease(_driveRight, rear, rearShare);
        Ease(_driveLeft, rear, rearShare);

        void Ease(Wheel wheel, float stiffness, float share)
        {
            var target = MathF.Max(MinStiffness, (stiffness + wheel.Visual.friction_comp) * _upgrades.tyres_grip_mul);
            wheel.Collider.SidewaysStiffness = Maths.Lerp(wheel.Collider.SidewaysStiffness, target, share);
        }
    }

    private IEnumerator<Wait> DriftStabilizeTimer()
    {
        // Refilled before the check below, so starting the routine again during a spin only
        // prolongs the loop that already runs.
        drift_stab_timer = drift_stab_delay;
        if (drift_stab_timer_running)
            yield break;

        drift_stab_timer_running = true;
        drift_stab_lasted_time = Time.Now;
        while (drift_stab_timer > 0f)
        {
            yield return Wait.Seconds(DriftTimerTickSeconds);
            drift_stab_timer -= DriftTimerTickSeconds;
        }

        drift_stab_timer_running = false;
        drift_stab_lasted_time -= Time.Now;
    }

    private void WheelFrictionControl()
    {
        var maxStiffness = FirebaseParameters.WheelFrictionMax;
        if (is_player)
        {
            maxStiffness *= BoosterManager.DriftMasterBooster;
            // Overwritten in each call for the player, so only other vehicles keep a value set
            // from elsewhere.
            fake_multiplayer_opponent_friction_mul = BoosterManager.FrictionBooster;
        }

        if (_disabledAccelerate)
        {
            // Set at once, without easing; when control returns, the ease starts from this value.
            foreach (var wheel in wheels)
                wheel.SidewaysStiffness = CoastingStiffness;

            return;
        }

        // At 60° of roll the blend is 60 * 0.022 - 1 = 0.32, which leaves 1 - 0.95 * 0.32 = 0.70
        // of the default stiffness.
        var rollShare = Maths.Lerp(1f, GripLyingFlat, MathF.Abs(delta_angles_local.Z) * GripFadePerRollDegree - 1f);
        var skid = (MathF.Abs(delta_angles_local.Y) - SkidStartDegrees) / SkidFadeDegrees;
        var gripFromSpeed = Maths.Clamp01(speed / RearGripFromSpeed - 1f);
        // The larger share wins: 30° of yaw gives 0.6 and 15 m/s gives 0.5, so the rear keeps 0.6.
        // From 20 m/s on, a skid costs no rear grip.
        var rearShare = MathF.Max(Maths.Lerp(1f, friction_startup_drift_mul, skid), gripFromSpeed);
        Ease(_steerRight, ws_friction_default, 1f);
        Ease(_steerLeft, ws_friction_default, 1f);
        Ease(_driveRight, wd_friction_default, rearShare);
        Ease(_driveLeft, wd_friction_default, rearShare);

        void Ease(Wheel wheel, float stiffness, float axleShare)
        {
            // Roll scales the default stiffness but not friction_comp, and the floor comes before
            // the upgrade factor, whereas DriftControl applies it after.
            var target = MathF.Max(MinStiffness, rollShare * stiffness + wheel.Visual.friction_comp) * _upgrades.tyres_grip_mul;
            var eased = Maths.Lerp(wheel.Collider.SidewaysStiffness, target, Time.Delta * friction_update_speed);
            var boosted = eased * fake_multiplayer_opponent_friction_mul;
            // The stored value starts the next ease, so axleShare and the multiplier act anew in
            // each call: a share of 0.6 with an ease of 0.4 settles at 0.375 of the target.
            wheel.Collider.SidewaysStiffness = MathF.Min(maxStiffness, axleShare * boosted);
        }
    }
}
