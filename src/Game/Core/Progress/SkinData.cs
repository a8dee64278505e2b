/*
 * Holds one style's saved paint: a colour per mask, plus the place on the colour picker where each
 * was chosen. Colours and picker places are stored separately, so changing one leaves the other as
 * it was. A record being read starts out white on each mask.
 */
namespace Torvanne.Scripts.Core;

/// <summary>The colours that the player has given to the three masks of one paint style.</summary>
public sealed class SkinData(SkinStyleId styleId, Color red, Color green, Color blue)
{
    public SkinStyleId _styleId = styleId;
    public Color Red = red;
    public Color Green = green;
    public Color Blue = blue;
    public StyleColorPickerCoordinates ColorPickerCoordinates = new();

    // Reading starts from here.
    private SkinData() : this(default, Color.White, Color.White, Color.White)
    {
    }

    /// <summary>
    /// Stores only the picker's place for the mask; the caller sets the colour itself. An id
    /// outside the three masks throws.
    /// </summary>
    public void SetColorPickerCoordinates(StyleColorChanger.ColorId mask, ColorPickerCoordinate coordinate)
    {
        switch (mask)
        {
            case StyleColorChanger.ColorId.ColorR:
                ColorPickerCoordinates.ForRedMask = coordinate;
                break;
            case StyleColorChanger.ColorId.ColorG:
                ColorPickerCoordinates.ForGreenMask = coordinate;
                break;
            case StyleColorChanger.ColorId.ColorB:
                ColorPickerCoordinates.ForBlueMask = coordinate;
                break;
            default:
                throw new ArgumentException($"{mask} - have no actions!");
        }
    }
}
