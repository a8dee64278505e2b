namespace Torvanne.Scripts.World;

/// <summary>Fills the road ahead of the bike with traffic and owns every traffic unit of one run.</summary>
public partial class CarEnemySpawner : Component, ITrafficFactory
{
    public const string Population = "Population";

    /// <summary>Metres the start filling needs between the spawn point and the last car placed.</summary>
    public const float DistanceFromLastSpawnedPos = 25f;

    private const int ConstructFillAttempts = 250;
    private const int LoopFillAttempts = 100;
    private const float CarIntervalSeconds = 0.1f;
    private const float CoinIntervalSeconds = 0.01f;

    internal TrafficAsset _normalTrafficAsset = null!;
    internal TrafficAsset _policeTrafficAsset = null!;
    internal int _spawnLimit = 190;

    private IGameService _gameService = null!;
    private IGameFactory _gameFactory = null!;
    private ObjectsPool _objectsPool = null!;
    private SpawnValidator? _positionValidator;
    private CurveRoads? _curveRoads;
    private TrafficHandState _trafficHandState = new RightHandTraffic();
    private Routine? _spawnLoop;
    private int _spawnAttempts;
    private bool _isTwoSideRoad;
    private bool _canTrafficSwitchLine;

    /// <summary>Raised at the start of every attempt to place a car.</summary>
    public event Action? SpawnAttempt;

    public static TrafficMode DebugTrafficMode { get; set; } = TrafficMode.None;

    /// <summary>Speed of the bike's own lane, m/s.</summary>
    public static float TrafficSpeed { get; set; }

    /// <summary>Speed of the overtaking lane, m/s.</summary>
    public static float TrafficSpeedOpposite { get; set; }

    public static float TrafficSpeedDefault { get; set; }
    public static float TrafficSpeedOppositeDefault { get; set; }

    /// <summary>Master switch, set by the first car segment.</summary>
    public bool IsCanSpawn { get; set; }

    /// <summary>True from <see cref="Construct"/> to <see cref="CleanUp"/>; in the garage the spawner only waits.</summary>
    public bool IsConstructed { get; private set; }

    public SceneObject CarPlayer { get; private set; } = null!;
    public Odometr PlayerOdometr { get; set; } = null!;
    public LevelProgression? Progression { get; private set; }
    public Traffic TrafficHand { get; set; } = Traffic.LeftHand;
    public TrafficMode CurrTrafficMode { get; set; }
    public bool IsWrongWayMode => CurrTrafficMode == TrafficMode.WrongWay;
    public bool IsHighwayMode => CurrTrafficMode == TrafficMode.Highway;
    public int TrafficCoordMultiplier => _trafficHandState.CoordMiltiplier;

    public static bool IsZeroLevel => WorldLoop.IsZeroLevel;

    private static bool IsCoinLevel => LevelManager.CurrentJob.LevelType == LevelType.Bonus;

    [Inject]
    public void Constructor(IGameService gameService, IGameFactory gameFactory)
    {
        _gameService = gameService;
        _gameFactory = gameFactory;
    }

    /// <summary>Binds the spawner to the run's bike, fills the pool and starts placing traffic.</summary>
    public CarEnemySpawner Construct(ObjectsPool objectsPool, float leftLineSpeed, float rightLineSpeed)
    {
        TrafficSpeed = TrafficSpeedDefault = rightLineSpeed;
        TrafficSpeedOpposite = TrafficSpeedOppositeDefault = leftLineSpeed;
        NormalHand();
        _population = SceneTree.Find(Population);

        _objectsPool = objectsPool;
        CarPlayer = objectsPool.CarPlayer!;
        PlayerOdometr = CarPlayer.Require<Odometr>();
        Progression = new LevelProgression(LevelManager.CurrentJob);
        _positionValidator = GetInParents<SpawnValidator>();
        _curveRoads = GetInParents<CurveRoads>();

        ChooseTrafficMode();
        SetHand(Traffic.LeftHand);
        ChooseTrafficMix();
        objectsPool.RivalCreated += RemoveBigTrafficUnits;
        _isGenerateCoin = IsCoinLevel;
        IsConstructed = true;

        Prespawn();
        SpawnOnStart(ConstructFillAttempts);
        _spawnLoop = StartRoutine(SpawnLoop());
        return this;
    }

