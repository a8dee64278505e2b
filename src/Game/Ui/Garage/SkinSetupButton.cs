/*
 * Passes clicks on and slides the button in or out; a repeated show or hide does nothing, so
 * GarageHud may ask on every refresh.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>The button that opens the paint panel.</summary>
public sealed class SkinSetupButton : SlidingElement
{
    internal UiButton _button = null!;

    public event Action? Clicked;

    public void ShowButton() => SlideIn("SkinSetupShowButton_Show");

    public void HideButton() => SlideOut("SkinSetupShowButton_Hide");

    protected override void OnWake() => _button.Clicked += () => Clicked?.Invoke();
}
