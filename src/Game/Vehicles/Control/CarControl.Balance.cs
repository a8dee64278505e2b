namespace Torvanne.Scripts.Vehicles;

// Keeps the vehicle on its wheels and on the road, and leans a bike into its lane changes.
public sealed partial class CarControl
{
    private const float MaxLeanHaste = 3f;
    private const float MaxYawTorquePerKilogram = 30f;
    private const float FirstPersonAngularDrag = 25f;
    private const float AngularDragAfterInput = 0.05f;
    private const float WobbleStartDegrees = 20f;
    private const float WobbleFadeDegrees = 10f;
    private const float WobbleGrowingRate = 5f;
    private const float WobbleFadingRate = 0.33f;

    private const float BorderX = 10f;
    private const float BorderOutwardSpeed = 10f;
    private const float BorderHeight = 5f;
    private const float BorderUpwardSpeed = 2f;
    private const float SpeedKeptAtBorder = 0.9f;
    private const float StartBorderSeconds = 3f;

    internal float rigidbodyMaxRotationSpeed = 7f;
    internal float flyStabilizationMul = 1f;

    // Each axis is pulled back, by so much torque per degree, once it is further than its "from" angle off its target.
    internal float stabilizeXFromAngleDefault = 25f;
    internal float stabilizationTorqueX = 3000f;
    internal float stabilizeYFromAngle = 12.5f;
    internal float stabilizationTorqueY = 3000f;
    internal float stabilizeZFromAngle = 35f;
    internal float stabilizationTorqueZ = 3000f;

    internal float wheelieAngleMax;
    internal float wheeliePowerToAngle = 2f;
    internal float wheelieMaxSpeed = 50f;

    internal float leanBySteerAngleMul = 2f;
    internal float leaningMaxAngle = 45f;
    internal float leaningFlipSpeedXCoeff = 0.15f;

    internal float wobbling_stabilizing_drag = 7f;
    internal float motorcycleWobblingReductionSpeed = 3f;
    internal float motorcycleWobblingReductionDelay = 0.33f;

    // The tilt limit and the push of the road borders: the first value for the start, the second from three seconds on.
    // The soft borders below damp the speed alone and do not read them.
    internal Vector2 fake_border_max_angle = new(0.7f, 0.3f);
    internal Vector2 fake_border_pressure = new(0f, 1_500_000f);

    private float vehicle_mass;
    private float rotation_damping_default;
    private float stabilizeZTargetAngle;
    private float delta_angles_local_prev_y;
    private bool _isFirstPersonCamera;

    public void SetCameraType(bool isFirstPersonCamera) => _isFirstPersonCamera = isFirstPersonCamera;

    /// <summary>The signed part of an angle that lies outside a dead zone.</summary>
    private static float Beyond(float angle, float deadZone) => MathF.Max(0f, MathF.Abs(angle) - deadZone) * Maths.Sign(angle);

    private static float DegreesBetween(Vector2 a, Vector2 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0f : MathF.Acos(Maths.Clamp(Vector2.Dot(a, b) / lengths, -1f, 1f)) * Maths.RadiansToDegrees;
    }

    private void KeepOnTheRoad()
    {
        if (_gameService.StabilizationAllowed)
        {
            BrakeControl();
            WheelFrictionControl();
            if (is_motorcycle)
            {
                MotorcycleLeaning();
                FlyStabilization();
            }

            VehicleRotationControl();
            VehicleWobblingReduction();
        }

        FakeBorders();
    }

    private void MotorcycleLeaning()
    {
        var toTarget = _carSteer.steer_target.Position - Position;
        var toLeanTarget = _carSteer.steer_target_moto.Position - Position;
        var counterSteer = DegreesBetween(new Vector2(toTarget.X, toTarget.Z), new Vector2(toLeanTarget.X, toLeanTarget.Z));
        var haste = Maths.Clamp(_carSteer.speed_of_action, 1f, MaxLeanHaste);
        var lean = (counterSteer * Maths.Sign(toTarget.X) - leaningFlipSpeedXCoeff * rb.Velocity.X) * leanBySteerAngleMul * haste;
        stabilizeZTargetAngle = Maths.Clamp(lean, -leaningMaxAngle, leaningMaxAngle);
    }

