namespace Torvanne.Scripts.Vehicles;

// The engine force, and the side force that pulls the vehicle to its lane.
public sealed partial class CarControl
{
    /// <summary>Forces are added each frame, scaled by its length, and act at the next of 50 physics steps a second.</summary>
    private const float StepsPerSecond = 50f;

    private const float FullPowerSpeed = 45f;
    private const float MinPowerCurve = 0.1f;
    private const float SkidLossFromSpeed = 50f;
    private const float MinPowerShare = 0.2f;
    private const float EdgeStartMetres = 6f;
    private const float EdgeFadeMetres = 2f;
    private const float SkidStartDegrees = 20f;
    private const float SkidFadeDegrees = 20f;
    private const float StartGraceSeconds = 5f;
    private const float LeftLaneX = -1.85f;

    private const float NitroResponse = 3f;
    private const float AutoThrottleRate = 5f;
    private const float PowerKeptWithoutGrip = 0.9f;
    private const float BrakeCutsPowerFrom = 0.1f;
    private const float WreckedHealth = 0.001f;
    private const float BoostStrength = 25f;

    private const float ThrottleDrag = 0.1f;
    private const float StartLaneDrag = 0.55f;
    private const float DeadEngineDrag = 1f;
    private const float DragRate = 10f;
    private const float DeadEngineDragRate = 0.1f;

    internal float powerMax = 1_100_000f;
    internal float powerMul = 1.5f;
    internal float reduce_power_on_drift = 3f;
    internal float air_resistance = 1.5f;
    internal float wind_drag_min_speed = 100f;
    internal float sideForceCoeff = 1000f;
    internal float sideSpeedCoeff = 0.5f;

    /// <summary>A factor of the engine force; 0 for a vehicle that has broken down.</summary>
    internal float health = 1f;

    internal float nitro_boost = 1f;
    internal bool wheelGrounded = true;
    internal float lastGrounded;

    private float engine_brake_drag = ThrottleDrag;

    public float powerMulDefault { get; set; }
    public float acceleration_rotation_force { get; set; } = 5000f;
    public float engine_power_current { get; set; }
    public bool HasNitroBoosting => nitro_boost > 1.01f;

    private float FullPower => powerMul * _upgrades.engine_power_mul;

    private bool EngineWorks => _gameService.PlayerAlive && (_gameService.ControllAllowed || _gameService.ShortRunsControllDelay);

    public void SetNitroBoost(float nitro_mul) => nitro_boost = nitro_mul;

    /// <summary>Adds a share of the velocity at every physics step in which the throttle is open.</summary>
    public IEnumerator<Wait> CarBooseter(float boostFactor, float duration)
    {
        while (duration > 0f)
        {
            duration -= Time.Step;
            if (accelerate)
                rb.AddForce(rb.Velocity * (BoostStrength * boostFactor * Time.Step), ForceKind.Acceleration);

            yield return Wait.Step;
        }
    }

    /// <summary>Share of the engine force left near the road's edge and in a skid.</summary>
    internal float PowerReduction()
    {
        // A standing start yaws the bike; don't punish that.
        if (Time.Now - timeStarted < StartGraceSeconds)
            return 1f;

        var edge = Maths.Lerp(1f, MinPowerShare, (MathF.Abs(Position.X) - EdgeStartMetres) / EdgeFadeMetres);
        return Maths.Lerp(edge, MinPowerShare, (MathF.Abs(delta_angles_local.Y) - SkidStartDegrees) / SkidFadeDegrees);
    }

    private void ThrottleControl()
    {
        // Felt with the engine off too: a bike still in the air as the race ends or its rider falls must see itself land,
        // or the press towards the road never lets go of it.
        wheelGrounded = WheelGrounded(wheels);
        if (wheelGrounded)
            lastGrounded = Time.Now;

        if (EngineWorks)
            RunEngine();
        else
            RollOut();

        if (!LevelManager.IsRace && (!_gameService.PlayerAlive || health < WreckedHealth))
            rb.Drag = DeadEngineDrag;
    }

