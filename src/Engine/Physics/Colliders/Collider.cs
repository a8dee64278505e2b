namespace Torvanne.Engine.Physics;

/// <summary>A shape that blocks bodies or, as a trigger, notices what enters it. It lies on its object's layer.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>The body that it is part of: the nearest on or above its object. Without one it is fixed scenery.</summary>
    public Body? Body => GetInParents<Body>();

    /// <summary>The box along the world's axes that holds it.</summary>
    public Bounds Bounds
    {
        get
        {
            var extent = MeasureShape().Extent;
            return new Bounds(extent.Centre, extent.Size);
        }
    }

    [field: NotCopied]
    internal Solid? Solid { get; private set; }

    /// <summary>Its shape at its object's present place and scale.</summary>
    internal abstract Convex MeasureShape();

    private protected Pose PoseAt(Vector3 localCentre) => new(Owner.PointToWorld(localCentre), Owner.Rotation);

    protected override void OnEnabled() => Solid = PhysicsWorld.Colliders.Add(this);

    protected override void OnDisabled()
    {
        if (Solid != null)
            PhysicsWorld.Colliders.Remove(Solid);
        Solid = null;
    }
}
