namespace Torvanne.Scripts.Vehicles;

/// <summary>A bike's accent light and the glass that it shines through.</summary>
public sealed record LightStyling(MeshView Mesh, Light Light);

/// <summary>Puts a paint style on a bike: two colours on its bodywork, the third on its light and trails.</summary>
public sealed class MotoPainter : Component
{
    private const float GlassOpacity = 0.5f;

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
        foreach (var part in _paintedParts)
        {
            part.Material = style.Material;
            part.OwnMaterial.SetColor(MaterialKeys.Color, style.ForRedMask).SetColor(MaterialKeys.Color2, style.ForGreenMask);
        }

        _lightStyling.Mesh.OwnMaterial.Color = style.ForBlueMask.WithAlpha(GlassOpacity);
        _lightStyling.Light.Color = style.ForBlueMask.WithAlpha(1f);
        _trailControl?.ChangeDefaultTrailGradient(style.ForBlueMask);
    }

    public void SetCubeMap(string id, Texture? texture)
    {
        foreach (var part in _paintedParts)
            part.OwnMaterial.SetTexture(id, texture);
    }
}
