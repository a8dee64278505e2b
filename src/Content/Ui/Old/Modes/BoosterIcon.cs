/*
 * Builds a booster's icon once for two uses: a template for the shop and a hidden instance on the
 * HUD. Both go through AddTo, which creates the pictures, hands them to a BoosterIcoRenderer and
 * adds the clips that scale the body. On the HUD, a small listener waits for BoosterManager to
 * announce a booster and then starts the icon in its gameplay form.
 */
namespace Torvanne.Content.Ui;

/// <summary>A booster's icon, for the shop and for the HUD.</summary>
public static class BoosterIcon
{
    public const float Size = 132f;

    /// <summary>
    /// Names the box and is also the path that the clips scale, so both sides must use this
    /// constant.
    /// </summary>
    private const string Body = "Body";

    private static readonly Sprite[] Frames = [Artwork.Get("Ui/tile"), Artwork.Get("Ui/tile-selected")];

    public static Template Template { get; } = new("BoosterIcon", root => AddTo(root.AsElement(Size, Size)));

    /// <summary>Puts the active booster's icon on a HUD; it appears whenever a booster starts.</summary>
    public static void AddToHud(UiRect screen)
    {
        var icon = AddTo(screen.Box("ActiveBooster", Size, Size).At(Align.Left, Theme.Margin, 0f)).Hidden();
        // The listener sits on the screen and not on the icon, because the icon starts switched
        // off and would not be enabled to subscribe.
        screen.Carrying(new ActiveBoosterShower { Icon = icon });
    }

    internal static BoosterIcoRenderer AddTo(UiRect rect)
    {
        var body = rect.Box(Body);
        var frame = body.Picture("Frame", Frames[0], Size, Size);
        var dial = body.Picture("Timer", UiShapes.Disc, Size, Size).Tinted(Theme.Panel).Hidden();
        var filler = dial.Picture("Track", UiShapes.Ring, Size, Size).Tinted(Theme.Faint)
            .Picture("Filler", UiShapes.Ring, Size, Size);
        (filler.Color, filler.FillKind) = (Theme.Gold, FillKind.Clockwise);

        var icon = new BoosterIcoRenderer
        {
            _ICO = body.Icon(null, Size * 0.56f),
            _filler = filler,
            _selected = frame.Owner,
            _selectSprites = Frames,
            _costs =
            [
                PriceTag(body, "Gems", Icons.Gem),
                PriceTag(body, "Tickets", Icons.Ticket),
                PriceTag(body, "UnlockLevel", Icons.Lock),
                PriceTag(body, "Free", Icons.Gift, "Free").Tinted(Theme.Good),
                PriceTag(body, "NotAffordable", Icons.Play, "Ad").Tinted(Theme.Gold),
            ],
        };
        // Set after the renderer exists, since the click handler is a method of that instance. The
        // box is added last, over the pictures and price tags.
        icon._button = body.Box("Pick").Carrying(new UiButton()).Calls(icon.ButtonClick).Owner;
        rect.Carrying(Clips());
        return rect.Carrying(icon);
    }

    /// <summary>
    /// Returns the label, but the hidden object is the row around it, so the price appears only
    /// once that row is switched on.
    /// </summary>
    private static UiText PriceTag(UiRect body, string name, Sprite icon, string text = "")
    {
        var row = body.Row(name, 40f, spacing: 8f).CentredAt(Align.Bottom, 0f, -32f).Hidden();
        row.Icon(icon, 32f);
        return row.Label(text);
    }

    private static ClipPlayer Clips() => new()
    {
        Clips =
        [
            new Clip("BoosterICO_Show", 0.3f).Scale(Body, 0f, 1f, Ease.OutBack),
            new Clip("BoosterICO_Hide", 0.25f).Scale(Body, 1f, 0f, Ease.In),
            new Clip("BoosterICO_Use", 0.3f).Scale(Body, 1f, 1.25f, Ease.ThereAndBack),
            new Clip("BoosterICO_Select", 0.2f).Scale(Body, 1f, 1.12f, Ease.ThereAndBack),
        ],
    };

    private sealed class ActiveBoosterShower : Component
    {
        public required BoosterIcoRenderer Icon { get; init; }

        /// <summary>
        /// The event is static, so unsubscribing in OnDisabled matters: otherwise it would keep
        /// calling a listener that is off or gone.
        /// </summary>
        protected override void OnEnabled() => BoosterManager.StartBooster += Show;

        protected override void OnDisabled() => BoosterManager.StartBooster -= Show;

        private void Show(BoosterInfo booster) =>
            Icon.StartUp(booster.BoosterType, BoosterIcoRenderer.BoosterRenderType.GamePlay);
    }
}
