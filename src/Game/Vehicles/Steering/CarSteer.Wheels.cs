namespace Torvanne.Scripts.Vehicles;

// Turns the front wheels, and straightens the heading.
public sealed partial class CarSteer
{
    private const float InputDeadZone = 0.01f;
    private const float MinSteeringHealth = 0.01f;

    /// <summary>Above this speed, m/s, manual steering turns the wheels less and less.</summary>
    private const float FullManualSteerSpeed = 20f;

    private const float MinSteerShare = 0.15f;
    private const float SteerSharePerMetre = 0.625f;

    private const float AlignGrowthPerStep = 0.01f;
    private const float AlignFromSpeed = 5f;
    private const float FullAlignSpeed = 15f;

    // Limits on the y component of the rotation: about 23° and 0.3° of yaw.
    private const float MaxAlignedTurn = 0.2f;
    private const float SnapTurn = 0.0025f;

    internal bool autoSteer = true;
    internal float steer_max = 33f;
    internal float align_intensity = 2.5f;

    // Manual steering, 0..1, which counts while the automatic one is off.
    internal float left;
    internal float right;

    private float align_grow;

    /// <summary>The front wheels' angle, in degrees.</summary>
    public float steer_angle { get; set; }

    private void SteerControl()
    {
        var target = autoSteer && carControl.health > MinSteeringHealth
            ? Maths.Clamp(auto_steer_angle, -steer_max, steer_max)
            : ManualSteerAngle();
        steer_angle = Maths.Lerp(steer_angle, target, MathF.Max(MinSteerShare, speed * Time.Delta * SteerSharePerMetre));
        foreach (var wheel in wheels_steer)
        {
            wheel.SteerAngle = steer_angle;
            wheel.Owner.LocalEuler = wheel.Owner.LocalEuler with { Y = steer_angle };
        }
    }

    private float ManualSteerAngle()
    {
        var input = left > InputDeadZone ? -left : right > InputDeadZone ? right : 0f;
        return input * steer_max / MathF.Max(speed / FullManualSteerSpeed, 1f);
    }

    private void LaneAlign()
    {
        if (!CarControl.WheelGrounded(wheels_steer) || left > InputDeadZone || right > InputDeadZone)
        {
            align_grow = 0f;
            return;
        }

        align_grow = Maths.Clamp01(align_grow + AlignGrowthPerStep);
        var rotation = Rotation;
        if (rotation.Y == 0f || MathF.Abs(rotation.Y) >= MaxAlignedTurn)
            return;

        var share = align_grow * align_intensity * Maths.InverseLerp(AlignFromSpeed, FullAlignSpeed, speed) * Time.Step;
        var turn = Maths.Lerp(rotation.Y, 0f, share);
        Rotation = Quaternion.Normalize(rotation with { Y = MathF.Abs(turn) < SnapTurn ? 0f : turn });
    }
}
