namespace Torvanne.Scripts.Vehicles;

/// <summary>Puts a paint style on a bike: two colours on its bodywork, the third on its light and trails.</summary>
public sealed class MotoPainter : Component
{
    internal List<MeshView> _paintedParts = [];
    internal LightStyling _lightStyling = null!;
    internal VisualNitroController? _trailControl;

    private IPersistenceProgressService _progressService = null!;

    public MotoTypeId MotoTypeId => _progressService.Player.Moto.Selected;

    [Inject]
    public void Constructor(IPersistenceProgressService progressService) => _progressService = progressService;

    public void Initialize(IStyle style) => SetStyle(style);

    public void SetStyle(IStyle style)
    {
        style.Paint(_paintedParts, _lightStyling);
        _trailControl?.ChangeDefaultTrailGradient(style.ForBlueMask);
    }

    public void SetCubeMap(string id, Texture? texture)
    {
        foreach (var part in _paintedParts)
            part.OwnMaterial.SetTexture(id, texture);
    }
}
