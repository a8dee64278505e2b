/*
 * Decides, look by look, whether the driver honks, swerves or brakes. React refreshes the
 * distances, calls ReactOnOvertake for cars going the bike's way or ReactOnIncoming for the
 * others, and returns how long to wait for the next look. Both answer through SoundHorn and
 * SteerAway, and reactionPlayed holds the honk to one try. BecomeSolidNearBikes runs apart from
 * these looks, in each physics step, as collisions cannot wait for the next one.
 */
namespace Torvanne.Scripts.World;

// How the driver answers a bike or a police car that comes close.
public partial class CarEnemy
{
    private const float NearMetres = 50f;
    private const float MiddleMetres = 120f;
    private const float NearPollSeconds = 0.025f;
    private const float MiddlePollSeconds = 0.35f;
    private const float FarPollSeconds = 0.2f;

    private const float HonkAfterPassMetres = 9f;
    private const float OvertakeHonkChance = 0.2f;
    private const float OvertakeHonkLength = 0.33f;
    private const float AlongsideBehindMetres = -2f;
    private const float AlongsideAheadMetres = 3f;
    private const float StartledWithinMetres = 3f;
    private const float StartledBrakeTorque = 150f;
    private const float StartledNudgeMetres = 0.01f;
    private const float HeadOnHonkChance = 0.5f;
    private const float HeadOnWithinMetres = 1.75f;
    private const float ChaseDodgeMetres = 15f;
    private const float DodgeMetres = 55f;
    private const float DodgeSeconds = 0.6f;
    private const float MaxJumpDodgeFactor = 3f;
    private const float MinScareSwerve = 0.2f;
    private const float LookAheadMetres = 40f;

    private static readonly (float Min, float Max) StartledSwerve = (0.1f, 0.25f);
    private static readonly (float Min, float Max) DodgeSwerve = (0.5f, 1f);

    internal LayerMask raycast_test_layer_mask;

    /// <summary>Police cars, which oncoming traffic dodges too.</summary>
    private readonly List<CarControl> npc_car_control_S = [];

    /// <summary>Car z minus bike z.</summary>
    private float dist_to_player = UnknownDistanceMetres;

    private float dist_to_npc = UnknownDistanceMetres;
    private bool npc_exists;
    private bool reactionPlayed;
    private bool _canReaction;
    private Routine? _reactionLoop;

    public void EnableReaction() => _canReaction = true;

    public void DisableReaction() => _canReaction = false;

    /// <summary>Swerves from a police car that comes at the driver's windscreen.</summary>
    public void ReactOnObstacle(Vector3 obstaclePosition, float reactionSpeed)
    {
        // At x = 0 neither side matches and the driver does nothing. A reactionSpeed of 0.3 gives
        // an intensity of 0.7, and from 0.8 upwards it stays at 0.2.
        if ((Position.X < 0f && obstaclePosition.Z < Position.Z) || (Position.X > 0f && obstaclePosition.Z > Position.Z))
            SteerAway(MathF.Max(MinScareSwerve, 1f - reactionSpeed));
    }

    protected virtual void ReactOnOvertake()
    {
        var lead = BikeLead;
        if (!reactionPlayed && lead is > 0f and < HonkAfterPassMetres && IsCarOnSafeLine(PlayerPosition.X))
        {
            // Set before the dice are rolled, so a pass that stays silent is not tried again at
            // the next look.
            reactionPlayed = true;
            SoundHorn(OvertakeHonkChance, OvertakeHonkLength);
        }

        if (lead is > AlongsideBehindMetres and < AlongsideAheadMetres && SidewaysGap < StartledWithinMetres)
        {
            // Turns the wheels by 7.8 to 12 degrees. SteerAway also clears alive, which Brake does
            // not do.
            SteerAway(Draw(StartledSwerve));
            Brake(StartledBrakeTorque);
            Position += new Vector3(_trafficHandMultiplier * StartledNudgeMetres, 0f, 0f);
        }
    }

