/*
 * Parks two cars one after the other on the same spot and hits them by calling Damage and
 * OnContact directly, with checks between the blows. The first car loses doors and wheels and is
 * repaired, the second loses its engine. The damage field points to the current car, and Car and
 * IsFinished read through it, so Park must run before either sequence. One panel serves both cars.
 */
using Torvanne.Content.Templates;

namespace Torvanne.Playtest.Stages;

/// <summary>Batters a parked car until it has lost doors, wheels and its engine, and repairs it.</summary>
internal sealed class CarDamageStage : Stage
{
    private const float LookSeconds = 1.5f;

    /// <summary>
    /// Hit directions use the same axes as the car's wheels: positive x is right and positive z is
    /// the front.
    /// </summary>
    private static readonly Vector3 FrontRight = new(1f, 0f, 1f);
    private static readonly Vector3 FrontLeft = new(-1f, 0f, 1f);
    private static readonly Vector3 RearRight = new(1f, 0f, -1f);

    /// <summary>
    /// Set in Perform before the first car is built, because the car's template needs it. The
    /// damage field follows in Park.
    /// </summary>
    private CarDamageRenderer panel = null!;
    private CarDamage damage = null!;

    /// <summary>
    /// Looked up on each use, so it follows the damage field to the second car.
    /// </summary>
    private Car Car => damage.Require<Car>();

    private bool IsFinished => damage.Require<CarControl>().health == 0f;

    protected override IEnumerator<Wait> Perform()
    {
        // The race is held, and the camera taken from it.
        var place = Player.Position with { X = 2f, Y = 0f } + Vector3.UnitZ * 30f;
        Player.Active = false;
        AimCamera(place + new Vector3(3.6f, 2f, 3.6f), at: place + Vector3.UnitY * 0.5f);
        Camera.Main!.Get<Body>()?.Destroy();

        panel = new Template("Damage panel", AddPanel).Create().RequireInChildren<CarDamageRenderer>();
        yield return Wait.For(Park(place));
        yield return Wait.For(LoseDoorsAndWheels());

        // The first car has to go before the second is parked, as both stand at the same place.
        damage.Owner.Destroy();
        yield return Wait.For(Park(place));
        yield return Wait.For(LoseEngine());
        Announce("All damage shown");
    }

    private static void AddPanel(SceneObject root)
    {
        var plate = root.AsCanvas().Panel("Damage", 200f, 260f).At(620f, 0f);
        plate.Owner.Add(new CarDamageRenderer
        {
            _positionLerp = plate.Owner.Add(new UIPositionLerp()),
            _engine = plate.Plate("Engine", 50f, 70f, Theme.Good).At(9f, 60f),
            _FL_wheel = Wheel(-1f, 1f),
            _FR_wheel = Wheel(1f, 1f),
            _RL_wheel = Wheel(-1f, -1f),
            _RR_wheel = Wheel(1f, -1f),
            _damageColors = [Theme.Good, Theme.Gold, Color.Hex(0xFF8A1E), Theme.Danger, Theme.Raised, Color.White],
        });

        // The end shifts a wheel sideways as well, so the front pair sits 20 further right than
        // the rear pair: front wheels at x -45 and 65, rear ones at -65 and 45.
        UiImage Wheel(float side, float end) => plate.Plate("Wheel", 30f, 56f, Theme.Good).At(side * 55f + end * 10f, end * 70f);
    }

    private IEnumerator<Wait> Park(Vector3 place)
    {
        damage = BreakableCar.For(panel).Create(place, Quaternion.Identity).Require<CarDamage>();
        yield return Wait.Seconds(LookSeconds);
    }

    private IEnumerator<Wait> LoseDoorsAndWheels()
    {
        // Index 1 is the front right wheel and door, the corner that FrontRight hits. Both
        // references are kept through loss and repair.
        var (doors, wheel) = (Car.Doors, Car.WheelsFront[1].Require<WheelDamage>());
        damage.Damage(FrontRight, 60f);
        Check(wheel is { damage_stage: 3, alive: true } && doors.LockedDoor[1].Active, "wheel and door hold at first");
        // The door is still locked right after the blow and opens during this wait, so the checks
        // before and after it cannot change places.
        yield return Wait.For(Show("A door swings open"));
        Check(doors.Door[1].Owner.Active && !doors.LockedDoor[1].Active, "the door swings open");

        damage.Damage(FrontRight, 30f);
        Check(!wheel.alive && doors.BrokenDoor[1].Active && !IsFinished, "a second hit takes wheel and door only");
        // The front left wheel goes too. With both front wheels lost the axle is gone, which a
        // single lost wheel did not amount to.
        damage.Damage(FrontLeft, 101f);
        Check(IsFinished, "losing an axle finishes the car");
        yield return Wait.For(Show("Doors and wheels are gone"));

        var repaired = 0;
        // Must be attached before Repair, or the reported points would be missed.
        damage.Repaired += points => repaired = points;
        damage.Repair(1);
        Check(wheel is { damage_stage: 3, alive: true } && repaired == 1, "one repair point puts the wheel back, a stage better");
        Check(doors.LockedDoor.All(door => door.Active) && !doors.BrokenDoor.Any(door => door.Active), "every door is shut");
        yield return Wait.For(Show("Repaired"));

        // Takes the front axle off again, so that this car is destroyed in a finished state and
        // LoseEngine can check that nothing of it carries over.
        damage.Damage(FrontLeft, 101f);
        damage.Damage(FrontRight, 101f);
    }

    private IEnumerator<Wait> LoseEngine()
    {
        // Stands 50 units ahead, well clear of the car. It is there to supply a collider for the
        // contacts that RunInto makes up.
        var obstacle = SceneObject.Create("Obstacle");
        obstacle.Position = damage.Position + Vector3.UnitZ * 50f;
        var wall = obstacle.Add(new BoxCollider());

        damage.Damage(RearRight, 10f);
        Check(!IsFinished, "the last car's lost axle does not count against this one");
        RunInto(15f);
        Check(damage.damage_engine_count == 0, "a hit at 15 m/s is harmless");
        RunInto(80f);
        Check(damage.damage_stage == 4 && !IsFinished, "a head-on at 80 m/s costs four engine stages");
        yield return Wait.For(Show("The engine smokes"));

        Service<IGameService>().PlayerAlive = false;
        RunInto(50f);
        yield return Wait.For(Show("The engine is out"));
        var (block, loose) = (Car.Doors.CarMotor[0], Car.Doors.CarMotor[1]);
        // The loose engine has had the wait in Show to fly, and must be more than 5 units ahead of
        // the car by now.
        Check(IsFinished && !block.Active && loose.Position.Z > damage.Position.Z + 5f, "the last hit throws the engine out");

        // Makes up a head-on contact: velocity and normal both point backwards, so 15 becomes (0,
        // 0, -15). The car itself does not move.
        void RunInto(float speed) =>
            damage.OnContact(new Contact(wall, default, -Vector3.UnitZ * speed, new ContactPoint(wall.Position, -Vector3.UnitZ)));
    }

    /// <summary>
    /// The caption is announced once the result has been on view for a while. The short real-time
    /// wait then holds the scene before the next blow.
    /// </summary>
    private IEnumerator<Wait> Show(string caption)
    {
        yield return Wait.Seconds(LookSeconds);
        Announce(caption);
        yield return Wait.RealSeconds(0.2f);
    }
}
