using Torvanne.Content.Models;

namespace Torvanne.Content.Data;

/// <summary>A paint style in a bike's table: the colours of its three masks, and its finish.</summary>
internal sealed class PaintRow
{
    // Leather and cloth, whatever the bike's finish.
    private const float RiderGloss = 0.45f;

    public Color Body = Color.White;
    public Color Trim = Color.White;
    public Color Lights = Color.White;

    /// <summary>0.3 is satin, 1 lacquer and 1.5 metallic.</summary>
    public float Gloss = 1f;
    public PaintPattern Pattern = PaintPattern.None;

    public StyleStaticData ToStyle(MotoTypeId bike, SkinStyleId styleId) => new()
    {
        Owner = bike,
        _skinStyleId = styleId,
        _icon = StyleSwatch.Of(Body, Trim, Lights),
        _material = SharedMaterials.Painted(Body, Trim, Gloss, Pattern),
        _bikerMaterial = SharedMaterials.Painted(Body, Trim, RiderGloss),
        _forRedMask = Body,
        _forGreenMask = Trim,
        _forBlueMask = Lights,
    };
}
