namespace Torvanne.Scripts.Vehicles;

// How any vehicle drives while its throttle is closed: on at a cruise while the road is clear, then behind the car ahead.
public sealed partial class CarControl
{
    private const float IdlePower = 0.01f;
    private const float BonusLevelCruisePower = 0.3f;
    private const float ClearRoadMetres = 10f;
    private const float BlockedRoadDrag = 0.33f;
    private const float ClearRoadDrag = 0.15f;

    /// <summary>Share of the gap to the leading car's speed that is closed each frame.</summary>
    internal float following_intensity = 0.05f;

    internal float autoBrakeTrafficSpeedCorrection = -5f;
    internal bool force_no_brakes;

    private float LeadingCarSpeed => _carEnemySpawner.IsWrongWayMode ? 0f : CarEnemySpawner.TrafficSpeed;

    /// <summary>Metres to the traffic that a vehicle in its own lane has to brake for.</summary>
    private float DistanceAhead =>
        _carEnemySpawner.TrafficHand == Traffic.RightHand ? _carSteer.dist2nearest_l : _carSteer.dist2nearest_r;

    /// <summary>The engine power to aim for.</summary>
    private float AutoThrottle()
    {
        var clearance = MathF.Sqrt(Maths.Clamp01((_carSteer.dist2nearest_r - _carSteer.safe_distance) / ClearRoadMetres));
        engine_brake_drag = Maths.Lerp(BlockedRoadDrag, ClearRoadDrag, clearance);
        if (_carSteer.follow_zone && brake < BrakeCutsPowerFrom)
            rb.Velocity = rb.Velocity with { Z = Maths.Lerp(rb.Velocity.Z, LeadingCarSpeed, following_intensity) };

        var cruise = Maths.Lerp(IdlePower, FullPower, clearance);
        if (is_police)
            return force_no_brakes ? FullPower : cruise;

        if (LevelManager.CurrentJob.LevelType == LevelType.Bonus)
            return Maths.Lerp(IdlePower, BonusLevelCruisePower, clearance);

        return _carSteer.IsKeepLine ? IdlePower : cruise;
    }

    private void AutoBrake()
    {
        if (force_no_brakes || Position.X < 0f)
            brake = 0f;
        else if (!accelerate && IsClosingOnTraffic())
            brake = 1f;
        else if (brake != ExternalFullBrake)
            brake = 0f;
    }

    private bool IsClosingOnTraffic()
    {
        var caution = is_npc ? ai_cautiousness : FirebaseParameters.RightSafeDistanceCoefficient * 2f;
        var safeMetres = _carSteer.safe_distance * caution;
        if (safeMetres > DistanceAhead && speed > CarEnemySpawner.TrafficSpeed + autoBrakeTrafficSpeedCorrection)
            return true;

        return _carEnemySpawner.IsWrongWayMode && safeMetres * FirebaseParameters.WrongwaySafeDistanceCoeff > DistanceAhead;
    }
}
