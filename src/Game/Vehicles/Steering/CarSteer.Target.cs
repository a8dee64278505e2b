namespace Torvanne.Scripts.Vehicles;

// Places the point ahead that the vehicle steers for.
public sealed partial class CarSteer
{
    private const float MinLookAheadMetres = 10f;
    private const float MaxLookAheadMetres = 20f;
    private const float NearestAimMetres = 7f;
    private const float BrokenDownHealth = 0.005f;
    private const float MaxLeanRecoveryHaste = 3f;

    /// <summary>Two bikes on one side of the road keep off each other's line from this distance on.</summary>
    private const float ElbowRoomRangeMetres = 20f;

    private const float RivalElbowRoomMetres = 1f;
    private const float PlayerElbowRoomMetres = 0.65f;

    private const float PoliceSpacingMetres = 2.2f;
    private const float PoliceShoulderX = 4.5f;
    private const float PoliceCutInMetres = 5f;
    private const float PoliceAlongsideMetres = 2f;
    private const float PoliceRoadblockMetres = 10f;

    private const float PushMetresPerImpulse = 0.0002f;
    private const float MaxPushMetres = 5f;

    /// <summary>Where a vehicle without control steers: hard right.</summary>
    private static readonly Vector3 OffTheRoad = new(500f, 0f, 0f);

    internal float steer_relaxness_from_left_danger = 1f;
    internal float counterSteerIntensity = 1f;
    internal float counterSteerRecoverySpeed = 10f;

    private float npc_distance_to_target;
    private float destabilizingOffset;
    private Vector3 new_pos_moto;

    /// <summary>Degrees of yaw from the vehicle to its steering target.</summary>
    public float auto_steer_angle { get; set; }

    /// <summary>Pushes the steering target sideways after a hit: toward a hit in front, away from one behind.</summary>
    public void DestabilizeFromDamage(Vector3 damagePoint, float damageImpulse)
    {
        var toHit = damagePoint - Position;
        var push = Maths.Sign(toHit.X) * FirebaseParameters.DamageDestabilizeSteering * damageImpulse * PushMetresPerImpulse;
        destabilizingOffset = Maths.Clamp(push, -MaxPushMetres, MaxPushMetres) * Maths.Sign(toHit.Z);
    }

    private void AutoSteer()
    {
        var position = Position;
        var freeMetres = Maths.Lerp(dist2nearest_l * steer_relaxness_from_left_danger, dist2nearest_r, LanePosition);
        var lookAhead = Maths.Clamp(MathF.Min(freeMetres, speed), MinLookAheadMetres, MaxLookAheadMetres);
        var aim = new Vector3(lane_target + lane_offset, position.Y, position.Z + lookAhead);

        MeasureDistanceToPlayer();
        if (carControl.is_police)
            aim = ChasePlayer(aim, freeMetres);
        else if (carControl.is_fake_multiplayer_opponent)
            aim.X += ElbowRoom(carControl.TargetCarPlayerPosition, npc_distance_to_target) * RivalElbowRoomMetres;
        else if (carControl.is_player && carControl.npc_fake_multiplayer_opponent_exists)
            aim.X += ElbowRoom(carControl.TargetCarFakeOpponentPosition) * PlayerElbowRoomMetres;

        destabilizingOffset = Maths.Lerp(destabilizingOffset, 0f, Time.Delta);
        aim.X += destabilizingOffset;
        aim.Z = MathF.Max(aim.Z, position.Z + NearestAimMetres);
        if (carControl.is_motorcycle)
            MoveLeanTarget(aim);

        steer_target.Position = carControl.ControlAllowed ? aim : OffTheRoad;
        steer_sensor.LookAt(steer_target.Position);
        auto_steer_angle = Maths.DeltaAngle(0f, steer_sensor.Euler.Y) - Yaw;
    }

    private void MeasureDistanceToPlayer()
    {
        if (carControl.target_car_player.Exists())
            npc_distance_to_target = carControl.TargetCarPlayerPosition.Z - Position.Z;

        if (carControl.health < BrokenDownHealth)
            npc_distance_to_target = Maths.Lerp(npc_distance_to_target, 0f, Time.Delta);
    }

    /// <summary>How strongly, and to which side (-1..1), to make room for the other bike.</summary>
    /// <param name="gap">Metres along the road to the other bike; the rival goes by its measured distance to the player.</param>
    private float ElbowRoom(Vector3 other, float? gap = null)
    {
        var position = Position;
        if (Maths.Sign(position.X) != Maths.Sign(other.X))
            return 0f;

        var metres = MathF.Abs(gap ?? other.Z - position.Z);
        return Maths.Clamp01(1f - metres / ElbowRoomRangeMetres) * Maths.Sign(position.X - other.X);
    }

    /// <summary>Drives at the player while no traffic is between them, and gets out of the way once it has passed.</summary>
    private Vector3 ChasePlayer(Vector3 aim, float freeMetres)
    {
        var player = carControl.TargetCarPlayerPosition;
        var gap = npc_distance_to_target;
        var lead = Position.Z - CarControl.PlayerPosition.Z;
        var lineX = player.X + carControl.aiIndex * PoliceSpacingMetres * carControl.aiParity;
        if (police_version is 1 or 2)
        {
            var cutIn = police_version == 2 ? PoliceCutInMetres : 0f;
            var reach = police_version == 2 ? PoliceAlongsideMetres : 0f;
            carControl.force_no_brakes = freeMetres > gap + cutIn && gap + reach > 0f;
            if (carControl.force_no_brakes)
                aim = aim with { X = lineX + (police_version == 2 ? PoliceWeave(player) : 0f), Z = player.Z + cutIn };

            if (lead > cutIn)
                aim.X = PoliceShoulderX;
        }

        if (carControl.aiIndex >= 1 && lead > PoliceRoadblockMetres)
            aim.X = OwnLaneX;

        return aim;
    }

    /// <summary>Metres of sway: slow and slight behind the player, quick and wide alongside.</summary>
    private float PoliceWeave(Vector3 player)
    {
        const float wideRadiansPerSecond = 5f, wideMetres = 5f, wideBias = 1.25f;
        const float slightRadiansPerMetre = 0.025f, slightBiasMetres = 0.75f;

        return player.Z - Position.Z < PoliceAlongsideMetres
            ? (MathF.Sin(Time.Now * wideRadiansPerSecond) + wideBias) * wideMetres
            : MathF.Sin(Time.Now * speed * slightRadiansPerMetre) + slightBiasMetres;
    }

    private void MoveLeanTarget(Vector3 aim)
    {
        var recovery = Time.Delta * counterSteerRecoverySpeed * Maths.Clamp(speed_of_action, 1f, MaxLeanRecoveryHaste);
        var x = carControl.input_event_happened
            ? Position.X - aim.X * counterSteerIntensity
            : Maths.Lerp(new_pos_moto.X, aim.X, recovery);
        new_pos_moto = aim with { X = x };
        steer_target_moto.Position = new_pos_moto;
    }
}