    private void RollOut()
    {
        rb.Drag = Maths.Lerp(rb.Drag, DeadEngineDrag, Time.Delta * DeadEngineDragRate);
        engine_power_current = 0f;
        if (_gameService.PlayerAlive)
            brake = 0f;
    }

    private void RunEngine()
    {
        if (is_npc)
            AdaptToPlayer(PlayerPosition.Z - rb.StepPosition.Z);

        UpdateEnginePower();
        if (!is_police || brake < BrakeCutsPowerFrom)
            AutoBrake();

        if (!wheelGrounded || brake >= BrakeCutsPowerFrom || handBrake)
        {
            engine_power_current *= PowerKeptWithoutGrip;
            return;
        }

        CountRidingTimes();
        rb.AddLocalForce(Vector3.UnitZ * (EngineForce() * StepsPerSecond * Time.Delta));
        rb.AddForce(Vector3.UnitX * (SideForce() * StepsPerSecond * Time.Delta));

        if (_carSteer.IsKeepLine && !accelerate)
            engine_brake_drag = StartLaneDrag;

        rb.Drag = Maths.Lerp(rb.Drag, engine_brake_drag, Time.Delta * DragRate);
    }

    private void UpdateEnginePower()
    {
        if (accelerate)
        {
            var response = Maths.Lerp(1f, NitroResponse, nitro_boost - 1f);
            engine_power_current = Maths.Lerp(engine_power_current, FullPower * nitro_boost, Time.Delta * response);
            engine_brake_drag = ThrottleDrag;
            return;
        }

        engine_power_current = Maths.Lerp(engine_power_current, AutoThrottle(), Time.Delta * AutoThrottleRate);
        if (is_police && police_version == 1)
            engine_power_current = MathF.Min(engine_power_current, target_car_player_S!.engine_power_current);
    }

    /// <summary>In newtons. The power is fixed, so the force falls with the speed, and a curve softens the start.</summary>
    private float EngineForce()
    {
        var power = BoosterManager.FastAcceleration * RolePowerFactor() * powerMax * engine_power_current * health;
        if (is_player)
            power *= BoosterManager.SpeedBooster;

        var air = MathF.Max(1f, speed * Maths.Lerp(1f, air_resistance, speed - wind_drag_min_speed));
        var curve = MathF.Pow(Maths.Clamp01(speed / FullPowerSpeed), FirebaseParameters.RaceAccelPowerCurve);
        var slide = MathF.Max(1f, speed_local.X * _upgrades.tyres_drift_coeff * reduce_power_on_drift);
        var skid = Maths.Lerp(1f, slide, speed - SkidLossFromSpeed);
        var share = MathF.Max(MinPowerCurve, curve) * PowerReduction() / skid;
        return power / air * share * FirebaseParameters.AccelerationCoefficient;
    }

    /// <summary>A damped spring toward the steering target, in newtons.</summary>
    private float SideForce() =>
        sideForceCoeff * (_carSteer.steer_target.Position.X - Position.X - sideSpeedCoeff * rb.Velocity.X);

    private float RolePowerFactor()
    {
        if (is_police)
        {
            var heist = LevelManager.IsHeist ? FirebaseParameters.HeistPolicePowerCoefficient : 1f;
            return police_power_coeff * PoliceBoost * levelProgressPowerCoef * heist;
        }

        if (is_fake_multiplayer_opponent)
            return IsLevelEnd ? FirebaseParameters.RaceOpponentLevelEndPower : FakeMultiplayerOpponentBoost;

        return 1f;
    }

    private void CountRidingTimes()
    {
        if (IsMaxSpeed)
            MaxSpeedTime += Time.Delta;

        if (Position.X < LeftLaneX)
            LeftLineTime += Time.Delta;
    }
}
