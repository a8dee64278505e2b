namespace Torvanne.Scripts.Vehicles;

// What lies ahead. "Right" is the vehicle's own side of the road and "left" the opposite one, also in a mirrored level.
public sealed partial class CarSteer
{
    /// <summary>The distance, in metres, that is reported when nothing is ahead.</summary>
    public const float NoObstacleDistance = 500f;

    // The near-danger ranges: at least so many metres, or so many seconds of travel.
    private const float OwnDangerMetres = 12f;
    private const float OwnDangerSeconds = 0.5f;
    private const float OppositeDangerMetres = 15f;
    private const float OppositeDangerSeconds = 0.9f;

    internal float follow_distance_min = 17f;
    internal float followZoneX = 1f;
    internal float safe_distance_default = 12f;
    internal float safe_distance_opposite = 2f;
    internal float player_car_half_length = 2f;

    /// <summary>Metres of safety distance per m/s above the traffic's speed.</summary>
    internal float safe_distance_mul = 0.7f;

    internal float safe_distance = 15f;
    internal float dist2nearest_l = NoObstacleDistance;
    internal float dist2nearest_r = NoObstacleDistance;
    internal float dist2nearest_carControl_l = NoObstacleDistance;
    internal float dist2nearest_carControl_r = NoObstacleDistance;

    // Room for twice the traffic's pool, which a road seldom outgrows: a new peak of cars would otherwise grow the lists
    // in the middle of a race.
    private const int TrafficCarsAtOnce = 64;

    // Filled afresh each frame; made once, so the scan allocates nothing.
    private readonly List<CarEnemy> allTrafficCars_R = new(TrafficCarsAtOnce);
    private readonly List<CarEnemy> allTrafficCars_L = new(TrafficCarsAtOnce);

    private float danger_l_near_dist;
    private float danger_r_near_dist;

    /// <summary>No traffic is inside the safety distance on the side where the vehicle is.</summary>
    public bool safe { get; set; } = true;

    /// <summary>The vehicle is in its own lane, close behind a car.</summary>
    public bool follow_zone { get; set; }

    /// <summary>The vehicle's x, positive on its own side of the road.</summary>
    private float LanePosition => _carEnemySpawner.PositionOnLaneX(Position.X);

    private void Radar()
    {
        ScanTraffic();
        dist2nearest_carControl_l = Dist2NearestOpponentCar(_objectsPool.AllCars, forRightLine: false);
        dist2nearest_carControl_r = Dist2NearestOpponentCar(_objectsPool.AllCars, forRightLine: true);
        danger_r_near_dist = MathF.Max(OwnDangerMetres, OwnDangerSeconds * speed);
        danger_l_near_dist = MathF.Max(OppositeDangerMetres, OppositeDangerSeconds * speed);
        if (_gameService.IsDebug)
            PlaceDebugBars();
    }

    /// <summary>Sorts the traffic on the road into the vehicle's own side and the opposite one.</summary>
    private void ScanTraffic()
    {
        allTrafficCars_R.Clear();
        allTrafficCars_L.Clear();
        var cars = _carEnemySpawner.ActiveEnemies;
        for (var i = 0; i < cars.Count; i++)
        {
            var x = cars[i].Position.X;
            if (MathF.Abs(x) >= _gameService.RoadWidth)
                continue;

            if (_carEnemySpawner.OnSafeLine(x))
                allTrafficCars_R.Add(cars[i]);
            else
                allTrafficCars_L.Add(cars[i]);
        }

        dist2nearest_r = Dist2NearestTrafficCar(allTrafficCars_R);
        dist2nearest_l = Dist2NearestTrafficCar(allTrafficCars_L);
    }

    /// <summary>Metres to the rear of the nearest car ahead, or <see cref="NoObstacleDistance"/>.</summary>
    private float Dist2NearestTrafficCar(List<CarEnemy> cars)
    {
        // The further the vehicle has pulled out, the more of the traffic right beside it is ignored.
        var pulledOut = _carEnemySpawner.IsHighwayMode ? 0f : Maths.Clamp01(-LanePosition);
        var ignoredMetres = player_car_half_length + FirebaseParameters.IgnoreRangeOfRightTrafficDuringOvertake * pulledOut;

        var nearest = NoObstacleDistance;
        var z = Position.Z;
        for (var i = 0; i < cars.Count; i++)
        {
            var distance = cars[i].CarBoundMinZ - z;
            if (distance > ignoredMetres)
                nearest = MathF.Min(nearest, distance);
        }

        return nearest;
    }

    private float Dist2NearestOpponentCar(IReadOnlyList<CarControl> vehicles, bool forRightLine)
    {
        var nearest = NoObstacleDistance;
        for (var i = 0; i < vehicles.Count; i++)
        {
            var other = vehicles[i];
            if (other == carControl || !other.Exists() || _carEnemySpawner.OnSafeLine(other.Position.X) != forRightLine)
                continue;

            var distance = other.CarBoundMinZ - Position.Z;
            if (distance > player_car_half_length)
                nearest = MathF.Min(nearest, distance);
        }

        return nearest;
    }

    private void CalculateSafety()
    {
        var lanePosition = LanePosition;
        safe_distance = MathF.Max(safe_distance_default, (speed - CarEnemySpawner.TrafficSpeed) * safe_distance_mul);
        safe = !(lanePosition > 0f && dist2nearest_r < safe_distance)
            && !(lanePosition < 0f && dist2nearest_l < 2f * safe_distance);
        follow_zone = dist2nearest_r < follow_distance_min && lanePosition > followZoneX;
    }
}
