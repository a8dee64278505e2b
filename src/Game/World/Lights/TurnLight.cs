namespace Torvanne.Scripts.World;

/// <summary>One indicator: a lamp and its halo.</summary>
public sealed class TurnLight : Component
{
    internal MeshView _trunLight = null!;
    internal MeshView _turnLightGlow = null!;
    internal Material? _offMaterial;
    internal Material _onMaterial = null!;
    internal Material _onMaterialGlow = null!;

    private Material? _ownGlow;

    // The halo's own material is made with the car, rather than at its first blink in a race, and so is its tint's
    // entry; the halo is hidden until a blink, which sets the tint before it shows.
    protected override void OnWake()
    {
        _ownGlow ??= _onMaterialGlow.Copy();
        _ownGlow.SetColor(MaterialKeys.TintColor, _ownGlow.GetColor(MaterialKeys.TintColor));
    }

    public void Enable(float transparency)
    {
        _ownGlow ??= _onMaterialGlow.Copy();
        _ownGlow.SetColor(MaterialKeys.TintColor, _ownGlow.GetColor(MaterialKeys.TintColor).WithAlpha(transparency));
        _turnLightGlow.Owner.Active = true;
        _turnLightGlow.Material = _ownGlow;
        _trunLight.Material = _onMaterial;
    }

    public void Disable()
    {
        _trunLight.Material = _offMaterial;
        _turnLightGlow.Owner.Active = false;
    }
}
