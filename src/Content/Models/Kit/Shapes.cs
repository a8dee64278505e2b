namespace Torvanne.Content.Models;

/// <summary>
/// The ways to begin a shape. Solids face outwards however their points are ordered, and come white and smoothed.
/// </summary>
public static partial class Shapes
{
    private const float TinyArea = 1e-16f;

    /// <summary>A skin over closed rings that all have the same number of points.</summary>
    public static Shape Loft(IReadOnlyList<Vector3[]> rings, bool capped = true)
    {
        var corners = Skin(rings, closed: true);
        if (capped)
        {
            AddCap(corners, [.. Enumerable.Reverse(rings[0])]);
            AddCap(corners, rings[^1]);
        }

        return Solid(corners);
    }

    /// <summary>A body along z through sections, such as a tank or a limb; more than one step curves it between them.</summary>
    public static Shape Loft(int points, int steps, params Section[] sections) =>
        Loft(Curved(Array.ConvertAll(sections, section => section.Ring(points)), steps));

    /// <summary>An open, two-sided skin over rows that all have the same number of points: a screen, a mudguard.</summary>
    public static Shape Sheet(params IReadOnlyList<Vector3[]> rows) =>
        new Shape([.. Skin(rows, closed: false)]).Smooth().TwoSided();

    /// <summary>
    /// Spins a profile of (radius, y) about the y axis. Begin and end at radius 0, or at one point, to close it.
    /// </summary>
    public static Shape Lathe(int segments, params Vector2[] profile)
    {
        var circle = Outlines.Oval(2f, 2f, segments);
        return Loft([.. profile.Select(point => Array.ConvertAll(circle, unit => Spun(unit, point)))], capped: false);

        static Vector3 Spun(Vector2 unit, Vector2 point) => new(unit.X * point.X, point.Y, unit.Y * point.X);
    }

    /// <summary>Spins a profile of (radius, x) about the x axis, as for a wheel.</summary>
    public static Shape LatheAroundX(int segments, params Vector2[] profile) => Lathe(segments, profile).Turned(roll: -90f);

    /// <summary>Pushes an outline of (x, y) points along z, centred on z = 0, and chamfers both rims.</summary>
    public static Shape Extrude(Vector2[] outline, float depth, float bevel = 0f)
    {
        var wall = Outlines.Anticlockwise(outline);
        var face = bevel > 0f ? Outlines.Inset(wall, bevel) : wall;
        var half = depth / 2f;
        var corners =
            Skin([Lift(face, -half), Lift(wall, bevel - half), Lift(wall, half - bevel), Lift(face, half)], closed: true);
        foreach (var (a, b, c) in Outlines.Triangulate(face))
        {
            AddTriangle(corners, new Vector3(a, half), new Vector3(b, half), new Vector3(c, half));
            AddTriangle(corners, new Vector3(a, -half), new Vector3(c, -half), new Vector3(b, -half));
        }

        return new Shape([.. corners]).Smooth(bevel > 0f ? BevelCreaseDegrees : Shape.DefaultCreaseDegrees);

        static Vector3[] Lift(Vector2[] points, float z) => Array.ConvertAll(points, point => new Vector3(point, z));
    }

    /// <summary>Pushes a side view of (z, y) points along x, centred on x = 0.</summary>
    public static Shape ExtrudeSide(Vector2[] outline, float width, float bevel = 0f) =>
        Extrude(outline, width, bevel).Turned(yaw: -90f);

    /// <summary>Pushes a plan of (x, z) points along y, centred on y = 0.</summary>
    public static Shape ExtrudePlan(Vector2[] outline, float height, float bevel = 0f) =>
        Extrude(outline, height, bevel).Turned(pitch: 90f);

    /// <summary>
    /// A round pipe along a path; pass the path through <see cref="Outlines.Spline(Vector3[], int)"/> to curve it.
    /// </summary>
    public static Shape Tube(Vector3[] path, float radius, int sides = 6, bool capped = true) =>
        Tube(path, _ => radius, sides, capped);

    /// <summary>A pipe whose radius is a function of the share of its points passed, 0..1.</summary>
    public static Shape Tube(Vector3[] path, Func<float, float> radiusAt, int sides = 6, bool capped = true)
    {
        var circle = Outlines.Oval(2f, 2f, sides);
        var rings = new Vector3[path.Length][];
        var frame = Rotations.Look(path[1] - path[0]);
        for (var i = 0; i < path.Length; i++)
        {
            var arriving = (path[i] - path[Math.Max(i - 1, 0)]).Normalized();
            var leaving = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized();

            // Each ring is turned on from the last, so the pipe never twists.
            frame = Rotations.FromTo(frame.Rotate(Vector3.UnitZ), arriving + leaving) * frame;
            var (centre, radius) = (path[i], radiusAt(i / (path.Length - 1f)));
            rings[i] = Array.ConvertAll(circle, unit => centre + frame.Rotate(new Vector3(unit * radius, 0f)));
        }

        return Loft(rings, capped).Smooth(RoundCreaseDegrees(sides));
    }

    private static Shape Solid(List<Vertex> corners) => new Shape([.. corners]).FacingOut().Smooth();

    private static List<Vertex> Skin(IReadOnlyList<Vector3[]> rows, bool closed)
    {
        List<Vertex> corners = [];
        for (var row = 0; row + 1 < rows.Count; row++)
        {
            var (near, far) = (rows[row], rows[row + 1]);
            for (var i = 0; i < near.Length - (closed ? 0 : 1); i++)
                AddSkinQuad(corners, near[i], near[(i + 1) % near.Length], far[(i + 1) % far.Length], far[i]);
        }

        return corners;
    }

    /// <summary>Splits along the shorter diagonal, which keeps the two halves of a symmetrical body alike.</summary>
    private static void AddSkinQuad(List<Vertex> corners, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        if (Vector3.DistanceSquared(a, c) > Vector3.DistanceSquared(b, d))
            (a, b, c, d) = (b, c, d, a);

        AddTriangle(corners, a, b, c);
        AddTriangle(corners, a, c, d);
    }

    private static void AddCap(List<Vertex> corners, Vector3[] ring)
    {
        var centre = ring.Aggregate(Vector3.Add) / ring.Length;
        for (var i = 0; i < ring.Length; i++)
            AddTriangle(corners, centre, ring[i], ring[(i + 1) % ring.Length]);
    }

    private static void AddTriangle(List<Vertex> corners, Vector3 a, Vector3 b, Vector3 c)
    {
        if (Vector3.Cross(b - a, c - a).LengthSquared() > TinyArea)
            corners.AddRange(new Vertex(a), new Vertex(b), new Vertex(c));
    }
}
