/*
 * Supplies the pose from the saddle once the bike, its components and a head object have been
 * found. FixedCalculate moves through that search one stage per step and starts again when the
 * bike no longer exists. FindPlayer also passes the bike's critical impacts on through Damaged.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>The view from the rider's head. It finds the player's bike by itself.</summary>
public sealed partial class FirstPersonCamera : RaceViewCalculator
{
    internal float _startFieldOfView = 50f;
    internal float _accelerationFoVMultiPlier = 2.1f;

    private SceneObject? _player;
    private SceneObject? _head;
    private Body _playerRigidbody = null!;
    private CarControl _carControl = null!;
    private CarSteer _carSteer = null!;

    /// <summary>Carries the impulse of a critical impact on the player's bike.</summary>
    public event Action<float>? Damaged;

    /// <summary>
    /// Null until FindPlayer succeeds; the base class's routine keeps retrying meanwhile.
    /// </summary>
    protected override CarControl? Control => _carControl;

    protected override bool IsFirstPerson => true;

    /// <summary>The bike's roll, 0..360 degrees.</summary>
    private float BikeAngle => _player!.LocalEuler.Z;

    private float CurrentTargetLane => _carSteer.lane_target;

    private float DistanceToRightEnemy => _carSteer.dist2nearest_r;

    private float Speed => _playerRigidbody.Velocity.Length();

    private float Acceleration => _carControl.acceleration;

    /// <summary>
    /// One branch runs per step, so the first pose comes on the third call at the earliest. If a
    /// component is missing, the pose stays as it was for as long as that bike exists.
    /// </summary>
    public override void FixedCalculate()
    {
        if (!_player.Exists())
            FindPlayer();
        else if (!_head.Exists())
            FindHead(_player);
        else if (_playerRigidbody.Exists() && _carControl.Exists() && _carSteer.Exists())
            SetCameraViewValues(_head);
    }

    /// <summary>
    /// Needs a bike with its components found, because the values are read straight through those
    /// fields.
    /// </summary>
    public void LogAllProperties()
    {
        Write(nameof(BikeAngle), BikeAngle);
        Write(nameof(CurrentTargetLane), CurrentTargetLane);
        Write(nameof(DistanceToRightEnemy), DistanceToRightEnemy);
        Write("DistanceToLeftEnemy", _carSteer.dist2nearest_l);
        Write(nameof(Speed), Speed);
        Write(nameof(Acceleration), Acceleration);
        Write("SteerAngle", _carSteer.auto_steer_angle);
        Write("AverageSpeed", _carControl.AverageSpeed);
        Write("IsMaxSpeed", _carControl.IsMaxSpeed);
        Write("Break", _carControl.brake);

        static void Write(string name, object value) => Log.Info($"{name} = {value}");
    }

    /// <summary>
    /// Searches depth first and stops at the first match. Inactive children are skipped with
    /// everything below them, though the starting object itself isn't checked.
    /// </summary>
    private static SceneObject? FindHeadBelow(SceneObject item) =>
        item.Name is "HeadPosition" or "Head_target"
            ? item
            : item.Children.Where(child => child.Active).Select(FindHeadBelow).FirstOrDefault(head => head is not null);

    /// <summary>
    /// Logs a missing component and returns null instead of throwing; the checks in FixedCalculate
    /// then hold back the pose.
    /// </summary>
    private static T Expect<T>(SceneObject player, string name) where T : Component
    {
        var component = player.Get<T>();
        if (component is null)
            Log.Error($"There is no {name} component in _player");
        return component!;
    }

    private void SetCameraViewValues(SceneObject head)
    {
        // Must precede the rotation, which reads the lean offset set here.
        Position = CalculatePosition(head);
        Rotation = CalculateRotation();
        CalculateFieldOfView();
    }

    /// <summary>
    /// An acceleration of 2 widens 50 degrees to 54.2; braking narrows it.
    /// </summary>
    private void CalculateFieldOfView() => SetFieldOfView(Acceleration * _accelerationFoVMultiPlier);

    private void SetFieldOfView(float offset) => FieldOfView = _startFieldOfView + offset;

    private void FindPlayer()
    {
        // No pool or no bike yet is normal: the next step tries again.
        _player = ObjectsPool.Find()?.CarPlayer;
        if (!_player.Exists())
            return;

        _playerRigidbody = Expect<Body>(_player, "RigidBody");
        _carControl = Expect<CarControl>(_player, nameof(_carControl));
        _carSteer = Expect<CarSteer>(_player, nameof(_carSteer));
        // Optional: without an absorber the view works, but Damaged is never raised for that bike.
        if (_player.Get<ImpactAbsorber>() is { } absorber)
            absorber.ReceivedCritical += OnDamaged;
    }

    private void FindHead(SceneObject player)
    {
        // Tried again, and logged again, on each step until a head turns up.
        _head = FindHeadBelow(player);
        if (_head is null)
            Log.Error("There is no Transform in _player called HeadPosition or Head_target");
    }

    private void OnDamaged(Vector3 impulse) => Damaged?.Invoke(impulse.Length());
}
