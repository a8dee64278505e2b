/*
 * Lights one of three menu buttons and moves them as a group, by giving each button's
 * UIPositionLerp a new target.
 */
namespace Torvanne.Old.Ui;

/// <summary>The three main buttons of the older menu, of which one is lit, and which slide off the bottom together.</summary>
public sealed class MainMenuButtons : Component
{
    private const float HiddenY = -1000f;

    internal ButtonColorSwaper _garage = null!;
    internal ButtonColorSwaper _shop = null!;
    internal ButtonColorSwaper _map = null!;

    private UIPositionLerp[] _lerpers = [];

    public void HighlightGarage() => Highlight(_garage);

    public void HighlightShop() => Highlight(_shop);

    public void HighlightMap() => Highlight(_map);

    public void Show() => Array.ForEach(_lerpers, lerper => lerper.ResetTargetPosition());

    public void Hide() => Array.ForEach(_lerpers, lerper => lerper.TargetPositionY(HiddenY));

    /// <summary>
    /// Show and Hide work on this array, so they do nothing before the object has woken.
    /// </summary>
    protected override void OnWake() =>
        _lerpers = [_garage.Require<UIPositionLerp>(), _shop.Require<UIPositionLerp>(), _map.Require<UIPositionLerp>()];

    private void Highlight(ButtonColorSwaper button)
    {
        // All three are reset first, so no record of the lit button is needed and lighting the
        // same one twice does no harm.
        _garage.SetNormal();
        _shop.SetNormal();
        _map.SetNormal();
        button.SetHighlighted();
    }
}
