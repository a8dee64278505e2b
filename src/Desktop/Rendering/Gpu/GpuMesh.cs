using Rlgl = Raylib_cs.Rlgl;

namespace Torvanne.Desktop.Rendering;

/// <summary>A mesh in vertex and index buffers.</summary>
internal sealed unsafe class GpuMesh : IGpuCopy<Mesh>
{
    /// <summary>The floats of each attribute of <see cref="Vertex"/>, in the order of the shaders' locations.</summary>
    private static readonly int[] AttributeSizes = [3, 3, 2, 4, 4];

    // A merged chunk of scenery has up to about 20,000 corners. Room for several times that is made at once, so that the
    // first large chunk in a race does not have to grow it.
    private const int UsualCorners = 1 << 17;

    private static ushort[] shortIndices = new ushort[UsualCorners];

    private uint vertexArray;
    private uint vertexBuffer;
    private uint indexBuffer;
    // The copy may have served another mesh before.
    private Mesh? source;
    private int version;

    public void Refresh(Mesh mesh)
    {
        if (source == mesh && version == mesh.Version)
            return;

        // New buffers rather than rewritten ones: rewriting would wait for the last frame's drawing to finish.
        Dispose();
        (source, version) = (mesh, mesh.Version);
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);

        // Raylib draws 16-bit indices only, so a larger mesh goes without.
        if (mesh.Vertices.Count <= ushort.MaxValue)
        {
            LoadVertices(mesh.VertexSpan);
            LoadIndices(mesh.Triangles);
        }
        else
        {
            LoadVertices(mesh.Corners());
        }
    }

    /// <summary>Draws <paramref name="corners"/> corners of the triangles from the one at <paramref name="firstCorner"/>.</summary>
    public void Draw(int firstCorner, int corners)
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (indexBuffer != 0)
            Rlgl.DrawVertexArrayElements(firstCorner, corners, null);
        else
            Rlgl.DrawVertexArray(firstCorner, corners);
    }

    public void Dispose()
    {
        source = null;
        if (vertexArray == 0)
            return;

        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        vertexArray = vertexBuffer = indexBuffer = 0;
    }

    private void LoadVertices(ReadOnlySpan<Vertex> vertices)
    {
        fixed (Vertex* first = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(Vertex), false);

        var offset = 0;
        for (var location = 0u; location < AttributeSizes.Length; location++)
        {
            Rlgl.SetVertexAttribute(location, AttributeSizes[location], Gl.Float, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(location);
            offset += AttributeSizes[location] * sizeof(float);
        }
    }

    private void LoadIndices(List<int> indices)
    {
        if (shortIndices.Length < indices.Count)
            shortIndices = new ushort[indices.Count * 2];

        for (var i = 0; i < indices.Count; i++)
            shortIndices[i] = (ushort)indices[i];

        fixed (ushort* first = shortIndices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Count * sizeof(ushort), false);
    }
}
