/*
 * Runs one vehicle through the engine's calls: OnWake takes the body, OnStart wires components,
 * wheels and defaults, OnFrame does the frame's work and OnStep refreshes local speed and tilt.
 * Construct has to run before OnStart, which uses the Car and the power figures it stores. OnFrame
 * is a chain of gates: a disabled NPC, a waiting police car or a refused input ends the frame
 * early, so the place of a step decides which vehicles get it. Death and revival arrive as events
 * that switch the control flag, and revival also ends coasting.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Drives a vehicle: the player's bike, the rival or a police car, told apart by role flags.</summary>
/// <remarks>This file holds the wiring and the order of the work; each concern has a file of its own beside it.</remarks>
public sealed partial class CarControl : Component
{
    private const float HalfLengthMetres = 3f;
    private const float CoastingDrag = 3f;
    private const float CoastingDragRate = 0.5f;

    /// <summary>Next to nothing, but it keeps the wheels from holding a standing vehicle.</summary>
    private const float FreeRollingTorque = 0.001f;

    internal static readonly Vector3 CentreOfMass = new(0f, 0.1f, 0.2f);

    // A police car has no rider to lose.
    internal MotoDeath? _motoDeath;
    internal MotoRevive? _motoRevive;

    internal Nitro _nitro = null!;
    internal Odometr _odometr = null!;
    internal bool is_motorcycle;
    internal bool is_monster_truck;

    internal Body rb = null!;
    internal CarEnemySpawner _carEnemySpawner = null!;
    internal NitroUseTracker? nitro_S;

    private Car _car = null!;
    private CarSteer _carSteer = null!;
    private Upgrades _upgrades = null!;
    private CarSound carSound = null!;
    private CarDamage? car_damage_S;
    private Collider[] collidersAll = [];
    private SceneObject colliderCar2Car = null!;

    /// <summary>
    /// Order is rear left, rear right, front left, front right; GetWheels fills it, and it is empty
    /// before that.
    /// </summary>
    private WheelCollider[] wheels = [];
    private WheelCollider[] wheels_brake = [];
    private Wheel _steerRight;
    private Wheel _steerLeft;
    private Wheel _driveRight;
    private Wheel _driveLeft;

    private ObjectsPool _objectsPool = null!;
    private SceneObject? _population;
    private SceneObject? _player;
    private SceneObject? _lookTarget;
    private IGameService _gameService = null!;
    private ILevelDescriptionService _levelDescription = null!;
    private IPersistenceProgressService _progress = null!;

    /// <summary>
    /// Cleared by a death only for an NPC and set again by revival; OnFrame tests it together with
    /// is_npc.
    /// </summary>
    private bool _controlAllowed = true;
    private bool _disabledAccelerate;
    private float timeStarted;

    /// <summary>Always false; <see cref="LevelManager.IsRace"/> tells an older race.</summary>
    public static bool IsRace => false;

    public bool is_player { get; set; } = true;
    public bool is_npc { get; set; }
    public bool is_police { get; set; }
    public bool is_fake_multiplayer_opponent { get; set; }
    public bool trailerAttached { get; set; }

    public Upgrades Upgrades => _upgrades;
    public CarSteer CarSteer => _carSteer;
    public bool ControlAllowed => _controlAllowed;
    /// <summary>
    /// The lower Z bound of the vehicle, half a length behind its position: at Z 100 it is 97.
    /// </summary>
    public float CarBoundMinZ => Position.Z - HalfLengthMetres;

    /// <summary>Police cars carry no nitro tracker, and are never under nitro.</summary>
    public bool IsNitroRunning => nitro_S.OrNull() is { IsActive: true };

    [Inject]
    public void Inject(IGameService gameService, ILevelDescriptionService levelDescription, IPersistenceProgressService progress)
    {
        _gameService = gameService;
        _levelDescription = levelDescription;
        _progress = progress;
    }

    public void Construct(
        CarEnemySpawner carEnemySpawner,
        ObjectsPool objectsPool,
        SceneObject? population,
        SceneObject? player,
        SceneObject? lookTarget)
    {
        _carEnemySpawner = carEnemySpawner;
        _objectsPool = objectsPool;
        _population = population;
        _player = player;
        _lookTarget = lookTarget;

        _upgrades = Require<Upgrades>();
        _carSteer = Require<CarSteer>();
        _car = Require<Car>();
        // Gives the sound its link back to this control. Car's sound must be assigned by now, or
        // this line throws.
        _car.Sound.car_control_S = this;

        // SetDefaultValues later copies this figure into powerMulDefault, so it has to be read
        // before OnStart.
        powerMul = _car.CarControlFields.PowerMul;
        acceleration_rotation_force = _car.CarControlFields.AccelerationRotationForce;
    }

    /// <summary>Lets the vehicle coast to a stop, until it is revived.</summary>
    public void DisableAccelerateSound() => _disabledAccelerate = true;

    /// <summary>
    /// One touching wheel is enough, and an empty array counts as not grounded.
    /// </summary>
    internal static bool WheelGrounded(WheelCollider[] wheels)
    {
        foreach (var wheel in wheels)
        {
            if (wheel.IsGrounded)
                return true;
        }

        return false;
    }

    protected override void OnWake()
    {
        rb = Require<Body>();
        ReserveTapRoutines();
        ReservePopping();
    }

    protected override void OnStart()
    {
        // Vehicles without these components skip the subscription. Each handler added here is
        // removed again in OnDestroyed, so keep the two lists alike.
        _motoDeath?.Died += TryDisableControl;
        _motoRevive?.Revived += EnableControl;
        _motoRevive?.Revived += ActivateMotoAcceleration;
        // Called directly as well as on revival, so a vehicle starts with the same two flags that
        // a revived one gets.
        EnableControl();
        ActivateMotoAcceleration();
        PlayerPosition = Vector3.Zero;
        StartRoutine(SampleSpeed());

        // The order matters from here on: GetShortcuts finds the sound that PowerOn needs, and
        // GetWheels fills the wheels whose friction SetDefaultValues reads and whose torque
        // InitialImpulse sets.
        GetShortcuts();
        SetCOG();
        GetWheels();
        SetDefaultValues();
        ThrottleControl();
        InitialImpulse();

        StartRoutine(PfxExhaust());
        StartRoutine(FakeBordersOnStart());
        carSound.PowerOn();
    }

    protected override void OnDestroyed()
    {
        _motoDeath?.Died -= TryDisableControl;
        _motoRevive?.Revived -= EnableControl;
        _motoRevive?.Revived -= ActivateMotoAcceleration;
    }

    protected override void OnFrame()
    {
        // Stands ahead of the gates below, so they cannot stop a player's vehicle from coasting.
        // For other vehicles this method ignores the flag.
        if (is_player && _disabledAccelerate)
            Coast();

        // Counts down ahead of the gates too, and runs on below zero; a frame with no elapsed time
        // leaves it unchanged.
        _teleportFreeze -= Time.Delta;
        if (is_npc && !_controlAllowed)
            return;

        // A waiting police car is only held in place: motion, throttle, input and sound are all
        // skipped for the frame.
        if (is_police && ai_waitToPlayer)
        {
            HoldPoliceStill();
            return;
        }

        MeasureMotion();

        // Several corrections count frames, not seconds, and would go on moving the vehicle during a pause.
        var timeRuns = Time.Delta > 0f;
        if (timeRuns)
            ThrottleControl();

        // A false result ends the frame before the hand brake, road keeping, sounds and slow
        // motion.
        if (!ReadInput())
            return;

        // Overwritten on each frame that gets this far, so a value set elsewhere lasts only until
        // then.
        handBrake = _gameService.ShortRunsControllDelay;
        if (!is_npc && _gameService.ControllAllowed)
            ReadTestKeys();

        if (timeRuns)
            KeepOnTheRoad();

        SoundHelper();
        BrakeSound();
        if (!is_npc && !LevelManager.IsRace && ManageTimeScale)
            Slomo();
    }

    protected override void OnStep()
    {
        // While stabilization is off, both velocities are zeroed at every step, and the local
        // speed and angles below keep their last values.
        if (!_gameService.StabilizationAllowed)
        {
            StopMoving();
            return;
        }

        speed_local = Owner.DirectionToLocal(rb.Velocity);
        // Euler angles may be given as 0..360; the signed difference from zero turns 350 degrees
        // into -10, so a small tilt stays a small number on either side.
        var angles = Owner.LocalEuler;
        delta_angles_local = new Vector3(
            Maths.DeltaAngle(0f, angles.X),
            Maths.DeltaAngle(0f, angles.Y),
            Maths.DeltaAngle(0f, angles.Z));
    }

    private void GetShortcuts()
    {
        // CarDamage and NitroUseTracker are fetched with Get, because a vehicle may lack them; the
        // child object fetched here is required.
        collidersAll = [.. GetAll<Collider>()];
        colliderCar2Car = Owner.RequireChild("Coll_car_to_car");
        car_damage_S = Get<CarDamage>();
        carSound = _car.Sound;
        nitro_S = Get<NitroUseTracker>();
    }

    private void SetCOG() => rb.CentreOfMass = CentreOfMass;

    private void GetWheels()
    {
        // On both axles entry 1 is the left wheel and entry 0 the right, so each list needs at
        // least two entries or the indexing throws.
        _driveLeft = new Wheel(_car.WheelsRear[1]);
        _driveRight = new Wheel(_car.WheelsRear[0]);
        _steerLeft = new Wheel(_car.WheelsFront[1]);
        _steerRight = new Wheel(_car.WheelsFront[0]);
        // Only the front pair goes in here. It is built first because the full array below takes
        // it in as its last two entries.
        wheels_brake = [_steerLeft.Collider, _steerRight.Collider];
        wheels = [_driveLeft.Collider, _driveRight.Collider, .. wheels_brake];
    }

    private void SetDefaultValues()
    {
        rb.MaxAngularSpeed = rigidbodyMaxRotationSpeed;
        car_input_allowed = true;
        // Snapshots of the starting values, to be taken before anything alters them. The right
        // wheel of each axle supplies the friction for that axle.
        powerMulDefault = powerMul;
        ws_friction_default = _steerRight.Collider.SidewaysStiffness;
        wd_friction_default = _driveRight.Collider.SidewaysStiffness;
        vehicle_mass = rb.Mass;
        rotation_damping_default = rb.AngularDrag;
        timeStarted = Time.Now;
        ScaleBrakeDive();
    }

    private void InitialImpulse()
    {
        foreach (var wheel in wheels)
            wheel.MotorTorque = FreeRollingTorque;
    }

    private void Coast()
    {
        accelerate = false;
        carSound.Idle(speed);
        // Closes a share of the gap to the coasting drag each frame: with a 0.02 s frame the share
        // is 0.01, so a drag of 0.2 becomes 0.228. The approach slows as the gap shrinks.
        rb.Drag = Maths.Lerp(rb.Drag, CoastingDrag, Time.Delta * CoastingDragRate);
        if (_nitro.IsActive)
            _nitro.Stop();
    }

    private void StopMoving()
    {
        rb.Velocity = Vector3.Zero;
        rb.AngularVelocity = Vector3.Zero;
    }

    private void EnableControl() => _controlAllowed = true;

    /// <summary>The player's bike keeps its control: the level states stop its engine.</summary>
    private void TryDisableControl()
    {
        // With the flag cleared, OnFrame stops an NPC right after the teleport countdown, until
        // Revived calls EnableControl.
        if (is_npc)
            _controlAllowed = false;
    }

    private void ActivateMotoAcceleration() => _disabledAccelerate = false;

    private readonly record struct Wheel(WheelCollider Collider, WheelVisual Visual)
    {
        /// <summary>
        /// Both components must sit on the wheel object itself, as each is required from it.
        /// </summary>
        public Wheel(SceneObject wheel)
            : this(wheel.Require<WheelCollider>(), wheel.Require<WheelVisual>())
        {
        }
    }
}
