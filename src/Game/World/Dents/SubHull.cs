namespace Torvanne.Scripts.World;

/// <summary>One of the two pieces of a fractured mesh, with a cap over its open edge.</summary>
internal sealed class SubHull
{
    internal readonly List<Vertex> m_Vertices = [];
    internal readonly List<int> m_Triangles = [];

    private readonly HashSet<int> m_EdgeVertexIndices = [];
    private readonly Dictionary<int, List<int>> m_EdgeVertexIndexToOtherEdgeVertexIndices = [];

    /// <summary>Takes the vertices that belong to the piece, in order, and the triangles that lie wholly in it.</summary>
    public SubHull(List<Vertex> vertices, List<int> triangles, Func<int, bool> belongs)
    {
        Split(vertices, triangles, belongs);
        CalculateEdges();
    }

    private void Split(List<Vertex> vertices, List<int> triangles, Func<int, bool> belongs)
    {
        Dictionary<int, int> ownIndex = [];
        foreach (var index in Enumerable.Range(0, vertices.Count).Where(belongs))
        {
            ownIndex[index] = m_Vertices.Count;
            m_Vertices.Add(vertices[index]);
        }

        HashSet<Vector3> torn = [];
        foreach (var corners in triangles.Chunk(3))
        {
            if (corners.All(belongs))
                m_Triangles.AddRange(corners.Select(corner => ownIndex[corner]));
            else
                torn.UnionWith(corners.Where(belongs).Select(corner => vertices[corner].Position));
        }

        m_EdgeVertexIndices.UnionWith(ownIndex.Values.Where(index => torn.Contains(m_Vertices[index].Position)));
    }

    private void CalculateEdges()
    {
        foreach (var corners in m_Triangles.Chunk(3))
        {
            var onEdge = corners.Where(m_EdgeVertexIndices.Contains).ToList();
            if (onEdge.Count < 2)
                continue;

            foreach (var corner in onEdge)
            {
                m_EdgeVertexIndexToOtherEdgeVertexIndices.TryAdd(corner, []);
                m_EdgeVertexIndexToOtherEdgeVertexIndices[corner].AddRange(onEdge.Where(other => other != corner));
            }
        }
    }

    /// <summary>Closes the open edge with a fan around one new vertex that faces along the normal.</summary>
    public void Cap(Vector3 normal)
    {
        if (m_EdgeVertexIndexToOtherEdgeVertexIndices.Count == 0)
            return;

        var centre = m_Vertices.Count;
        var average = default(Vertex);
        var seen = 0;
        foreach (var (corner, neighbours) in m_EdgeVertexIndexToOtherEdgeVertexIndices)
        {
            average = Vertex.Lerp(average, m_Vertices[corner], 1f / ++seen);
            foreach (var neighbour in neighbours)
                m_Triangles.AddRange([centre, neighbour, corner]);
        }

        m_Vertices.Add(average with { Normal = normal });
    }
}
