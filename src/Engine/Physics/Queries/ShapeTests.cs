using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Torvanne.Engine.Physics;

/// <summary>Exact tests on shapes. Normals point from the first shape to the second.</summary>
internal static class ShapeTests
{
    private const float Tiny = 1e-8f;

    [ThreadStatic] private static bool isPrepared;

    /// <summary>
    /// Has the library make this thread's room for the depth of an overlap now, before a race, rather than at the first
    /// crash, where it would allocate some 35 KB; and has the runtime compile the tests.
    /// </summary>
    public static void Prepare()
    {
        if (isPrepared)
            return;

        isPrepared = true;
        var box = new Convex(new Pose(Vector3.Zero, Quaternion.Identity), Vector3.One);
        Gap(box, box.Moved(Vector3.UnitX), out _, out _, out _, out _);

        // The tests that triggers use each step, compiled here rather than in the first step of a race.
        Overlap(box, box.Moved(Vector3.UnitX));
        Sweep(box, box.Moved(Vector3.UnitX * 3f), -Vector3.UnitX * 2f, out _, out _);
    }

    public static bool Overlap(Convex a, Convex b)
    {
        if (!a.Extent.Overlaps(b.Extent))
            return false;

        CutDown(ref a, ref b, Vector3.Zero);
        return NarrowPhase.Overlap(a, b, a.Pose.Rotation, b.Pose.Rotation, a.Pose.Position, b.Pose.Position);
    }

    /// <summary>Whether the second shape, now apart, meets the first along a move, and after which share of it.</summary>
    public static bool Sweep(Convex a, Convex b, Vector3 move, out float share, out Vector3 normal)
    {
        (share, normal) = (0f, Vector3.Zero);
        if (move.LengthSquared() < Tiny || !a.Extent.Overlaps(b.Extent.Swept(move)))
            return false;

        CutDown(ref a, ref b, move);
        var hit = NarrowPhase.Sweep(
            a, b, a.Pose.Rotation, b.Pose.Rotation, a.Pose.Position, b.Pose.Position, JVector.Zero, move,
            out _, out _, out var found, out share);
        normal = found;
        return hit && share is > 0f and <= 1f;
    }

    /// <summary>The nearest points of two shapes, or the deepest when they overlap, which makes the gap negative.</summary>
    public static bool Gap(in Convex a, in Convex b, out Vector3 onA, out Vector3 onB, out Vector3 normal, out float gap)
    {
        JQuaternion turnA = a.Pose.Rotation, turnB = b.Pose.Rotation;
        JVector placeA = a.Pose.Position, placeB = b.Pose.Position;
        var isApart =
            NarrowPhase.Distance(a, b, turnA, turnB, placeA, placeB, out var pointA, out var pointB, out var found, out gap);
        if (!isApart)
        {
            NarrowPhase.Collision(a, b, turnA, turnB, placeA, placeB, out pointA, out pointB, out found, out var depth);
            gap = -depth;
        }

        (onA, onB, normal) = (pointA, pointB, found);
        return normal.LengthSquared() > 0.5f;
    }

    /// <summary>Where a ray with a unit direction enters a shape; a ray that starts inside misses.</summary>
    public static bool Ray(in Convex shape, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        origin = shape.Pose.PointToLocal(origin);
        direction = shape.Pose.DirectionToLocal(direction);
        JVector found;
        var hit = shape.IsBox
            ? RayIntoBox(shape.HalfSize, origin, direction, out distance, out found)
            : NarrowPhase.RayCast(shape, origin, direction, out distance, out found) && distance > 0f;
        normal = shape.Pose.Rotation.Rotate(found);
        return hit;
    }

    /// <summary>Replaces a long box by its part around the other shape.</summary>
    public static void CutDown(ref Convex a, ref Convex b, Vector3 moveOfB)
    {
        a = a.Near(b.Extent.Swept(moveOfB));
        b = b.Near(a.Extent.Swept(-moveOfB));
    }

    private static bool RayIntoBox(Vector3 halfSize, Vector3 origin, Vector3 direction, out float enter, out JVector normal)
    {
        (enter, normal) = (float.NegativeInfinity, JVector.Zero);
        var leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < Tiny)
            {
                if (MathF.Abs(origin[axis]) > halfSize[axis])
                    return false;
                continue;
            }

            var farFace = MathF.CopySign(halfSize[axis], direction[axis]);
            leave = MathF.Min(leave, (farFace - origin[axis]) / direction[axis]);
            var near = (-farFace - origin[axis]) / direction[axis];
            if (near > enter)
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, -MathF.Sign(direction[axis])));
        }

        return enter >= -Solid.SkinMetres && enter <= leave;
    }
}
