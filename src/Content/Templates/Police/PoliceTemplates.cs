/*
 * Defines three police cars that share the looks in PoliceLook but move in different ways. Patrol
 * and Interceptor go through AddDriven, which dresses the root, has AddChassis give it a body,
 * colliders, wheels and a Car, and then adds the controls that work with that Car. Boss has none
 * of this: a kinematic body and a capsule follow the Boss_Pollice script.
 */
using Torvanne.Content.Models;
using Torvanne.Content.Sounds;

namespace Torvanne.Content.Templates;

/// <summary>The police cars: two that the vehicle controller drives, and the scripted one.</summary>
public static class PoliceTemplates
{
    private const float HalfTrackMetres = 0.78f;
    private const float AxleZ = 1.35f;
    private const float WheelRadiusMetres = 0.35f;

    /// <summary>
    /// With its centre at 0.75 m, the box spans heights from 0.3 to 1.2 m, so it clears the road
    /// and leaves the contact to the wheels.
    /// </summary>
    private static readonly Vector3 BodySize = new(1.75f, 0.9f, 4.4f);
    private static readonly Vector3 BodyCentre = new(0f, 0.75f, 0f);

    public static Template Patrol { get; } = new("Patrol", root => AddDriven(root, PoliceLook.Patrol));

    public static Template Interceptor { get; } = new("Interceptor", root => AddDriven(root, PoliceLook.Interceptor));

    /// <summary>It is moved, not driven, and would sweep the road clear if it could touch anything.</summary>
    public static Template Boss { get; } = new("Boss_Police", root =>
    {
        root.Layer = Layers.Intangible;
        root.Add(new Body { IsKinematic = true, Interpolates = true });
        root.Add(new CapsuleCollider { Axis = Vector3.UnitZ, Centre = BodyCentre, Radius = 0.6f, Height = BodySize.Z });
        // The siren's player is handed over so that the script can control it; the two sensors are
        // bare objects that it can place.
        root.Add(new Boss_Pollice
        {
            _sirene = [PoliceLook.Interceptor.AddTo(root)],
            _steer_Sensor = root.AddChild("SteerSensor"),
            _steer_Sensor2 = root.AddChild("SteerTarget"),
        });
    });

    /// <summary>
    /// AddChassis has to run before the lines that follow it, since they fill in fields of the Car
    /// it returns.
    /// </summary>
    private static void AddDriven(SceneObject root, PoliceLook look)
    {
        look.AddTo(root);
        var car = AddChassis(root);
        car._carControlFields._powerMul = 1.5f;
        // At the tail: half the body's length of 4.4 m puts it at z = -2.2.
        car._pfx._pfxExhaust = root.AddOutlet("Exhaust", new Vector3(0.5f, 0.3f, -BodySize.Z / 2f));
        car._pfx._pfxExhaust.Add(BikeEffects.Fumes());
        SteeringMarkers.Add(car);
        root.AddChild("Camera_Lookat_Target");

        // The inner Add runs first, so the odometer is on the root before the control that refers
        // to it. The same holds for the nitro below, which starts disabled.
        root.Add(new CarControl { _odometr = root.Add(new Odometr()), sideForceCoeff = 6000f, sideSpeedCoeff = 0.65f });
        root.Add(new CarSteer());
        root.Add(new Upgrades { _nitro = root.Add(new Nitro { Enabled = false }) });
        car._sound = VehicleAudio.Add(root, EngineNote.Chopper);
        car._sound._isMoto = false;
    }

    private static Car AddChassis(SceneObject root)
    {
        root.Layer = Layers.Vehicle;
        // The mass is that of the bikes, so a change there also changes how hard these cars hit;
        // the inertia is set here.
        root.Add(new Body
        {
            Mass = BikeChassis.MassKilograms,
            Inertia = new Vector3(1200f, 1200f, 600f),
            AngularDrag = 15f,
            Drag = 0.1f,
            Friction = 0.2f,
            Interpolates = true,
            Detection = CollisionDetection.Continuous,
        });
        root.Add(new BoxCollider { Centre = BodyCentre, Size = BodySize });

        // A child of its own, because a layer belongs to a whole object and this collider needs
        // another one than the body's box.
        var bumper = root.AddChild("Coll_car_to_car", CarControl.CentreOfMass);
        bumper.Layer = Layers.VehicleToVehicle;
        // Starts disabled and is listed in _collidersToEnabling, through which the Car can turn it
        // on.
        var fender = new CapsuleCollider { Axis = Vector3.UnitZ, Radius = BodySize.X / 2f, Height = BodySize.Z, Enabled = false };
        return root.Add(new Car
        {
            _name = root.Name,
            _wheelsFront = Axle("PH_Wheel_F", AxleZ),
            _wheelsRear = Axle("PH_Wheel_R", -AxleZ),
            _garageVisual = root.Add(new CarVisual_garage { props = CarCatalogue.PlayerBike }),
            _collidersToEnabling = [bumper.Add(fender)],
        });

        // Gives the right wheel, then the left, named for example PH_Wheel_FR and PH_Wheel_FL. The
        // centres lie one wheel radius up, so the tyres just touch the ground at height 0.
        List<SceneObject> Axle(string name, float z) =>
        [
            BikeChassis.AddWheel(root, name + "R", new Vector3(HalfTrackMetres, WheelRadiusMetres, z), drawn: null),
            BikeChassis.AddWheel(root, name + "L", new Vector3(-HalfTrackMetres, WheelRadiusMetres, z), drawn: null),
        ];
    }
}
