namespace Torvanne.Engine.Physics;

public sealed partial class Body
{
    private const float MinMassKilograms = 0.001f;
    private const float MinSizeMetres = 0.1f;

    private Vector3? centreOfMass;
    private Vector3? inertia;
    [NotCopied] private (Vector3 Centre, Vector3 Size)? bulk;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set => field = MathF.Max(value, MinMassKilograms); } = 1f;

    /// <summary>Metres along the object's own axes; unless set, the middle of its colliders.</summary>
    public Vector3 CentreOfMass
    {
        get => centreOfMass ?? Bulk.Centre;
        set => centreOfMass = value;
    }

    /// <summary>Kg·m² about the object's own axes; unless set, that of a solid box around its colliders.</summary>
    public Vector3 Inertia
    {
        get
        {
            if (inertia is { } set)
                return set;

            var squares = Bulk.Size * Bulk.Size;
            return Mass / 12f * new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        }
        set => inertia = value;
    }

    internal Vector3 WorldCentreOfMass => current.PointToWorld(CentreOfMass);

    // More colliders than a vehicle has.
    private const int UsualColliders = 32;

    [ThreadStatic] private static List<Collider>? measuredColliders;

    private (Vector3 Centre, Vector3 Size) Bulk => bulk ??= MeasureBulk();

    /// <summary>The mass that a push along a unit direction feels at a world point.</summary>
    internal float MassAt(Vector3 point, Vector3 direction)
    {
        var lever = Vector3.Cross(point - WorldCentreOfMass, direction);
        return 1f / (1f / Mass + Vector3.Dot(lever, SpinFrom(lever)));
    }

    /// <summary>The angular velocity that an angular impulse gives.</summary>
    private Vector3 SpinFrom(Vector3 angularImpulse) =>
        current.Rotation.Rotate(current.DirectionToLocal(angularImpulse) / Inertia);

    private (Vector3 Centre, Vector3 Size) MeasureBulk()
    {
        // A pooled car first measures itself when it is switched on in a race.
        var colliders = measuredColliders ??= new List<Collider>(UsualColliders);
        colliders.Clear();
        Owner.GetAllInChildren(colliders);

        var pose = Pose.Of(Owner);
        Extent? whole = null;
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger || collider.GetInParents<Body>() != this)
                continue;

            var extent = collider.MeasureShape().SeenFrom(pose).Extent;
            whole = whole?.With(extent) ?? extent;
        }

        colliders.Clear();
        return whole is { } found
            ? (found.Centre, Vector3.Max(found.Size, new Vector3(MinSizeMetres)))
            : (Vector3.Zero, Vector3.One);
    }
}
