namespace Torvanne.Content.Ui;

/// <summary>
/// The notice that progress is not being stored. It lies above every screen and the curtain, and covers only itself: whole
/// over the garage, and as a badge in the bottom left corner over everything else.
/// </summary>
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

    // The corner that no window fills: left of the older menu's main buttons, and below the tallest dialog at 16:9.
    private const float BadgeWidth = 360f;
    private const float BadgeHeight = 132f;
    private const float BadgeInset = 12f;
    private const float BadgeTextSize = 24f;
    private const float BadgeReasonSize = 19f;
    private const float BadgeButtonSize = 44f;
    private const float BadgeTextLeft = 78f;
    private static float BadgeTextWidth => BadgeWidth - BadgeTextLeft - 16f;

    // Low in the middle of the screen, where the garage shows the bike: below the whole notice, above the bikes to choose.
    private static readonly Vector2 GarageProbe = new(Canvas.ScreenWidth / 2f, 300f);

    private static float TextWidth => Width - Padding.Total.X;

    public static Template Template { get; } = new("StorageNotice", root =>
    {
        var screen = root.AsCanvas(Order);
        var card = screen.Column("Card", Width, spacing: 6f).At(Align.Top, Right, Top).SlideIn(0f, 60f);
        (card.Padding, card.Alignment) = (Padding, Align.TopLeft);

        var panel = card.Panel("Panel", 0f, 0f, Theme.Danger).Stretch().Upright();
        panel.Owner.Add(new IgnoreLayout());
        // Opaque as a dialog is, since it may lie over a hint's text; it keeps clicks on it from reaching the road.
        (panel.Color, panel.BlocksPointer) = (Color.Hex(0x151C48, 0.97f), true);
        panel.Glow("Glow", 190f, Theme.Danger.WithAlpha(0.35f)).At(Align.Left, 76f, 0f);
        panel.Icon(Icons.Warning, 76f, Theme.Danger).At(Align.Left, 38f, 0f);
        var dismiss = panel.IconButton("Dismiss", Icons.Close, ButtonLook.Quiet, size: 54f).At(Align.TopRight, -12f, -12f);

        card.Label("Progress is not being saved", 36f).Named("Title");
        var reason = Sentence(card, "Reason", Theme.Text);
        Sentence(card, "Loss", Theme.Muted).Text = "Wins, purchases and settings from now on will be lost.";
        var earlier = Sentence(card, "EarlierCopy", Theme.Muted);
        earlier.Text = "The newest record cannot be read now, so you go on from the one before it; its file is left as it is.";

        card.Box("Gap", 0f, 4f);
        card.Caption("Folder");
        var folder = Sentence(card, "Path", Theme.Accent);
        folder.Overflow = TextOverflow.Spill;

        root.Add(new StorageNotice
        {
            _panel = card.Owner,
            _badge = AddBadge(screen, out var badgeReason, out var badgeDismiss).Owner,
            _badgeReason = badgeReason,
            _badgeCloseButton = badgeDismiss,
            _reason = reason,
            _folder = folder,
            _earlierCopy = earlier,
            _closeButton = dismiss,
            _lineHeight = LineHeight,
            _garageProbe = GarageProbe,
        });
    });

    private static UiText Sentence(Component card, string name, Color color)
    {
        var sentence = card.Paragraph("", TextWidth, LineHeight, Align.Left, TextSize).Named(name);
        sentence.Color = color;
        return sentence;
    }

    /// <summary>
    /// What stays of the notice while something lies over the garage: that progress is not being saved, why in short,
    /// and a cross that closes it. Only the cross takes the pointer.
    /// </summary>
    private static UiImage AddBadge(UiRect screen, out UiText reason, out UiButton close)
    {
        var badge = screen.Panel("Badge", BadgeWidth, BadgeHeight, Theme.Danger)
            .At(Align.BottomLeft, BadgeInset, BadgeInset)
            .SlideIn(-160f, 0f);
        badge.Color = Color.Hex(0x151C48, 0.97f);
        badge.Icon(Icons.Warning, 40f, Theme.Danger).At(Align.Left, 26f, 0f);
        close = badge.IconButton("Dismiss", Icons.Close, ButtonLook.Quiet, size: BadgeButtonSize).At(Align.TopRight, -6f, -6f);
        badge.Paragraph("Progress is not being saved", BadgeTextWidth - BadgeButtonSize, 64f, Align.TopLeft, BadgeTextSize)
            .Named("BadgeTitle")
            .Tinted(Theme.Text)
            .Styled(text => (text.Font, text.Uppercase) = (Fonts.Heavy, true))
            .At(Align.TopLeft, BadgeTextLeft, -14f);
        reason = badge.Paragraph("", BadgeTextWidth, 52f, Align.TopLeft, BadgeReasonSize)
            .Named("BadgeReason")
            .Tinted(Theme.Muted)
            .At(Align.TopLeft, BadgeTextLeft, -78f);
        return badge;
    }
}
