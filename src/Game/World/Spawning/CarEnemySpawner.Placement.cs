/*
 * Spawn makes one attempt: it lets listeners change the segment, draws a lane, checks the place,
 * takes a unit from the pool and, if it is a car, sends it off. SendOff gives the car its
 * direction, may put it on a curved road's path and, on a one-way road, may add a second car on
 * the far carriageway. Only the unit that Spawn itself places is counted and remembered as its
 * lane's last; SpawnCar and the far carriageway bypass both.
 */
namespace Torvanne.Scripts.World;

// One attempt to put a car on the road.
public partial class CarEnemySpawner
{
    private const float LaneCentreMetres = 2f;
    private const float LaneJitterMetres = 0.25f;
    private const float SpawnHeightMetres = 0.1f;
    private const int EarlyAttempts = 20;
    private const float EarlySpawnDistanceMetres = 75f;
    private const float FarCarriagewayOffsetMetres = 7.45f;
    private const float EmptyFarCarriagewayShare = 0.4f;
    private const float ZeroRangeSquared = 1e-10f;

    internal float _spawnDistance = 300f;
    internal float _spawnDistanceFromPlayerMAX = 840f;

    /// <summary>Z of the last car placed.</summary>
    public float last_spawn_pos;

    private SceneObject? _lastSpawnedCarR;
    private SceneObject? _lastSpawnedCarL;

    public bool OppositeLaneAllowed { get; set; } = true;
    public Vector3 LastSpawnPosition { get; private set; }

    /// <summary>Metres ahead of the bike at which cars appear.</summary>
    public float SpawnDistanceFromPlayer
    {
        get => _spawnAttempts < EarlyAttempts && !LevelManager.IsRace ? EarlySpawnDistanceMetres : _spawnDistance;
        set => _spawnDistance = value;
    }

    /// <summary>Tries to place one car or coin; any refusal simply leaves it to the next attempt.</summary>
    public virtual void Spawn()
    {
        // Raised before the checks below, because a listener may apply a segment that turns
        // spawning on or changes the range.
        SpawnAttempt?.Invoke();
        // A range of 0 to 0, as TrafficSettings.SetZero leaves it, means no traffic; without this
        // test DrawLine would still pick a lane.
        if (!IsCanSpawn || _probabilityLr.LengthSquared() < ZeroRangeSquared)
            return;

        _lastSpawnedCarR = _lastSpawnedCarR.OrNull() ?? CarPlayer;
        _lastSpawnedCarL = _lastSpawnedCarL.OrNull() ?? CarPlayer;

        var line = DrawLine(_probabilityLr.X, _probabilityLr.Y);
        if (!GetEnemyPositionAndRotation(line, out var position, out var rotation) || !HasRoomAt(position))
            return;

        LastSpawnPosition = position;
        var unit = Spawn(position, rotation);
        if (unit is CarEnemy car)
            SendOff(car, line, rotation);

        _countSpawned++;
        CountSpawnedCheck();
        // Read back from the unit, since SendOff may have moved the car to the start of a path;
        // LastSpawnPosition keeps the place first chosen.
        last_spawn_pos = unit.Position.Z;
        if (line == Line.Right)
            _lastSpawnedCarR = unit.Owner;
        else
            _lastSpawnedCarL = unit.Owner;
    }

    /// <summary>Places a car for a side road, outside all gap rules and budgets.</summary>
    public CarEnemy SpawnCar(Vector3 position, Quaternion rotation, Line carLineDir)
    {
        // Asks for a car outright: during a coin segment Spawn would return a coin and the cast
        // would fail.
        var car = (CarEnemy)Place(GetOrCreate(coin: false), position, rotation);
        _trafficHandState.SetEnemyDirection(car, carLineDir);
        car.rb.WakeUp();
        return car;
    }

    /// <summary>
    /// A draw of 2 gives Right when the multiplier is 1 and Left when it is -1, so the same segment
    /// serves both traffic hands.
    /// </summary>
    private Line DrawLine(float left, float right) =>
        Maths.Sign(Rng.Range(left, right)) * TrafficCoordMultiplier <= 0 ? Line.Left : Line.Right;

    private Vector3 GetPrototypePosition(Line line)
    {
        _spawnDistance = MathF.Min(SpawnDistanceFromPlayer, _spawnDistanceFromPlayerMAX);
        // Gives 1.75 to 2.25 metres from the middle of the road, negated for the Left line.
        var x = LaneCentreMetres + Rng.Range(-LaneJitterMetres, LaneJitterMetres);
        return new Vector3(line == Line.Right ? x : -x, SpawnHeightMetres, CarPlayer.Position.Z + SpawnDistanceFromPlayer);
    }

    private bool GetEnemyPositionAndRotation(Line line, out Vector3 position, out Quaternion rotation)
    {
        position = GetPrototypePosition(line);
        var withBike = (line == Line.Right) == (TrafficHand == Traffic.LeftHand);
        rotation = CarEnemy.Heading(withBike ? Direction.Forward : Direction.Backward);
        return line == Line.Right ? !IsRightLineBusy(position.Z) : OppositeLaneAllowed && !IsLeftLineBusy(position.Z);
    }

    private void SendOff(CarEnemy car, Line line, Quaternion rotation)
    {
        var oneWay = !_isTwoSideRoad;
        // On a one-way road with a positive multiplier both lanes are sent off as Right, so they
        // flow the same way.
        var direction = oneWay && TrafficCoordMultiplier > 0 ? Line.Right : line;
        SetLaneChanges(car, LaneChangesAllowed);
        car.EnableReaction();

        StartDriving(car, direction);
        if (oneWay)
        {
            var beside = car.Position - new Vector3(FarCarriagewayOffsetMetres, 0f, 0f);
            TrySpawnOnFarCarriageway(beside, rotation, direction == Line.Right ? Line.Left : Line.Right);
        }
    }

    private void TrySpawnOnFarCarriageway(Vector3 position, Quaternion rotation, Line direction)
    {
        // Without a validator nothing is placed. A random value of 0.4 leaves the spot empty, 0.41
        // fills it.
        if (_positionValidator?.IsValid(position) != true || Rng.Value <= EmptyFarCarriagewayShare)
            return;

        var car = (CarEnemy)Spawn(position, rotation);
        SetLaneChanges(car, false);
        car.DisableReaction();
        StartDriving(car, direction);
    }

    private void StartDriving(CarEnemy car, Line direction)
    {
        _trafficHandState.SetEnemyDirection(car, direction);
        if (_curveRoads is not null && _curveRoads.TryGetRoad(car.Position, out var road))
            TryAttachToRoad(road, car);
    }

    private static void TryAttachToRoad(PathTriggerSetter triggerSetter, CarEnemy newCar)
    {
        var invader = triggerSetter.Start.Require<PathInvader>();
        var start = invader.GetStartPath();
        var distance = Vector3.Distance(newCar.Position, start);
        // On a path of 120 metres, a car 40 metres from its start is moved to the start and then
        // advanced 40 along it; a car 150 metres away is left alone.
        if (distance > triggerSetter.Path.Length)
            return;

        newCar.Position = start;
        invader.SetToPath(newCar);
        newCar.Get<PathFollower>()?.AddTravelledDistance(distance);
    }
}
