namespace Torvanne.Content.Models;

public static partial class Shapes
{
    private const float BevelCreaseDegrees = 50f;

    /// <summary>Centred on the origin: 12 triangles, or 60 with bevelled edges.</summary>
    public static Shape Box(float width, float height, float length, float bevel = 0f)
    {
        if (bevel <= 0f)
            return UnitCube.Map(corner => corner with { Position = corner.Position * new Vector3(width, height, length) });

        return Extrude(Outlines.Rounded(Outlines.Rectangle(width, height), bevel * 1.2f, steps: 1), length, bevel);
    }

    /// <summary>Upright and centred on the origin.</summary>
    public static Shape Cylinder(float radius, float height, int segments = 10, float bevel = 0f)
    {
        var half = height / 2f;
        var profile = Outlines.Of(
            (0f, -half), (radius - bevel, -half), (radius, bevel - half),
            (radius, half - bevel), (radius - bevel, half), (0f, half));
        return Lathe(segments, profile).Smooth(RoundCreaseDegrees(segments));
    }

    public static Shape Sphere(float radius, int segments = 10) =>
        Lathe(segments, Outlines.Arc(radius, -90f, 90f, Math.Max(2, segments * 2 / 3))).Smooth(180f);

    /// <summary>A ring lying flat around the y axis.</summary>
    public static Shape Torus(float radius, float thicknessRadius, int segments = 16, int sides = 6) =>
        Lathe(segments, [.. Outlines.Arc(thicknessRadius, 0f, 360f, sides).Select(point => point + Vector2.UnitX * radius)])
            .Smooth(180f);

    /// <summary>A straight pipe between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6, bool capped = true) =>
        Tube([from, to], radius, sides, capped);

    /// <summary>One flat, convex face; its front is the side from which the points run clockwise.</summary>
    public static Shape Face(params Vector3[] points)
    {
        List<Vertex> corners = [];
        for (var i = 1; i + 1 < points.Length; i++)
            AddTriangle(corners, points[0], points[i], points[i + 1]);

        return new Shape([.. corners]).Flat();
    }

    /// <summary>A centred rectangle seen when looking along +z, with the whole of a texture on it.</summary>
    public static Shape Panel(float width, float height) =>
        UnitPanel.Map(corner => corner with { Position = corner.Position * new Vector3(width, height, 1f) });

    /// <summary>Flat lettering, centred on the origin and readable when looking along +z.</summary>
    public static Shape Text(string text, float height)
    {
        var letters = new Mesh();
        StrokeFont.Write(letters, text, height, Color.White);
        return Shape.Of(letters);
    }

    /// <summary>
    /// A halo for <see cref="SharedMaterials.Glow"/>. Merge and move halos with <c>At</c>, but never turn, scale or mirror
    /// them.
    /// </summary>
    /// <param name="minAngle">
    /// The least radius on screen, in metres for each metre of distance; 0.006 shows a headlight from afar.
    /// </param>
    public static Shape Halo(Vector3 centre, float radius, Color color, float heightShare = 1f, float minAngle = 0f) =>
        UnitPanel.Map(
            corner => new Vertex(centre, new Vector3(radius, heightShare, minAngle), corner.Uv * 2f - Vector2.One, color));

    /// <summary>A <see cref="Halo"/> that shows only from one end of its object: +1 from the front, -1 from behind.</summary>
    public static Shape Beam(Vector3 centre, float radius, Color color, float minAngle, float facing) =>
        Halo(centre, radius, color, minAngle: minAngle).Map(corner => corner with { Finish = new SurfaceFinish(facing) });

    private static Shape UnitCube => field ??= Extrude(Outlines.Rectangle(1f, 1f), 1f);

    private static Shape UnitPanel =>
        field ??= Face(Outlines.Of((-0.5f, -0.5f, 0f), (-0.5f, 0.5f, 0f), (0.5f, 0.5f, 0f), (0.5f, -0.5f, 0f)))
        .Map(corner => corner with { Uv = corner.Position.AsVector2() + new Vector2(0.5f) });

    /// <summary>Wide enough to round the sides of a pipe, but never its square ends.</summary>
    private static float RoundCreaseDegrees(int sides) => Maths.Clamp(360f / sides + 8f, BevelCreaseDegrees, 80f);
}
