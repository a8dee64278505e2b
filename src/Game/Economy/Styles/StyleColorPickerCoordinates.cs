namespace Torvanne.Scripts.Economy;

/// <summary>The colour picker's marker positions for the three masks of a style.</summary>
public sealed record StyleColorPickerCoordinates
{
    public ColorPickerCoordinate ForRedMask = new();
    public ColorPickerCoordinate ForGreenMask = new();
    public ColorPickerCoordinate ForBlueMask = new();
}
