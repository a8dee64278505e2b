namespace Torvanne.Engine.Paths;

/// <summary>One cubic bezier curve between two anchors.</summary>
public readonly record struct BezierSegment(Vector3 From, Vector3 FromHandle, Vector3 ToHandle, Vector3 To)
{
    /// <summary>An S-bend that leaves and arrives parallel to the z axis.</summary>
    public static BezierSegment Bend(Vector3 from, Vector3 to)
    {
        var handle = new Vector3(0f, 0f, (to.Z - from.Z) / 2f);
        return new BezierSegment(from, from + handle, to - handle, to);
    }

    public Vector3 PointAt(float t)
    {
        var u = 1f - t;
        return u * u * u * From + 3f * u * u * t * FromHandle + 3f * u * t * t * ToHandle + t * t * t * To;
    }
}