    protected virtual void ReactOnIncoming()
    {
        // In wrong-way mode IsCarOnSafeLine is false everywhere, so this never returns early, and
        // the honk in ReactOnOvertake never sounds.
        if (IsCarOnSafeLine(PlayerPosition.X))
            return;

        if (!reactionPlayed && BikeLead is > -NearMetres and < 0f)
        {
            reactionPlayed = true;
            if (ConditionsProgress.IsListening)
                ConditionsProgress.MissionProcessEvent(new EmergencySituationEvent());
            SoundHorn(HeadOnHonkChance, 1f);
        }

        // A car that a road trigger has shifted does not dodge. The cheap tests stand first, so
        // the pursuers are searched only when the bike is nearly in line.
        if (SidewaysGap < HeadOnWithinMetres && Maths.Approximately(lane_shift, 0f) && MustDodge())
            SteerAway(Draw(DodgeSwerve));
    }

    protected virtual void RaycastTest()
    {
        var ahead = Vector3.UnitZ * CarDirection;
        // The ray starts a metre above the car's position and follows the road's z axis, not the
        // car's present rotation.
        if (!PhysicsWorld.Raycast(Position + Vector3.UnitY, ahead, LookAheadMetres, raycast_test_layer_mask, out _))
            return;

        SteerAway(Draw(DodgeSwerve));
        Brake(FullBrakeTorque);
    }

    /// <summary>
    /// Makes the car solid in the step in which a bike comes within the near range. The driver looks only every 0.35 s,
    /// in which a head-on at 160 m/s closes 56 m, more than that range: the bike would pass through the car unharmed.
    /// </summary>
    private void BecomeSolidNearBikes()
    {
        if (collision_state || !_canReaction || !(alive || _isSteerAway))
            return;

        var rival = npc_exists ? _gameFactory.Rival : null;
        var rivalMetres = rival is null ? float.MaxValue : Vector3.Distance(Position, rival.Position);
        // The player's distance is signed, so a car the bike has already passed counts as near
        // however far back it is; float.MaxValue takes a missing rival out of the comparison.
        if (MathF.Min(-BikeLead, rivalMetres) < NearMetres)
            ToggleCollision(true);
    }

    private static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    /// <returns>Seconds until the next look.</returns>
    private float React()
    {
        dist_to_player = -BikeLead;
        if (npc_exists && _gameFactory.Rival.OrNull() is { } rival)
            dist_to_npc = Vector3.Distance(Position, rival.Position);

        if (_moveDirection == Direction.Forward)
            ReactOnOvertake();
        else
            ReactOnIncoming();

        // With the bike 80 m short of the car the next look comes after 0.35 s. With the bike 30 m
        // past it the distance is -30, so the car turns solid and looks again after 0.025 s.
        var nearest = MathF.Min(dist_to_player, dist_to_npc);
        if (nearest >= NearMetres)
            return nearest < MiddleMetres ? MiddlePollSeconds : FarPollSeconds;

        ToggleCollision(true);
        return NearPollSeconds;
    }

    private bool MustDodge()
    {
        var range = _gameService.PoliceChaseEnabled ? ChaseDodgeMetres : DodgeMetres;
        // Height stretches the range for the player only: at y = 2 the 55 m become 110, and from y
        // = 3 on they stay at 165.
        if (IsBearingDown(player_car_control_S, range * Maths.Clamp(PlayerPosition.Y, 1f, MaxJumpDodgeFactor)))
            return true;

        foreach (var pursuer in npc_car_control_S)
        {
            if (pursuer.Exists() && IsBearingDown(pursuer, range))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The longer of the fixed range and 0.6 s of travel counts: at speed 100 that is 60 against
    /// 55. There is no lower limit, so a car already behind the vehicle passes the distance test
    /// too.
    /// </summary>
    private bool IsBearingDown(CarControl vehicle, float range) =>
        !IsCarOnSafeLine(vehicle.Position.X) && Position.Z < vehicle.Position.Z + MathF.Max(range, vehicle.speed * DodgeSeconds);
}
