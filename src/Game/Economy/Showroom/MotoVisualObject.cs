namespace Torvanne.Scripts.Economy;

/// <summary>The showroom model of a bike, which repaints itself whenever its style or colours change.</summary>
public sealed class MotoVisualObject : Component
{
    private const float LampGlassAlpha = 0.5f;

    internal List<MeshView> _meshRenderers = [];
    internal LightStyling _lightStyling = null!;

    private IGarageService _garageService = null!;
    private IStyleService _styleService = null!;

    [Inject]
    public void Constructor(IGarageService garageService, IStyleService styleService)
    {
        _garageService = garageService;
        _styleService = styleService;
    }

    public void ChangeStyleAndColors()
    {
        var style = _styleService.GetStyle(_garageService.SelectedMoto, _styleService.SelectedStyle);
        foreach (var part in _meshRenderers)
        {
            part.Material = style.Material;
            part.OwnMaterial.SetColor(MaterialKeys.Color, style.ForRedMask).SetColor(MaterialKeys.Color2, style.ForGreenMask);
        }

        _lightStyling.Mesh.OwnMaterial.Color = style.ForBlueMask.WithAlpha(LampGlassAlpha);
        _lightStyling.Light.Color = style.ForBlueMask.WithAlpha(1f);
    }

    protected override void OnEnabled()
    {
        _styleService.ColorsChanged += ChangeStyleAndColors;
        _styleService.StyleChanged += ChangeStyleAndColors;
    }

    protected override void OnDisabled()
    {
        _styleService.ColorsChanged -= ChangeStyleAndColors;
        _styleService.StyleChanged -= ChangeStyleAndColors;
    }
}
