/*
 * Hands the car over from its scripted lane to its wheel colliders. SteerAway and Brake both
 * switch physics on first, then set steering angles or brake torque, which stay on the wheels
 * until they are overwritten or ReleaseWheels clears them. TogglePhysics, ToggleCollision and
 * ToggleWheels each remember their last state and return early when nothing changes. GetWheels
 * must fill the wheel arrays before any of this has an effect.
 */
namespace Torvanne.Scripts.World;

// Swerving, braking and parking, all of which leave the car to its wheels.
public partial class CarEnemy
{
    private const float CentreOfMassDropMetres = 0.6f;
    private const float MinSwerveDegrees = 5f;
    private const float MaxSwerveDegrees = 33f;
    private const float HighwayMiddleMetres = -7.5f;
    private const float NoseDiveTorquePerSpeed = 370f;
    private const float SmokeFromSpeed = 5f;
    private const float DeathBrakeTorque = 250f;
    private const float DeathBrakeFromMetres = 3f;
    private const float FullBrakeTorque = 1000f;
    private const float ParkFromMetres = 3.9f;
    private const float ParkedSpeed = 3f;
    private const float ParkSwerve = 0.33f;

    internal SceneObject[] wheel_objects = [];
    internal SceneObject[] wheel_objects_steer = [];
    internal SceneObject[] pfx_brake = [];

    private WheelCollider[] wheels = [];
    private WheelCollider[] wheels_steer = [];
    private ParticleEmitter[] pfx_brakePS = [];
    private int layer_default;
    private bool physics_state = true;
    private bool collision_state = true;
    private bool wheels_enabled = true;
    private bool brakesOnDeathApplied;
    private bool _isSteerAway;
    private bool _isCentreOfMassLowered;

    /// <summary>Stops the car once a road trigger has shifted it onto the verge.</summary>
    public virtual IEnumerator<Wait> ForceParking()
    {
        // Until the trigger's lane_shift has carried the car past 3.9 m, LaneAlign must go on
        // working, so alive is cleared only after this wait.
        yield return Wait.Until(() => MathF.Abs(Position.X) > ParkFromMetres);
        Brake(FullBrakeTorque);
        alive = false;
        yield return Wait.Until(() => rb.Velocity.Z < ParkedSpeed);
        SteerAway(ParkSwerve);
    }

    protected virtual void SetCOG()
    {
        // The drop is relative, so without the flag a second call would lower the centre by 1.2 m
        // in all.
        if (!_isCentreOfMassLowered)
            rb.CentreOfMass -= new Vector3(0f, CentreOfMassDropMetres, 0f);
        _isCentreOfMassLowered = true;
    }

    protected virtual void GetWheels()
    {
        wheels = Array.ConvertAll(wheel_objects, wheel => wheel.Require<WheelCollider>());
        // ToggleWheels and ReleaseWheels go through wheels alone, so a steering wheel missing from
        // wheel_objects would be neither switched nor straightened by them.
        wheels_steer = Array.ConvertAll(wheel_objects_steer, wheel => wheel.Require<WheelCollider>());
        pfx_brakePS = Array.ConvertAll(pfx_brake, smoke => smoke.Require<ParticleEmitter>());
    }

    protected virtual void TogglePhysics(bool state)
    {
        if (physics_state == state)
            return;

        physics_state = state;
        decalAOProjector?.Active = state;
        decalAOMesh?.Active = !state;
        ToggleWheels(state);
        rb.UsesGravity = state;
        // Back on its lane the car takes its heading again, dropping any tilt or spin that physics
        // gave it.
        if (!state)
            Rotation = rotation_initial;
    }

    protected virtual void ToggleCollision(bool state)
    {
        if (collision_state == state)
            return;

        collision_state = state;
        // Solidity is only a matter of layer here; layer_default must be known before the first
        // change back to true.
        Owner.Layer = state ? layer_default : Layers.Intangible;
    }

    protected virtual void SteerAway(float intensity)
    {
        TogglePhysics(true);
        // Stops LaneAlign, which would otherwise overwrite position and rotation against the
        // wheels. _isSteerAway still lets BecomeSolidNearBikes act on the swerving car.
        alive = false;
        _isSteerAway = true;

        // An intensity of 0.5 gives 19 degrees. On the highway the sign flips at x = -7.5: a car
        // at -9 gets -19, one at -5 gets +19.
        var angle = Maths.Lerp(MinSwerveDegrees, MaxSwerveDegrees, intensity);
        var side = _carEnemySpawner.CurrTrafficMode switch
        {
            TrafficMode.Highway => Maths.Sign(Position.X - HighwayMiddleMetres),
            TrafficMode.WrongWay => -Maths.Sign(Position.X),
            _ => _carEnemySpawner.TrafficCoordMultiplier,
        };
        foreach (var wheel in wheels_steer)
            wheel.SteerAngle = angle * side;
    }

    protected virtual void Brake(float power)
    {
        TogglePhysics(true);
        var speed = rb.Velocity.Length();
        // Scaling by the step length makes the impulse independent of the step rate when Brake is
        // called in each step. Brake leaves alive as it is, so callers clear it themselves or
        // through SteerAway.
        rb.AddLocalTorque(Vector3.UnitX * (speed * NoseDiveTorquePerSpeed * Time.Step), ForceKind.Impulse);
        foreach (var wheel in wheels)
            wheel.BrakeTorque = power;
        EmitBrakeSmoke(speed > SmokeFromSpeed);
    }

    private void ToggleWheels(bool state)
    {
        if (wheels_enabled == state)
            return;

        wheels_enabled = state;
        foreach (var wheel in wheels)
            wheel.Enabled = state;
    }

    private void ReleaseWheels()
    {
        foreach (var wheel in wheels)
            (wheel.SteerAngle, wheel.BrakeTorque) = (0f, 0f);
    }

    private void EmitBrakeSmoke(bool state)
    {
        foreach (var smoke in pfx_brakePS)
            smoke.IsEmitting = state;
    }

    private void BrakeAfterPlayerDeath()
    {
        // Runs in each step, but brakes only once. A car at x = 2 is passed over without setting
        // the flag, so it still brakes if it later slides beyond 3 m.
        if (alive || _gameService.PlayerAlive || brakesOnDeathApplied || MathF.Abs(Position.X) <= DeathBrakeFromMetres)
            return;

        brakesOnDeathApplied = true;
        Brake(DeathBrakeTorque);
    }
}
