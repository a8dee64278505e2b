/*
 * Builds the template of a car in code: hull, collider and body on the root, four wheels, and the
 * parts that can come off. For creates the Car with its wheels, lets AddParts fill the car's door
 * and engine arrays, and then adds the damage component. The door arrays run in parallel, so one
 * index means the same part in each. Meshes and paint are static and built once. Car and
 * CarControl start disabled.
 */
using Torvanne.Content.Models;
using Torvanne.Content.Templates;

namespace Torvanne.Playtest.Stages;

/// <summary>An open four-door car whose doors, bonnet, engine and wheels all come off. Nobody drives it.</summary>
internal static class BreakableCar
{
    /// <summary>
    /// Sets the tyre mesh, the collider and the height of the wheel's centre together, so that the
    /// wheel rests on the ground at height 0.
    /// </summary>
    private const float WheelRadius = 0.36f;

    private static readonly Material Paint = SharedMaterials.Painted(Color.Hex(0xFF8A1E), Color.White);
    /// <summary>
    /// Runs from thin white to dense black. The same array serves the Car's effects and CarDamage.
    /// </summary>
    private static readonly Color[] SmokeStages =
        [Color.White.WithAlpha(0.3f), Color.Grey.WithAlpha(0.5f), Color.Black.WithAlpha(0.7f)];

    // Each panel reaches back from its hinge.
    private static readonly Mesh Door =
        Shapes.Box(0.08f, 0.5f, 0.85f, 0.03f).At(0f, 0f, -0.43f).Coated(Coat.Secondary).ToMesh("Door");
    /// <summary>
    /// The box is 1.1 long and centred at -0.55, so its front edge lies on the hinge. With the
    /// hinge at z 1.95 the bonnet covers 1.95 back to 0.85.
    /// </summary>
    private static readonly Mesh Bonnet =
        Shapes.Box(1.4f, 0.07f, 1.1f, 0.03f).At(0f, 0f, -0.55f).Coated(Coat.Secondary).ToMesh("Bonnet");
    /// <summary>
    /// Centred on its own origin, unlike the panels, because it has no hinge.
    /// </summary>
    private static readonly Mesh Engine = Shapes.Box(0.6f, 0.35f, 0.7f, 0.06f).Coated(Coat.Chrome).ToMesh("Engine");

    /// <summary>
    /// Tyre and hub are joined first and turned as one, which keeps them on a common axis. Ring
    /// radius 0.25 plus tube 0.11 gives back the wheel radius of 0.36.
    /// </summary>
    private static readonly Mesh Wheel = (Shapes.Torus(WheelRadius - 0.11f, 0.11f).Coated(Coat.Rubber)
        + Shapes.Cylinder(0.2f, 0.2f, 6, 0.03f).Coated(Coat.Chrome)).Turned(roll: 90f).ToMesh("Wheel");

    /// <summary>
    /// The rubber region is painted on the loft before the other shapes are joined, so glass, seats
    /// and lamps keep their own coats even where they lie inside it.
    /// </summary>
    private static readonly Mesh Hull = (Shapes.Loft(
            16,
            2,
            new Section(-2f, 1.4f, 0.45f, 0.85f, 5f),
            new Section(-1.2f, 1.6f, 0.3f, 0.95f, 7f),
            new Section(0.8f, 1.6f, 0.3f, 0.92f, 7f),
            new Section(2f, 1.45f, 0.38f, 0.8f, 5f))
        .Coated(Coat.Primary)
        .CoatedIn(Coat.Rubber, Region.Z(-0.95f, 0.75f) & Region.Y(0.45f, 2f))
        + Shapes.Box(1.4f, 0.45f, 0.04f, 0.015f).Turned(pitch: -25f).At(0f, 1.1f, 0.7f).Coated(Coat.Glass)
        + Shapes.Box(0.5f, 0.4f, 0.14f, 0.05f).At(0.35f, 1.05f, -0.85f).Row(2, Vector3.UnitZ * 0.8f)
            .Mirrored().Coated(Coat.Satin(0x8A3B24))
        + Shapes.Box(0.3f, 0.1f, 0.06f).At(0.45f, 0.7f, -2f).Mirrored().Coated(Coat.Lamp(0xFF2020))).ToMesh("Hull");

    /// <summary>
    /// The panel is captured here and handed to the four wheels and to CarDamage, so it has to
    /// exist before the template is made.
    /// </summary>
    public static Template For(CarDamageRenderer panel) => new("Umb_1", root =>
    {
        root.Layer = Layers.Intangible;
        root.Add(new MeshView { Mesh = Hull, Material = Paint });
        root.Add(new BoxCollider { Centre = Vector3.UnitY * 0.62f, Size = new Vector3(1.5f, 0.6f, 4f) });
        root.Add(new Body { Mass = 1200f, AngularDrag = 4f, Interpolates = true });
        root.AddShadow(2.2f, 5f);

        // Left comes before right in both arrays. CarDamageStage takes index 1 of the front pair
        // as the front right wheel.
        var car = root.Add(new Car
        {
            Enabled = false,
            _name = root.Name,
            _wheelsFront = [AddWheel(root, WheelPosition.FrontLeft, panel), AddWheel(root, WheelPosition.FrontRight, panel)],
            _wheelsRear = [AddWheel(root, WheelPosition.RearLeft, panel), AddWheel(root, WheelPosition.RearRight, panel)],
        });
        car._pfx._pfxExhaust = AddSmoke(root, "Exhaust", new Vector3(0.5f, 0.4f, -2f));
        car._pfx.pfx_bonnet_stages = SmokeStages;
        AddParts(root, car);

        root.Add(new CarVisual_garage { props = CarCatalogue.PlayerBike });
        root.Add(new CarControl { Enabled = false });
        root.Add(new Upgrades { _nitro = root.Add(new Nitro { Enabled = false }) });
        root.Add(new CarDamage
        {
            _damageRenderer = panel,
            pfx_bonnet = AddSmoke(root, "Bonnet smoke", new Vector3(0f, 1f, 1.4f)),
            pfx_bonnet_stages = SmokeStages,
        });
    });

