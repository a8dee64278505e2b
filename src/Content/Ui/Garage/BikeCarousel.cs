/*
 * Builds the garage's scrolling row of bike cards and the template of a single card. Add lays out
 * the tray, scroll list and edge badges, then ties them to a MotoSelector, which is told of each
 * change of the scroller. BuildCard makes the parts of one card and hands them to a MotoButton.
 * The look of the chosen card comes from its Animator, whose Selected flag decides between two
 * clips that switch the outline and the scale.
 */
namespace Torvanne.Content.Ui;

/// <summary>The row of bike cards along the bottom of the garage.</summary>
public static class BikeCarousel
{
    private const float Width = 1060f;
    private const float Height = 210f;
    private const float CardWidth = 234f;
    private const float CardHeight = 150f;
    private const float CardGap = 16f;
    /// <summary>
    /// The enlarged card is 150 * 1.07 = 160.5 high, which still fits the tray's 182 (the card plus
    /// a gap above and below).
    /// </summary>
    private const float SelectedScale = 1.07f;
    private const float SelectSeconds = 0.2f;

    private static readonly Sprite[] CardFaces = [Face("Card", 0x6F82D0, 0x222C66), Face("Selected card", 0x15306E, 0x1A7FB0)];

    public static Template Card { get; } = new("MotoButton", BuildCard);

    public static MotoSelector Add(UiRect screen)
    {
        var carousel = screen.Box("Carousel", Width, Height).At(Align.BottomLeft, Theme.Margin - 24f, 16f).SlideIn(0f, -200f);
        carousel.Plate("Tray", Width - 28f, CardHeight + 2f * CardGap, Theme.Ink.WithAlpha(0.94f));
        var scroller = carousel.ScrollList("Bikes", Width, Height, vertical: false, CardGap);
        scroller.Content.Require<RowLayout>().FitsContent = false;

        var selector = carousel.Owner.Add(new MotoSelector
        {
            _content = scroller.Content,
            _scroller = scroller,
            _center = carousel.Box("Centre", 0f, 0f).Owner,
            _buttonsSpawner = carousel.Owner.Add(new MotoButtonSpawner { _buttonsField = scroller.Content.Owner }),
            _leftChecker = AddChecker(carousel, Align.Left, Icons.Left),
            _rightChecker = AddChecker(carousel, Align.Right, Icons.Right),
        });
        // Subscribed only after the selector exists, since the handler captures it. The scroll
        // value is dropped.
        scroller.Changed += _ => selector.OnValueChanged();
        return selector;
    }

    /// <summary>
    /// The badge starts hidden with an empty count. Arrow and count are offset in opposite
    /// directions from its middle, so that they do not overlap.
    /// </summary>
    private static ButtonsChecker AddChecker(UiRect carousel, Align side, Sprite arrow)
    {
        var badge = carousel.Plate($"More{side}", 48f, 84f, Theme.Panel).CentredAt(side).Hidden();
        badge.Icon(arrow, 28f, Theme.Accent).At(4f, 20f);
        return badge.Owner.Add(new ButtonsChecker { _countText = badge.Label("").At(-4f, -18f) });
    }

    private static void BuildCard(SceneObject root)
    {
        var card = root.AsElement(CardWidth, CardHeight);
        root.Add(new UiImage { Slant = Theme.Slant });
        var button = card.AsButton(ButtonLook.Clear, out var face);
        // The Selection clips find this frame by the path Body/Face/Outline, so renaming it here
        // without changing them would leave the outline unswitched.
        face.Frame("Outline", Theme.Accent, 4f).Hidden();

        // Only the portrait fades with the distance from the chosen card, so that every price can be read.
        var portrait = face.Box("Portrait");
        // Both icons start without a sprite. The one for a bike on sale is smaller, 190 by 102
        // against 210 by 126, and shifted to leave room for the price.
        var owned = portrait.Icon(null, 0f).Sized(CardWidth - 24f, CardHeight - 24f).Named("Owned");
        var forSale = portrait.Icon(null, 0f).Sized(CardWidth - 44f, CardHeight - 48f).At(6f, 20f).Named("ForSale");
        var price = face.Label("", TypeScale.Body, Theme.Gold).Outlined().At(Align.Bottom, 8f, 10f);
        price.Icon(Icons.Coin, 30f).CentredAt(Align.Left, -22f, 0f);

        // The unconditional Idle rule also holds while Selected is true, so it belongs after the
        // Selected rule as the fallback.
        root.Add(new MotoButton
        {
            _button = button,
            _canvasGroup = portrait.Owner.Add(new UiGroup()),
            _boughtStateSprites = CardFaces,
            _boughtIco = owned,
            _ico = forSale,
            _priceText = price,
            _animator = root.Add(new Animator { Clips = [Selection("Selected", true), Selection("Idle", false)] })
                .When(animator => animator.GetBool("Selected"), "Selected")
                .When(_ => true, "Idle"),
        });
    }

    /// <summary>
    /// The empty path means the card itself. Both clips start from scale 1: the selected one grows
    /// to 1.07 in 0.2 s, and the idle one stays at 1 throughout.
    /// </summary>
    private static Clip Selection(string name, bool isSelected) => new Clip(name, SelectSeconds)
        .Switch("Body/Face/Outline", isSelected)
        .Scale("", 1f, isSelected ? SelectedScale : 1f, Ease.OutBack);

    /// <summary>
    /// Paints a vertical gradient two pixels wide. Dividing by 31 lets y = 0 give exactly the
    /// bottom colour and y = 31 exactly the top one. The 1f keeps the division fractional; whole
    /// numbers would give 0 for all rows but the last.
    /// </summary>
    private static Sprite Face(string name, uint top, uint bottom)
    {
        const int Rows = 32;
        return Sprite.FromPixels(name, 2, Rows, (_, y) => Color.Lerp(Color.Hex(bottom), Color.Hex(top), y / (Rows - 1f)));
    }
}
