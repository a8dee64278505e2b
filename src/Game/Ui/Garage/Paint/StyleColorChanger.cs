/*
 * Moves colours between the selected style, the mask buttons and the colour picker. Setup loads
 * the style into the buttons and the picker, and runs when the panel opens, when a mask is chosen
 * and when the style changes. The picker's reports come back through StoreColor, which writes all
 * three colours and the edited mask's marker positions to the style service. _selectedColorId
 * decides which mask both directions work on.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>Points the colour picker at one of the selected style's three masks and stores what it reports.</summary>
public sealed class StyleColorChanger : Component
{
    internal ColorPicker _colorPicker = null!;
    internal List<StyleColorButton> _colorButtons = [];

    private IGarageService _garageService = null!;
    private IStyleService _styleService = null!;
    /// <summary>
    /// Survives Setup, so another style or bike opens on the mask chosen last.
    /// </summary>
    private ColorId _selectedColorId = ColorId.ColorR;

    /// <summary>The masks of a style: first body colour, second body colour and lights.</summary>
    public enum ColorId
    {
        ColorR = 0,
        ColorG = 1,
        ColorB = 2,
    }

    [Inject]
    public void Constructor(IGarageService garageService, IStyleService styleService)
    {
        _garageService = garageService;
        _styleService = styleService;
    }

    public void Setup()
    {
        var style = _styleService.GetStyle(_garageService.SelectedMoto, _styleService.SelectedStyle);
        // All buttons are filled before the picker, whose Setup reports a colour straight away.
        // StoreColor then reads every mask from the buttons, and would otherwise write the
        // previous style's colours into this one.
        foreach (var button in _colorButtons)
            button.ChangeColor(MaskOf(style, button.ColorId).Color);

        var (color, coordinate) = MaskOf(style, _selectedColorId);
        // The hue that the brightness strip starts from when no point on the ring is stored for
        // this mask.
        var catalogueColor = MaskOf(_styleService.GetRawStyle(style.ForMoto, style.StyleId), _selectedColorId).Color;
        _colorPicker.Setup(color, catalogueColor, coordinate);
    }

    protected override void OnEnabled()
    {
        _colorPicker.ColorChanged += StoreColor;
        _styleService.StyleChanged += Setup;
        foreach (var button in _colorButtons)
            button.Clicked += ChooseMask;
    }

    protected override void OnDisabled()
    {
        _colorPicker.ColorChanged -= StoreColor;
        _styleService.StyleChanged -= Setup;
        foreach (var button in _colorButtons)
            button.Clicked -= ChooseMask;
    }

    private static (Color Color, ColorPickerCoordinate Coordinate) MaskOf(IStyle style, ColorId id) => id switch
    {
        ColorId.ColorR => (style.ForRedMask, style.СolorPickerCoordinates.ForRedMask),
        ColorId.ColorG => (style.ForGreenMask, style.СolorPickerCoordinates.ForGreenMask),
        _ => (style.ForBlueMask, style.СolorPickerCoordinates.ForBlueMask),
    };

    // Asked in every frame of a drag on the colour picker.
    private StyleColorButton ButtonOf(ColorId id)
    {
        foreach (var button in _colorButtons)
        {
            if (button.ColorId == id)
                return button;
        }

        // StoreColor needs a button for each of the three masks, so a missing one stops it before
        // anything is stored.
        throw new InvalidOperationException($"The paint panel has no button for {id}.");
    }

    private void ChooseMask(ColorId id)
    {
        // Set before Setup, which loads this mask into the picker and at once gets a report that
        // StoreColor files under the same id.
        _selectedColorId = id;
        // Tells the picker, by way of the panel's event, whether the strip works on lights or on a
        // body colour.
        GetInParents<MotoSkinSetup>()?.ChoseColorSetup(id);
        foreach (var button in _colorButtons)
            button.Deselect();

        ButtonOf(id).Select();
        Setup();
    }

    private void StoreColor(Color color, ColorPickerCoordinate coordinate)
    {
        // The button takes the new colour first, since the call below collects all three from the
        // buttons. While green is dragged, red and blue are passed on with the colours they
        // already hold.
        ButtonOf(_selectedColorId).ChangeColor(color);
        _styleService.CustomizeStyle(
            ButtonOf(ColorId.ColorR).ThisColor, ButtonOf(ColorId.ColorG).ThisColor, ButtonOf(ColorId.ColorB).ThisColor);
        // Kept along with the colour so that the next Setup can put the ring and strip markers
        // back.
        _styleService.SaveColorPickerCoordinates(_selectedColorId, coordinate);
    }
}
