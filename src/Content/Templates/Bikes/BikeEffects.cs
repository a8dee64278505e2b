/*
 * Hangs lamps, halos, exhaust emitters and a landing puff on a bike that already has its chassis
 * and controls, then hands them to the components that use them. Parts placed by the model's
 * coordinates go under the look's root, while the puff goes under a rear wheel. The car receives
 * the exhaust and the nitro flame; the painter receives the painted parts, the headlamp and the
 * nitro trail.
 */
using Torvanne.Content.Models;
using Torvanne.Content.Worlds;

namespace Torvanne.Content.Templates;

/// <summary>A ridden bike's paint, lamps, exhaust and nitro effects.</summary>
public static class BikeEffects
{
    private const float NightBeamIntensity = 1.4f;
    private const float DayBeamIntensity = 0.08f;

    private static readonly Vector3 Backwards = new(0f, 180f, 0f);

    /// <summary>
    /// Built at the first read and kept in the property's backing field, so that later bikes reuse
    /// the mesh, as with the two halos below.
    /// </summary>
    private static Mesh HeadHalo =>
        field ??= Shapes.Beam(default, 0.2f, Color.Hex(0xFFF4DC, 0.55f), minAngle: 0f, facing: 1f).ToMesh("Headlamp halo");

    private static Mesh TailHalo => field ??= Shapes.Halo(default, 0.16f, Color.Hex(0xFF1830, 0.7f)).ToMesh("Tail lamp halo");

    private static Mesh BrakeHalo => field ??= Shapes.Halo(default, 0.45f, Color.Hex(0xFF1020)).ToMesh("Brake lamp halo");

    /// <summary>Comes after the bike's controls and nitro.</summary>
    public static void Add(SceneObject bike, BikeLook look)
    {
        var car = bike.Require<Car>();
        car._pfx._pfxExhaust = AddExhausts(look);
        car._pfx._nitroTemplate = NitroEffects.Flame;
        AddTailLamp(bike, look);
        // BikeChassis lists the right wheel of an axle first, so index 0 is the right rear one.
        AddLandingPuff(car._wheelsRear[0]);
        bike.Add(new MotoPainter
        {
            _paintedParts = look.PaintedParts,
            _lightStyling = new LightStyling(look.LampGlass, AddHeadlamp(look)),
            _trailControl = NitroEffects.Add(bike, look),
        });
    }

    /// <summary>An object at the mouth of a pipe, facing out of it.</summary>
    internal static SceneObject AddOutlet(this SceneObject parent, string name, Vector3 mouth)
    {
        var outlet = parent.AddChild(name, mouth);
        outlet.LocalEuler = Backwards;
        return outlet;
    }

    /// <summary>
    /// The middle of the brake lamp, moved to its rearmost face because the bike's front points
    /// along positive Z; at the centre, the halo would sit inside the lamp.
    /// </summary>
    internal static Vector3 TailLamp(this BikeModel model) =>
        model.BrakeLamp.Bounds.Centre with { Z = model.BrakeLamp.Bounds.Min.Z };

    private static Light AddHeadlamp(BikeLook look)
    {
        var lamp = look.Root.AddMesh("Headlight", HeadHalo, SharedMaterials.Glow, look.Model.Headlamp).Owner;
        lamp.LocalEuler = new Vector3(6f, 0f, 0f);
        // Read once, while the bike is built: a later change of world leaves this lamp as it is.
        var intensity = Scenery.Current is NightWorld ? NightBeamIntensity : DayBeamIntensity;
        var light = lamp.Add(new Light { Kind = LightKind.Spot, Range = 45f, SpotAngle = 55f, Intensity = intensity });
        lamp.Add(new CarHeadlights());
        return light;
    }

