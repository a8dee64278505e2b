using System.Runtime.InteropServices;

namespace Torvanne.Engine.Graphics;

/// <summary>Editable triangles. Call <see cref="MarkChanged"/> after editing a mesh that is already in use.</summary>
/// <remarks>
/// The front of a triangle a, b, c is the side that Cross(b - a, c - a) points to: clockwise when seen from there.
/// </remarks>
public sealed class Mesh(string name = "Mesh")
{
    private Bounds bounds;
    private int boundsVersion = -1;
    private Mesh? whole;
    private (int Own, int Whole) sharedVersions;

    public Mesh(string name, IEnumerable<Vertex> vertices, IEnumerable<int> triangles)
        : this(name)
    {
        Vertices.AddRange(vertices);
        Triangles.AddRange(triangles);
    }

    public string Name { get; set; } = name;

    public List<Vertex> Vertices { get; } = [];

    /// <summary>Vertex indices, three to a triangle.</summary>
    public List<int> Triangles { get; } = [];

    /// <summary>The vertices, for editing in place.</summary>
    public Span<Vertex> VertexSpan => CollectionsMarshal.AsSpan(Vertices);

    public int TriangleCount => Triangles.Count / 3;

    /// <summary>Grows with every change, so that copies on the graphics card know when they are stale.</summary>
    public int Version { get; private set; }

    /// <summary>The box around the vertices, in the mesh's own space.</summary>
    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version)
                (bounds, boundsVersion) = (Measure(), Version);

            return bounds;
        }
    }

    /// <summary>
    /// The mesh that ends with this one's vertices and triangles, in the same order, so that the graphics card holds
    /// them once; null once either has changed since <see cref="EndsWithThis"/>.
    /// </summary>
    public Mesh? EndsWith => whole is not null && sharedVersions == (Version, whole.Version) ? whole : null;

    public void MarkChanged() => Version++;

    /// <summary>Notes that <paramref name="tail"/> is a copy of this mesh's last vertices and triangles.</summary>
    public void EndsWithThis(Mesh tail)
    {
        var (firstVertex, firstIndex) = (Vertices.Count - tail.Vertices.Count, Triangles.Count - tail.Triangles.Count);
        if (firstVertex < 0 || firstIndex < 0)
            throw new ArgumentException($"{tail.Name} is larger than {Name}.", nameof(tail));

        var ownVertices = VertexSpan[firstVertex..];
        var ownTriangles = CollectionsMarshal.AsSpan(Triangles)[firstIndex..];
        for (var i = 0; i < ownTriangles.Length; i++)
        {
            if (ownTriangles[i] != tail.Triangles[i] + firstVertex)
                throw new ArgumentException($"{Name} does not end with the triangles of {tail.Name}.", nameof(tail));
        }

        if (!ownVertices.SequenceEqual(tail.VertexSpan))
            throw new ArgumentException($"{Name} does not end with the vertices of {tail.Name}.", nameof(tail));

        tail.whole = this;
        tail.sharedVersions = (tail.Version, Version);
    }

    public Mesh Copy() => new(Name, Vertices, Triangles);

    /// <summary>The vertices without their indices: three for each triangle.</summary>
    public Vertex[] Corners() => [.. Triangles.Select(index => Vertices[index])];

    public void Append(Mesh addition)
    {
        var first = Vertices.Count;
        Vertices.AddRange(addition.Vertices);
        Triangles.AddRange(addition.Triangles.Select(index => first + index));
        MarkChanged();
    }

    public void Clear()
    {
        Vertices.Clear();
        Triangles.Clear();
        MarkChanged();
    }

    public void AddTriangle(int a, int b, int c)
    {
        Triangles.Add(a);
        Triangles.Add(b);
        Triangles.Add(c);
    }

    /// <summary>Appends four corners, given clockwise as seen from the front, and their two triangles.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = Vertices.Count;
        Vertices.Add(a);
        Vertices.Add(b);
        Vertices.Add(c);
        Vertices.Add(d);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
        MarkChanged();
    }

    private Bounds Measure()
    {
        if (Vertices.Count == 0)
            return default;

        var min = Vertices[0].Position;
        var max = min;
        foreach (ref var vertex in VertexSpan)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return Bounds.Between(min, max);
    }
}
