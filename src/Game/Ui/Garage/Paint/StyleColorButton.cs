/*
 * Holds the colour of one mask and reports clicks with that mask's id. StyleColorChanger sets the
 * colour and, when storing a style, reads ThisColor back from the buttons.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>Shows the colour of one mask and chooses that mask for editing.</summary>
public sealed class StyleColorButton : Component
{
    internal StyleColorChanger.ColorId _colorId;
    internal UiImage _buttonImage = null!;
    internal SceneObject _selected = null!;
    internal UiButton _button = null!;

    public event Action<StyleColorChanger.ColorId>? Clicked;

    public StyleColorChanger.ColorId ColorId => _colorId;

    /// <summary>
    /// Stored as part of the style even when another mask is edited, so it must be current on each
    /// button.
    /// </summary>
    public Color ThisColor { get; private set; }

    public void Select() => _selected.Active = true;

    public void Deselect() => _selected.Active = false;

    public void ChangeColor(Color color)
    {
        ThisColor = color;
        _buttonImage.Color = color;
    }

    protected override void OnEnabled() => _button.Clicked += RaiseClicked;

    protected override void OnDisabled() => _button.Clicked -= RaiseClicked;

    private void RaiseClicked() => Clicked?.Invoke(_colorId);
}
