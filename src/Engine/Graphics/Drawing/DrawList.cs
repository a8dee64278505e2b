using System.Runtime.InteropServices;

namespace Torvanne.Engine.Graphics;

/// <summary>Everything that a camera sees in one frame, culled and in drawing order. Refill the same list every frame.</summary>
public sealed class DrawList
{
    // Room for this many effects of this many quads is made at once, so that none has to be made during a race.
    private const int UsualEffects = 24;
    private const int UsualQuads = 256;

    // A race shows about 150 things at once; growing the list in the middle of one would allocate.
    private const int UsualItems = 512;

    private static readonly Comparison<DrawItem> DrawingOrder = DrawItem.Compare;

    private readonly List<DrawItem> items = new(UsualItems);
    private readonly List<Mesh> scratchMeshes = [.. Enumerable.Range(0, UsualEffects).Select(_ => NewScratchMesh())];
    private int scratchInUse;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public int DrawCalls => items.Count;

    public int Triangles { get; private set; }

    internal Frustum Frustum { get; private set; }
    internal Vector3 Eye { get; private set; }
    internal Vector3 Right { get; private set; }
    internal Vector3 Up { get; private set; }

    /// <summary>Replaces the contents with the camera's view; without a camera the list is left empty.</summary>
    public void Fill(Camera? camera)
    {
        items.Clear();
        Triangles = scratchInUse = 0;
        if (camera is null)
            return;

        Frustum = camera.Frustum;
        Eye = camera.Position;
        Right = camera.Owner.Right;
        Up = camera.Owner.Up;
        foreach (var visual in VisualWorld.Running)
        {
            if (visual.Material is { } material)
                visual.Draw(this, material);
        }

        items.Sort(DrawingOrder);
    }

    /// <summary>From the camera to the nearest point of a box, in metres.</summary>
    internal float DistanceTo(in Bounds box) => Vector3.Distance(Eye, Vector3.Clamp(Eye, box.Min, box.Max));

    /// <summary>An empty mesh that lasts until the next fill, so that effects need none of their own.</summary>
    internal Mesh ScratchMesh()
    {
        if (scratchInUse == scratchMeshes.Count)
            scratchMeshes.Add(NewScratchMesh());

        var mesh = scratchMeshes[scratchInUse++];
        mesh.Clear();
        return mesh;
    }

    internal void Add(Mesh mesh, Material material, in Matrix4x4 toWorld, float distance, int layer)
    {
        if (mesh.TriangleCount == 0)
            return;

        items.Add(new DrawItem(mesh, material, toWorld, distance, layer, items.Count));
        Triangles += mesh.TriangleCount;
    }

    private static Mesh NewScratchMesh() =>
        new("Effect") { Vertices = { Capacity = UsualQuads * 4 }, Triangles = { Capacity = UsualQuads * 6 } };
}
