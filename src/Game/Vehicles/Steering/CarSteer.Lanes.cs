namespace Torvanne.Scripts.Vehicles;

// Which lane to ride in, and how briskly to move there.
public sealed partial class CarSteer
{
    public const float OwnLaneX = 2f;
    public const float OvertakingLaneX = -2f;

    // The speed of action is the share of the way to the new lane that the lane target covers in one frame.
    private const float HemmedInSpeedOfAction = 0.25f;
    private const float NitroSpeedOfAction = 0.1f;
    private const float InstantSpeedOfAction = 100f;
    private const float SoftSpeedOfActionShare = 0.1f;
    private const float MinTargetShare = 0.001f;
    private const float MinOffsetShare = 0.002f;

    /// <summary>With traffic this near, in metres, the lane target jumps at once.</summary>
    private const float UrgentMetres = 10f;

    // Speed differences, m/s, at which traffic counts as a full urgent distance nearer.
    private const float OwnSideUrgentSpeed = 100f;
    private const float OppositeSideUrgentSpeed = 50f;

    private const float DeviationCurveMetres = 50f;
    private const float DeviationFadeMetres = 100f;

    internal float far_danger_dist_max = 200f;
    internal float mid_danger_dist_max = 125f;
    internal float offsetRandomRange = 0.15f;
    internal float laneDeviationRange = 1f;
    internal float laneDeviationShift = -0.33f;
    internal float speedOfActionSpeedMul = 0.02f;
    internal float speedOfActionMinimum = 0.01f;

    internal float lane_target = OwnLaneX;
    internal float speed_of_action;
    internal float speed_of_action_soft;

    private float lane_offset;
    private float offset_selected;
    private bool offset_set;
    private LaneRule current_rule;
    private bool keep_initial_lane;
    private float _playerKeepPosition;
    private float _rivalKeepPosition;

    public event Action? KeepLineEnded;

    /// <summary>The rule that chose the lane; the debug display shows its number.</summary>
    private enum LaneRule
    {
        StartLane = -1,
        Cruise = 0,
        TuckInBehindCar = 3,
        PoliceKeepLane = 5,
        YieldToOncoming = 10,
        Throttle = 11,
        PullOutBehindCar = 21,
        HemmedIn = 51,
        StayOut = 61,
        PullOutIntoOncoming = 81,
    }

    /// <summary>The lane target of whichever vehicle chose last.</summary>
    public static float LineTarget { get; set; }

    /// <summary>The vehicle is held in the lane that it started in.</summary>
    public bool IsKeepLine { get; private set; }

    public float KeepDistance { get; set; }

    public void KeepLine()
    {
        IsKeepLine = true;
        _playerKeepPosition = _gameFactory.Player!.Position.X;
        _rivalKeepPosition = _gameFactory.Rival!.Position.X;
    }

    public void ReleaseLine() => IsKeepLine = false;

    private void LaneSelector()
    {
        if (!_gameService.PlayerAlive)
            return;

        var offset = offset_selected;
        ChooseNextOffset();
        speed_of_action = UrgencyOfTraffic();
        if (KeepDistance < 0f)
            OffKeepLine();

        if (carControl.accelerate && Position.X < 0f)
            offset = DeviationFromOncoming();

        if (IsKeepLine)
        {
            current_rule = LaneRule.StartLane;
            LaneSelectorResults(carControl.is_fake_multiplayer_opponent ? _rivalKeepPosition : _playerKeepPosition, offset);
            return;
        }

        var overtakes = ApplyRules(ref offset);
        speed_of_action = MathF.Max(speedOfActionMinimum, speed_of_action);
        speed_of_action_soft = Maths.Lerp(speed_of_action_soft, speed_of_action, SoftSpeedOfActionShare);
        if (carControl.IsNitroRunning)
            speed_of_action = NitroSpeedOfAction;

        speed_of_action *= MathF.Max(1f, speed * speedOfActionSpeedMul);
        LaneSelectorResults(overtakes ? OvertakingLaneX : OwnLaneX, offset);
    }

    /// <summary>Each press takes a slightly different line, unless the vehicle has the reference mass.</summary>
    private void ChooseNextOffset()
    {
        if (!carControl.accelerate)
        {
            offset_selected = 0f;
        }
        else if (!offset_set)
        {
            var wander = Rng.Range(1f - maneuverability_from_mass, maneuverability_from_mass - 1f);
            offset_selected = Maths.Clamp(wander, -offsetRandomRange, offsetRandomRange);
        }

        offset_set = carControl.accelerate;
    }

