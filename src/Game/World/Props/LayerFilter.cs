namespace Torvanne.Scripts.World;

/// <summary>Says which layers its object cares about.</summary>
public sealed class LayerFilter : Component
{
    internal LayerMask _includeMask;

    public bool Fit(int layer) => _includeMask.Contains(layer);
}
