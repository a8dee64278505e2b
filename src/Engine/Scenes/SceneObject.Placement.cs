/*
 * Places an object relative to its parent and derives its world placement on demand. The local
 * position, rotation and scale are what is stored; setters for world values convert into the
 * parent's space and write those. Each local change marks the object and its descendants stale
 * through MarkMoved. The next read of ToWorld or Rotation calls Freshen, which rebuilds the cached
 * matrix and rotation, going up through stale ancestors first.
 */
namespace Torvanne.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>
    /// This and worldRotation hold good only while isStale is false, so reads go through ToWorld
    /// and Rotation.
    /// </summary>
    private Matrix4x4 toWorld;
    private Quaternion worldRotation;
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    /// <summary>Normalised when set, so single components may be eased.</summary>
    public Quaternion LocalRotation
    {
        get;
        set
        {
            // A value already of unit length within the tolerance is stored untouched.
            field = MathF.Abs(value.LengthSquared() - 1f) < 1e-6f ? value : value.Normalized();
            MarkMoved();
        }
    } = Quaternion.Identity;

    /// <summary>May be 0 or negative.</summary>
    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>(pitch, yaw, roll) in degrees, read back as 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => parent is null ? LocalPosition : ToWorld.Translation;
        set => LocalPosition = parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return worldRotation;
        }
        set => LocalRotation = parent is null ? value : parent.Rotation.Inverse() * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales up the tree, which ignores skew.</summary>
    public Vector3 Scale => parent is null ? LocalScale : LocalScale * parent.Scale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>
    /// The reference leads to the cached field itself, so a holder sees it change when the object
    /// is freshened after a move.
    /// </summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Freshen();
            return ref toWorld;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>
    /// Recurses to the root, then undoes position, rotation and scale one level at a time on the
    /// way down. Under an unrotated root at x = 10 with scale 2, world x = 14 becomes (14 - 10) / 2
    /// = 2.
    /// </summary>
    public Vector3 PointToLocal(Vector3 world)
    {
        var inParent = parent?.PointToLocal(world) ?? world;
        return DivideOrZero(LocalRotation.Inverse().Rotate(inParent - LocalPosition), LocalScale);
    }

    /// <summary>
    /// Only turns the vector: scale is left out, so its length stays.
    /// </summary>
    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverse().Rotate(world);

    public void LookAt(Vector3 point) => LookAt(point, Vector3.UnitY);

    public void LookAt(Vector3 point, Vector3 up)
    {
        // A point at the object's own position gives no direction, so the rotation is kept.
        if (point != Position)
            Rotation = Rotations.Look(point - Position, up);
    }

    /// <summary>Turns about the object's own axes by (pitch, yaw, roll) degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Rotations.Euler(angles);

    /// <summary>
    /// An axis scaled to 0 has no inverse; it yields 0 here instead of an infinity or NaN that
    /// would spread into placements.
    /// </summary>
    private static Vector3 DivideOrZero(Vector3 a, Vector3 b) =>
        new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);

    private void MarkMoved()
    {
        // A fresh object has fresh ancestors, so below a stale one all are stale already.
        if (isStale)
            return;

        isStale = true;
        foreach (var child in ChildList)
            child.MarkMoved();
    }

    private void Freshen()
    {
        if (!isStale)
            return;

        isStale = false;
        worldRotation = LocalRotation;
        toWorld = Matrix4x4.CreateFromQuaternion(LocalRotation);
        // Vectors are rows here, so the left factor applies first: scale, then rotation, then the
        // parent's matrix.
        if (LocalScale != Vector3.One)
            toWorld = Matrix4x4.CreateScale(LocalScale) * toWorld;
        toWorld.Translation = LocalPosition;
        if (parent is null)
            return;

        // Must come before the next line: reading ToWorld freshens the parent, and only then is
        // its worldRotation field current. It also keeps the rule that MarkMoved relies on.
        toWorld *= parent.ToWorld;
        worldRotation = parent.worldRotation * LocalRotation;
    }
}
