namespace Torvanne.Engine.Physics;

/// <summary>The convex wrapping of a mesh, reduced to its outermost points.</summary>
public sealed class MeshCollider : Collider
{
    private Vector3[]? hull;
    private Mesh? wrapped;
    private int wrappedVersion;

    /// <summary>Without a mesh the collider shrinks to a point.</summary>
    public Mesh? Mesh { get; set; }

    internal override Convex MeasureShape()
    {
        if (Mesh is not { Vertices.Count: > 0 })
            return new Convex(PoseAt(Vector3.Zero), Vector3.Zero);

        if (Mesh != wrapped || Mesh.Version != wrappedVersion)
            (hull, wrapped, wrappedVersion) = (Wrap(Mesh), Mesh, Mesh.Version);
        return new Convex(PoseAt(Mesh.Bounds.Centre), Vector3.Abs(Mesh.Bounds.Extents * Owner.Scale), Hull: hull);
    }

    /// <summary>The farthest vertex towards each face, edge and corner of the mesh's box, as shares of its half size.</summary>
    private static Vector3[] Wrap(Mesh mesh)
    {
        var halfSize = Vector3.Max(mesh.Bounds.Extents, new Vector3(Solid.SkinMetres));
        var points = mesh.Vertices.Select(vertex => (vertex.Position - mesh.Bounds.Centre) / halfSize).ToList();
        int[] sides = [-1, 0, 1];
        var directions = sides.SelectMany(x => sides.SelectMany(y => sides.Select(z => new Vector3(x, y, z))));
        return [.. directions.Select(direction => points.MaxBy(point => Vector3.Dot(point, direction))).Distinct()];
    }
}
