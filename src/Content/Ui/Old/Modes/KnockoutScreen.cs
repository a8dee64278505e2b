/*
 * Describes the end window of a knockout race as a template. A KnockOutEndWindow is created first,
 * and the helpers build the headline, reward counters and buttons and store them in its fields. It
 * is attached to the root last, already filled, and the root is then hidden. The counters are
 * CurrencyRenderer components that the window can drive without knowing the layout.
 */
namespace Torvanne.Content.Ui;

/// <summary>The end window of a knockout race. It stays switched off until it is opened with a result.</summary>
public static class KnockoutScreen
{
    private const string Band = "Band";
    private const int TourneyScore = 150;

    /// <summary>The place's ordinal ending has a fixed size, which suits a subline of this size, scaled down.</summary>
    private const float SublineSize = 240f;

    /// <summary>
    /// Applied to the object's scale: 240 × 0.27 gives a visible size of about 65.
    /// </summary>
    private const float SublineScale = 0.27f;

    public static Template Template { get; } = new("KnockOutEndWindow", root =>
    {
        var screen = root.AsCanvas(order: 10);
        screen.Backdrop().FadeIn();
        var window = new KnockOutEndWindow { _tourneyScore = TourneyScore };
        AddHeadline(screen, window);

        var rows = screen.Column("Rewards", 760f, spacing: 14f).At(0f, -50f);
        window._gemReward = AddCounter(rows, "Gems", Icons.Gem, Color.White);
        window._tourneyBonus = AddCounter(rows, "Tourney bonus", Icons.Trophy, Theme.Gold);
        var piggy = screen.Amount("PiggyBank", Icons.Gift, Theme.Gold, out var saved)
            .At(Align.TopRight, -Theme.Margin, -Theme.Margin);
        window._piggyBank = piggy.Carrying(new CurrencyRenderer { _currencyText = saved });
        AddButtons(screen.Row("Buttons", Theme.ButtonHeight, spacing: 36f).At(0f, -280f), window);

        root.Add(new ClipPlayer
        {
            Clips = [Motions.SlideInClip("KnockOuntEndPanel_Defeat", Band, new Vector2(0f, 240f), new Vector2(-600f, 0f))],
        });
        root.Add(window).Hidden();
    });

    private static void AddHeadline(UiRect screen, KnockOutEndWindow window)
    {
        var band = screen.Plate(Band, 1300f, 270f, Color.White);
        band.BottomTint = Theme.Shade;
        var subline = band.Label("", SublineSize).MixedCase().At(0f, -76f);
        subline.Owner.LocalScale = new Vector3(SublineScale);
        window._background = band;
        // The order counts: the large headline first, the subline second, although the subline is
        // created earlier.
        window._looseLabel = [band.Label("", 130f).Outlined().At(0f, 40f), subline];
        window._victoryCollection = [Trophy(-480f), Trophy(480f)];

        // Trophies are 150 wide and centred 480 from the middle, so they end at 555, inside the
        // band's half width of 650.
        SceneObject Trophy(float x) => band.Icon(Icons.Trophy, 150f, Theme.Gold).At(x, 0f).Pulse().Owner;
    }

    /// <summary>
    /// The icon takes 36 to 92 from the right edge and the number ends at 110, leaving 18 between
    /// them. Longer numbers grow to the left, towards the name.
    /// </summary>
    private static CurrencyRenderer AddCounter(ColumnLayout rows, string name, Sprite icon, Color tint)
    {
        var row = rows.Panel(name, 760f, 92f);
        row.Label(name, TypeScale.Heading, Theme.Muted).At(Align.Left, 44f, 0f);
        var picture = row.Icon(icon, 56f, tint).At(Align.Right, -36f, 0f);
        var count = row.Label("0", 56f).At(Align.Right, -110f, 0f);
        return count.Carrying(new CurrencyRenderer { _currencyText = count, _currencyImage = picture });
    }

    private static void AddButtons(RowLayout row, KnockOutEndWindow window)
    {
        window._doubleButton = row.Button("Double", "Double", ButtonLook.Gold.Older(), Icons.Play)
            .Calls(window.ShowDoubleRewardAds);
        // The window keeps this button's object, while for Double it keeps the button itself.
        window._restartButton = row.Button("Restart", "", ButtonLook.Plain.Older(), Icons.Restart).Calls(window.Restart).Owner;
        var menu = row.Button("Menu", "Menu", ButtonLook.Primary.Older(), Icons.Garage).On(Shortcut.Confirm);
        menu.Calls(() => window.CollectButton(withAd: true));

        // Centred on the menu button's corner, so half of it sticks out. The window receives its
        // object and can switch the badge as a whole.
        var badge = menu.Picture("GarageBadge", UiShapes.Disc, 46f, 46f).Tinted(Theme.Danger)
            .CentredAt(Align.TopRight).Pulse(1.2f);
        badge.Label("!");
        window._eventsInGarage = badge.Owner;
    }
}
