namespace Torvanne.Old;

/// <summary>Makes a car cheaper the further it is ahead of the nearest bike.</summary>
public sealed class TrafficQuality : Component
{
    public const float UpdateDelay = 0.5f;

    /// <summary>Stands in for the rival's travel in one second.</summary>
    private const float RivalLeadMetres = 50f;

    internal SceneObject _shadow = null!;
    internal Mesh _fullResolutionModel = null!;
    internal Mesh _lowResolutionModel = null!;
    internal QualityWaterfallDistances _distances = new();

    private CarEnemy _car = null!;
    private MeshFilterProvider _meshFilterProvider = null!;
    private MeshView? _meshFilter;
    private List<ElementSetting> _elementSettings = [];
    private Routine? _checkLoop;
    [NotCopied] private Checking? _checking;
    private int _siblingIndex;
    private float _lineDistanceCorrection;
    private TrafficState _trafficState = null!;

    // Both made at wake: a car's first start in a race then builds neither.
    [NotCopied] private RivalTrafficState? _rivalState;
    [NotCopied] private RegularTrafficState? _regularState;
    private ObjectsPool? _pool;
    private IGameFactory _gameFactory = null!;

    /// <summary>Divides every measured distance: above 1, detail reaches further.</summary>
    public static float Coefficient { get; set; } = 1f;

    public SceneObject? Player => _gameFactory.Player;
    public SceneObject? Rival => _gameFactory.Rival;

    /// <summary>Metres by which the car will be ahead of the bike in one second; negative behind it.</summary>
    public float DistanceToPlayer => ExpectedZ - (Player!.Position.Z + CarControl.PlayerSpeed);

    public float DistanceToRival => Rival.Exists() ? ExpectedZ - (Rival.Position.Z + RivalLeadMetres) : float.MaxValue;

    private float ExpectedZ => Position.Z + _lineDistanceCorrection;

    /// <summary>The car's travel along the road in one second.</summary>
    public static float GetDistanceCorrection(CarEnemy car) => car.MoveDirection == Direction.Forward ? car.Speed : -car.Speed;

    [Inject]
    public void Constructor(IGameFactory gameFactory) => _gameFactory = gameFactory;

    public void SetMesh(Mesh mesh) => _meshFilter!.Mesh = mesh;

    /// <summary>Follows the body's mesh when mirroring moves it to another object.</summary>
    public void RefreshMeshFilter() => _meshFilter = _meshFilterProvider.Component;

    protected override void OnWake()
    {
        _siblingIndex = Owner.SiblingIndex;
        _car = Require<CarEnemy>();
        _meshFilterProvider = Require<MeshFilterProvider>();
        _meshFilterProvider.ComponentChanged += RefreshMeshFilter;
        RefreshMeshFilter();
        _pool = ObjectsPool.Find();
        _pool?.RivalCreated += OnRivalCreated;
        _elementSettings =
        [
            new(_distances.Model, () => SetMesh(_fullResolutionModel), () => SetMesh(_lowResolutionModel)),
            new(_distances.Shadow, () => _shadow.Active = true, () => _shadow.Active = false),
            new(_distances.Interpolation, _car.EnableInterpolate, _car.DisableInterpolate),
            new(_distances.Dynamic, _car.MakeDynamic, _car.MakeKinematic),
            new(_distances.MaxUpdateFrequency, _car.SetMaxUpdateFrequency, _car.SetLowUpdateFrequency),
        ];
        _rivalState ??= new RivalTrafficState(this);
        _regularState ??= new RegularTrafficState(this);
        OnRivalCreated();
    }

    // The pool is filled before the rival is made, so look again.
    protected override void OnStart() => OnRivalCreated();

    protected override void OnEnabled()
    {
        _lineDistanceCorrection = GetDistanceCorrection(_car);
        this.Rerun(ref _checkLoop, _checking ??= new Checking(this));
    }

    protected override void OnDisabled() => _checkLoop?.Stop();

    protected override void OnDestroyed()
    {
        _pool?.RivalCreated -= OnRivalCreated;
        _meshFilterProvider.ComponentChanged -= RefreshMeshFilter;
    }

    private void OnRivalCreated() => _trafficState = Rival.Exists()
        ? _rivalState ??= new RivalTrafficState(this)
        : _regularState ??= new RegularTrafficState(this);

    private void Check()
    {
        var distance = _trafficState.GetDistanceToClosestPlayer / Coefficient;
        foreach (var element in _elementSettings)
        {
            if (distance < element.ActiveDistance)
                element.Activate();
            else
                element.Deactivate();
        }
    }

    /// <summary>Checks at once, then waits its turn among the cars, and from then on checks every little while.</summary>
    private sealed class Checking(TrafficQuality quality) : RepeatableSteps
    {
        private Phase phase;
        private int framesWaited;

        private enum Phase
        {
            Begin,
            Spread,
            Loop,
        }

        protected override bool Next(out Wait wait)
        {
            wait = Wait.EndOfFrame;
            if (phase == Phase.Loop)
            {
                quality.Check();
                wait = Wait.Seconds(UpdateDelay);
                return true;
            }

            if (phase == Phase.Begin)
            {
                quality.Check();
                (phase, framesWaited) = (Phase.Spread, 0);
            }
            else
            {
                framesWaited++;
            }

            // Spreads the cars' checks over frames.
            if (framesWaited < quality._siblingIndex)
                return true;

            // By now the car has the direction and speed of this life, not those of its last.
            quality._lineDistanceCorrection = GetDistanceCorrection(quality._car);
            phase = Phase.Loop;
            quality.Check();
            wait = Wait.Seconds(UpdateDelay);
            return true;
        }

        protected override void Rewind() => phase = Phase.Begin;
    }
}
