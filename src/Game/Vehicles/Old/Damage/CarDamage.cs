/*
 * Turns contacts above a harmless speed into a direction and a speed, and passes them through the
 * doors, the wheels and the engine in that order. A repair takes the same path with no speed, then
 * resets the parts and the mesh. Wheels and engine report a wreck only by setting the car's health
 * to zero, so CheckIfAlive must come after them. OnWake collects the wheels and parts that OnStart
 * then sets up.
 */
namespace Torvanne.Old.Vehicles;

/// <summary>Turns a four-wheeled car's hard hits into damage to its doors, wheels and engine.</summary>
public partial class CarDamage : Component, IContactListener
{
    /// <summary>The repair points that undo all damage.</summary>
    public const int FullRepair = -1;

    private const int WheelsPerAxle = 2;
    private const float MinWheelHitSpeed = 5f;
    private const float WheelHitSideShare = 0.05f;
    private const float WheelHitEndShare = 0.3f;
    private const float DebugMarkerMetres = 2f;

    internal CarDamageRenderer? _damageRenderer;
    internal float damage_dot_vel_minimum = 15f;
    internal float damage_threshold_multiplier = 1f;

    private SceneObject wheel_object_RR = null!;
    private SceneObject wheel_object_RL = null!;
    private SceneObject wheel_object_FR = null!;
    private SceneObject wheel_object_FL = null!;
    private SceneObject[] wheel_objects = [];
    private SceneObject? debug_damage_dir;
    private CarControl car_control_S = null!;
    private CameraScript? camera_S;
    private Mesh? mesh_original;
    private Car _car = null!;
    private Upgrades _upgrades = null!;
    // Counted for each car: a shared count would let one car's lost axle finish the next car on its first hit.
    private int wheels_alive_front = WheelsPerAxle;
    private int wheels_alive_rear = WheelsPerAxle;
    private IGameService _gameService = null!;

    /// <summary>Carries the speed of the hit.</summary>
    public event Action<float>? DamageRecived;

    /// <summary>Carries the repair points.</summary>
    public event Action<int>? Repaired;

    public bool invulnerable { get; set; }

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    public void OnContact(Contact contact)
    {
        var other = contact.OtherObject;
        // Only the speed along the contact normal counts, so a fast scrape along a barrier may do
        // nothing.
        var speed = MathF.Abs(Vector3.Dot(contact.Normal, contact.RelativeVelocity));
        var harmlessSpeed = damage_threshold_multiplier * damage_dot_vel_minimum * _upgrades.chassis_armor_mul;
        if (invulnerable || other.Layer == Layers.MovableProp || speed <= harmlessSpeed)
            return;

        // The direction runs from this car's position to the other object's, not to the point of
        // contact.
        Damage(Owner.DirectionToLocal(other.Position - Position), speed);
        var impulse = contact.Impulse.Length();
        if (other.Layer is Layers.Traffic or Layers.WreckedTraffic && impulse != HardHit.ViolentImpulse)
            HardHit.Show(this, car_control_S, camera_S, impulse, other);
    }

    /// <summary>Takes a hit from a direction in the car's own axes, at a speed in metres per second.</summary>
    public void Damage(Vector3 direction, float value)
    {
        // Repairs call the private overload directly and so don't raise this.
        DamageRecived?.Invoke(value);
        Damage(direction, value, repairPoints: 0);
    }

    public void Repair(int points) => Damage(Vector3.Zero, 0f, points);

    public void DebugPrint(Vector3 direction, float impulse, int layer, float relativeSpeed) =>
        Log.Info($"{Time.Now:0} rel vel: {relativeSpeed:0} imp: {impulse:0}");

    protected override void OnWake()
    {
        _car = Require<Car>();
        _upgrades = Require<Upgrades>();
        // The unpacking below relies on this order: rear right, rear left, front right, front
        // left.
        wheel_objects = _car.AllWheels();
        (wheel_object_RR, wheel_object_RL) = (wheel_objects[0], wheel_objects[1]);
        (wheel_object_FR, wheel_object_FL) = (wheel_objects[2], wheel_objects[3]);
        debug_damage_dir = _car.Debug.Debug_damage_dir;
        TakeParts(_car.Doors);
    }

    protected override void OnStart()
    {
        if (!_gameService.IsDebug)
            debug_damage_dir?.Get<Visual>()?.Enabled = false;

        // Kept so that a repair can put the undamaged mesh back.
        mesh_original = Get<MeshView>()?.Mesh;
        car_control_S = Require<CarControl>();
        camera_S = Camera.Main?.GetInParents<CameraScript>();
        SetUpParts();
        SetUpSmoke();
    }

    private void Damage(Vector3 direction, float value, int repairPoints)
    {
        // The share limits of the parts, wheels and engine are compared with components of a unit
        // vector.
        direction = direction.Normalized();
        DamageDoors(HitPart, direction, value);
        DamageWheels(direction, value, repairPoints);
        DamageEngine(direction, value, repairPoints);
        if (repairPoints != 0)
        {
            // Has to follow the hit pass above, which lowers CarRepaired on a car with breakable
            // parts; the reset raises it again.
            DamageDoors(ResetParts);
            Get<MeshView>()?.Mesh = mesh_original;
        }

        CheckIfAlive();
        // Asked after CheckIfAlive, so a hit that ends the game can also throw out the engine.
        if (!_gameService.PlayerAlive)
            FallApart(direction, value);
    }

    private void DamageWheels(Vector3 direction, float value, int repairPoints)
    {
        if (repairPoints is > 0 or FullRepair)
            RepairWheels(repairPoints);

        // Moved before the speed check, so the marker follows light hits too.
        debug_damage_dir?.LocalPosition = direction with { Y = 1f } * DebugMarkerMetres;
        if (value < MinWheelHitSpeed)
            return;

        // An almost straight hit touches no wheel. A direction of (0.6, 0, 0.8) strikes the front
        // right one, and with Z between -0.3 and 0.3 neither axle is struck.
        if (MathF.Abs(direction.X) > WheelHitSideShare)
        {
            var (front, rear) = direction.X > 0f ? (wheel_object_FR, wheel_object_RR) : (wheel_object_FL, wheel_object_RL);
            // Damage returns false only for the hit that tears the wheel off, so each loss is
            // counted once.
            if (direction.Z > WheelHitEndShare && !front.Require<WheelDamage>().Damage(value))
                wheels_alive_front--;
            if (direction.Z < -WheelHitEndShare && !rear.Require<WheelDamage>().Damage(value))
                wheels_alive_rear--;
        }

        // Both wheels of one axle must be gone; losing one at each end doesn't stop the car.
        if (wheels_alive_front <= 0 || wheels_alive_rear <= 0)
            car_control_S.health = 0f;
    }

    private void RepairWheels(int points)
    {
        // Each axle regains the full number of points, up to two wheels: one point turns 0 front
        // and 2 rear into 1 and 2.
        var regained = points == FullRepair ? WheelsPerAxle : points;
        wheels_alive_front = Math.Min(WheelsPerAxle, wheels_alive_front + regained);
        wheels_alive_rear = Math.Min(WheelsPerAxle, wheels_alive_rear + regained);
        foreach (var wheel in wheel_objects)
            wheel.Require<WheelDamage>().Damage(0f, points);
        // A full repair raises no event, since its -1 is a marker and not an amount.
        if (points > 0)
            Repaired?.Invoke(points);
    }

    private void CheckIfAlive()
    {
        if (car_control_S.health <= 0f)
            _gameService.PreGameOver();
    }
}
