using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>One stretch of road with everything on it, merged into a few meshes.</summary>
internal sealed record Stretch(Mesh Ground, Material GroundMaterial, Mesh Near, Mesh Far, Mesh Halos, Mesh[] Mirrored)
{
    public const float Length = 120f;

    /// <summary>No camera gets higher than this, in metres, so roofs above it are left out.</summary>
    private const float HighestEye = 9f;

    /// <summary>Nor further from the road's centre than this.</summary>
    private const float WidestEye = 14f;

    public static Stretch[] BakeRound(World world)
    {
        var plans = world.Round.AsParallel().AsOrdered().Select(Plan).ToArray();
        return [.. ParallelEnumerable.Range(0, plans.Length).AsOrdered().Select(index => Bake(world, plans, index))];
    }

    private static StretchPlan Plan(Action<StretchPlan> build, int index)
    {
        var plan = new StretchPlan(index + 1);
        build(plan);
        return plan;
    }

    private static Stretch Bake(World world, StretchPlan[] round, int index)
    {
        // Shadows and lamp light reach over the ends of a stretch.
        var map = new GroundLightMap(world.Light.SunRotation.Rotate(Vector3.UnitZ));
        for (var step = -1; step <= 1; step++)
            map.Add(round[(index + step + round.Length) % round.Length], step * Length);

        var plan = round[index];
        var far = Visible(plan.Large).ToMesh("Far scenery");
        var near = Visible(plan.Details).ToMesh("Scenery");
        near.Append(far);
        near.EndsWithThis(far);
        return new Stretch(
            Shape.Merge(plan.Ground).ToMesh("Ground"),
            map.ApplyTo(world.Ground.Copy()),
            near,
            far,
            Shape.Merge(plan.Halos).ToMesh("Halos"),
            [.. plan.Mirrored.Values.Select(lights => Visible(lights).ToMesh("Lights"))]);
    }

    private static Shape Visible(List<Shape> shapes) => Shape.Merge(shapes.Select(shape => shape.Without(IsNeverSeen)));

    private static bool IsNeverSeen(Vector3 centre, Vector3 normal)
    {
        const float squarely = 0.99f;
        var fromRoad = centre.X - Side.RoadCentre;
        return centre.Y < -0.01f
            || (normal.Y < -squarely && centre.Y < 0.3f)
            || (normal.Y > squarely && centre.Y > HighestEye)
            || (normal.X * MathF.Sign(fromRoad) > squarely && MathF.Abs(fromRoad) > WidestEye);
    }
}
