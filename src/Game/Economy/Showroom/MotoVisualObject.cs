/*
 * Paints the bike's meshes and lights in the selected style, on request and on each style or
 * colour event while enabled. GarageMotoSpawner makes the first request after creating the model.
 */
namespace Torvanne.Scripts.Economy;

/// <summary>The showroom model of a bike, which repaints itself whenever its style or colours change.</summary>
public sealed class MotoVisualObject : Component
{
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
        // Looks up the style for the garage's selected bike, not for a bike of its own, so the
        // model must be the one for that selection.
        var style = _styleService.GetStyle(_garageService.SelectedMoto, _styleService.SelectedStyle);
        style.Paint(_meshRenderers, _lightStyling);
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
