/*
 * Gives a traffic car its head and tail halos and its four indicators. The model names only the
 * right-hand lamps; the left-hand ones are mirrored from them. Head and tail meshes are made once
 * for each TrafficCar and shared by the cars built from it, while the indicator meshes serve all
 * models. AddLights ends by filling car._carLights, which AddLaneChanges reads, so it has to run
 * first.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

// The lamp glass is part of the body; what switches are the halos in front of it.
public sealed partial class TrafficCar
{
    private const float HaloStandOff = 0.12f;
    private const float IndicatorOutboard = 0.18f;

    // Least radius on screen, in metres per metre of distance: headlamps must be plain to see at 200 m.
    private const float HeadLampAngle = 0.021f;
    /// <summary>
    /// The tail halo has a radius of 0.4 m, so this minimum takes over beyond about 36 m (0.4 /
    /// 0.011); at 100 m it asks for 1.1 m.
    /// </summary>
    private const float TailLampAngle = 0.011f;
    private const float IndicatorAngle = 0.026f;

    private static readonly Color Amber = Color.Hex(0xFFA31A);
    private static readonly Mesh IndicatorLamp = Shapes.Halo(Vector3.Zero, 0.5f, Amber).ToMesh("Indicator");
    private static readonly Mesh IndicatorGlow =
        Shapes.Halo(Vector3.Zero, 0.8f, Amber, minAngle: IndicatorAngle).ToMesh("IndicatorGlow");

    /// <summary>
    /// Lamp positions are measured from the road, but the car's origin is above it, hence ToRoad.
    /// The stand-off then moves the halo clear of the glass, forward here and backward for the
    /// tail.
    /// </summary>
    private Vector3 HeadHalo => _model.HeadLamp + ToRoad + Vector3.UnitZ * HaloStandOff;

    private Vector3 TailHalo => _model.TailLamp + ToRoad - Vector3.UnitZ * HaloStandOff;

    private Mesh HeadHalos => field ??= HaloPair(HeadHalo, 0.55f, Color.Hex(0xFFE2A0), HeadLampAngle);

    private Mesh TailHalos => field ??= HaloPair(TailHalo, 0.4f, Color.Hex(0xFF2214, 0.75f), TailLampAngle);

    private static Vector3 OnLeft(Vector3 right) => right with { X = -right.X };

    private static Mesh HaloPair(Vector3 right, float radius, Color color, float minAngle)
    {
        return (Beam(right) + Beam(OnLeft(right))).ToMesh("Halos");

        // The side of the origin decides where the beam faces: forward for a lamp at positive z,
        // backward at negative z.
        Shape Beam(Vector3 centre) => Shapes.Beam(centre, radius, color, minAngle, facing: Maths.Sign(centre.Z));
    }

    private static StaticLight Lamps(SceneObject group, string name, Mesh halos) =>
        group.AddMesh(name, halos, SharedMaterials.Glow).Owner.Add(new StaticLight());

    /// <summary>
    /// The lamp is given no material and the glow starts inactive, so the indicator begins unlit.
    /// The lit materials are handed to TurnLight.
    /// </summary>
    private static TurnLight Indicator(SceneObject group, string name, Vector3 position)
    {
        var lamp = group.AddChild(name, position).Add(new MeshView { Mesh = IndicatorLamp });
        var glow = lamp.Owner.AddMesh("Glow", IndicatorGlow, SharedMaterials.Glow);
        glow.Owner.Active = false;
        return lamp.Owner.Add(new TurnLight
        {
            _trunLight = lamp,
            _turnLightGlow = glow,
            _onMaterial = SharedMaterials.Glow,
            _onMaterialGlow = SharedMaterials.Glow,
        });
    }

    private void AddLights(SceneObject root, CarEnemy car)
    {
        var group = root.AddChild("Lights");
        // Kept in a variable because the same light serves twice below, as the front light and
        // among the static ones.
        var headLamps = Lamps(group, "Head", HeadHalos);
        // Moved outward before mirroring, so that both sides move away from the middle: 0.7
        // becomes 0.88 on the right and -0.88 on the left. Adding the offset after OnLeft would
        // push the left one inward.
        var front = HeadHalo + Vector3.UnitX * IndicatorOutboard;
        var back = TailHalo + Vector3.UnitX * IndicatorOutboard;
        car._carLights = group.Add(new CarLights
        {
            _frontLights = headLamps,
            _staticLights = [headLamps, Lamps(group, "Tail", TailHalos)],
            _frontLeftLight = Indicator(group, "FrontLeft", OnLeft(front)),
            _frontRightLight = Indicator(group, "FrontRight", front),
            _backLeftLight = Indicator(group, "BackLeft", OnLeft(back)),
            _backRightLight = Indicator(group, "BackRight", back),
            _trafficRaysGun = root.Add(new TrafficRaysGun { _frontLayerMask = LayerMask.Of(Layers.Vehicle) }),
            _maxDistance = 120f,
        });
    }
}
