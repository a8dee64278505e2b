/*
 * Reads and writes the chosen style and the custom colours in an owned bike's CarData, and lays
 * them over the catalogue's styles on request. Colour and marker changes go through
 * CustomizedSelectedStyle, which finds or makes the SkinData of the selected style; GetStyle later
 * finds the same record and wraps the catalogue style in a ColoredStyle. Of the methods that
 * write, only SelectStyleForSelectedMoto saves.
 */
namespace Torvanne.Scripts.Economy;

/// <summary>Keeps each owned bike's chosen style and custom colours in the player record.</summary>
public sealed class StyleService(
    IStaticDataService staticDataService,
    IGarageService garageService,
    ISaveLoadService saveLoadService) : IStyleService
{
    public event Action? StyleChanged;
    public event Action? ColorsChanged;

    /// <summary>
    /// A bike that is not owned has no record to ask, so the first catalogue style stands in for
    /// it.
    /// </summary>
    public SkinStyleId SelectedStyle => garageService.IsBought(ShownMoto)
        ? garageService.GetBoughtCar(ShownMoto).SelectedStyle
        : CatalogueStyles(ShownMoto)[0].StyleId;

    private MotoTypeId ShownMoto => garageService.SelectedMoto;

    /// <summary>
    /// The bike that changes is the one in style.ForMoto. If it is not owned, ApplyStyle throws,
    /// and nothing is saved or raised.
    /// </summary>
    public void SelectStyleForSelectedMoto(IStyle style)
    {
        ApplyStyle(style);
        saveLoadService.SaveProgress();
        StyleChanged?.Invoke();
    }

    public bool CanApplyStyle(IStyle style) => garageService.IsBought(style.ForMoto);

    public void ApplyStyle(IStyle style)
    {
        if (!CanApplyStyle(style))
            throw new InvalidOperationException();

        garageService.GetBoughtCar(style.ForMoto).SelectedStyle = style.StyleId;
    }

    public bool CanCustomizeStyle() => garageService.IsBought(ShownMoto);

    public void CustomizeStyle(Color red, Color green, Color blue)
    {
        var skin = CustomizedSelectedStyle();
        skin.Red = red;
        skin.Green = green;
        skin.Blue = blue;
        // Raised after all three colours are set, so a listener that reads the style back never
        // meets a mix of old and new.
        ColorsChanged?.Invoke();
    }

    /// <summary>
    /// Select is lazy: each enumeration calls GetStyle again and so picks up the colours of that
    /// moment.
    /// </summary>
    public IEnumerable<IStyle> GetStyles(MotoTypeId motoTypeId) =>
        staticDataService.AllStylesType(motoTypeId).Select(styleId => GetStyle(motoTypeId, styleId));

    public IStyle GetStyle(MotoTypeId motoTypeId, SkinStyleId styleId)
    {
        var raw = GetRawStyle(motoTypeId, styleId);
        // Ownership is tested first because only an owned bike has a record to search. The wrapper
        // keeps the colours it was given, so after a recolouring the style has to be fetched
        // again.
        return garageService.IsBought(motoTypeId) && FindSkin(garageService.GetBoughtCar(motoTypeId), styleId) is { } skin
            ? new ColoredStyle(raw, skin.Red, skin.Green, skin.Blue, skin.ColorPickerCoordinates)
            : raw;
    }

    public IStyle GetRawStyle(MotoTypeId motoTypeId, SkinStyleId styleId) => staticDataService.StyleFor(motoTypeId, styleId);

    public IStyle GetRandomStyleForMoto(MotoTypeId motoTypeId)
    {
        var styles = CatalogueStyles(motoTypeId);
        return styles[Rng.Range(0, styles.Count)];
    }

    public void SaveColorPickerCoordinates(StyleColorChanger.ColorId colorId, ColorPickerCoordinate coordinate) =>
        CustomizedSelectedStyle().SetColorPickerCoordinates(colorId, coordinate);

    // Asked in every frame of a drag on the colour picker.
    private static SkinData? FindSkin(CarData car, SkinStyleId styleId)
    {
        foreach (var skin in car.CustomizedStyles)
        {
            if (skin._styleId == styleId)
                return skin;
        }

        return null;
    }

    /// <summary>
    /// Throws on an empty list, so callers may index the result without a check.
    /// </summary>
    private List<StyleStaticData> CatalogueStyles(MotoTypeId motoTypeId)
    {
        var styles = staticDataService.ForCar(motoTypeId).Styles;
        return styles.Count > 0 ? styles : throw new ArgumentException($"No stlyles for moto - {motoTypeId}");
    }

    /// <summary>The record of the shown bike's selected style, made from the catalogue's values on first use.</summary>
    private SkinData CustomizedSelectedStyle()
    {
        if (!CanCustomizeStyle())
            throw new InvalidOperationException();

        var car = garageService.GetBoughtCar(ShownMoto);
        if (FindSkin(car, car.SelectedStyle) is { } existing)
            return existing;

        var raw = GetRawStyle(ShownMoto, car.SelectedStyle);
        var skin = new SkinData(car.SelectedStyle, raw.ForRedMask, raw.ForGreenMask, raw.ForBlueMask)
        {
            // A copy, or moving a marker would change the catalogue.
            ColorPickerCoordinates = raw.СolorPickerCoordinates with { },
        };
        // The record joins the car's list before it is returned, so what the caller then sets on
        // it becomes part of the player record.
        car.CustomizedStyles.Add(skin);
        return skin;
    }
}