    /// <summary>In the air, sideways drift dies the faster, the further the bike is from the middle of the road.</summary>
    private void FlyStabilization()
    {
        if (wheelGrounded)
            return;

        var share = MathF.Abs(Position.X * flyStabilizationMul * Time.Delta);
        rb.Velocity = rb.Velocity with { X = Maths.Lerp(rb.Velocity.X, 0f, share) };
    }

    private void VehicleRotationControl()
    {
        var pitch = is_motorcycle ? 0f : PitchError() * stabilizationTorqueX;

        var maxYaw = vehicle_mass * MaxYawTorquePerKilogram;
        var yaw = Beyond(delta_angles_local.Y, stabilizeYFromAngle) * stabilizationTorqueY * engine_power_current;

        var rollError = is_motorcycle ? Maths.DeltaAngle(stabilizeZTargetAngle, Owner.LocalEuler.Z) : delta_angles_local.Z;
        var roll = Beyond(rollError, stabilizeZFromAngle) * stabilizationTorqueZ;

        rb.AddLocalTorque(new Vector3(pitch, Maths.Clamp(yaw, -maxYaw, maxYaw), roll) * -Time.Delta, ForceKind.Impulse);
    }

    /// <summary>
    /// Degrees of nose-up pitch aimed for while the start lane holds the vehicle and its throttle is open, else 0. It shrinks
    /// by a degree for each m/s above <see cref="wheelieMaxSpeed"/>.
    /// </summary>
    internal float WheelieTarget
    {
        get
        {
            if (!_carSteer.IsKeepLine || !accelerate)
                return 0f;

            var overSpeed = MathF.Max(0f, speed - wheelieMaxSpeed);
            return MathF.Max(0f, MathF.Min(wheelieAngleMax - overSpeed, FullPower * wheeliePowerToAngle * nitro_boost));
        }
    }

    /// <summary>A car's pitch beyond its dead zone; on the start line under throttle it is measured from a wheelie.</summary>
    private float PitchError()
    {
        var error = delta_angles_local.X;
        var deadZone = stabilizeXFromAngleDefault;
        if (_carSteer.IsKeepLine && accelerate)
        {
            error = Maths.DeltaAngle(-WheelieTarget, Owner.Euler.X);
            deadZone = MathF.Max(0f, speed - wheelieMaxSpeed);
        }

        return Beyond(error, wheelGrounded ? deadZone : 0f);
    }

    private void VehicleWobblingReduction()
    {
        if (is_motorcycle)
        {
            // A press or a release frees the bike for a moment, so that it can flick into the lean.
            var calm = (Time.Now - input_event_timestamp) * motorcycleWobblingReductionSpeed - motorcycleWobblingReductionDelay;
            rb.AngularDrag = _isFirstPersonCamera
                ? FirstPersonAngularDrag
                : Maths.Lerp(AngularDragAfterInput, rotation_damping_default, calm);
            return;
        }

        var yaw = MathF.Abs(delta_angles_local.Y);
        var wobble = (yaw - WobbleStartDegrees) / WobbleFadeDegrees;
        var target = Maths.Lerp(rotation_damping_default, wobbling_stabilizing_drag, wobble);
        var rate = yaw < delta_angles_local_prev_y ? WobbleFadingRate : WobbleGrowingRate;
        rb.AngularDrag = Maths.Lerp(rb.AngularDrag, target, rate * Time.Delta);
        delta_angles_local_prev_y = yaw;
    }

    private void FakeBorders()
    {
        var position = Position;
        var velocity = rb.Velocity;
        var leavesRoad = MathF.Abs(position.X) > BorderX && Maths.Sign(position.X) * velocity.X > BorderOutwardSpeed;
        if (leavesRoad && wheelGrounded && _gameService.PlayerAlive)
            velocity.X *= SpeedKeptAtBorder;

        if (position.Y > BorderHeight && velocity.Y > BorderUpwardSpeed)
            velocity.Y *= SpeedKeptAtBorder;

        rb.Velocity = velocity;
    }

    private IEnumerator<Wait> FakeBordersOnStart()
    {
        yield return Wait.Seconds(StartBorderSeconds);
        fake_border_pressure.X = fake_border_pressure.Y;
        fake_border_max_angle.X = fake_border_max_angle.Y;
    }
}
