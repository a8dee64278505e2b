namespace Torvanne.Engine.Graphics;

/// <summary>One draw call: a mesh, its material and its place.</summary>
/// <param name="Order">Its position in the list before sorting, which breaks ties so that equals never flicker.</param>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 ToWorld, float Distance, int Layer, int Order)
{
    /// <summary>
    /// By queue; then solid things from near to far, to hide what lies behind, and blended things from far to near.
    /// </summary>
    internal static int Compare(DrawItem a, DrawItem b)
    {
        var order = a.Material.Queue.CompareTo(b.Material.Queue);
        if (order == 0)
            order = a.SortDepth.CompareTo(b.SortDepth);

        return order != 0 ? order : a.Order.CompareTo(b.Order);
    }

    private float SortDepth => Material.Shader.Blending == Blending.Opaque ? Distance : -Distance;
}