    /// <summary>The nearer the traffic on the vehicle's side, the faster the lane target moves.</summary>
    private float UrgencyOfTraffic()
    {
        var speedGap = MathF.Abs(speed - CarEnemySpawner.TrafficSpeed);
        var room = _carEnemySpawner.OnSafeLine(Position.X) || _carEnemySpawner.IsHighwayMode
            ? dist2nearest_r / UrgentMetres - Maths.Clamp01(speedGap / OwnSideUrgentSpeed)
            : dist2nearest_l / UrgentMetres - Maths.Clamp01(speedGap / OppositeSideUrgentSpeed);
        return 1f / MathF.Max(0.01f, room);
    }

    /// <summary>Metres by which the vehicle edges toward the middle of the road as oncoming traffic nears.</summary>
    private float DeviationFromOncoming()
    {
        var curve = MathF.Cos(MathF.Sqrt(Maths.Clamp01(dist2nearest_l / DeviationCurveMetres))) + laneDeviationShift;
        return curve * Maths.Clamp01(1f - dist2nearest_l / DeviationFadeMetres) * laneDeviationRange;
    }

    /// <summary>For the player and the rival the throttle alone chooses the side; the rules only set the pace.</summary>
    /// <returns>Whether to ride in the overtaking lane.</returns>
    private bool ApplyRules(ref float offset)
    {
        var throttle = carControl.accelerate;
        var police = carControl.is_police;
        var onOwnSide = _carEnemySpawner.OnSafeLine(Position.X);
        var carAhead = dist2nearest_r < safe_distance;
        var oncomingNear = dist2nearest_l < MathF.Min(mid_danger_dist_max, safe_distance * safe_distance_opposite);
        var oncomingFar = dist2nearest_l >= MathF.Min(far_danger_dist_max, 2f * safe_distance * safe_distance_opposite);

        // A later rule overrides an earlier one.
        var (rule, overtakes) = throttle ? (LaneRule.Throttle, true) : (LaneRule.Cruise, false);
        if (!throttle && oncomingNear)
            rule = LaneRule.YieldToOncoming;

        if (!throttle && carAhead && !oncomingNear && !onOwnSide)
            rule = LaneRule.TuckInBehindCar;

        if (throttle && carAhead)
            rule = LaneRule.PullOutBehindCar;
        else if (police)
            (rule, overtakes, offset) = (LaneRule.PoliceKeepLane, false, 0f);

        if (throttle && carAhead && dist2nearest_l < danger_l_near_dist && dist2nearest_l < dist2nearest_r)
            (rule, overtakes, speed_of_action) = (LaneRule.HemmedIn, !police, HemmedInSpeedOfAction);

        if (throttle && !onOwnSide && oncomingFar && dist2nearest_r < 2f * safe_distance)
            (rule, overtakes) = (LaneRule.StayOut, true);

        if (throttle && onOwnSide && oncomingNear && dist2nearest_r >= danger_r_near_dist)
            (rule, overtakes, speed_of_action) = (LaneRule.PullOutIntoOncoming, !police, 1f);

        current_rule = rule;
        return overtakes;
    }

    private void LaneSelectorResults(float target, float offset)
    {
        if (LevelManager.CurrentJob.LevelType == LevelType.Bonus || _carEnemySpawner.IsWrongWayMode)
        {
            speed_of_action = InstantSpeedOfAction;
            speed_of_action_soft = InstantSpeedOfAction;
        }

        if (LevelManager.IsHeist)
        {
            speed_of_action = MathF.Max(1f, speed_of_action);
            speed_of_action_soft = MathF.Max(1f, speed_of_action_soft);
        }

        var share = speed_of_action * maneuverability_from_mass;
        lane_target = Maths.Lerp(lane_target, target, MathF.Max(MinTargetShare, share));
        lane_offset = Maths.Lerp(lane_offset, offset, MathF.Max(MinOffsetShare, share));
        if (carControl.target_car_player != Owner)
            LineTarget = lane_target;
    }

    private void OffKeepLine()
    {
        if (!keep_initial_lane)
            return;

        Log.Info("SLOWOFF");
        KeepLineEnded?.Invoke();
        keep_initial_lane = false;
    }
}
