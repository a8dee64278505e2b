namespace Torvanne.Scripts.World;

/// <summary>Swaps a view's material for one whose lettering reads right in a mirror.</summary>
public sealed class MaterialFlipper : Component
{
    internal Visual _renderer = null!;

    /// <summary>By material slot; a view has one, and an empty entry leaves it alone.</summary>
    internal Material?[] _materials = [];

    public void Flip()
    {
        if (_materials is [{ } mirrored, ..])
            _renderer.Material = mirrored;
    }
}
