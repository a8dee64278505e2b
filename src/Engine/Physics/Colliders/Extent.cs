using Jitter2.LinearMath;

namespace Torvanne.Engine.Physics;

/// <summary>A box along the axes, given by its two far corners.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public static Extent Around(Vector3 centre, Vector3 halfSize) => new(centre - halfSize, centre + halfSize);

    public static implicit operator JBoundingBox(Extent extent) => new(extent.Min, extent.Max);

    public Extent With(in Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>Everything the box covers on its way along a move.</summary>
    public Extent Swept(Vector3 move) => new(Min + Vector3.Min(move, Vector3.Zero), Max + Vector3.Max(move, Vector3.Zero));

    public bool Overlaps(in Extent other) =>
        Min.X <= other.Max.X && Min.Y <= other.Max.Y && Min.Z <= other.Max.Z
        && Max.X >= other.Min.X && Max.Y >= other.Min.Y && Max.Z >= other.Min.Z;
}
