namespace Torvanne.Engine.Paths;

/// <summary>A chain of bezier curves laid out in its object's space.</summary>
public sealed class BezierPath : Component
{
    private const int PiecesPerSegment = 32;

    private VertexPath? vertices;
    private Matrix4x4 sampledAt;

    /// <summary>Raised when the curves are replaced.</summary>
    public event Action? Changed;

    /// <summary>Each must begin where the one before it ends.</summary>
    public IReadOnlyList<BezierSegment> Segments
    {
        get;
        set
        {
            field = value;
            vertices = null;
            Changed?.Invoke();
        }
    } = [];

    /// <summary>The path in world space, where its object stands now.</summary>
    public VertexPath Vertices
    {
        get
        {
            if (vertices is null || sampledAt != Owner.ToWorld)
                (vertices, sampledAt) = (new VertexPath(Sample().Select(Owner.PointToWorld)), Owner.ToWorld);

            return vertices;
        }
    }

    private IEnumerable<Vector3> Sample()
    {
        yield return Segments[0].From;
        foreach (var segment in Segments)
        {
            for (var i = 1; i <= PiecesPerSegment; i++)
                yield return segment.PointAt((float)i / PiecesPerSegment);
        }
    }
}
