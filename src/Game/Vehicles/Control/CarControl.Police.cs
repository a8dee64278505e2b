/*
 * Steers a police car's chase by its distance to the player. BecomePolice must run first, since it
 * fetches police_S and sets the version that the chase rules branch on. MatchPlayerSpeed then
 * holds the car near a speed taken from the player's, while RejoinWhenBehind and AmbushWhenBehind
 * move a car that has dropped too far back, the latter through PoliceTeleport and the wait in
 * AI_carWaitToPlayer. StopPoliceBeforeGoal, called from MeasureMotion, ends the chase by taking
 * the engine force away, and PoliceLeavePlayer ends it by braking and disabling the car.
 */
namespace Torvanne.Scripts.Vehicles;

// The police of the older modes: waiting, chasing, being brought back into the chase, and giving up.
public sealed partial class CarControl
{
    /// <summary>Cars from this index on wait at the roadside ahead when left behind; the others rejoin from behind.</summary>
    private const int FirstAmbushingPoliceIndex = 2;

    private const float PoliceStartDrift = 0.55f;
    private const float PoliceAirResistanceShare = 0.7f;
    private const float WaitingBrakePower = 100_000f;
    private const float GiveUpBrakeTorque = 1e9f;
    private const float GiveUpSeconds = 10f;
    private const float StopBeforeGoalMetres = 150f;

    private const float MinChaseSpeedShare = 1.1f;
    private const float ChaseSpeedSharePerMetre = 0.02f;
    private const float BrakeOverChaseSpeedV1 = 1.1f;
    private const float BrakeOverChaseSpeedV2 = 1.5f;

    private const float MaxLagMetresV1 = 60f;
    private const float MaxLagMetresV2 = 50f;
    private const float LagMetresPerIndex = 5f;
    private const float RejoinSpacingMetres = 2.5f;

    private const float AmbushX = -5.75f;
    private const float AmbushYawDegrees = 20f;
    private const float IslandWidening = 1.5f;
    private const float IslandProbeMetres = 20f;
    private const float MinWaitSeconds = 2f;
    private const float TakeOffGapMetres = 20f;

    internal float police_cautiousness = 0.75f;
    internal int police_version = 1;
    internal bool police_slow_down;
    internal bool ai_waitToPlayer;
    internal LayerMask levelLayerMask = LayerMask.Of(Layers.Road);

    private Police police_S = null!;
    private bool cop_stop_before_goal;
    /// <summary>
    /// A factor of the engine force in RolePowerFactor. Zero also marks that the stop before the
    /// goal has begun.
    /// </summary>
    private float levelProgressPowerCoef = 1f;
    /// <summary>
    /// AmbushWhenBehind needs this strictly below zero, so the initial 0 holds it back as well.
    /// </summary>
    private float _teleportFreeze;

    public float PoliceBoost { get; set; } = 1f;
    public bool AI_Await => ai_waitToPlayer;

    public float police_mass_coeff => PoliceRow.PoliceMassCoeff;
    public float police_power_coeff => PoliceRow.PolicePowerCoeff;
    public int ai_difficulty => PoliceRow.AIDifficulty;
    public float police_startup_dist_to_player => FirebaseParameters.PoliceLevelProperty.police_startup_dist_to_player;

    /// <summary>
    /// Looked up at each read, so power follows a change of PoliceLevel, while the mass is copied
    /// once in BecomePolice.
    /// </summary>
    private PoliceSettings PoliceRow => FirebaseParameters.PoliceSettingsList.GetPoliceSettings(_gameService.PoliceLevel);

    public void FreezeTeleport(float second) => _teleportFreeze = second;

    /// <summary>Holds the car until the player is near and the traffic leaves a gap.</summary>
    public IEnumerator<Wait> AI_carWaitToPlayer()
    {
        ai_waitToPlayer = true;
        var player = _objectsPool.CarPlayer!;
        yield return Wait.Seconds(MinWaitSeconds);

        // Measured forward from the car, so a negative lead releases it while the player is still
        // behind. Index 0 uses the full distance and all higher indexes the same single reduction:
        // with 40 and 10, car 0 leaves at 40 m and the others at 30 m.
        var takeOffLead = police_startup_dist_to_player - FirebaseParameters.PoliceActivateDistanceNext * Math.Min(1, aiIndex);
        while (player.Position.Z - Position.Z < takeOffLead)
            yield return Wait.Frame;

        while (Dist2NearestBothWays(_carEnemySpawner.ActiveEnemies) < TakeOffGapMetres)
            yield return Wait.Frame;

        ai_waitToPlayer = false;
        police_S.TakeOff(_carEnemySpawner.ActiveEnemies);
    }

    /// <summary>Parks the car at the roadside to wait for the player; near the goal only when forced.</summary>
    public void PoliceTeleport(float to_x, float to_y, float to_z, bool force)
    {
        // The margin covers the ambush distance ahead of the player plus the 150 m in which
        // StopPoliceBeforeGoal acts.
        if (!force && GameModeRallyGate.distance_to_goal < FirebaseParameters.PoliceMultiTeleportDistance + StopBeforeGoalMetres)
            return;

        // On an island the car stands further out: an x of -5.75 becomes -8.625.
        var x = CheckIfIslandAtPosition(to_x, to_y, to_z) ? to_x * IslandWidening : to_x;
        StopMoving();
        Rotation = Rotations.Euler(0f, aiParity * AmbushYawDegrees, 0f);
        Position = new Vector3(x, to_y, to_z);
        StartRoutine(AI_carWaitToPlayer());
    }

