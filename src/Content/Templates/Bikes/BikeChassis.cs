using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

/// <summary>A bike's body, colliders and wheels. All types share them, so that they differ only by their points.</summary>
public static class BikeChassis
{
    /// <summary>The steering and the engine forces are scaled to this mass.</summary>
    public const float MassKilograms = 1250f;

    // Two narrow pairs of wheels carry the bike, although one of each pair is drawn.
    private const float HalfTrackMetres = 0.1f;
    private const float FrontAxleZ = 1f;
    private const float RearAxleZ = -0.6f;
    private const float WheelRadiusMetres = 0.35f;
    private const float TravelMetres = 0.3f;
    private const float RestShare = 0.5f;

    private static readonly Vector3 AboutTurn = new(0f, 180f, 0f);

    /// <summary>The bike's origin lies at road level.</summary>
    public static BikeLook Add(SceneObject bike, BikeModel model)
    {
        bike.Tag = Tags.Player;
        bike.Layer = Layers.Vehicle;
        bike.Add(new Body
        {
            Mass = MassKilograms,

            // Nothing but its weight brings a bike's nose down again, and that against the angular drag: keep pitch light.
            Inertia = new Vector3(600f, 1200f, 400f),
            AngularDrag = 15f,
            Drag = 0.1f,
            Friction = 0.2f,
            Interpolates = true,
            Detection = CollisionDetection.Continuous,
        });
        bike.Add(new CapsuleCollider { Axis = Vector3.UnitZ, Centre = new Vector3(0f, 0.6f, 0.15f), Radius = 0.3f, Height = 2f });
        bike.AddShadow(width: 1f, length: 2.7f, z: 0.15f);

        var pivot = AddWheeliePivot(bike, model.RearAxle);
        var look = BikeLook.Add(AddModelRoot(pivot, model.RearAxle), model);
        var bumper = AddBumper(bike);
        bike.Add(new Car
        {
            _name = bike.Name,
            _wheelsFront = AddAxle(bike, "PH_Wheel_F", FrontAxleZ, look.FrontWheel),
            _wheelsRear = AddAxle(bike, "PH_Wheel_R", RearAxleZ, look.RearWheel),
            _garageVisual = bike.Add(new CarVisual_garage { props = CarCatalogue.PlayerBike }),
            _collidersToEnabling = [bumper],
            CarToCarCollider = AddHitchBox(bumper.Owner),
            levelName = "2077",
        });
        bike.Add(new RendererProvider { Component = look.Body });
        bike.Add(new MotoWheelie { motorcycleRotationPoint = pivot });
        return look;
    }

    /// <summary>A wheelie pitches the pivot forward; facing backward, that lifts the nose.</summary>
    private static SceneObject AddWheeliePivot(SceneObject bike, Vector3 rearAxle)
    {
        var mount = bike.AddChild("Wheelie", rearAxle);
        mount.LocalEuler = AboutTurn;
        return mount.AddChild("Pivot");
    }

    private static SceneObject AddModelRoot(SceneObject pivot, Vector3 rearAxle)
    {
        var root = pivot.AddChild("Model", rearAxle with { Y = -rearAxle.Y });
        root.LocalEuler = AboutTurn;
        return root;
    }

    /// <summary>What two bikes touch with. Round, and level with the centre of mass, it can neither tip nor lift them.</summary>
    private static CapsuleCollider AddBumper(SceneObject bike)
    {
        var bumper = bike.AddChild("Coll_car_to_car", CarControl.CentreOfMass);
        bumper.Layer = Layers.VehicleToVehicle;
        return bumper.Add(new CapsuleCollider { Axis = Vector3.UnitZ, Radius = 0.5f, Height = 2.3f, Enabled = false });
    }

    /// <summary>Never switched on: it only tells a trailer where the bike's rear end is.</summary>
    private static BoxCollider AddHitchBox(SceneObject bumper) =>
        bumper.Add(new BoxCollider { Size = new Vector3(0.6f, 0.2f, 2f), Enabled = false });

    /// <summary>The left wheel turns the drawn one and makes the smoke and the noise for both.</summary>
    private static List<SceneObject> AddAxle(SceneObject bike, string name, float z, MeshView drawn)
    {
        var right = AddWheel(bike, name + "R", new Vector3(HalfTrackMetres, WheelRadiusMetres, z), null);
        var left = AddWheel(bike, name + "L", new Vector3(-HalfTrackMetres, WheelRadiusMetres, z), drawn.Owner);
        WheelEffects.Add(left);
        return [right, left];
    }

    internal static SceneObject AddWheel(SceneObject bike, string name, Vector3 hub, SceneObject? drawn)
    {
        var wheel = bike.AddChild(name, hub);
        wheel.Add(new WheelCollider
        {
            Centre = Vector3.UnitY * (TravelMetres * (1f - RestShare)),
            Radius = WheelRadiusMetres,
            Travel = TravelMetres,
            RestShare = RestShare,
            Spring = 20_400f,
            Damper = 2_500f,
            SidewaysStiffness = 4.5f,
        });

        // The drawn wheel stays in its fork; the suspension slides this empty hub instead.
        wheel.AddChild("Hub");
        wheel.Add(new WheelVisual { mesh = drawn, wheel_layer_mask = LayerMask.Of(Layers.Road) });
        return wheel;
    }
}
