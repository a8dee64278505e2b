namespace Torvanne.Engine.Physics;

/// <summary>A box along its object's axes. A level box without a body is ground: things slide over its seams.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    internal override Convex MeasureShape() => new(PoseAt(Centre), Vector3.Abs(Size * Owner.Scale) * 0.5f);
}