    private static void AddTailLamp(SceneObject bike, BikeLook look)
    {
        look.Root.AddMesh("TailGlow", TailHalo, SharedMaterials.Glow, look.Model.TailLamp());
        // This halo is a child of the object that MotoTailLights receives, so it goes with the
        // brake lamp, while the one above stays on the root. Both use the same point, so they
        // coincide only while the lamp's object shares the root's origin.
        look.BrakeLamp.Owner.AddMesh("Glow", BrakeHalo, SharedMaterials.Glow, look.Model.TailLamp());
        bike.Add(new MotoTailLights { _carControl = bike.Require<CarControl>(), _tailLights = look.BrakeLamp.Owner });
    }

    /// <summary>The controller finds the backfire and the second pipe by their names.</summary>
    private static SceneObject AddExhausts(BikeLook look)
    {
        var mouths = look.Model.Exhausts;
        var exhaust = look.Root.AddOutlet("Exhaust", mouths[0]);
        exhaust.Add(Fumes());
        exhaust.AddChild("popping").Add(Backfire());
        // The outlet is turned by 180 degrees, so the offset between the pipes must be turned back
        // into its space. With mouths at x = 0.2 and -0.2, the offset of -0.4 becomes 0.4 locally,
        // which lands at -0.2; unturned, it would land at 0.6. The child inherits the backward
        // facing.
        if (mouths.Length > 1)
            exhaust.AddChild("exhaust2", exhaust.LocalRotation.Inverse().Rotate(mouths[1] - mouths[0])).Add(Fumes());
        return exhaust;
    }

    /// <summary>
    /// Returns a new emitter per call, one for each pipe. At 36 particles a second living 0.45 s at
    /// most, about 16 exist at once, below the cap of 24.
    /// </summary>
    internal static ParticleEmitter Fumes() => new()
    {
        Material = SharedMaterials.Smoke,
        Rate = 36f,
        MaxParticles = 24,
        Lifetime = new Spread(0.25f, 0.45f),
        Speed = new Spread(2f, 4f),
        Size = 0.09f,
        EndSizeShare = 5f,
        ConeAngle = 9f,
        Gravity = -1f,
        InheritedVelocityShare = 0.93f,
        StartColor = Color.Hex(0xC8CCDA, 0.2f),
    };

    /// <summary>
    /// Emits only in bursts when played, as its rate is 0. The cap holds three bursts of 9, so
    /// quick pops can overlap.
    /// </summary>
    private static ParticleEmitter Backfire() => new()
    {
        Material = SharedMaterials.Spark,
        PlaysWhenEnabled = false,
        Loops = false,
        Duration = 0.05f,
        Rate = 0f,
        Burst = 9,
        MaxParticles = 27,
        FollowsOwner = true,
        Lifetime = new Spread(0.06f, 0.14f),
        Speed = new Spread(1f, 8f),
        Size = new Spread(0.16f, 0.34f),
        EndSizeShare = 0.4f,
        ConeAngle = 10f,
        ColorOverLife = NitroEffects.OrangeFire,
    };

    private static void AddLandingPuff(SceneObject wheel)
    {
        // One wheel radius below the hub, where the tyre meets the road. The cap equals a single
        // burst.
        var puff = wheel.AddChild("LandingPuff", -Vector3.UnitY * wheel.Require<WheelCollider>().Radius).Add(new ParticleEmitter
        {
            Material = SharedMaterials.Smoke,
            StaysAboveGround = true,
            PlaysWhenEnabled = false,
            Loops = false,
            Duration = 0.05f,
            Rate = 0f,
            Burst = 12,
            MaxParticles = 12,
            Lifetime = new Spread(0.3f, 0.6f),
            Speed = new Spread(1f, 3f),
            Size = 0.4f,
            EndSizeShare = 3.5f,
            ConeAngle = 180f,
            InheritedVelocityShare = 0.85f,
            StartColor = Color.Hex(0xDDDDE4, 0.4f),
        });
        wheel.Add(new MotoWheelColliderEvent { _effect = puff });
    }
}
