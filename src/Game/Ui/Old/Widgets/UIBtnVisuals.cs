/*
 * Polls the button's Interactable flag every frame and paints the image and label to match, so a
 * change made by other code shows without an event.
 */
namespace Torvanne.Old.Ui;

/// <summary>Colours the button on its object by whether it can be pressed.</summary>
public sealed class UIBtnVisuals : Component
{
    internal SceneObject text = null!;
    internal Color btn_color_pressed;
    internal Color btn_color_active;
    internal Color text_color_pressed;
    internal Color text_color_active;
    internal bool disabled_for_beta_release;

    private UiButton _button = null!;
    private UiImage _image = null!;
    private UiText _label = null!;

    protected override void OnStart()
    {
        _button = Require<UiButton>();
        _image = Require<UiImage>();
        _label = text.Require<UiText>();
    }

    protected override void OnFrame()
    {
        // Comes before the colours are chosen, so a button forced off here is painted with the
        // pressed colours in the same frame.
        if (disabled_for_beta_release)
            _button.Interactable = false;

        _image.Color = _button.Interactable ? btn_color_active : btn_color_pressed;
        _label.Color = _button.Interactable ? text_color_active : text_color_pressed;
    }
}
