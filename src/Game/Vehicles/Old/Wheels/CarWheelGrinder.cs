namespace Torvanne.Old.Vehicles;

/// <summary>A monster truck's wheel that lifts the truck over the traffic it runs into, and slows it.</summary>
public sealed class CarWheelGrinder : Component, IContactListener
{
    private const string SceneWithoutGrinding = "000";
    private const float HeightAboveWheelMetres = 2f;

    internal Body rb = null!;

    /// <summary>Newton-seconds.</summary>
    internal float upwards_force = 5000f;

    /// <summary>Metres.</summary>
    internal float upwards_force_front_offset = 10f;

    internal float slowdown_mul = 1f;

    /// <summary>Metres per second.</summary>
    internal float grindingSpeed = 10f;

    private SceneObject? parent_wheel;
    private CarCollision car_collision_S = null!;
    private Vector3 scale_default;

    public void OnContact(Contact contact)
    {
        if (contact.OtherObject.Layer is not (Layers.Traffic or Layers.WreckedTraffic))
            return;

        rb.AddForceAt(Vector3.UnitY * upwards_force, rb.Position + Vector3.UnitZ * upwards_force_front_offset, ForceKind.Impulse);
        rb.Velocity = rb.Velocity with { Z = Maths.Lerp(rb.Velocity.Z, grindingSpeed, Time.Delta * slowdown_mul) };
        car_collision_S.CollisionProcess(contact, monster_grinding: true);
    }

    protected override void OnWake()
    {
        if (SceneDirector.Current?.Name == SceneWithoutGrinding)
        {
            Destroy();
            return;
        }

        car_collision_S = rb.Require<CarCollision>();
        Log.Error($"{car_collision_S.Owner.Name}_ {Owner.Name}  -  AWAKE");
        parent_wheel = Owner.Parent;
        scale_default = Owner.LocalScale * (parent_wheel?.LocalScale ?? Vector3.One);
        Owner.Parent = null;
        Owner.LocalScale = scale_default;
    }

    protected override void OnFrame()
    {
        // It is no longer below the truck, so it has to follow it out of the scene by itself.
        if (!parent_wheel.Exists())
        {
            Owner.Destroy();
            return;
        }

        Position = parent_wheel.Position + Vector3.UnitY * HeightAboveWheelMetres;
        Rotation = parent_wheel.Rotation;
    }
}
