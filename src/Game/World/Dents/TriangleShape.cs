/*
 * Tests whether a sphere reaches a triangle: a centre lying strictly inside all three edges is
 * measured against the plane, any other against the edges.
 */
namespace Torvanne.Scripts.World;

/// <summary>Three points in space.</summary>
internal readonly record struct TriangleShape(Vector3 A, Vector3 B, Vector3 C)
{
    public float Area => Normal.Length() / 2f;

    private Vector3 Normal => Vector3.Cross(B - A, C - A);

    public bool TouchesSphere(Vector3 centre, float radius)
    {
        // Normal is not unit length, so the radius is scaled by it to match. A collapsed triangle
        // has a zero normal, fails these tests and is judged by its edges.
        if (IsInsideEdge(A, B, centre) && IsInsideEdge(B, C, centre) && IsInsideEdge(C, A, centre))
            return MathF.Abs(Vector3.Dot(centre - A, Normal)) <= radius * Normal.Length();

        return DistanceToEdge(A, B, centre) <= radius || DistanceToEdge(B, C, centre) <= radius
            || DistanceToEdge(C, A, centre) <= radius;
    }

    private static float DistanceToEdge(Vector3 from, Vector3 to, Vector3 point)
    {
        var along = Vector3.Dot(point - from, (to - from).Normalized());
        return Vector3.Distance(point, Maths.MoveTowards(from, to, MathF.Max(0f, along)));
    }

    private bool IsInsideEdge(Vector3 from, Vector3 to, Vector3 point) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), Normal) > 0f;
}
