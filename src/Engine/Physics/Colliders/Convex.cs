using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Torvanne.Engine.Physics;

/// <summary>
/// A collider's shape in the world: a box with rounded edges, which covers spheres and capsules, or a hull of points.
/// </summary>
internal record struct Convex(Pose Pose, Vector3 HalfSize, float Radius = 0f, Vector3[]? Hull = null) : ISupportMappable
{
    /// <summary>Boxes with a longer half side are cut down before exact tests, which lose precision on long shapes.</summary>
    private const float LongHalfSideMetres = 12f;

    public readonly bool IsBox => Radius == 0f && Hull == null;

    public readonly Extent Extent
    {
        get
        {
            var turn = Matrix4x4.CreateFromQuaternion(Pose.Rotation);
            var reach = Vector3.Abs(new Vector3(turn.M11, turn.M12, turn.M13)) * HalfSize.X
                + Vector3.Abs(new Vector3(turn.M21, turn.M22, turn.M23)) * HalfSize.Y
                + Vector3.Abs(new Vector3(turn.M31, turn.M32, turn.M33)) * HalfSize.Z;
            return Extent.Around(Pose.Position, reach + new Vector3(Radius));
        }
    }

    public readonly Convex Moved(Vector3 move) => this with { Pose = Pose with { Position = Pose.Position + move } };

    /// <summary>The same shape in the axes of another pose.</summary>
    public readonly Convex SeenFrom(in Pose frame) => this with
    {
        Pose = new Pose(frame.PointToLocal(Pose.Position), Quaternion.Conjugate(frame.Rotation) * Pose.Rotation),
    };

    /// <summary>The part of a long box that lies around a region; any other shape as it is.</summary>
    public readonly Convex Near(in Extent region)
    {
        if (!IsBox || MathF.Max(HalfSize.X, MathF.Max(HalfSize.Y, HalfSize.Z)) < LongHalfSideMetres)
            return this;

        var middle = Vector3.Clamp(Pose.PointToLocal(region.Centre), -HalfSize, HalfSize);
        var reach = new Vector3(region.Size.Length());
        var part = new Extent(Vector3.Max(middle - reach, -HalfSize), Vector3.Min(middle + reach, HalfSize));
        return new Convex(Pose with { Position = Pose.PointToWorld(part.Centre) }, part.Size * 0.5f);
    }

    /// <summary>The point that lies farthest in a direction, both in the shape's own axes.</summary>
    public readonly Vector3 Farthest(Vector3 direction)
    {
        if (Hull == null)
            return Vector3.CopySign(HalfSize, direction) + (Radius > 0f ? direction.Normalized() * Radius : Vector3.Zero);

        // A hull's points are stored as shares of its half size.
        var scaled = direction * HalfSize;
        var best = Hull[0];
        foreach (var point in Hull)
        {
            if (Vector3.Dot(point - best, scaled) > 0f)
                best = point;
        }

        return best * HalfSize;
    }

    readonly void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    readonly void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;
}
