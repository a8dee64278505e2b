namespace Torvanne.Scripts.Vehicles;

// The brakes.
public sealed partial class CarControl
{
    /// <summary>The demand of <see cref="SetBrakes"/> at full, which the automatic brake does not release.</summary>
    private const float ExternalFullBrake = 2f;

    private const float FullBrakeFrom = 0.9f;
    private const float WheelBrakeTorque = 1500f;

    /// <summary>Below this speed, m/s, the braking force fades, so that it never reverses the vehicle.</summary>
    private const float FullBrakeForceSpeed = 10f;

    internal bool handBrake;
    internal float brakePower = 1_000_000f;
    internal float brakeDivePower = 150f;
    internal float fake_multiplayer_opponent_brake_mul = 1f;

    /// <summary>The race camera reads it; it stays 0.</summary>
    internal float brake_smooth;

    public float brake { get; set; }

    /// <param name="value">1 brakes fully, 0 releases.</param>
    public void SetBrakes(float value)
    {
        brake = ExternalFullBrake * value;
        handBrake = value < 1f;
    }

    /// <summary>Better brakes dip the nose less.</summary>
    private void ScaleBrakeDive()
    {
        var upgrade = MathF.Max(1f, _upgrades.brake_mul * FirebaseParameters.BrakeDiveUpgradeMul);
        brakeDivePower *= FirebaseParameters.BrakeDiveMul / upgrade;
        if (is_fake_multiplayer_opponent)
            brakeDivePower /= fake_multiplayer_opponent_brake_mul;
    }

    private void BrakeControl()
    {
        if (brake <= FullBrakeFrom && !handBrake)
        {
            foreach (var wheel in wheels)
                wheel.BrakeTorque = 0f;

            return;
        }

        var strength = _upgrades.brake_mul * FirebaseParameters.BrakeCoefficient * fake_multiplayer_opponent_brake_mul;
        var force = brakePower * strength * Time.Delta * Maths.Clamp01(speed_local.Z / FullBrakeForceSpeed);
        foreach (var wheel in wheels_brake)
        {
            wheel.BrakeTorque = WheelBrakeTorque;
            if (WheelGrounded(wheels_brake))
                rb.AddLocalForce(-Vector3.UnitZ * force);

            rb.AddLocalTorque(Vector3.UnitX * (speed * brakeDivePower * Time.Delta), ForceKind.Impulse);
        }
    }
}
