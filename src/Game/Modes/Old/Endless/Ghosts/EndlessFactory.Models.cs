/*
 * Builds a still model from the meshes and materials of a template's prototype. SpawnCar makes the
 * root with the body mesh, adds the wheels and, for a monster, the suspension, and only then turns
 * the model, because the parts are placed by their offsets from the unturned vehicle. If the
 * turned model lacks room, it is moved to the roadside and set straight.
 */
namespace Torvanne.Old.Modes;

// Copies the looks of a vehicle's template, without any of its behaviour.
public sealed partial class EndlessFactory
{
    private const float ClearanceMetres = 1.5f;

    /// <summary>From the centre line: where a model stands that has no room further out.</summary>
    private const float RoadsideMetres = 5f;

    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Default, Layers.Barrier);

    /// <summary>
    /// Union keeps a mesh that is found both under the collider and through its WheelVisual from
    /// being copied twice.
    /// </summary>
    private static IEnumerable<MeshView> Wheels(SceneObject vehicle) =>
        vehicle.GetAllInChildren<WheelCollider>(includeInactive: true).SelectMany(wheel =>
            // A bike's drawn wheel stays in its fork, and the collider only turns it.
            MeshesUnder(wheel.Owner).Union(MeshesUnder(wheel.Get<WheelVisual>()?.mesh)));

    private static void BuildWheels(SceneObject vehicle, SceneObject model)
    {
        foreach (var part in Wheels(vehicle))
            DuplicateElement(part, vehicle, model);
    }

    /// <summary>
    /// A missing part yields no meshes. Views on inactive objects count, but views that are
    /// themselves disabled do not.
    /// </summary>
    private static IEnumerable<MeshView> MeshesUnder(SceneObject? part) =>
        part?.GetAllInChildren<MeshView>(includeInactive: true).Where(view => view.Enabled) ?? [];

    private static void DuplicateElement(MeshView part, SceneObject vehicle, SceneObject model)
    {
        // Offset and angles are plain differences in world axes, which match the vehicle's own
        // axes as long as the prototype stands unrotated.
        var copy = model.AddChild("User_element", part.Position - vehicle.Position);
        copy.LocalEuler = part.Owner.Euler - vehicle.Euler;
        copy.LocalScale = part.Owner.LocalScale;
        copy.Add(new MeshView { Mesh = part.Mesh, Material = part.Material });
    }

    private static void Rotate(SceneObject model, float heading)
    {
        model.Euler = Vector3.UnitY * heading;
        // SpawnCar may call this twice for one model, and the second call reuses the setter. It is
        // given the heading as well, so that setting the model on the ground keeps it.
        var groundSetter = model.Get<OnGroundSetter>() ?? model.Add(new OnGroundSetter());
        groundSetter.WithRotationCorrection(Vector3.UnitY * heading).SetOnGround(0f);
    }

    /// <summary>Probes the room from one body length behind the model to one ahead.</summary>
    private static bool IsValidSpawn(MeshView body)
    {
        // The reach follows the body's heading, so Rotate must come first. A body 2 metres long is
        // probed 2 metres behind, at its own position and 2 metres ahead.
        var reach = body.Owner.Forward * body.Bounds.Size.Z;
        var probe = new Vector3(ClearanceMetres);
        return !PhysicsWorld.CheckBox(body.Position - reach, probe, Obstacles)
            && !PhysicsWorld.CheckBox(body.Position, probe, Obstacles)
            && !PhysicsWorld.CheckBox(body.Position + reach, probe, Obstacles);
    }

    private SceneObject SpawnCar(LeaderboardData data, Template template, Vector3 position)
    {
        var vehicle = template.Prototype;
        var source = vehicle.Require<RendererProvider>().Component!;
        var model = SceneObject.Create($"User_{data.Name}", _parent);
        model.Position = position;
        var body = model.Add(new MeshView { Mesh = source.Mesh, Material = source.Material });

        BuildWheels(vehicle, model);
        // A monster without a child of this name is still built, only without the suspension.
        if (IsMonster(template.Name) && vehicle.Child("Suspension") is { } suspension)
        {
            foreach (var part in MeshesUnder(suspension))
                DuplicateElement(part, vehicle, model);
        }

        Rotate(model, Rng.Range(0f, 360f));
        if (!IsValidSpawn(body))
        {
            // Keeps the side of the road: an X of -3.2 becomes -5. The heading of 0 lines the
            // model up with the Z axis, and this place is taken without another probe.
            model.Position = model.Position with { X = RoadsideMetres * Maths.Sign(position.X) };
            Rotate(model, 0f);
        }

        return model;
    }
}
