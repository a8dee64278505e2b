namespace Torvanne.Scripts.World;

/// <summary>An editable model of a mesh that takes impacts. One thread at a time may use it.</summary>
public sealed partial class Hull(Mesh mesh, float maxVertexOffset)
{
    public const int c_MinTrianglesPerImpact = 48;
    public const float c_CompressionResistance = 0.95f;

    private readonly float m_MaxVertexOffsetTreshold = maxVertexOffset;
    private string _name = mesh.Name;
    private List<Vertex> m_Vertices = [.. mesh.Vertices];
    private List<int> m_Triangles = [.. mesh.Triangles];

    /// <summary>Where each vertex lay before the first impact.</summary>
    private List<Vector3> m_oldVertices = PositionsOf(mesh, new(mesh.Vertices.Count));

    private SubHull? m_FirstSubHull;
    private SubHull? m_SecondSubHull;

    public bool IsEmpty => m_Vertices.Count < 3 || m_Triangles.Count < 3;

    public Mesh? GetMesh() => IsEmpty ? null : new Mesh(_name, m_Vertices, m_Triangles);

    /// <summary>Writes the model into a mesh of the caller's, which keeps its storage from one dent to the next.</summary>
    public void CopyTo(Mesh target)
    {
        target.Name = _name;
        target.Vertices.Clear();
        target.Vertices.AddRange(m_Vertices);
        target.Triangles.Clear();
        target.Triangles.AddRange(m_Triangles);
        target.MarkChanged();
    }

    /// <summary>Forgets every impact and starts again from the given mesh, in the storage that it already has.</summary>
    public void Reset(Mesh mesh)
    {
        _name = mesh.Name;
        m_Vertices.Clear();
        m_Vertices.AddRange(mesh.Vertices);
        m_Triangles.Clear();
        m_Triangles.AddRange(mesh.Triangles);
        PositionsOf(mesh, m_oldVertices);
        m_FirstSubHull = m_SecondSubHull = null;
    }

    /// <summary>The piece that the last impact broke off, if any.</summary>
    public Mesh? GetSubHullMesh() =>
        m_SecondSubHull is { m_Triangles.Count: >= 3 } piece ? new Mesh(_name, piece.m_Vertices, piece.m_Triangles) : null;

    /// <summary>The length of the force is both the depth and the radius of the impact, in the mesh's own space.</summary>
    public void Impact(Vector3 point, Vector3 force, Dorvexa.ImpactShapes shape, Dorvexa.ImpactTypes type)
    {
        m_SecondSubHull = null;
        Refine(point, force.Length());
        AdjustVerticesForImpact(point, force, shape, type);
    }

    private static List<Vector3> PositionsOf(Mesh mesh, List<Vector3> positions)
    {
        positions.Clear();
        foreach (var vertex in mesh.Vertices)
            positions.Add(vertex.Position);
        return positions;
    }

    private void AdjustVerticesForImpact(Vector3 point, Vector3 force, Dorvexa.ImpactShapes shape, Dorvexa.ImpactTypes type)
    {
        var radius = force.Length();
        var direction = force.Normalized();
        Dictionary<int, float> moved = [];
        for (var i = 0; i < m_Vertices.Count; i++)
        {
            var offset = m_Vertices[i].Position - point;
            var distance = shape == Dorvexa.ImpactShapes.FlatImpact ? Vector3.Dot(offset, direction) : offset.Length();
            if (distance < radius)
                moved[i] = (radius - distance) * c_CompressionResistance;
        }

        if (type == Dorvexa.ImpactTypes.Compression)
            CompressMeshVertices(moved, direction);
        else if (moved.Count < m_Vertices.Count)
            FractureMeshVertices(moved, direction);
    }

    private void CompressMeshVertices(Dictionary<int, float> moved, Vector3 direction)
    {
        foreach (var (index, amount) in moved)
        {
            var vertex = m_Vertices[index];
            var pushed = vertex.Position + direction * amount;

            // Metal pushed beyond the threshold springs most of the way back, which crumples it.
            var excess = Vector3.Distance(m_oldVertices[index], pushed) - m_MaxVertexOffsetTreshold;
            vertex.Position = excess > 0f ? Maths.MoveTowards(m_oldVertices[index], pushed, excess) : pushed;
            m_Vertices[index] = vertex;
        }
    }

    private void FractureMeshVertices(Dictionary<int, float> moved, Vector3 direction)
    {
        SetupSubHulls(moved);
        FixUpSubHulls(direction);

        // The model goes on as the piece that stays.
        var rest = m_FirstSubHull!;
        m_FirstSubHull = null;
        var kept = m_oldVertices.Where((_, index) => !moved.ContainsKey(index)).ToList();
        m_oldVertices = [.. kept, .. rest.m_Vertices.Skip(kept.Count).Select(cap => cap.Position)];
        m_Vertices = rest.m_Vertices;
        m_Triangles = rest.m_Triangles;
    }

    /// <summary>Cuts the model along the moved vertices: those go to the second piece, the others to the first.</summary>
    private void SetupSubHulls(Dictionary<int, float> moved)
    {
        m_FirstSubHull = new SubHull(m_Vertices, m_Triangles, index => !moved.ContainsKey(index));
        m_SecondSubHull = new SubHull(m_Vertices, m_Triangles, moved.ContainsKey);
    }

    /// <summary>Caps both cuts; each cap faces away from the other piece.</summary>
    private void FixUpSubHulls(Vector3 direction)
    {
        m_FirstSubHull!.Cap(-direction);
        m_SecondSubHull!.Cap(direction);
    }
}
