namespace Torvanne.Engine.Physics;

/// <summary>Treats the top of a level box of scenery as a plane, so that nothing trips over the seam to the next box.</summary>
internal static class GroundContact
{
    public const int MaxPoints = 8;

    /// <summary>A shape that reaches farther below the top has run into the box's side.</summary>
    private const float KerbMetres = 0.3f;

    /// <summary>Cosine of the steepest slope that counts as ground.</summary>
    private const float MinUprightness = 0.8f;

    /// <summary>Smaller boxes are obstacles, which a shape can rest on between its corners.</summary>
    private const float MinHalfWidthMetres = 1.5f;

    public static bool Applies(Pair pair)
    {
        var ground = pair.First.Shape;
        if (pair.First.Body != null || !ground.IsBox || MathF.Min(ground.HalfSize.X, ground.HalfSize.Z) < MinHalfWidthMetres)
            return false;

        var up = Up(ground);
        var shape = pair.Second.Shape;
        var isOnTop = HeightOver(ground, shape.Pose.Position) > 0f && IsOver(ground, shape.Pose.Position);
        return up.Y > MinUprightness && (isOnTop || HeightOver(ground, Lowest(shape, up)) > -KerbMetres);
    }

    public static Vector3 Up(in Convex ground) => ground.Pose.Rotation.Rotate(Vector3.UnitY);

    /// <summary>
    /// Writes the shape's points that are at most that far above the ground, with their heights, and tells how many.
    /// </summary>
    public static int Find(in Convex ground, in Convex shape, float reach, Span<(Vector3 Point, float Gap)> found)
    {
        var up = Up(ground);
        var count = 0;
        for (var corner = 0; corner < MaxPoints; corner++)
        {
            var side = new Vector3((corner & 1) == 0 ? 1f : -1f, (corner & 2) == 0 ? 1f : -1f, (corner & 4) == 0 ? 1f : -1f);

            // A capsule has two corners and a sphere one; the others repeat them.
            if (Repeats(side, shape.HalfSize))
                continue;

            var point = shape.Hull == null
                ? shape.Pose.PointToWorld(side * shape.HalfSize) - up * shape.Radius
                : shape.Pose.PointToWorld(shape.Farthest(side + shape.Pose.DirectionToLocal(-up)));
            var gap = HeightOver(ground, point);
            if (gap < reach && IsOver(ground, point))
                found[count++] = (point, gap);
        }

        return count;
    }

    private static bool Repeats(Vector3 side, Vector3 halfSize) =>
        (side.X < 0f && halfSize.X == 0f) || (side.Y < 0f && halfSize.Y == 0f) || (side.Z < 0f && halfSize.Z == 0f);

    private static Vector3 Lowest(in Convex shape, Vector3 up) =>
        shape.Pose.PointToWorld(shape.Farthest(shape.Pose.DirectionToLocal(-up)));

    private static float HeightOver(in Convex ground, Vector3 point) => ground.Pose.PointToLocal(point).Y - ground.HalfSize.Y;

    private static bool IsOver(in Convex ground, Vector3 point)
    {
        var local = Vector3.Abs(ground.Pose.PointToLocal(point));
        return local.X <= ground.HalfSize.X + Solid.SkinMetres && local.Z <= ground.HalfSize.Z + Solid.SkinMetres;
    }
}
