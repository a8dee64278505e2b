/*
 * Holds the links through which other components reach a vehicle's wheels, sound, health and
 * visuals, and runs its start-up. Constructor and Construct supply the services; OnStart then
 * paints the reflections, records the wheel radius and launches two routines that finish over
 * later frames: one enables extra colliders, the other may attach a trailer. The wheel lists must
 * be filled before OnStart, which reads the first rear wheel.
 */
using CarSettingHolders;

namespace Torvanne.Scripts.Vehicles;

/// <summary>The hub of a driven vehicle: the links its other components need, and whole-vehicle operations.</summary>
public sealed partial class Car : Component
{
    public const string Brightness = "_Brightness";
    public const string ColorID = "_Color";
    public const string CubeMapID = "_Cube";

    private const float LengthMetres = 2f;
    private const int TrailerDelayFrames = 3;

    internal string _name = "";
    internal List<SceneObject> _wheelsFront = [];
    /// <summary>
    /// Entry 0 is the right wheel and entry 1 the left, as CarControl reads them; the front list
    /// follows the same order.
    /// </summary>
    internal List<SceneObject> _wheelsRear = [];
    internal List<Mesh> _wheelsRearMeshes = [];
    internal CarControlFields _carControlFields = new();
    internal CarSound _sound = null!;
    internal PFXHolder _pfx = new();
    internal TransformHolder _transforms = new();
    internal DebugHolder _debug = new();
    internal CarDoorsHolder _doorsHolder = new();
    internal CarVisual_garage _garageVisual = null!;
    internal OvertakeCounter _overtakeCounter = null!;
    internal Health _health = null!;
    /// <summary>
    /// Switched on by EnableColliders some frames after the start, along with the objects that own
    /// them.
    /// </summary>
    internal Collider[] _collidersToEnabling = [];
    internal UpgradeListHolder? _upgradeListHolder;
    internal List<SceneObject> _saveMeshToGarage = [];
    internal string levelName = "";
    internal BoxCollider CarToCarCollider = null!;

    private CarFactory _facory = null!;
    private IGameService _gameService = null!;

    public string Name => _name;
    public IReadOnlyList<SceneObject> WheelsFront => _wheelsFront;
    public IReadOnlyList<SceneObject> WheelsRear => _wheelsRear;
    public IReadOnlyList<Mesh> WheelsRearMeshes => _wheelsRearMeshes;
    public CarControlFields CarControlFields => _carControlFields;
    public CarSound Sound => _sound;
    public PFXHolder PFX => _pfx;
    public TransformHolder Transforms => _transforms;
    public DebugHolder Debug => _debug;
    public CarDoorsHolder Doors => _doorsHolder;
    public CarVisual_garage GarageVisual => _garageVisual;
    public OvertakeCounter OvertakeCounter => _overtakeCounter;
    public Health Health => _health;
    public UpgradesList? UpgradesList => _upgradeListHolder?.UpgradesList;

    /// <summary>
    /// Stays 0 until OnStart sets it.
    /// </summary>
    public float CarLength { get; private set; }
    public CarTrailer? Trailer { get; set; }
    public bool CanUseBomb { get; set; }
    /// <summary>
    /// Needs both a timed level and the permission given by Construct or BeginUseBomb.
    /// </summary>
    public bool CanPlantBomb => LevelManager.CurrentJob.LevelType == LevelType.Time && CanUseBomb;

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    /// <summary>
    /// Has to run before the trailer routine gets to its check, since that uses the factory stored
    /// here.
    /// </summary>
    public void Construct(CarFactory factory, bool canUseBomb)
    {
        _facory = factory;
        CanUseBomb = canUseBomb;
    }

    public void RegisterTrailer(CarTrailer trailer) => Trailer = trailer;

    public void BeginUseBomb() => CanUseBomb = true;

    /// <summary>
    /// A vehicle without a coin counter ignores the coin.
    /// </summary>
    public void ColletcCoin() => Get<CoinCounter>()?.Collect();

    /// <summary>Pushes (factor above 1) or holds back (below 1) the vehicle for some seconds of open throttle.</summary>
    public void Boost(float boostFactor, int duration)
    {
        // The routine takes the change and not the factor: 1.25 is passed as 0.25 and 0.8 as about
        // -0.2, while exactly 1 starts nothing.
        if (boostFactor != 1f)
            StartRoutine(Require<CarControl>().CarBooseter(boostFactor - 1f, duration));
    }

    /// <summary>The four wheel objects, rear axle first, and on each axle the second entry first.</summary>
    internal SceneObject[] AllWheels() => [_wheelsRear[1], _wheelsRear[0], _wheelsFront[1], _wheelsFront[0]];

    protected override void OnStart()
    {
        // An exception for a missing painter leaves OnStart here, before the routines start and
        // the wheel radius is recorded.
        ApplyBodyCubemap();
        StartRoutine(EnableColliders());
        StartRoutine(TryAddTrailer());
        CarLength = LengthMetres;
        _defaultWheelRadius = _wheelsRear[0].Require<WheelCollider>().Radius;
    }

    private void ApplyBodyCubemap()
    {
        // Without a cubemap container the paint is left as it is, and a missing MotoPainter goes
        // unnoticed; with one, the painter is required.
        if (CubemapContainer.Instance.OrNull() is not { } cubemaps)
            return;

        var painter = GetInChildren<MotoPainter>()
            ?? throw new ArgumentException("Can find MotoPainter in moto prefab : " + Owner.Name);
        painter.SetCubeMap(CubeMapID, cubemaps.GetDefaultCubemap(levelName));
    }

    /// <summary>Switches the extra colliders on without letting them change how the mass is spread.</summary>
    private IEnumerator<Wait> EnableColliders()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        // Read after the two waits but before any collider is enabled, so these are the values the
        // body had without the extra colliders.
        var body = Require<Body>();
        var centreOfMass = body.CentreOfMass;
        var inertia = body.Inertia;
        foreach (var collider in _collidersToEnabling)
        {
            collider.Enabled = true;
            collider.Owner.Active = true;
        }

        // The values go back one frame end after the colliders come on, so that a recalculation
        // they cause in between is overwritten.
        yield return Wait.EndOfFrame;
        body.CentreOfMass = centreOfMass;
        body.Inertia = inertia;
    }

    private IEnumerator<Wait> TryAddTrailer()
    {
        // Three frames pass before the test below, so the role flag and the job are read as they
        // stand then, not as at the start.
        for (var frame = 0; frame < TrailerDelayFrames; frame++)
            yield return Wait.Frame;

        // Only a vehicle that is not an NPC gets a trailer, and only in a police chase whose job
        // asks for one.
        if (_gameService.PoliceChaseEnabled && !Require<CarControl>().is_npc && LevelManager.CurrentJob.UseTrailer)
            _facory.CreateTrailer(Owner, FirebaseParameters.HeistSafeGems);
    }
}
