/*
 * Collects the triangles that touch the impact's sphere and splits the largest again and again,
 * until enough of them touch it, none has any area or the vertex limit is reached. Splitting
 * rewrites one triangle in place and appends three, so the positions held in the working list stay
 * valid.
 */
namespace Torvanne.Scripts.World;

// Splitting the triangles under an impact, so that a flat panel has vertices to bend at.
// A triangle is named by the position of its first index.
public sealed partial class Hull
{
    /// <summary>
    /// Checked before a split, which adds 11 vertices, so the last one ends at 64999 at most.
    /// </summary>
    private const int MaxVertices = 64988;

    private void Refine(Vector3 centre, float radius)
    {
        List<(int Triangle, float Area)> touched = [];
        for (var triangle = 0; triangle + 2 < m_Triangles.Count; triangle += 3)
            Collect(triangle);

        while (touched.Count is > 0 and < c_MinTrianglesPerImpact && m_Vertices.Count <= MaxVertices)
        {
            var largest = touched.MaxBy(entry => entry.Area);
            if (largest.Area <= 0f)
                return;

            // The first part reuses this triangle's position, so the old entry must go before the
            // parts are collected with their own areas.
            touched.Remove(largest);
            foreach (var part in BreakDownTriangle(largest.Triangle))
                Collect(part);
        }

        void Collect(int triangle)
        {
            var shape = new TriangleShape(Corner(triangle), Corner(triangle + 1), Corner(triangle + 2));
            if (shape.TouchesSphere(centre, radius))
                touched.Add((triangle, shape.Area));
        }
    }

    private Vector3 Corner(int position) => m_Vertices[m_Triangles[position]].Position;

    /// <summary>Splits a triangle into four that share no new vertex, and returns them.</summary>
    private int[] BreakDownTriangle(int triangle)
    {
        var (a, b, c) = (m_Triangles[triangle], m_Triangles[triangle + 1], m_Triangles[triangle + 2]);
        m_Triangles[triangle + 1] = AddMidpoint(a, b);
        m_Triangles[triangle + 2] = AddMidpoint(a, c);
        var (ac2, bc2, c2) = (AddMidpoint(a, c), AddMidpoint(b, c), AddCopy(c));
        var (ab3, bc3, b3) = (AddMidpoint(a, b), AddMidpoint(b, c), AddCopy(b));
        var (ab4, bc4, ac4) = (AddMidpoint(a, b), AddMidpoint(b, c), AddMidpoint(a, c));
        return [triangle, AddTriangle(bc2, c2, ac2), AddTriangle(b3, bc3, ab3), AddTriangle(bc4, ac4, ab4)];
    }

    private int AddTriangle(int first, int second, int third)
    {
        m_Triangles.AddRange([first, second, third]);
        return m_Triangles.Count - 3;
    }

    /// <summary>
    /// Halfway between a vertex and itself is the same vertex, under a new index.
    /// </summary>
    private int AddCopy(int vertex) => AddMidpoint(vertex, vertex);

    private int AddMidpoint(int from, int to)
    {
        m_Vertices.Add(Vertex.Lerp(m_Vertices[from], m_Vertices[to], 0.5f));
        // Grows in step with m_Vertices, index for index, so that compression can measure a new
        // vertex's offset from the undented surface.
        m_oldVertices.Add((m_oldVertices[from] + m_oldVertices[to]) / 2f);
        return m_Vertices.Count - 1;
    }
}
