/*
 * Turns a TrafficModel into a template. From makes one TrafficCar, whose meshes are shared by all
 * cars of that template, while Build runs for each car and picks its paint. The order within Build
 * matters: AddBody supplies the mass that the wheels need, CarEnemy must exist before wheels,
 * lights, lane changes and audio are attached, and lights must come before lane changes. Heights
 * measured from the road are converted with ToRoad, since the origin is above it.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

/// <summary>Builds the template of a traffic car from its looks.</summary>
public sealed partial class TrafficCar
{
    /// <summary>A driving car's origin is this far above the road: placed at 0.1 m, and shifted by as much again.</summary>
    public const float RideHeight = 0.2f;

    /// <summary>
    /// Applied to the volume of the mesh's whole box: a car of 1.8 by 1.4 by 4.4 m has 11.1 cubic
    /// metres and so weighs about 1330 kg.
    /// </summary>
    private const float MassPerCubicMetre = 120f;
    private const float GroundClearance = 0.18f;

    /// <summary>Mirrors and wheels stick out of the mesh's box; a bike that only brushes them should get away with it.</summary>
    private const float SolidWidthShare = 0.9f;

    /// <summary>Brings cars to a halt while the race is held, and wrecks soon after the hit.</summary>
    private const float CoastingDrag = 0.6f;

    private const float WheelRadius = 0.33f;
    private const float WheelTravel = 0.2f;
    /// <summary>
    /// Scaling by mass makes light and heavy cars sit alike. A quarter of the weight is about 2.45
    /// N per kilogram on each wheel, and 2.45 / 22 gives a sag of 0.11 m, close to half the travel.
    /// </summary>
    private const float SpringPerKilogram = 22f;
    private const float DamperPerKilogram = 2.2f;
    /// <summary>
    /// Shares of the full width and length, measured from the centre to each side: the wheels are
    /// 0.84 of the width and 0.62 of the length apart.
    /// </summary>
    private const float TrackShare = 0.42f;
    private const float WheelbaseShare = 0.31f;

    private static readonly Vector3 ToRoad = new(0f, -RideHeight, 0f);

    private readonly TrafficModel _model;
    private readonly Mesh _body;
    private readonly Mesh _lowBody;

    private TrafficCar(TrafficModel model)
    {
        _model = model;
        // The shape is lowered before it is meshed, so the mesh's bounds are already relative to
        // the car's origin and need no further shift.
        _body = model.Body.At(ToRoad).ToMesh(model.Name);
        _lowBody = model.LowBody.At(ToRoad).ToMesh(model.Name + " (far)");
    }

    private Vector3 Size => _body.Bounds.Size;

    public static Template From(TrafficModel model) => new(model.Name, new TrafficCar(model).Build);

    private void Build(SceneObject root)
    {
        root.Layer = Layers.Traffic;
        root.Tag = "Obstacle";
        // Drawn anew for each car. CarEnemy below takes its colour from the same pick, so that it
        // agrees with the material.
        var paint = Rng.Pick(_model.Paints);
        root.Add(new MeshView { Mesh = _body, Material = paint });
        root.Add(new MeshFilterProvider());
        root.Add(new RendererProvider());
        root.Add(new CarVisualFlipper());
        var mass = AddBody(root);

        var car = root.Add(new CarEnemy { car_color = paint.Color, height_shift = RideHeight / 2f });
        AddWheels(root, car, mass);
        AddLights(root, car);
        AddLaneChanges(root, car);
        root.Add(new TrafficQuality { _shadow = AddShadows(root), _fullResolutionModel = _body, _lowResolutionModel = _lowBody });
        SightBox.Add(root);
        root.Add(new NotVisibleCarDestroyer());

        root.Add(new Dorvexa
        {
            m_ImpactShape = Dorvexa.ImpactShapes.SphericalImpact,
            m_ForceResistance = 6f,
            m_MaxForcePerImpact = 22f,
            m_ForceMultiplier = 0.052f,
        });
        root.Add(new CollisionEvents { destroy_value_type = ValueType.CarsAverage });
        CollisionEffects.AddTo(root);
        // Requires the CarEnemy on this object, so it must stay after the line that adds it.
        TrafficAudio.Add(root);
    }

    private float AddBody(SceneObject root)
    {
        // The clearance comes off the height, and the centre goes up by half of it. The top
        // therefore stays level with the mesh while the underside rises by 0.18 m.
        var solid = new Vector3(Size.X * SolidWidthShare, Size.Y - GroundClearance, Size.Z);
        root.Add(new BoxCollider { Centre = _body.Bounds.Centre + new Vector3(0f, GroundClearance / 2f, 0f), Size = solid });

        var mass = MassPerCubicMetre * Size.X * Size.Y * Size.Z;
        root.Add(new Body { Mass = mass, Drag = CoastingDrag, AngularDrag = 1.5f });
        return mass;
    }

    private void AddWheels(SceneObject root, CarEnemy car, float mass)
    {
        SceneObject[] front = [Wheel("FL", -1f, 1f), Wheel("FR", 1f, 1f)];
        // The front pair is both the steered set and the start of the full list, so the same
        // objects appear in both arrays.
        car.wheel_objects_steer = front;
        car.wheel_objects = [.. front, Wheel("RL", -1f, -1f), Wheel("RR", 1f, -1f)];
        car.pfx_brake = [BrakeSmoke(root)];

        SceneObject Wheel(string name, float side, float end)
        {
            // The hub is one radius plus half the travel above the road, 0.43 m, which ToRoad
            // turns into 0.23 m above the origin.
            var hub = new Vector3(side * Size.X * TrackShare, WheelRadius + WheelTravel / 2f, end * Size.Z * WheelbaseShare);
            return root.AddChild("Wheel_" + name, hub + ToRoad).Add(new WheelCollider
            {
                Radius = WheelRadius,
                Travel = WheelTravel,
                Spring = SpringPerKilogram * mass,
                Damper = DamperPerKilogram * mass,
            }).Owner;
        }
    }

    /// <summary>
    /// Placed at the rear axle and born across the full width of the car. Rate is zero, so smoke
    /// depends on distance covered and a standing car gives none. With 1.2 particles per metre
    /// living 0.7 s, the limit of 32 is reached at about 38 m/s.
    /// </summary>
    private SceneObject BrakeSmoke(SceneObject root) =>
        root.AddChild("BrakeSmoke", new Vector3(0f, 0f, -Size.Z * WheelbaseShare)).Add(new ParticleEmitter
        {
            Material = SharedMaterials.Smoke,
            StaysAboveGround = true,
            IsEmitting = false,
            Rate = 0f,
            RatePerMetre = 1.2f,
            MaxParticles = 32,
            BirthBox = new Vector3(Size.X, 0f, 0f),
            Lifetime = 0.7f,
            Speed = 0.5f,
            Size = 0.7f,
            EndSizeShare = 3f,
            ColorOverLife = new Gradient((0f, Color.White.WithAlpha(0.3f)), (1f, Color.White.WithAlpha(0f))),
        }).Owner;

    private SceneObject AddShadows(SceneObject root)
    {
        // The group lies at road level, below the car's origin. Both shadows are alike but for
        // their names, and reach past the body so that their edges show around it.
        var group = root.AddChild("AO", ToRoad);
        foreach (var name in (string[])["Decal_AO_Mesh", "Decal_AO_Projector"])
            group.AddShadow(Size.X * 1.35f, Size.Z * 1.2f).Owner.Name = name;
        return group;
    }

    private static void AddLaneChanges(SceneObject root, CarEnemy car)
    {
        // Far longer than a car: the lanes differ in speed, and the test is not repeated after indicating.
        var tester = root.Add(new SwitchLineTester { _enemy = car, _halfSize = new Vector3(1.2f, 1f, 22f) });
        // The null check is silenced here because AddLights has already set _carLights; called any
        // earlier, this would hand over null.
        var switcher = root.Add(new CarLineSwitcher { _enemy = car, _light = car._carLights!, _switchLineTester = tester });
        root.Add(new CarLineSwitchInitor { _enemy = car, _lineSwitcher = switcher, _delayTime = 0.3f });
    }
}
