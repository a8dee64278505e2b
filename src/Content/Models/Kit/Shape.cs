namespace Torvanne.Content.Models;

/// <summary>Loose triangles on their way to a mesh. Every operation returns a new shape, so parts can be reused freely.</summary>
/// <example>
/// <c>Shapes.Box(1f, 0.2f, 2f, bevel: 0.03f).Coated(Coat.Primary).At(0.6f, 0.5f, 0f).Mirrored().ToMesh("Sills")</c>
/// </example>
public sealed partial class Shape
{
    private readonly Vertex[] corners;

    /// <summary>Takes three corners for each triangle.</summary>
    public Shape(Vertex[] corners) => this.corners = corners;

    public static Shape Empty { get; } = new([]);

    public ReadOnlySpan<Vertex> Corners => corners;

    public int TriangleCount => corners.Length / 3;

    public static Shape Merge(params IEnumerable<Shape> shapes)
    {
        var parts = shapes.ToArray();
        var merged = new Vertex[parts.Sum(part => part.corners.Length)];
        var next = 0;
        foreach (var part in parts)
        {
            part.corners.CopyTo(merged, next);
            next += part.corners.Length;
        }

        return new Shape(merged);
    }

    public static Shape Of(Mesh mesh) => new(mesh.Corners());

    public static Shape operator +(Shape a, Shape b) => new([.. a.corners, .. b.corners]);

    /// <summary>Changes every corner; the winding stays.</summary>
    public Shape Map(Func<Vertex, Vertex> change) => new(Array.ConvertAll(corners, change.Invoke));

    /// <summary>Drops the triangles whose centre and normal pass the test, such as those nobody can see.</summary>
    public Shape Without(Func<Vector3, Vector3, bool> test)
    {
        List<Vertex> kept = new(corners.Length);
        for (var i = 0; i < corners.Length; i += 3)
        {
            if (!test(CentreOf(i), AreaNormalOf(i).Normalized()))
                kept.AddRange(corners.AsSpan(i, 3));
        }

        return new Shape([.. kept]);
    }

    /// <summary>Joins equal corners into shared vertices. Build a mesh once and share it between all its views.</summary>
    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name);
        var indices = new Dictionary<(Vector3, Vector3), int>(corners.Length);
        mesh.Triangles.Capacity = corners.Length;
        foreach (var corner in corners)
        {
            var key = (corner.Position, corner.Normal);
            if (!indices.TryGetValue(key, out var index) || !LooksAlike(mesh.Vertices[index], corner))
            {
                indices[key] = index = mesh.Vertices.Count;
                mesh.Vertices.Add(corner);
            }

            mesh.Triangles.Add(index);
        }

        mesh.Vertices.TrimExcess();
        return mesh;
    }

    private static bool LooksAlike(in Vertex a, in Vertex b) => a.Uv == b.Uv && a.Color == b.Color && a.Finish == b.Finish;

    private Vector3 CentreOf(int first) =>
        (corners[first].Position + corners[first + 1].Position + corners[first + 2].Position) / 3f;

    private Vector3 AreaNormalOf(int first) =>
        Vector3.Cross(
            corners[first + 1].Position - corners[first].Position, corners[first + 2].Position - corners[first].Position);
}
