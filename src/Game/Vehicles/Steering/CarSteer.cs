namespace Torvanne.Scripts.Vehicles;

/// <summary>Steers a driven vehicle: watches the traffic, chooses a lane and turns the wheels toward it.</summary>
public sealed partial class CarSteer : Component
{
    /// <summary>The mass, kg, that the rates of a lane change are tuned for.</summary>
    private const float ReferenceMass = 1250f;

    private const int AdvancedPoliceDifficulty = 2;

    internal SceneObject steer_target = null!;

    /// <summary>Swings away from the target at each press and release; a bike leans by the angle between the two.</summary>
    internal SceneObject steer_target_moto = null!;

    private SceneObject steer_sensor = null!;
    private SceneObject steer_target_shape = null!;
    private WheelCollider[] wheels_steer = [];
    private CarControl carControl = null!;
    private Car _car = null!;
    private CarEnemySpawner _carEnemySpawner = null!;
    private IGameService _gameService = null!;
    private IGameFactory _gameFactory = null!;
    private int police_version = 1;
    private float maneuverability_from_mass = 1f;
    private float speed;

    public ObjectsPool _objectsPool { get; set; } = null!;

    [Inject]
    public void Constructor(IGameService gameService, IGameFactory gameFactory)
    {
        _gameService = gameService;
        _gameFactory = gameFactory;
    }

    public void Construct(CarEnemySpawner carEnemySpawner, ObjectsPool objectsPool)
    {
        _carEnemySpawner = carEnemySpawner;
        _objectsPool = objectsPool;
        _car = Require<Car>();
        steer_sensor = _car.Transforms.Steer_sensor;
        steer_target = _car.Transforms.Steer_target;
        steer_target_shape = _car.Transforms.Steer_target_shape;
        steer_target_moto = steer_target_shape.Copy();
    }

    protected override void OnStart()
    {
        GetWheels();
        GetShortcuts();
        SetupControllers();
        SetupFakeMultiplayer();
        SetupAI();
        DebugToggle();
        SteerControl();
        Radar();
    }

    protected override void OnFrame()
    {
        // The blends below count frames, not seconds, and would go on sliding during a pause.
        if (!_gameService.StabilizationAllowed || Time.Delta == 0f)
            return;

        speed = carControl.speed;
        SteerControl();
        Radar();
        CalculateSafety();
        LaneSelector();
        AutoSteer();
    }

    protected override void OnStep() => LaneAlign();

    protected override void OnLateFrame() => carControl.double_tapped_tap = false;

    /// <summary>The targets and the debug bars have left the vehicle, so they do not go with it.</summary>
    protected override void OnDestroyed()
    {
        steer_target.OrNull()?.Destroy();
        steer_target_moto.OrNull()?.Destroy();
        steer_sensor.OrNull()?.Destroy();
        DestroyDebugDisplay();
    }

    private void GetWheels() =>
        wheels_steer = [_car.WheelsFront[1].Require<WheelCollider>(), _car.WheelsFront[0].Require<WheelCollider>()];

    private void GetShortcuts()
    {
        carControl = Require<CarControl>();
        if (carControl.is_npc)
            carControl.target_car_player = _objectsPool.CarPlayer;

        maneuverability_from_mass = ReferenceMass / Require<Body>().Mass;

        // Better brakes need less room.
        safe_distance_mul /= Maths.Lerp(1f, Require<Upgrades>().brake_mul, FirebaseParameters.BrakesReduceSafety);
    }

    /// <summary>The target and the debug bars leave the vehicle, so that they do not turn with it.</summary>
    private void SetupControllers()
    {
        steer_target.SetParent(null, keepWorld: true);
        steer_target.Name += "_" + Owner.Name;

        var markers = _car.Debug;
        _debugBars =
        [
            markers.Debug_safe_dist_R, markers.Debug_safe_dist_R_near, markers.Debug_safe_dist_L, markers.Debug_safe_dist_L_near,
        ];
        foreach (var bar in _debugBars)
        {
            bar.SetParent(null, keepWorld: true);
            bar.Rotation = Quaternion.Identity;
        }
    }

    private void SetupFakeMultiplayer() => keep_initial_lane = LevelManager.IsRace;

    private void SetupAI()
    {
        var difficulty = LevelManager.CurrentJob.HasPolice ? carControl.ai_difficulty : 0;
        var isAdvanced = difficulty == AdvancedPoliceDifficulty && FirebaseParameters.AdvancedPoliceEnabled;
        police_version = isAdvanced ? 2 : FirebaseParameters.PoliceVersion;
    }
}
