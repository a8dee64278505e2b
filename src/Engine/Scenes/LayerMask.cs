/*
 * Holds a set of layers as the bits of an int, layer n at bit n, so layers 0 and 3 make 1 | 8 = 9.
 */
namespace Torvanne.Engine.Scenes;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// Compared with 0 by !=, not &gt;, because layer 31 is the sign bit.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
