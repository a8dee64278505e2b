/*
 * Builds the paint panel and, as a separate template, the card for one style. Add creates the
 * MotoSkinSetup first, because the colour picker takes it as an argument, then gives it the colour
 * changer, and lastly puts it on the panel through Slides, which also hides the panel. AddStyles
 * supplies the scrolling list of styles and AddMask the three buttons that choose which colour is
 * being mixed.
 */
using static Torvanne.Scripts.Ui.StyleColorChanger;

namespace Torvanne.Content.Ui;

/// <summary>The panel on which a style is chosen and its three colours are mixed.</summary>
public static class PaintPanel
{
    private const float Width = 480f;
    private const float Height = 620f;
    private const float Inset = 28f;
    private const float SwatchSize = 83f;
    private const float SwatchGap = 12f;
    private const float MaskWidth = 128f;
    private const float MaskHeight = 72f;

    public static Template StyleCard { get; } = new("StyleButton", BuildStyleCard);

    public static MotoSkinSetup Add(UiRect screen, Vector2 place)
    {
        var panel = screen.Panel("PaintPanel", Width, Height).Upright().At(Align.TopLeft, place.X, place.Y);
        panel.BlocksPointer = true;
        panel.Icon(Icons.Paint, 38f, Theme.Accent).At(Align.TopLeft, Inset, -22f);
        panel.Label("Paint", TypeScale.Heading).At(Align.TopLeft, Inset + 50f, -20f);

        var setup = new MotoSkinSetup { _styleSelector = AddStyles(panel) };
        // Assigned after construction, since the picker inside needs the setup to exist already.
        setup._colorChanger = panel.Owner.Add(new StyleColorChanger
        {
            _colorPicker = ColorPickerWidget.Add(panel.Box("Picker", Width - 2f * Inset, 310f).At(Align.Bottom, 0f, 14f), setup),
            _colorButtons =
            [
                AddMask(panel, ColorId.ColorR, "Body"),
                AddMask(panel, ColorId.ColorG, "Trim"),
                AddMask(panel, ColorId.ColorB, "Lights"),
            ],
        });

        var close = panel.IconButton("ClosePaint", Icons.Check, ButtonLook.Primary, 64f).At(Align.TopRight, 16f, 14f);
        // The Back shortcut and a click share this one button, so both end in the setup's Close.
        close.On(Shortcut.Back).Clicked += setup.Close;
        // Has to follow the panel's placing, because Slides takes the current position as the one
        // to slide to and from.
        return panel.Rect.Slides(setup, "MotoSkinSetup_Open", "MotoSkinSetup_Close", -300f);
    }

    private static StyleSelector AddStyles(UiImage panel)
    {
        var scroller = panel.ScrollList("Styles", Width - 2f * Inset, SwatchSize + 24f, vertical: false, SwatchGap)
            .At(Align.Top, 4f, -76f);
        scroller.Content.Require<RowLayout>().FitsContent = false;
        var selector = scroller.Owner.Add(new StyleSelector
        {
            _contentTransform = scroller.Content,
            _scroller = scroller,
            _leftArrow = scroller.Icon(Icons.Left, 28f).At(Align.Left).Hidden().Owner,
            _rightArrow = scroller.Icon(Icons.Right, 28f).At(Align.Right).Hidden().Owner,
        });
        // The selector is created with the scroller, so the event can be hooked up only now; its
        // argument is dropped.
        scroller.Changed += _ => selector.OnScrollingValueChanged();
        return selector;
    }

    /// <summary>
    /// Adds the button for one colour of the style, with a plate that displays the colour and a
    /// frame that marks the choice.
    /// </summary>
    private static StyleColorButton AddMask(UiImage panel, ColorId id, string caption)
    {
        var button = panel.BlankButton(id.ToString(), MaskWidth, MaskHeight, ButtonLook.Plain, out var face)
            .At(Align.Top, ((int)id - 1) * (MaskWidth + 14f) + 4f, -204f);
        face.Label(caption, TypeScale.Caption).At(2f, 13f);

        var selected = face.Frame("Selected", Theme.Accent).Owner;
        // One frame is lit from the start, that of ColorR.
        selected.Active = id == ColorId.ColorR;
        return button.Owner.Add(new StyleColorButton
        {
            _colorId = id,
            _button = button,
            _buttonImage = face.Plate("Colour", MaskWidth - 22f, 18f, Color.White).At(-4f, -17f),
            _selected = selected,
        });
    }

    private static void BuildStyleCard(SceneObject root)
    {
        var button = root.AsElement(SwatchSize, SwatchSize).AsButton(ButtonLook.Plain, out var face);
        // The zero size does not matter, as Stretch ties the picture to the face less 7 units on
        // every side.
        var swatch = face.Picture("Swatch", null, 0f, 0f).Stretch(7f);
        swatch.Slant = Theme.Slant;

        // Covers the picture's slanted edges, which are not smoothed.
        swatch.Frame("Edge", Theme.Ink, 4f).Stretch(-2f);
        root.Add(new StyleButton
        {
            _button = button,
            _image = swatch,
            _selectedObject = face.Frame("Selected", Theme.Accent, 4f).Owner,
        });
    }
}