    /// <summary>
    /// Places a wheel by its corner, with left at negative x and the front at positive z: RearRight
    /// lands at (0.8, 0.36, -1.4). The tyre mesh is a child object of its own, apart from the
    /// collider.
    /// </summary>
    private static SceneObject AddWheel(SceneObject root, WheelPosition corner, CarDamageRenderer panel)
    {
        var x = corner is WheelPosition.FrontLeft or WheelPosition.RearLeft ? -0.8f : 0.8f;
        var z = corner is WheelPosition.FrontLeft or WheelPosition.FrontRight ? 1.35f : -1.4f;
        var wheel = root.AddChild($"{corner}", new Vector3(x, WheelRadius, z));
        wheel.Add(new WheelCollider { Centre = Vector3.UnitY * 0.15f, Radius = WheelRadius, Spring = 30_000f });
        wheel.Add(new WheelDamage
        {
            _damageRenderer = panel,
            _wheelPosition = corner,
            mesh = wheel.AddMesh("Tyre", Wheel, Paint).Owner,
            pfx_brake = AddSmoke(wheel, "Brake smoke", Vector3.Zero),
        });
        return wheel;
    }

    /// <summary>
    /// Gives each door and the bonnet three versions at the same place: closed, swinging and loose.
    /// Just the closed one starts active, since AddPiece switches the others off.
    /// </summary>
    private static void AddParts(SceneObject root, Car car)
    {
        // The order is front left, front right, rear left, rear right, then the bonnet at index 4.
        // A front door reaches from 0.76 back to about -0.1, where the rear hinge at -0.11 begins.
        Vector3[] hinges =
            [new(-0.82f, 0.68f, 0.76f), new(0.82f, 0.68f, 0.76f), new(-0.82f, 0.68f, -0.11f), new(0.82f, 0.68f, -0.11f)];
        (Mesh Mesh, Vector3 Hinge)[] parts = [.. hinges.Select(hinge => (Door, hinge)), (Bonnet, new Vector3(0f, 0.96f, 1.95f))];
        var store = root.AddChild("LockedDoors");
        var engineBay = new Vector3(0f, 0.74f, 1.4f);

        // These arrays and _door below must be built from the same parts list in the same order,
        // or one door would close while another swings.
        car.Doors._lockedDoor = [.. parts.Select(part => store.AddMesh("Closed", part.Mesh, Paint, part.Hinge).Owner)];
        car.Doors._brokenDoor = [.. parts.Select(part => AddPiece(store, "Loose", part.Mesh, part.Hinge))];
        // The fixed block comes first and the loose engine second. CarDamageStage relies on this
        // order.
        car.Doors._motorObj =
            [root.AddMesh("Engine", Engine, Paint, engineBay).Owner, AddPiece(root, "Loose engine", Engine, engineBay)];
        // The list holds the joints, so the door object itself is the joint's Owner. Hinge knows
        // the bonnet by an x of exactly 0; a bonnet moved off the centre line would be hung like a
        // door.
        car.Doors._door =
            [.. parts.Select(part => AddPiece(root, "Swinging", part.Mesh, part.Hinge).Add(Hinge(root, part.Hinge.X)))];
    }

    /// <summary>Stays ajar: doors outwards, the bonnet upwards.</summary>
    private static HingeJoint Hinge(SceneObject root, float x) => new()
    {
        Connected = root.Require<Body>(),
        Axis = x == 0f ? Vector3.UnitX : Vector3.UnitY * -MathF.Sign(x),
        MinAngle = 30f,
        MaxAngle = 70f,
    };

    /// <summary>
    /// A piece has its own collider and body but starts inactive, so it waits unseen in its place
    /// until something activates it.
    /// </summary>
    private static SceneObject AddPiece(SceneObject parent, string name, Mesh mesh, Vector3 place)
    {
        var piece = parent.AddMesh(name, mesh, Paint, place).Owner;
        (piece.Layer, piece.Active) = (Layers.Intangible, false);
        piece.Add(new MeshCollider { Mesh = mesh });
        piece.Add(new Body { Mass = 25f, Interpolates = true });
        return piece;
    }

    /// <summary>
    /// Emission starts off, so the smoke shows once something turns it on. The negative gravity
    /// makes it rise. The owner is returned because the effect fields take the object, not the
    /// emitter.
    /// </summary>
    private static SceneObject AddSmoke(SceneObject parent, string name, Vector3 place) =>
        parent.AddChild(name, place).Add(new ParticleEmitter
        {
            Material = SharedMaterials.Smoke,
            IsEmitting = false,
            Rate = 30f,
            Size = 0.5f,
            EndSizeShare = 3f,
            Gravity = -3f,
        }).Owner;
}
