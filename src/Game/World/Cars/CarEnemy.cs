namespace Torvanne.Scripts.World;

/// <summary>A traffic car, pushed along its lane until a swerve or a hit hands it to the physics for good.</summary>
public partial class CarEnemy : TrafficUnit
{
    private const float UnknownDistanceMetres = 1000f;
    private const float RideHeightShiftMetres = 0.1f;
    private const float MinStartDistanceMetres = 100f;

    internal CarLights? _carLights;
    internal Body rb = null!;

    /// <summary>The paint, which tints the sparks of a scrape.</summary>
    public Color car_color = Color.White;

    public CarControl player_car_control_S = null!;

    /// <summary>False once the car has swerved, parked or been wrecked.</summary>
    public bool alive = true;

    public bool killed;

    // Room for the bike and a rival from the start, so that a car's first overtake in a race stores it without growing.
    [NotCopied] private readonly List<OvertakeRegister> _scoredBy = new(2);
    private IGameService _gameService = null!;
    private IGameFactory _gameFactory = null!;
    private CarEnemySpawner _carEnemySpawner = null!;
    private ObjectsPool _objectsPool = null!;
    private float levelStartTime;

    public event Action? CarKilled;

    /// <summary>False while a curve road moves the car instead.</summary>
    public bool IsEnabled { get; set; } = true;

    public bool CanMove => alive && _gameService.IsPlay;
    public float CarPositionX => Position.X;
    public float CarPositionZ => Position.Z;

    /// <summary>Z of the car's near end.</summary>
    public float CarBoundMinZ => Position.Z - _carHalfLength;

    private Vector3 PlayerPosition => player_car_control_S.Position;

    [Inject]
    public void Constructor(IGameService gameService, IGameFactory gameFactory)
    {
        _gameService = gameService;
        _gameFactory = gameFactory;
    }

    public void Enable() => IsEnabled = true;

    public void Disable() => IsEnabled = false;

    protected override void OnWake()
    {
        _siblingIndex = Owner.SiblingIndex;
        _carEnemySpawner = _gameFactory.EnemySpawner!;
        TakeLooks();
        GetWheels();
        GetShortcuts();
        TogglePhysics(false);
        ToggleCollision(false);
        _kinematicMove = new KinematicMove(this);
        _dynamicMove = new DynamicMove(this);
        _mover = _kinematicMove;
        ResetPosLastFrames();

        // While the pool is filled: a car's first life in a race then builds no steps or handles for its loops.
        this.Prepare(ref _reactionLoop, ReactionLoop());
        this.Prepare(ref _scoreLoop, PlayerScoreLoop());
        this.Prepare(ref _debugLoop, _debugLighting ??= new DebugLighting(this));
        Honkings.Reserve(1);
        ReserveCrashSteps();
        PrepareLaneMoves();
    }

    protected override void OnEnabled()
    {
        EmitBrakeSmoke(false);
        TurnOnLight();
        if (IsWasDisabled)
            ResetCar();
    }

    protected override void OnStart()
    {
        _carLights?.Construct(this);
        this.Rerun(ref _debugLoop, _debugLighting ??= new DebugLighting(this));
        levelStartTime = Time.Now;
        lane_shift = 0f;
        rb.Velocity = LaneVelocity;
        SetCOG();
        StartWatchingBike();
        TurnOnLight();

        var minDistance = MinStartDistanceMetres + (_gameService.IsKeepLine ? _gameService.DragRaceDistance : 0);
        if (Vector3.Distance(Position, PlayerPosition) < minDistance)
            Owner.Active = false;
    }

    protected override void OnDisabled()
    {
        _lineSwithcing?.Stop();
        _lineSwithcing = null;
        base.OnDisabled();
    }

    protected override void OnDestroyed() => _objectsPool.RivalCreated -= NoteRival;

    protected virtual void GetShortcuts()
    {
        _objectsPool = ObjectsPool.Find()!;
        player_car_control_S = _objectsPool.CarPlayer!.Require<CarControl>();
        rb = Require<Body>();
        layer_default = Owner.Layer;
        sourceCarHorn = Get<SoundSource>();

        npc_car_control_S.AddRange(_objectsPool.CarFactory.Police);
        if (_objectsPool.AllCars.Count == 0)
            _objectsPool.RivalCreated += NoteRival;
        else
            NoteRival();
    }

    private void NoteRival() => npc_exists = true;

    private void StartWatchingBike()
    {
        // A car from the pool is reset before its first start, and must not watch twice.
        this.Rerun(ref _reactionLoop, ReactionLoop());
        this.Rerun(ref _scoreLoop, PlayerScoreLoop());
    }

    private void ResetCar()
    {
        IsEnabled = alive = _scorable = true;
        killed = _isSteerAway = reactionPlayed = Scored = TouchedPlayer = false;
        carHornOnOvertakeLevel = 1f;
        dist_to_player = dist_to_npc = UnknownDistanceMetres;
        lane_shift = 0f;
        height_shift = RideHeightShiftMetres;
        _scoredBy.Clear();
        OnRelease();
        ReleaseWheels();
        rb.Velocity = LaneVelocity;
        rb.AngularVelocity = Vector3.Zero;
        SetCOG();

        TogglePhysics(false);
        ToggleCollision(false);
        Owner.Layer = layer_default;
        StopAllRoutines();
        StartWatchingBike();
        _carLights?.DisableLights();
        TurnOnLight();
        Get<CarCollision>()?.DisablePfx();
    }
}