    public void PoliceLeavePlayer()
    {
        StartRoutine(police_S.ForceBraking(GiveUpSeconds));
        handBrake = true;
        // Torque goes straight to the wheels, because MatchPlayerSpeed rewrites brake whenever it
        // runs for version 1 or 2.
        foreach (var wheel in wheels_brake)
            wheel.BrakeTorque = GiveUpBrakeTorque;

        Enabled = false;
        rb.Drag = DeadEngineDrag;
        police_S.ScareSignal();
    }

    private void BecomePolice(CarControl player)
    {
        is_police = true;
        Owner.Name = "Car_Police_" + aiIndex;
        police_version = FirebaseParameters.PoliceVersion;
        police_S = Require<Police>();
        rb.Mass = police_mass_coeff;
        ai_cautiousness = police_cautiousness;
        friction_startup_drift_mul = PoliceStartDrift;
        // Multiplies the field in place, so a second call would lower or raise the drag again.
        air_resistance *= LevelManager.IsHeist ? FirebaseParameters.HeistPoliceAirResistance : PoliceAirResistanceShare;
        player.npc_police_exists = true;
    }

    private void HoldPoliceStill()
    {
        brakePower = WaitingBrakePower;
        brake = 1f;
        // Keeps the vertical speed, so a waiting car can still drop onto the road.
        rb.Velocity = Vector3.UnitY * rb.Velocity.Y;
    }

    private void StopPoliceBeforeGoal()
    {
        if (GameModeRallyGate.distance_to_goal >= StopBeforeGoalMetres)
            return;

        // True only the first time. Afterwards version 1 keeps braking through police_slow_down,
        // which in version 2 only cuts the engine.
        if (levelProgressPowerCoef != 0f)
        {
            brake = 1f;
            cop_stop_before_goal = true;
            police_slow_down = true;
        }

        levelProgressPowerCoef = 0f;
        // Runs in every call within the last 150 m, so a routine started there is soon stopped
        // too.
        StopAllRoutines();
    }

    private void MatchPlayerSpeed(float playerLead)
    {
        if (police_version is not (1 or 2))
            return;

        var eagerness = PoliceBoost + FirebaseParameters.PoliceMultiPowerVariety * aiIndex;
        // With the player at 30 m/s and 20 m ahead, the share is 1.4 and the chase speed 42 m/s at
        // eagerness 1. Up to a lead of 5 m, or with the car in front, the share stays at 1.1. A
        // standing player gives 0, which stops the car.
        var chaseSpeed = PlayerSpeed * MathF.Max(MinChaseSpeedShare, 1f + playerLead * ChaseSpeedSharePerMetre) * eagerness;
        if (speed > chaseSpeed || police_slow_down || police_S.DisableThrottle(PlayerPosition.Z) || police_S.Brake)
            engine_power_current = 0f;

        // Between the chase speed and this limit the car loses engine power without braking: at 42
        // m/s, version 1 brakes above 46.2 and version 2 above 63.
        var tooFast = police_version == 1
            ? speed > chaseSpeed * BrakeOverChaseSpeedV1 || police_slow_down
            : speed > chaseSpeed * BrakeOverChaseSpeedV2;
        brake = tooFast || police_S.ForcedBrakes(PlayerPosition.Z) || police_S.Brake ? 1f : 0f;
    }

    private void RejoinWhenBehind(float playerLead)
    {
        // A car rejoins inside its own limit, or it would be put back again in every frame.
        var indexLag = LagMetresPerIndex * aiIndex;
        // Car 2 in version 1 is moved beyond 70 m and returns at 69 m. In version 2 its limit is
        // 60 m and it returns at 39 m, so there higher indexes come back closer.
        if (police_version == 1 && playerLead > MaxLagMetresV1 + indexLag)
            Rejoin(MaxLagMetresV1 - 1f + indexLag);
        else if (police_version == 2 && playerLead > MaxLagMetresV2 + indexLag && !cop_stop_before_goal)
            Rejoin(MaxLagMetresV2 - 1f - indexLag);
    }

    private void Rejoin(float metresBehind)
    {
        var x = CarSteer.LineTarget + aiIndex * RejoinSpacingMetres * aiParity;
        Position = new Vector3(x, 0f, PlayerPosition.Z - metresBehind);
        Rotation = Quaternion.Identity;
        // Matching the player's speed keeps the new gap from opening again at once.
        rb.Velocity = Vector3.UnitZ * PlayerSpeed;
        rb.AngularVelocity = Vector3.Zero;
    }

    private void AmbushWhenBehind(float playerLead)
    {
        var ambushZ = PlayerPosition.Z + FirebaseParameters.PoliceMultiTeleportDistance;
        // Once placed ahead, the car has a negative playerLead, so this does not repeat until it
        // is passed and left behind again.
        if (playerLead > FirebaseParameters.PoliceTeleportIfBehind && _teleportFreeze < 0f)
            PoliceTeleport(aiParity * AmbushX, 0f, ambushZ, force: false);
    }

    private bool CheckIfIslandAtPosition(float x, float y, float z) =>
        PhysicsWorld.Raycast(new Vector3(x, y + 1f, z), -Vector3.UnitY, IslandProbeMetres, levelLayerMask, out var hit)
        && hit.Collider.Get<MeshView>()?.Mesh?.Name.Contains("island") == true;

    private float Dist2NearestBothWays(IReadOnlyList<CarEnemy> cars)
    {
        // Stands for an empty list as well, so with no traffic the wait sees this distance.
        var nearest = CarSteer.NoObstacleDistance;
        for (var i = 0; i < cars.Count; i++)
            nearest = MathF.Min(nearest, MathF.Abs(Position.Z - cars[i].CarPositionZ));

        return nearest;
    }
}
