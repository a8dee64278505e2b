namespace Torvanne.Engine.Physics;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Centre { get; set; }

    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2f;

    /// <summary>The unit vector of the object's x, y or z axis, along which it lies.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    internal override Convex MeasureShape()
    {
        var scale = Vector3.Abs(Owner.Scale);
        var across = scale * (Vector3.One - Axis);
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        var halfLength = MathF.Max(0f, Height * 0.5f * Vector3.Dot(scale, Axis) - radius);
        return new Convex(PoseAt(Centre), Axis * halfLength, radius);
    }
}
