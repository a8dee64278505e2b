/*
 * Ties the counting bar to the Tickets balance, whose change event redraws the number while the
 * component is enabled.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>Shows the player's tickets.</summary>
public sealed class TicketsCountBar : CurrencyCountBar
{
    protected override void Subscribe() => PlayerProgressData.TicketsChanged += RefreshCount;

    protected override void CleanUp() => PlayerProgressData.TicketsChanged -= RefreshCount;

    protected override int GetCurrentCount() => PlayerProgressData.Tickets;
}
