namespace Torvanne.Content.Models;

/// <summary>Closed flat outlines and open paths, for extrusions, lathes and tubes.</summary>
public static class Outlines
{
    /// <summary>Saves writing <c>new Vector2</c>: <c>Outlines.Of((0f, 0f), (1f, 0f), (0f, 1f))</c>.</summary>
    public static Vector2[] Of(params (float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];

    public static Vector3[] Of(params (float X, float Y, float Z)[] points) =>
        [.. points.Select(point => new Vector3(point.X, point.Y, point.Z))];

    public static Vector2[] Rectangle(float width, float height) =>
        Of((width / 2f, -height / 2f), (width / 2f, height / 2f), (-width / 2f, height / 2f), (-width / 2f, -height / 2f));

    /// <summary>An ellipse at squareness 2; a diamond at 1, and ever more of a rectangle from 3 up.</summary>
    public static Vector2[] Oval(float width, float height, int points = 12, float squareness = 2f) =>
        [.. Enumerable.Range(0, points).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(2f * i / points);
            return new Vector2(Bulge(sin, squareness) * -width, Bulge(cos, squareness) * height) / 2f;
        })];

    /// <summary>Points on a circle around the origin, from +x towards +y, both ends included.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(Maths.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180f);
            return new Vector2(cos, sin) * radius;
        })];

    /// <summary>Completes the half at x >= 0 with its mirror image.</summary>
    public static Vector2[] Mirrored(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0f).Select(point => point with { X = -point.X })];

    /// <summary>Rounds every corner of a closed outline.</summary>
    public static Vector2[] Rounded(Vector2[] outline, float radius, int steps = 2) =>
        [.. outline.SelectMany((corner, i) =>
        {
            var start = Approach(corner, outline[(i + outline.Length - 1) % outline.Length], radius);
            var end = Approach(corner, outline[(i + 1) % outline.Length], radius);
            return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
                .Select(t => Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t));
        })];

    /// <summary>A smooth open path through the points, with that many steps from each to the next.</summary>
    public static Vector3[] Spline(Vector3[] points, int steps = 3) =>
        [.. Enumerable.Range(0, (points.Length - 1) * steps + 1).Select(i =>
        {
            var (span, t) = (i / steps, (float)(i % steps) / steps);
            var (before, from, to, after) = (At(span - 1), At(span), At(span + 1), At(span + 2));
            var bend = 2f * before - 5f * from + 4f * to - after;
            return from + (to - before + (bend + (3f * (from - to) + after - before) * t) * t) * (t / 2f);

            Vector3 At(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
        })];

    public static Vector2[] Spline(Vector2[] points, int steps = 3) =>
        [.. Spline([.. points.Select(point => new Vector3(point, 0f))], steps).Select(point => point.AsVector2())];

    /// <summary>Moves every edge of an anticlockwise outline inwards.</summary>
    internal static Vector2[] Inset(Vector2[] outline, float distance) =>
        [.. outline.Select((corner, i) =>
        {
            var arriving = (corner - outline[(i + outline.Length - 1) % outline.Length]).Normalized();
            var leaving = (outline[(i + 1) % outline.Length] - corner).Normalized();
            var mitre = (arriving + leaving) / MathF.Max(1f + Vector2.Dot(arriving, leaving), 0.3f);
            return corner + new Vector2(-mitre.Y, mitre.X) * distance;
        })];

    internal static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum() >= 0f
            ? outline
            : [.. Enumerable.Reverse(outline)];

    /// <summary>Splits an anticlockwise outline, convex or not, into triangles by clipping its ears.</summary>
    internal static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(Vector2[] outline)
    {
        List<Vector2> left = [.. outline];
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (Vector2 A, Vector2 B, Vector2 C) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((Vector2 A, Vector2 B, Vector2 C) t) =>
            Turn(t.A, t.B, t.C) > 0f
            && !left.Exists(p => p != t.A && p != t.B && p != t.C
                && Turn(t.A, t.B, p) >= 0f && Turn(t.B, t.C, p) >= 0f && Turn(t.C, t.A, p) >= 0f);
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    private static float Bulge(float value, float squareness) =>
        MathF.CopySign(MathF.Pow(MathF.Abs(value), 2f / squareness), value);

    private static Vector2 Approach(Vector2 corner, Vector2 neighbour, float radius) =>
        Maths.MoveTowards(corner, neighbour, MathF.Min(radius, Vector2.Distance(corner, neighbour) * 0.45f));
}
