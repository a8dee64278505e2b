/*
 * Holds one catalogue style in fields and shows them through the read-only properties of IStyle.
 * StyleService hands these very objects out, for instance from GetRandomStyleForMoto, so a change
 * to a field reaches whoever holds the style.
 */
namespace Torvanne.Scripts.Economy;

/// <summary>A paint style as the bike catalogue gives it.</summary>
public sealed class StyleStaticData : IStyle
{
    public MotoTypeId Owner;
    internal SkinStyleId _skinStyleId;
    internal Sprite? _icon;
    internal Material _material = null!;
    internal Material _bikerMaterial = null!;
    internal Color _forRedMask;
    internal Color _forGreenMask;
    internal Color _forBlueMask;
    /// <summary>
    /// Starts as an empty set of markers, not null, because the first recolouring copies it into
    /// the player's record.
    /// </summary>
    internal StyleColorPickerCoordinates _colorPickerCoordinates = new();

    public MotoTypeId ForMoto => Owner;
    public SkinStyleId StyleId => _skinStyleId;
    public Sprite? Icon => _icon;
    public Material Material => _material;
    public Material BikerMaterial => _bikerMaterial;
    public Color ForRedMask => _forRedMask;
    public Color ForGreenMask => _forGreenMask;
    public Color ForBlueMask => _forBlueMask;
    public StyleColorPickerCoordinates СolorPickerCoordinates => _colorPickerCoordinates;
}
