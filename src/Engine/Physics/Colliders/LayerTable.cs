namespace Torvanne.Engine.Physics;

/// <summary>Which layers block each other; at first all do. Triggers notice every layer.</summary>
public sealed class LayerTable
{
    private const int LayerCount = 32;

    private readonly uint[] ignored = new uint[LayerCount];

    public bool Collide(int first, int second) => (ignored[first] & (1u << second)) == 0;

    /// <summary>Lets a layer pass through each of the others.</summary>
    public void Ignore(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            ignored[layer] |= 1u << other;
            ignored[other] |= 1u << layer;
        }
    }

    /// <summary>Lets a layer pass through everything but the given ones.</summary>
    public void Restrict(int layer, params ReadOnlySpan<int> blockers)
    {
        for (var other = 0; other < LayerCount; other++)
        {
            if (!blockers.Contains(other))
                Ignore(layer, other);
        }
    }
}
