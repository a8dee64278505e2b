/*
 * Shows a lamp lit or dark by swapping the mesh's material and switching the optional glow object
 * with it; both public switches go through one method.
 */
namespace Torvanne.Scripts.World;

/// <summary>Lamps that burn as long as the car drives.</summary>
public sealed class StaticLight : Component
{
    internal Material? _offMaterial;
    internal SceneObject? _glowObject;

    private Material? _defaultMaterial;
    private MeshView _mr = null!;

    public void EnableLight() => Show(_defaultMaterial, glowing: true);

    public void DisableLight() => Show(_offMaterial, glowing: false);

    protected override void OnWake()
    {
        _mr = Require<MeshView>();
        // The lit look is whatever material the mesh wakes with.
        _defaultMaterial = _mr.Material;
    }

    private void Show(Material? material, bool glowing)
    {
        _mr.Material = material;
        _glowObject?.Active = glowing;
    }
}
