/*
 * Builds the shop window with a card for coins, a card for tickets and a text on how to earn.
 * Balance draws a card and returns its number, to which the template adds the component that keeps
 * the count. ShopWindow receives only the close button.
 */
namespace Torvanne.Content.Ui;

/// <summary>The shop window: the two balances, and how to earn more.</summary>
internal static class ShopScreen
{
    public static Template Template { get; } = new("Shop", root =>
    {
        var dialog = root.AsWindow().Dialog("Shop", Icons.Shop, 1180f, 600f);
        // Two cards of 490 and the gap of 36 take 1016 of the dialog's 1180, leaving 82 on each
        // side.
        var cards = dialog.Row("Balances", 240f, spacing: 36f).At(0f, 50f);
        var coins = Balance(cards, "Coins", Icons.Coin, Theme.Gold);
        var tickets = Balance(cards, "Tickets", Icons.Ticket, Color.Hex(0xFF6FC2));
        coins.Owner.Add(new GemsCountBar { _countText = coins });
        tickets.Owner.Add(new TicketsCountBar { _countText = tickets });

        dialog.Paragraph(
            "Earn coins with <color=#FFC928>overtakes</color> and <color=#FFC928>near misses</color>, "
            + "and chain them into streaks. "
            + "Win the race to keep them.", 860f, 120f, size: 36f).At(Align.Bottom, 0f, 56f);
        root.Add(new ShopWindow { _closeButton = dialog.CloseButton().On(Shortcut.Back | Shortcut.Confirm) });
    });

    private static UiText Balance(RowLayout cards, string name, Sprite icon, Color color)
    {
        var card = cards.Plate(name, 490f, 240f, Theme.Faint.WithAlpha(0.08f));
        card.Plate("Stripe", color).Along(Align.Left, 8f);
        card.Glow("Glow", 300f, color.WithAlpha(0.4f)).At(-120f, 0f);
        card.Icon(icon, 140f).At(-120f, 0f);
        card.Caption(name).At(Align.Left, 232f, 46f);
        // The icon ends 195 from the card's left edge, so the number can start at 222. Its limit
        // of 230 ends it at 452, inside the card's 490.
        return card.Label("0", TypeScale.Title, color).Named("Count").Within(230f, Align.Left).At(Align.Left, 222f, -20f);
    }
}
