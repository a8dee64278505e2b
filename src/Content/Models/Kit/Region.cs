namespace Torvanne.Content.Models;

/// <summary>A convex part of space: what lies in front of all its planes. Intersect regions with <c>&amp;</c>.</summary>
public sealed record Region(params Plane[] Planes)
{
    /// <summary>The half of space that the direction points into.</summary>
    public static Region Beyond(Vector3 point, Vector3 direction) => new(new Plane(direction, -Vector3.Dot(direction, point)));

    public static Region X(float min, float max) => Slab(Vector3.UnitX, min, max);

    public static Region Y(float min, float max) => Slab(Vector3.UnitY, min, max);

    public static Region Z(float min, float max) => Slab(Vector3.UnitZ, min, max);

    /// <summary>What a convex outline of (z, y) points covers, seen from the side.</summary>
    public static Region FromSide(params Vector2[] outline) => Prism(outline, point => new Vector3(0f, point.Y, point.X));

    /// <summary>What a convex outline of (x, y) points covers, seen from the front or the back.</summary>
    public static Region FromFront(params Vector2[] outline) => Prism(outline, point => new Vector3(point, 0f));

    /// <summary>What a convex outline of (x, z) points covers, seen from above.</summary>
    public static Region FromAbove(params Vector2[] outline) => Prism(outline, point => new Vector3(point.X, 0f, point.Y));

    public static Region operator &(Region a, Region b) => new([.. a.Planes, .. b.Planes]);

    private static Region Slab(Vector3 axis, float min, float max) => Beyond(axis * min, axis) & Beyond(axis * max, -axis);

    private static Region Prism(Vector2[] outline, Func<Vector2, Vector3> place)
    {
        var points = Outlines.Anticlockwise(outline);
        return new Region([.. points.Select((point, i) =>
        {
            var edge = points[(i + 1) % points.Length] - point;
            return Beyond(place(point), place(new Vector2(-edge.Y, edge.X))).Planes[0];
        })]);
    }
}
