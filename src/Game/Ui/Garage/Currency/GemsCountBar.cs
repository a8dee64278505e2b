/*
 * Ties the counting bar to the Coins balance, whose change event redraws the number while the
 * component is enabled.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>Shows the player's coins.</summary>
public sealed class GemsCountBar : CurrencyCountBar
{
    protected override void Subscribe() => PlayerProgressData.CoinsChanged += RefreshCount;

    protected override void CleanUp() => PlayerProgressData.CoinsChanged -= RefreshCount;

    protected override int GetCurrentCount() => PlayerProgressData.Coins;
}
