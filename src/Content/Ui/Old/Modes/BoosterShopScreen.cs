/*
 * Describes the booster shop as a template. The BoosterShop component is created first, the helper
 * methods build parts of the dialog and store them in its fields, and it is attached to the root
 * at the end, when they are filled. Buttons call straight into the component. Closing runs through
 * a clip: the panel slides away, and the event at its end calls DisableShop.
 */
namespace Torvanne.Content.Ui;

/// <summary>The booster shop. It stays switched off until its <see cref="BoosterShop.StartUP"/>.</summary>
public static class BoosterShopScreen
{
    /// <summary>
    /// Both clips move the box of this name, so the backdrop, which lies outside it, stays still
    /// while the dialog slides.
    /// </summary>
    private const string Panel = "Panel";
    private const float ButtonWidth = 560f;
    private const float ButtonHeight = 120f;

    /// <summary>The shop sets its start text to sizes that suit a much finer canvas.</summary>
    private const float StartTextScale = 0.32f;

    private static readonly Vector2 Below = new(0f, -300f);

    /// <summary>The start button's colour for a regular, police, bonus, highway, timed and wrong-way level.</summary>
    private static readonly uint[] LevelColors = [0x1FE4FF, 0x7FA2FF, 0xFFC928, 0x3DFF9A, 0xFF9A3D, 0xFF7A9C];

    public static Template Template { get; } = new("BoosterShop", root =>
    {
        var screen = root.AsCanvas(order: 10);
        screen.Backdrop().FadeIn();
        var dialog = screen.Box(Panel, 0f, 0f).Dialog("Boosters", Icons.Flame, 1560f, 760f);
        var shop = new BoosterShop { _icoPrefub = BoosterIcon.Template };

        dialog.Amount("Gems", Icons.Gem, Theme.Accent, out shop._gemsCountTxt).At(Align.TopRight, -48f, -28f);
        // The row is left empty here; the shop gets it as the panel together with the icon
        // template.
        shop._panel = dialog.Row("Boosters", BoosterIcon.Size, spacing: 28f).At(0f, 170f).Owner;
        AddInfo(dialog, shop);
        AddStartButtons(dialog, shop);
        AddNoBooster(dialog, shop);
        AddDontShowAgain(dialog, shop);

        root.Add(new ClipPlayer
        {
            Clips =
            [
                Motions.SlideInClip("BoosterShop_Show", Panel, Vector2.Zero, Below),
                Motions.SlideOutClip("BoosterShop_Hide", Panel, Vector2.Zero, Below),
            ],
        }.On(Motions.HiddenEvent, shop.DisableShop));
        root.Add(shop).Hidden();
    });

    private static void AddInfo(UiImage dialog, BoosterShop shop)
    {
        var info = dialog.Plate("Info", 1380f, 160f, Theme.Faint).At(0f, -62f);
        shop._boosterName = info.Label("", TypeScale.Title - 12f, Theme.Accent).At(0f, 28f);
        shop._boosterInfo = info.Paragraph("", 1200f, 50f).At(0f, -40f);
        info.Carrying(new ClipPlayer { Clips = [new Clip("BoosterInfo_Select", 0.2f).Fade("", 0.2f, 1f)] });
    }

    private static void AddStartButtons(UiImage dialog, BoosterShop shop)
    {
        var start = dialog.Plate("StartRun", ButtonWidth, ButtonHeight, Color.White).At(Align.Bottom, 0f, 60f);
        start.BottomTint = Theme.Shade;
        start.Carrying(new UiButton()).On(Shortcut.Confirm).Calls(shop.StartButton);
        shop._startButton = start;
        shop._startButtonSprites = [.. LevelColors.Select(rgb => OldKit.Swatch(Color.Hex(rgb)))];
        shop._startButtonText = start.Label("Start", color: Theme.Ink);
        // Shrinks the object and not the font size, which the shop overwrites: a size of 200 then
        // appears as 64.
        shop._startButtonText.Owner.LocalScale = new Vector3(StartTextScale);
        shop._forTicket = start.Icon(Icons.Ticket, 64f).Named("ForTicket").At(Align.Right, -24f, 0f).Owner;
        // Has the same size and place as the start button, so the two are alternatives and should
        // not be visible together.
        shop._freeButton = dialog
            .Button("WatchAd", "Free for an ad", ButtonLook.Gold.Older(), Icons.Play, ButtonWidth, ButtonHeight)
            .At(Align.Bottom, 0f, 60f).Calls(shop.FreeBooster).Owner;
    }

    private static void AddNoBooster(UiImage dialog, BoosterShop shop)
    {
        // A hidden icon stands for playing without a booster. The visible button calls its
        // ButtonClick, so this choice takes the same route as picking a real icon, and the icon
        // needs its Shop set for that.
        var none = BoosterIcon.AddTo(dialog.Box("NoBoosterIcon", 0f, 0f)).Hidden();
        none.Shop = shop;
        shop._allBoosters = [none];
        shop._disableButton = dialog.Button("NoBooster", "No booster", ButtonLook.Plain.Older(), Icons.Close, 340f, 76f)
            .At(Align.BottomRight, -70f, 82f).Calls(none.ButtonClick).Owner;
    }

    private static void AddDontShowAgain(UiImage dialog, BoosterShop shop)
    {
        var row = dialog.Row("DontShowAgain", 56f).At(Align.BottomLeft, 70f, 92f);
        // The whole row is the button, so a press on the caption counts as well as one on the box.
        row.Carrying(new UiButton()).Calls(shop.DontShowAgain);
        var box = row.Plate("Box", 52f, 48f, Theme.Raised);
        // The shop receives the check mark's object and not the box, so the empty box stays when
        // the mark is switched off.
        shop._deactiveShopToggle = box.Icon(Icons.Check, 34f, Theme.Accent).Owner;
        row.Caption("Don't show again");
    }
}
