namespace Torvanne.Scripts.Modes;

/// <summary>The revs of a bike that stands pinned on the start line.</summary>
public abstract class DragRaceEngine : Component
{
    private const float PinnedHeightMetres = 0.06f;

    private Body _body = null!;
    private Vector3 _startBikePosition;

    public event Action? RpmChanged;

    /// <summary>Carries true while the engine is revved and false while it falls back.</summary>
    public event Action<bool>? Accelerate;

    /// <summary>The revs as a share of the rev range.</summary>
    public float Rpm => Maths.Clamp01(RawRpm);

    public bool IsStopped { get; private set; }

    public MotoStaticData MotoStaticData { get; private set; } = null!;

    /// <summary>Goes past 1 while the throttle is held, so an over-revved engine takes longer to come down.</summary>
    protected float RawRpm { get; set; }

    protected bool IsPinned => !IsStopped && _body.Exists();

    protected CarControl Control { get; private set; } = null!;
    protected Halbrint_mobile EngineSound { get; private set; } = null!;
    protected IUpgradeService UpgradeService { get; private set; } = null!;
    protected IPersistenceProgressService ProgressService { get; private set; } = null!;
    protected IGameFactory GameFactory { get; private set; } = null!;
    protected IStaticDataService StaticData { get; private set; } = null!;

    [Inject]
    public void Constructor(
        IUpgradeService upgradeService,
        IPersistenceProgressService progressService,
        IGameFactory gameFactory,
        IStaticDataService staticData)
    {
        UpgradeService = upgradeService;
        ProgressService = progressService;
        GameFactory = gameFactory;
        StaticData = staticData;
    }

    public abstract void Initialize();

    public virtual void StopDragRace()
    {
        IsStopped = true;
        Control.SetBrakes(0f);
    }

    /// <summary>Puts the bike's brakes on and has its rider follow this engine.</summary>
    protected void TakeOver(SceneObject bike, MotoTypeId typeId)
    {
        Control = bike.Require<CarControl>();
        EngineSound = bike.RequireInChildren<Halbrint_mobile>();
        _body = bike.Require<Body>();
        _startBikePosition = bike.Position with { Y = PinnedHeightMetres };
        MotoStaticData = StaticData.ForCar(typeId);

        bike.GetInChildren<PersonageControl>()?.InitDragRace(this);
        Control.SetBrakes(1f);
    }

    protected void HoldOnStartLine()
    {
        _body.Velocity = Vector3.Zero;
        _body.Owner.Rotation = Quaternion.Identity;
        _body.Owner.Position = _startBikePosition;
    }

    protected void ChangeRpm() => RpmChanged?.Invoke();

    protected void ReportThrottle(bool isOpen) => Accelerate?.Invoke(isOpen);
}
