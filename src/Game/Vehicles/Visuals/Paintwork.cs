namespace Torvanne.Scripts.Vehicles;

/// <summary>A bike's accent light and the glass that it shines through.</summary>
public sealed record LightStyling(MeshView Mesh, Light Light);

/// <summary>How a style colours a bike, on the road and in the showroom alike.</summary>
internal static class Paintwork
{
    private const float GlassOpacity = 0.5f;

    public static void Paint(this IStyle style, List<MeshView> bodywork, LightStyling lamp)
    {
        foreach (var part in bodywork)
        {
            part.Material = style.Material;
            part.OwnMaterial.SetColor(MaterialKeys.Color, style.ForRedMask).SetColor(MaterialKeys.Color2, style.ForGreenMask);
        }

        lamp.Mesh.OwnMaterial.Color = style.ForBlueMask.WithAlpha(GlassOpacity);
        lamp.Light.Color = style.ForBlueMask.WithAlpha(1f);
    }
}
