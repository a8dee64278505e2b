/*
 * Passes a style's identity, icon and materials through unchanged, while the three mask colours
 * and the marker positions come from the constructor, so a reader of IStyle needs no second source
 * for them.
 */
namespace Torvanne.Scripts.Economy;

/// <summary>A catalogue style wearing the player's own colours.</summary>
public sealed class ColoredStyle(IStyle style, Color red, Color green, Color blue, StyleColorPickerCoordinates coordinates)
    : IStyle
{
    public MotoTypeId ForMoto => style.ForMoto;
    public SkinStyleId StyleId => style.StyleId;
    public Sprite? Icon => style.Icon;
    public Material Material => style.Material;
    public Material BikerMaterial => style.BikerMaterial;
    public Color ForRedMask => red;
    public Color ForGreenMask => green;
    public Color ForBlueMask => blue;
    public StyleColorPickerCoordinates СolorPickerCoordinates => coordinates;
}
