/*
 * Defines a loose cone and a pair of roadblocks mirrored about the centre line. Both AddConeRow
 * and Roadblock build their cones from the one Cone template, so a change to its physics or
 * collider reaches rows and roadblocks alike. In Roadblock the sign of x carries the mirroring:
 * van, barrier, cones, trigger and lane shift all take their side from it.
 */
using Torvanne.Content.Models;
using Torvanne.Content.Sounds;

namespace Torvanne.Content.Templates;

/// <summary>Loose cones to ride through, and the roadblocks of the older levels.</summary>
public static class Roadworks
{
    private const float ConeKilograms = 2f;
    private const float ConeWidth = 0.4f;
    private const float ConeDrawDistance = 160f;
    private const int ConesInARow = 5;
    private const float ConeSpacing = 9f;
    private const float LaneCentre = 2f;

    /// <summary>Rests weightless until it is hit, and is put back between runs.</summary>
    public static Template Cone { get; } = new("Cone", root =>
    {
        root.Layer = Layers.MovableProp;
        root.Add(new MeshView { Mesh = RoadworksModels.Cone, Material = SharedMaterials.Lit, DrawDistance = ConeDrawDistance });
        // The origin is at the foot of the cone, so the box is centred half a cone up to stand on
        // the road.
        var box = root.Add(new BoxCollider
        {
            Centre = new Vector3(0f, RoadworksModels.ConeHeight / 2f, 0f),
            Size = new Vector3(ConeWidth, RoadworksModels.ConeHeight, ConeWidth),
        });
        var body = root.Add(new Body { Mass = ConeKilograms, Drag = 1.2f, UsesGravity = false, Interpolates = true });
        root.Add(new RigidbodyInitials());
        root.Add(new DynamicObject { _rigidbody = body, _boxCollider = box });
        root.Add(new CollisionEvents { destroy_value_type = ValueType.ManmadeCheap });
        root.Add(new CollisionSound { sounds = Sfx.Bumps });
    });

    /// <summary>
    /// Both sides are made on the first read and kept, so later readers get the same pack and the
    /// van meshes are not made again.
    /// </summary>
    public static RoadObstaclePack Roadblocks =>
        field ??= new() { _leftside = Roadblock(LaneCentre), _rightside = Roadblock(-LaneCentre) };

    /// <summary>A row of cones on the centre line, which a bike changing lanes sends flying.</summary>
    public static void AddConeRow(SceneObject level, float z)
    {
        var row = level.AddChild("Cones", new Vector3(0f, 0f, z));
        // The row starts at z and runs forward: the cones stand 0, 9, 18, 27 and 36 m past it.
        for (var i = 0; i < ConesInARow; i++)
            Cone.BuildUnder(row).LocalPosition = new Vector3(0f, 0f, i * ConeSpacing);
    }

    /// <summary>A van parked in one lane behind a barrier, with a trigger that steers traffic around it over the verge.</summary>
    private static Template Roadblock(float x)
    {
        // True sorts above false, so this finds the model named Van. Should none have that name,
        // the first city model is taken instead of an error being raised.
        var model = TrafficModels.City.MaxBy(candidate => candidate.Name == "Van")!;
        var mesh = model.Body.ToMesh("Parked" + model.Name);
        return new Template("Roadblock", root =>
        {
            var car = root.AddMesh("Car", mesh, model.Paints[0], new Vector3(x, 0f, 0f)).Owner;
            car.Layer = Layers.Traffic;
            car.Add(new BoxCollider { Centre = mesh.Bounds.Centre, Size = mesh.Bounds.Size });
            car.Add(new CarVisualFlipper());
            root.Add(new RoadObstacle { _car = car });

            var barrier = root.AddMesh("Barrier", RoadworksModels.Barrier, SharedMaterials.Lit, new Vector3(x, 0f, -5f));
            barrier.Owner.Tag = ObjectFlipper.MirrorTag;
            // The cones form a slanting line. For x = 2 they go from (0.8, -8) next to the barrier
            // to (3.2, -24) farthest from it; for x = -2 the copied sign mirrors the line.
            for (var i = 0; i < ConesInARow; i++)
                Cone.BuildUnder(root).LocalPosition = new Vector3(x + MathF.CopySign(0.6f, x) * (i - 2), 0f, -8f - 4f * i);

            var detour = root.AddChild("Trigger_traffic_lane_change", new Vector3(x, 1f, -20f));
            detour.Layer = Layers.RoadTrigger;
            // The x in Centre is added to the child's own x. For x = 2 the box is centred on 4 and
            // covers 0.5 to 7.5 across, and -55 to 15 along the road.
            detour.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(7f, 2f, 70f), Centre = new Vector3(x, 0f, 0f) });
            detour.Add(new CarEnemyTrigger { lane_shift = MathF.CopySign(3f, x), height = TrafficCar.RideHeight / 2f });
        });
    }
}
