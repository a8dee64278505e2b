namespace Torvanne.Engine.Physics;

public sealed partial class WheelCollider
{
    // Grip rises to its peak at one slip and falls to its sliding share at the next.
    private const float PeakSlip = 0.2f;
    private const float SlidingSlip = 0.5f;
    private const float SlidingGripShare = 0.75f;

    /// <summary>Slip is measured against at least this speed in m/s, or a standing wheel would always slide.</summary>
    private const float MinSlipSpeed = 1f;

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Newton-metres.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Newton-metres.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>The greatest sideways force, as a multiple of the load.</summary>
    public float SidewaysStiffness { get; set; } = 1f;

    /// <summary>The greatest driving or braking force, as a multiple of the load.</summary>
    public float ForwardStiffness { get; set; } = 1f;

    /// <summary>The bearing's drag, in newton-metres per radian a second.</summary>
    public float DampingRate { get; set; } = 0.005f;

    /// <summary>The tyre's impulse along the ground.</summary>
    private Vector3 Grip(Body carried, in RayHit ground, float load, float step, out float slip)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(SteerAngle));
        var heading = carried.Owner.Rotation.Rotate(new Vector3(sin, 0f, cos));
        var right = Vector3.Cross(ground.Normal, heading).Normalized();
        var forward = Vector3.Cross(right, ground.Normal);

        var velocity = carried.VelocityAt(ground.Point);
        var rolling = Vector3.Dot(velocity, forward);
        var sliding = Vector3.Dot(velocity, right);
        slip = sliding / MathF.Max(MathF.Abs(rolling), MinSlipSpeed);
        if (load <= 0f)
            return Vector3.Zero;

        var sideways = Resist(carried, ground.Point, right, sliding, load * SidewaysStiffness * GripShare(slip) * step);
        var resistance = (BrakeTorque + DampingRate * MathF.Abs(rolling) / Radius) / Radius;
        var along = MotorTorque / Radius * step + Resist(carried, ground.Point, forward, rolling, resistance * step);
        var traction = load * MathF.Max(0f, ForwardStiffness) * step;
        return right * sideways + forward * Math.Clamp(along, -traction, traction);
    }

    /// <summary>An impulse against a speed, up to a limit and never more than this wheel's share of stopping it.</summary>
    private static float Resist(Body carried, Vector3 point, Vector3 direction, float speed, float limit)
    {
        var stopping = MathF.Abs(speed) * carried.MassAt(point, direction) / carried.WheelCount;
        return -MathF.CopySign(MathF.Min(stopping, MathF.Max(0f, limit)), speed);
    }

    private static float GripShare(float slip)
    {
        slip = MathF.Abs(slip);
        return slip < PeakSlip
            ? slip / PeakSlip
            : Maths.Lerp(1f, SlidingGripShare, Maths.InverseLerp(PeakSlip, SlidingSlip, slip));
    }
}
