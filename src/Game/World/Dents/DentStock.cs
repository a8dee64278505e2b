namespace Torvanne.Scripts.World;

/// <summary>
/// Models and meshes made ready, when a race's traffic is made, for the first dents of its cars, so that those dents build
/// neither in the race. Each goes to one car and stays with it; a new one is just as a model or mesh built for it would be.
/// </summary>
/// <remarks>For the main thread only.</remarks>
internal static class DentStock
{
    /// <summary>First dents that a race is ready for; further ones build their own.</summary>
    private const int Size = 8;

    /// <summary>A dent refines the mesh around it, so a dented mesh holds more than its model, by this share or so.</summary>
    private const float RefinedShare = 1.5f;

    private static readonly Stack<Hull> hulls = new(Size);
    private static readonly Stack<Mesh> meshes = new(Size);
    private static int stockedVertices = -1;

    /// <summary>
    /// Fills the stock for cars of models up to this one's size; a larger model replaces what is stocked. The workers that
    /// dents are worked out on are made ready too.
    /// </summary>
    public static void Fill(Mesh largest)
    {
        ThreadManager.Prepare();
        if (largest.Vertices.Count > stockedVertices)
        {
            hulls.Clear();
            meshes.Clear();
            stockedVertices = largest.Vertices.Count;
        }

        while (hulls.Count < Size)
            hulls.Push(new Hull(largest, Dorvexa.m_VertexOffsetTreshold));

        while (meshes.Count < Size)
        {
            var mesh = new Mesh();
            mesh.Vertices.Capacity = (int)(largest.Vertices.Count * RefinedShare);
            mesh.Triangles.Capacity = (int)(largest.Triangles.Count * RefinedShare);
            meshes.Push(mesh);
        }
    }

    /// <summary>An editable model of the mesh, as a new one would be.</summary>
    public static Hull TakeHull(Mesh model)
    {
        if (!hulls.TryPop(out var hull))
            return new Hull(model, Dorvexa.m_VertexOffsetTreshold);

        hull.Reset(model);
        return hull;
    }

    /// <summary>An empty mesh for one car's dents.</summary>
    public static Mesh TakeMesh() => meshes.TryPop(out var mesh) ? mesh : new Mesh();
}
