/*
 * Assembles the trailer as a physics body on two sprung wheels, with a ball joint for the tow and
 * an open safe on top. The root carries the body, the collider and the impact receiver, while the
 * safe's own scripts sit on a child. Safe is built from the receiver, the door and the glow, and
 * the three components added after it take it as their source, so it has to come first. LooseGem
 * is the separate physical gem that the spray's generator spawns.
 */
using Torvanne.Content.Models;
using static Torvanne.Content.Models.TrailerModel;

namespace Torvanne.Content.Templates;

/// <summary>The trailer that a heist's bike tows, with the open safe on it.</summary>
public static class HeistTrailer
{
    private const float MassKilograms = 120f;
    private const float TravelMetres = 0.2f;
    private const float ImpulseThreshold = 400f;
    private const int GemsPerShelf = 5;
    /// <summary>
    /// Back face of the safe, measured from the safe's centre and not from the trailer's root.
    /// </summary>
    private const float RearZ = -SafeSize / 2f;

    public static Template Template { get; } = new("Trailer", root =>
    {
        root.Layer = Layers.Vehicle;
        root.AddMesh("Body", TrailerModel.Body, SharedMaterials.Paint);
        root.AddShadow(width: 2.1f, length: 2f, z: AxleZ);
        root.Add(new Body
        {
            Mass = MassKilograms,
            Inertia = new Vector3(120f, 120f, 80f),
            AngularDrag = 8f,
            Interpolates = true,
            Detection = CollisionDetection.Continuous,
        });
        root.Add(new BoxCollider { Centre = SafeCentre, Size = new Vector3(1.5f, SafeSize, 1.4f) });
        // The joint names no connected body here, so whatever couples the trailer to a bike has to
        // supply it. The axis lies along the trailer: it may swing 45 degrees from the line of the
        // tow and roll by 85.
        root.Add(new BallJoint { Axis = Vector3.UnitZ, SwingLimit = 45f, TwistLimit = 85f });
        AddWheel(root, HalfTrack);
        AddWheel(root, -HalfTrack);
        root.Add(new CarTrailer { stabilizeZFromAngle = 5f, stabilizationTorqueZ = 300f });
        AddSafe(root);
    });

    /// <summary>
    /// Static initialisers run from top to bottom, so this is still null while Template above is
    /// constructed. The delegate given to Template must therefore run later than that.
    /// </summary>
    private static Template LooseGem { get; } = new("Loose gem", root =>
    {
        root.Layer = Layers.Intangible;
        root.AddMesh("Gem", PickupModels.Gem, SharedMaterials.Paint).Owner.LocalScale = new Vector3(0.25f);
        root.Add(new SphereCollider { Radius = 0.1f });
        root.Add(new Body { Mass = 1f });
    });

    private static void AddWheel(SceneObject root, float x)
    {
        var wheel = root.AddChild("Wheel", new Vector3(x, WheelRadius, AxleZ));
        wheel.AddMesh("Tyre", Wheel, SharedMaterials.Paint);
        // The centre is raised by half the travel, 0.1 m, and the spring rests at half of its 0.2
        // m. The two cancel out, so at rest the wheel sits where its mesh is drawn.
        wheel.Add(new WheelCollider
        {
            Centre = Vector3.UnitY * TravelMetres / 2f,
            Radius = WheelRadius,
            Travel = TravelMetres,
            RestShare = 0.5f,
            Spring = 6000f,
            Damper = 700f,
            SidewaysStiffness = 3f,
        });
    }