    /// <summary>Ends the run: destroys all traffic and stops placing more.</summary>
    public void CleanUp()
    {
        DestroyUnits();
        _lastSpawnedCarL = null;
        _lastSpawnedCarR = null;
        LastSpawnPosition = Vector3.Zero;
        last_spawn_pos = 0f;
        _spawnAttempts = 0;
        _spawnLoop?.Stop();

        if (IsConstructed)
            _objectsPool.RivalCreated -= RemoveBigTrafficUnits;
        IsConstructed = false;
    }

    public void ActivateTwoSideRoad() => _isTwoSideRoad = true;

    public void ActivateHighwayRoad() => _isTwoSideRoad = false;

    public void ActivateLineSwitching() => _canTrafficSwitchLine = true;

    /// <summary>Lets the cars on the road change lanes again, if this run allows it at all.</summary>
    public void EnableCarLineSwitch()
    {
        if (LaneChangesAllowed)
            SetLaneChanges(true);
    }

    public void DisableCarLineSwitch() => SetLaneChanges(false);

    /// <summary>Maps a world x to one that is positive on the bike's own side, and back.</summary>
    public float PositionOnLaneX(float x) => TrafficCoordMultiplier * x;

    public bool OnSafeLine(float xPos) => PositionOnLaneX(xPos) > 0f;

    public bool GetLineDir(Line carLineDir) => carLineDir == (_isTwoSideRoad ? Line.Left : Line.Right);

    protected virtual IEnumerator<Wait> SpawnLoop()
    {
        SpawnOnStart(LoopFillAttempts);
        while (_gameService.PlayerAlive && CarPlayer.Exists())
        {
            if (_activeUnits.Count < _spawnLimit)
                Attempt();
            yield return Wait.Seconds(_isGenerateCoin ? CoinIntervalSeconds : CarIntervalSeconds);
        }
    }

    // On a two-way road the other lane is the oncoming one.
    private bool LaneChangesAllowed => _canTrafficSwitchLine && !_isTwoSideRoad;

    private void SpawnOnStart(int max_spawn_attemts)
    {
        if (IsCoinLevel)
            return;

        while (_activeUnits.Count < _spawnLimit
            && CarPlayer.Position.Z + SpawnDistanceFromPlayer - last_spawn_pos > DistanceFromLastSpawnedPos
            && _spawnAttempts < max_spawn_attemts)
        {
            Attempt();
        }
    }

    private void Attempt()
    {
        Spawn();
        _spawnAttempts++;
    }

    private void ChooseTrafficMode()
    {
        if (DebugTrafficMode != TrafficMode.None)
            CurrTrafficMode = DebugTrafficMode;

        CurrTrafficMode = LevelManager.CurrentJob.LevelType switch
        {
            LevelType.Highway => TrafficMode.Highway,
            LevelType.Opposite => TrafficMode.WrongWay,
            > LevelType.Time => TrafficMode.Normal,
            _ => CurrTrafficMode,
        };
    }

    private void SetHand(Traffic hand)
    {
        TrafficHand = hand;
        _trafficHandState = hand == Traffic.LeftHand ? new RightHandTraffic() : new LeftHandTraffic();
    }

    private void SetLaneChanges(bool allowed)
    {
        foreach (var car in _activeEnemies)
            SetLaneChanges(car, allowed);
    }

    private static void SetLaneChanges(CarEnemy car, bool allowed)
    {
        if (car.Get<CarLineSwitchInitor>() is { } initor)
            initor.Enabled = allowed;
    }
}
