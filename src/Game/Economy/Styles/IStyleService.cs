namespace Torvanne.Scripts.Economy;

/// <summary>Chooses and recolours the paint styles of owned bikes.</summary>
public interface IStyleService
{
    event Action? StyleChanged;
    event Action? ColorsChanged;

    /// <summary>The style of the bike on show.</summary>
    SkinStyleId SelectedStyle { get; }

    /// <summary>Applies the style, saves and raises <see cref="StyleChanged"/>.</summary>
    void SelectStyleForSelectedMoto(IStyle style);

    bool CanApplyStyle(IStyle style);
    void ApplyStyle(IStyle style);
    bool CanCustomizeStyle();

    /// <summary>Recolours the selected style of the bike on show, without saving.</summary>
    void CustomizeStyle(Color red, Color green, Color blue);

    IEnumerable<IStyle> GetStyles(MotoTypeId motoTypeId);

    /// <summary>The style with the player's colours, if it has any.</summary>
    IStyle GetStyle(MotoTypeId motoTypeId, SkinStyleId styleId);

    /// <summary>The style in the catalogue's colours.</summary>
    IStyle GetRawStyle(MotoTypeId motoTypeId, SkinStyleId styleId);

    IStyle GetRandomStyleForMoto(MotoTypeId motoTypeId);
    void SaveColorPickerCoordinates(StyleColorChanger.ColorId colorId, ColorPickerCoordinate coordinate);
}