    private static void AddSafe(SceneObject root)
    {
        var box = root.AddChild("Safe", SafeCentre);
        var glow = box.AddMesh("Glow", PickupModels.Picture, SharedMaterials.Smoke, Vector3.UnitZ * (RearZ + 0.3f));
        glow.OwnMaterial.Color = Color.Hex(0x9CEEFF);
        // The receiver goes on the root, beside the body and collider that take the knocks. Its
        // filters let through vehicles, traffic, wrecks and barriers, but leave out whatever is
        // tagged as the player.
        var receiver = root.Add(new ImpactReceiver
        {
            _layerFilter = root.Add(new LayerFilter
            {
                _includeMask = LayerMask.Of(Layers.Vehicle, Layers.Traffic, Layers.WreckedTraffic, Layers.Barrier),
            }),
            _tagFilter = root.Add(new TagFilter { _ignorTags = [Tags.Player] }),
        });
        var safe = box.Add(new Safe
        {
            _impactReceiver = receiver,
            _impulseThreshold = ImpulseThreshold,
            door = AddDoor(box),
            glow = glow,
        });
        // The order of the list is the upper shelf's five gems, then the lower shelf's five.
        // Within a shelf the top pair leads, so the list follows the order in which gems are to
        // go.
        box.Add(new GemAmountPresenter { _safe = safe, _gems = [.. AddShelf(box, y: 0.1f), .. AddShelf(box, y: -0.28f)] });
        box.Add(new SafeImpactVisualizer { _safe = safe });
        box.Add(new LossGemsVisualizer { _safe = safe, _generator = AddSpray(box) });
    }

    /// <summary>The glow is full at 20 degrees, so the hinge is turned to make that wide open.</summary>
    private static SceneObject AddDoor(SceneObject box)
    {
        // RearZ serves twice: as x it is the side edge of the square safe, and as z, less half a
        // wall, it is the middle of the rear opening's thickness.
        var hinge = box.AddChild("Hinge", new Vector3(RearZ, 0f, RearZ - Wall / 2f));
        hinge.LocalEuler = Vector3.UnitY * 110f;
        // The door's own yaw runs from 20 to -25 degrees and back. With the hinge's 110 that makes
        // 130 to 85, so it swings without closing. The door is returned and not the hinge, because
        // the 20 degrees are measured on the door itself.
        return hinge.AddMesh("Door", Door, SharedMaterials.Paint)
            .Repeat(new Clip("Swing", 1.7f) { Loops = true }
                .Change("", "Yaw", (door, share) => door.LocalEuler = Vector3.UnitY * (20f - 45f * share), Ease.ThereAndBack))
            .Owner;
    }

    private static IEnumerable<SceneObject> AddShelf(SceneObject box, float y) => Enumerable.Range(0, GemsPerShelf).Select(i =>
    {
        // Three below and two on top of them; the top ones go first.
        var place = i < 2 ? new Vector2(i - 0.5f, 0.62f) : new Vector2(i - 3f, 0f);
        // Places are in units of 0.24 m: the top pair lies at x = -0.12 and 0.12, about 0.15 m up,
        // and the lower three at -0.24, 0 and 0.24.
        var gem = box.AddMesh("Gem", PickupModels.Gem, SharedMaterials.Paint, new Vector3(place * 0.24f, RearZ + 0.15f));
        gem.Owner.LocalPosition += Vector3.UnitY * y;
        gem.Owner.LocalScale = new Vector3(0.22f);
        return gem.Owner;
    });

    private static GemGeneratorRigidbody AddSpray(SceneObject box)
    {
        var mouth = box.AddChild("Mouth", Vector3.UnitZ * RearZ);
        // Turned to face backwards and tipped 45 degrees up, so gems leave over the rear of the
        // trailer.
        mouth.LocalEuler = new Vector3(-45f, 180f, 0f);
        // It stays silent until its emission is switched on; then 40 gems a second living 0.7 s
        // make about 28 in the air. They keep 97% of the trailer's speed, or they would be left
        // far behind at once.
        var spray = mouth.Add(new ParticleEmitter
        {
            Material = new Material("Gem spray", Shader.Transparent) { MainTexture = Icons.Gem.Texture },
            IsEmitting = false,
            Rate = 40f,
            Lifetime = 0.7f,
            Speed = new Spread(1.5f, 4f),
            ConeAngle = 55f,
            Size = new Spread(0.14f, 0.24f),
            Gravity = 9.81f,
            InheritedVelocityShare = 0.97f,
        });
        return box.Add(new GemGeneratorRigidbody
        {
            _gemPrefab = LooseGem,
            _spawnPoint = mouth,
            _gemPFX = spray,
            impulseDivider = 50f,
        });
    }
}
