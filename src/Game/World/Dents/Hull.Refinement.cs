namespace Torvanne.Scripts.World;

// Splitting the triangles under an impact, so that a flat panel has vertices to bend at.
// A triangle is named by the position of its first index.
public sealed partial class Hull
{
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

            touched.Remove(largest);
            foreach (var part in BreakDownTriangle(largest.Triangle))
                Collect(part);
        }

        void Collect(int triangle)
        {
            var shape = new TriangleShape(Corner(triangle).Position, Corner(triangle + 1).Position, Corner(triangle + 2).Position);
            if (shape.TouchesSphere(centre, radius))
                touched.Add((triangle, shape.Area));
        }
    }

    private Vertex Corner(int position) => m_Vertices[m_Triangles[position]];

    private int[] BreakDownTriangle(int triangle)
    {
        var (a, b, c) = (m_Triangles[triangle], m_Triangles[triangle + 1], m_Triangles[triangle + 2]);
        m_Triangles[triangle + 1] = AddMidpoint(a, b);
        m_Triangles[triangle + 2] = AddMidpoint(a, c);
        return [triangle, AddPart((a, c), (b, c), (c, c), flip: false), AddPart((a, b), (b, c), (b, b), flip: true),
            AddPart((a, b), (b, c), (a, c), flip: false)];
    }

    /// <summary>Appends a triangle of three new vertices, each midway between two old ones.</summary>
    private int AddPart((int, int) first, (int, int) second, (int, int) third, bool flip)
    {
        var one = AddMidpoint(first.Item1, first.Item2);
        var two = AddMidpoint(second.Item1, second.Item2);
        var three = AddMidpoint(third.Item1, third.Item2);
        m_Triangles.AddRange(flip ? [three, two, one] : [two, three, one]);
        return m_Triangles.Count - 3;
    }

    private int AddMidpoint(int from, int to)
    {
        m_Vertices.Add(Vertex.Lerp(m_Vertices[from], m_Vertices[to], 0.5f));
        m_oldVertices.Add((m_oldVertices[from] + m_oldVertices[to]) / 2f);
        return m_Vertices.Count - 1;
    }
}
