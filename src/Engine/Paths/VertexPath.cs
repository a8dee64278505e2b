namespace Torvanne.Engine.Paths;

/// <summary>What happens beyond the ends of a path.</summary>
public enum EndOfPath
{
    Loop,
    Stop,
}

/// <summary>A curve as a chain of short straight pieces, so that it can be walked at an even pace.</summary>
/// <remarks>"Time" is the share of the length, 0..1.</remarks>
public sealed class VertexPath
{
    private readonly Vector3[] points;
    private readonly float[] distances;

    public VertexPath(IEnumerable<Vector3> vertices)
    {
        points = [.. vertices];
        if (points.Length < 2)
            throw new ArgumentException("A path needs at least two points.", nameof(vertices));

        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public IReadOnlyList<Vector3> Points => points;

    public float Length => distances[^1];

    public Vector3 PointAtTime(float time, EndOfPath end)
    {
        var (piece, share) = Locate(time, end);
        return Vector3.Lerp(points[piece], points[piece + 1], share);
    }

    /// <summary>Faces along the path, upright.</summary>
    public Quaternion RotationAtTime(float time, EndOfPath end)
    {
        var (piece, share) = Locate(time, end);
        return Rotations.Look(Vector3.Lerp(TangentAt(piece), TangentAt(piece + 1), share));
    }

    /// <summary>How far along the path its nearest point to the given one lies.</summary>
    public float ClosestDistanceTo(Vector3 point)
    {
        var nearest = float.MaxValue;
        var found = 0f;
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var direction = (points[i + 1] - points[i]).Normalized();
            var along = Maths.Clamp(Vector3.Dot(point - points[i], direction), 0f, distances[i + 1] - distances[i]);
            var gap = Vector3.DistanceSquared(point, points[i] + direction * along);
            if (gap < nearest)
                (nearest, found) = (gap, distances[i] + along);
        }

        return found;
    }

    private Vector3 TangentAt(int vertex) =>
        (points[Math.Min(vertex + 1, points.Length - 1)] - points[Math.Max(vertex - 1, 0)]).Normalized();

    /// <summary>
    /// As the array's own binary search, step for step, without the sorting helper that it makes for floats at its first
    /// use, which would be a car's first metre on a curve in the middle of a race.
    /// </summary>
    private static int BinarySearch(float[] sorted, float value)
    {
        var (low, high) = (0, sorted.Length - 1);
        while (low <= high)
        {
            var middle = low + ((high - low) >> 1);
            var order = sorted[middle].CompareTo(value);
            if (order == 0)
                return middle;
            if (order < 0)
                low = middle + 1;
            else
                high = middle - 1;
        }

        return ~low;
    }

    private (int Piece, float Share) Locate(float time, EndOfPath end)
    {
        var distance = Length * (end == EndOfPath.Loop ? Maths.Repeat(time, 1f) : Maths.Clamp01(time));
        var index = BinarySearch(distances, distance);
        var piece = Math.Clamp(index >= 0 ? index : ~index - 1, 0, points.Length - 2);
        return (piece, Maths.InverseLerp(distances[piece], distances[piece + 1], distance));
    }
}
