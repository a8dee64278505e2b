namespace Torvanne.Engine.Physics;

/// <summary>A ball round its object's origin, sized by the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Convex MeasureShape()
    {
        var scale = Vector3.Abs(Owner.Scale);
        return new Convex(PoseAt(Vector3.Zero), Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
