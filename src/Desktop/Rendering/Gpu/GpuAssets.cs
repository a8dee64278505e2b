namespace Torvanne.Desktop.Rendering;

/// <summary>The meshes and textures on the graphics card, and the count of what is drawn with them.</summary>
internal sealed class GpuAssets : IDisposable
{
    private static readonly Mesh ScreenTriangle = new(
        "Screen", [new(new Vector3(-1f, -1f, 0f)), new(new Vector3(-1f, 3f, 0f)), new(new Vector3(3f, -1f, 0f))], [0, 1, 2]);

    private readonly GpuCache<Mesh, GpuMesh> meshes = new();
    private readonly GpuCache<Texture, GpuTexture> textures = new();

    public int Triangles { get; private set; }

    public int DrawCalls { get; private set; }

    public void BeginFrame()
    {
        Triangles = DrawCalls = 0;
        meshes.CountFrame();
        textures.CountFrame();
    }

    public uint IdOf(Texture texture) => textures[texture].Id;

    public void Draw(Mesh mesh)
    {
        // A mesh that another ends with is drawn from the other's buffers: its last corners.
        if (mesh.EndsWith is { } whole)
            meshes[whole].Draw(whole.Triangles.Count - mesh.Triangles.Count, mesh.Triangles.Count);
        else
            meshes[mesh].Draw(0, mesh.Triangles.Count);

        Triangles += mesh.TriangleCount;
        DrawCalls++;
    }

    /// <summary>Runs the current program once for every pixel.</summary>
    public void FillScreen() => Draw(ScreenTriangle);

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
    }
}
