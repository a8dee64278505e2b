namespace Torvanne.Content.Ui;

/// <summary>
/// The notice that progress is not being stored. It lies above every screen and the curtain: whole in the room that the
/// garage leaves under its balances, and elsewhere as a badge at the first of a few places by the window's edges where
/// nothing else is shown.
/// </summary>
internal static class StorageNoticeScreen
{
    // Above the curtain's 100: a trouble at the boot begins behind it.
    private const int Order = 110;

    // As wide as the room between the garage's upgrades on the left and its world buttons on the right allows.
    private const float Width = 960f;

    private const float TextSize = 26f;
    private const float LineHeight = 34f;

    // Room on the left for the sign, and on the right for the button that closes it.
    private static readonly Insets Padding = new(Left: 130f, Bottom: 24f, Right: 80f, Top: 22f);

    // Room on the left for the sign, and on the right for the cross.
    private static readonly Insets BadgePadding = new(Left: 76f, Bottom: 6f, Right: 82f, Top: 12f);
    private const float BadgeTextSize = TypeScale.Caption;
    private const float BadgeButtonSize = 44f;

    // The longest reason in a few words still takes a single line.
    private const float BadgeReasonWidth = 660f;

    /// <summary>
    /// Where the badge may lie, the first free one first: by the left edge, above the rival's marker and below the race's
    /// reward cards; in the bottom left corner, below every window's content; and, for the pause's wall on the left, by the
    /// right edge below the race's buttons, or in the bottom right corner.
    /// </summary>
    private static readonly NoticePlace[] BadgePlaces =
    [
        new(Align.BottomLeft, new Vector2(24f, 150f)),
        new(Align.BottomLeft, new Vector2(12f, 6f)),
        new(Align.TopRight, new Vector2(-24f, -170f)),
        new(Align.BottomRight, new Vector2(-12f, 6f)),
    ];

    private static float TextWidth => Width - Padding.Total.X;

    public static Template Template { get; } = new("StorageNotice", root =>
    {
        var screen = root.AsCanvas(Order);
        var card = screen.Column("Card", Width, spacing: 6f).SlideIn(0f, 60f);
        (card.Padding, card.Alignment) = (Padding, Align.TopLeft);
        PinToCentre(card.Require<UiRect>(), pivot: new Vector2(0.5f, 1f));

        var panel = card.Panel("Panel", 0f, 0f, Theme.Danger).Stretch().Upright();
        panel.Owner.Add(new IgnoreLayout());
        // Opaque as a dialog is, since it may lie over a hint's text; it keeps clicks on it from reaching the road.
        (panel.Color, panel.BlocksPointer) = (Color.Hex(0x151C48, 0.97f), true);
        panel.Glow("Glow", 130f, Theme.Danger.WithAlpha(0.35f)).At(Align.Left, 66f, 0f);
        panel.Icon(Icons.Warning, 76f, Theme.Danger).At(Align.Left, 28f, 0f);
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

        var badge = AddBadge(screen, out var badgeTitle, out var badgeReason, out var badgeDismiss);
        root.Add(new StorageNotice
        {
            _card = card.Require<UiRect>(),
            _badge = badge,
            _badgeTitle = badgeTitle,
            _badgeReason = badgeReason,
            _badgeCloseButton = badgeDismiss,
            _badgeReasonWidth = BadgeReasonWidth,
            _badgePlaces = BadgePlaces,
            _reason = reason,
            _folder = folder,
            _earlierCopy = earlier,
            _closeButton = dismiss,
            _lineHeight = LineHeight,
        });
    });

    private static UiText Sentence(Component card, string name, Color color)
    {
        var sentence = card.Paragraph("", TextWidth, LineHeight, Align.Left, TextSize).Named(name);
        sentence.Color = color;
        return sentence;
    }

    /// <summary>
    /// What stays of the notice where there is no room for it whole: that progress is not being saved, why in short, and
    /// a cross that closes it. Only the cross takes the pointer.
    /// </summary>
    private static UiRect AddBadge(UiRect screen, out UiText title, out UiText reason, out UiButton close)
    {
        var badge = screen.Column("Badge", 0f, spacing: 4f).FadeIn();
        (badge.Padding, badge.Alignment) = (BadgePadding, Align.TopLeft);
        var rect = badge.Require<UiRect>();
        PinToCentre(rect, pivot: new Vector2(0.5f));

        var panel = badge.Panel("Panel", 0f, 0f, Theme.Danger).Stretch().Upright();
        panel.Owner.Add(new IgnoreLayout());
        panel.Color = Color.Hex(0x151C48, 0.97f);
        panel.Icon(Icons.Warning, 40f, Theme.Danger).At(Align.Left, 24f, 0f);
        close = panel.IconButton("Dismiss", Icons.Close, ButtonLook.Quiet, size: BadgeButtonSize).At(Align.TopRight, -6f, -6f);

        title = badge.Label("Progress is not being saved", BadgeTextSize).Named("BadgeTitle");
        reason = badge.Paragraph("", BadgeReasonWidth, LineHeight, Align.TopLeft, BadgeTextSize).Named("BadgeReason");
        reason.Color = Theme.Muted;
        return rect;
    }

    /// <summary>Pins an element to the screen's centre, which stays put in every shape of window, for code to place it.</summary>
    private static void PinToCentre(UiRect rect, Vector2 pivot)
    {
        var size = rect.Size;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Size) = (new Vector2(0.5f), new Vector2(0.5f), pivot, size);
        rect.AnchoredPosition = default;
    }
}
