namespace Torvanne.Scripts.World;

/// <summary>One curve road: its path, and the markers that carry its entry and its exit.</summary>
public sealed class PathTriggerSetter : Component
{
    private const float MarkerOverhangMetres = 0.25f;

    internal BezierPath _path = null!;
    internal bool _isReversable;
    internal SceneObject _start = null!;
    internal SceneObject _end = null!;

    public SceneObject Start => _start;
    public SceneObject End => _end;
    public VertexPath Path => _path.Vertices;

    /// <summary>Whether two-way levels run this road from its other end.</summary>
    public bool IsRevesable => _isReversable;

    public Vector3 StartPosition => Path.Points[0] - Overhang;
    public Vector3 EndPosition => Path.Points[^1] + Overhang;

    private Vector3 Overhang => (Path.Points[^1] - Path.Points[0]).Normalized() * MarkerOverhangMetres;

    public void RefreshTails() => (_start.Position, _end.Position) = (StartPosition, EndPosition);

    public void ReverseTails() => (_start.Position, _end.Position) = (EndPosition, StartPosition);

    public void NormalizeTails() => RefreshTails();
}
