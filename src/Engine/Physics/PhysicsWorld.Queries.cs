namespace Torvanne.Engine.Physics;

public static partial class PhysicsWorld
{
    /// <summary>Rays are cut off here, so that an endless one still has a region to search.</summary>
    private const float LongestRayMetres = 10_000f;

    /// <summary>Finds the nearest solid collider along a ray. Rays pass through triggers.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float distance, LayerMask mask, out RayHit hit) =>
        Raycast(origin, direction, distance, new MaskFilter(mask), out hit);

    /// <summary>Finds every solid collider along a ray, nearest first.</summary>
    public static List<RayHit> RaycastAll(Vector3 origin, Vector3 direction, float distance, LayerMask mask)
    {
        direction = direction.Normalized();
        List<RayHit> hits = [];
        foreach (var solid in Along(origin, direction, distance))
        {
            if (new MaskFilter(mask).Accepts(solid) && Meets(solid, origin, direction, distance, out var hit))
                hits.Add(hit);
        }

        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>Fills the results with the colliders and triggers in a box along the world's axes, and tells how many.</summary>
    public static int OverlapBox(Vector3 centre, Vector3 halfSize, Span<Collider?> results, LayerMask? mask = null)
    {
        // Callers ask about things that they have only just placed.
        Colliders.Refresh();

        var box = new Convex(new Pose(centre, Quaternion.Identity), Vector3.Abs(halfSize));
        var count = 0;
        foreach (var solid in Colliders.Around(box.Extent))
        {
            if (count < results.Length && (mask?.Contains(solid.Layer) ?? true) && ShapeTests.Overlap(box, solid.Shape))
                results[count++] = solid.Collider;
        }

        return count;
    }

    /// <summary>Whether any collider or trigger reaches into a box along the world's axes.</summary>
    public static bool CheckBox(Vector3 centre, Vector3 halfSize, LayerMask? mask = null)
    {
        Collider? first = null;
        return OverlapBox(centre, halfSize, new Span<Collider?>(ref first), mask) > 0;
    }

    internal static bool Raycast<TFilter>(Vector3 origin, Vector3 direction, float distance, TFilter filter, out RayHit nearest)
        where TFilter : IRayFilter
    {
        direction = direction.Normalized();
        nearest = default;
        var isFound = false;
        foreach (var solid in Along(origin, direction, distance))
        {
            if (filter.Accepts(solid) && Meets(solid, origin, direction, distance, out var hit))
                (nearest, distance, isFound) = (hit, hit.Distance, true);
        }

        return isFound;
    }

    private static List<Solid> Along(Vector3 origin, Vector3 direction, float distance) =>
        Colliders.Around(new Extent(origin, origin).Swept(direction * MathF.Min(distance, LongestRayMetres)));

    private static bool Meets(Solid solid, Vector3 origin, Vector3 direction, float limit, out RayHit hit)
    {
        hit = default;
        if (solid.IsTrigger || !ShapeTests.Ray(solid.Shape, origin, direction, out var distance, out var normal))
            return false;

        hit = new RayHit(solid.Collider, origin + direction * distance, normal, MathF.Max(0f, distance));
        return distance <= limit;
    }

    private readonly struct MaskFilter(LayerMask mask) : IRayFilter
    {
        public bool Accepts(Solid solid) => mask.Contains(solid.Collider.Owner.Layer);
    }
}
