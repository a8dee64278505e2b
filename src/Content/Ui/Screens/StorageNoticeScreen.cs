namespace Torvanne.Content.Ui;

/// <summary>The notice that progress is not being stored. It lies above every screen and the curtain, and covers only itself.</summary>
internal static class StorageNoticeScreen
{
    // Above the curtain's 100: a trouble at the boot begins behind it.
    private const int Order = 110;

    // Under the balances, and between the garage's upgrades on the left and its world buttons on the right.
    private const float Width = 1040f;
    private const float Right = 130f;
    private const float Top = -132f;

    private const float TextSize = 26f;
    private const float LineHeight = 34f;

    // Room on the left for the sign, and on the right for the button that closes it.
    private static readonly Insets Padding = new(Left: 150f, Bottom: 24f, Right: 84f, Top: 22f);

    private static float TextWidth => Width - Padding.Total.X;

    public static Template Template { get; } = new("StorageNotice", root =>
    {
        var card = root.AsCanvas(Order).Column("Card", Width, spacing: 6f).At(Align.Top, Right, Top).SlideIn(0f, 60f);
        (card.Padding, card.Alignment) = (Padding, Align.TopLeft);

        var panel = card.Panel("Panel", 0f, 0f, Theme.Danger).Stretch().Upright();
        panel.Owner.Add(new IgnoreLayout());
        // Opaque as a dialog is, since it may lie over a hint's text; it keeps clicks on it from reaching the road.
        (panel.Color, panel.BlocksPointer) = (Color.Hex(0x151C48, 0.97f), true);
        panel.Glow("Glow", 190f, Theme.Danger.WithAlpha(0.35f)).At(Align.Left, 76f, 0f);
        panel.Icon(Icons.Warning, 76f, Theme.Danger).At(Align.Left, 38f, 0f);
        var dismiss = panel.IconButton("Dismiss", Icons.Close, ButtonLook.Quiet, size: 54f).At(Align.TopRight, -12f, -12f);

        card.Label("Progress is not being saved", 36f).Named("Title");
        var reason = Sentence(card, "Reason", lines: 1, Theme.Text);
        Sentence(card, "Loss", lines: 1, Theme.Muted).Text = "Wins, purchases and settings from now on will be lost.";
        var earlier = Sentence(card, "EarlierCopy", lines: 2, Theme.Muted);
        earlier.Text = "The newest record cannot be read now, so you go on from the one before it; its file is left as it is.";

        var place = card.Row("Place", LineHeight, spacing: 16f);
        place.Caption("Folder");
        var folder = place.Paragraph("", TextWidth - 120f, LineHeight, Align.Left, TextSize).Named("Path");
        (folder.Color, folder.Overflow) = (Theme.Accent, TextOverflow.Shrink);

        root.Add(new StorageNotice
        {
            _panel = card.Owner,
            _reason = reason,
            _folder = folder,
            _earlierCopy = earlier.Owner,
            _closeButton = dismiss,
        });
    });

    private static UiText Sentence(Component card, string name, int lines, Color color)
    {
        var sentence = card.Paragraph("", TextWidth, lines * LineHeight, Align.Left, TextSize).Named(name);
        sentence.Color = color;
        return sentence;
    }
}
