namespace Torvanne.Scripts.Economy;

/// <summary>A paint style: materials, two body colours (red and green mask) and the colour of the lights (blue mask).</summary>
public interface IStyle
{
    MotoTypeId ForMoto { get; }
    SkinStyleId StyleId { get; }
    Sprite? Icon { get; }
    Material Material { get; }
    Material BikerMaterial { get; }
    Color ForRedMask { get; }
    Color ForGreenMask { get; }
    Color ForBlueMask { get; }

    /// <summary>Where the colour picker's markers stand for each mask. The name begins with a Cyrillic letter.</summary>
    StyleColorPickerCoordinates СolorPickerCoordinates { get; }
}
