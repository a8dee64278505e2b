/*
 * Builds the windows for a win, a defeat and a crash from shared pieces. Each starts with Verdict,
 * which makes the screen with its band, title and medal, and then adds a subtitle, a middle part
 * and a row of buttons. The middle part is the purse after a win and advice otherwise. Most
 * buttons carry their actions from here, and the window component is added to the root at the end.
 */
namespace Torvanne.Content.Ui;

/// <summary>The three windows that end a race: a verdict on a band across the screen, and the ways to go on below it.</summary>
internal static class ResultScreens
{
    /// <summary>
    /// The medal, title and subtitle are placed relative to this height. The band is 220 tall and
    /// so covers 40 to 260.
    /// </summary>
    private const float BandY = 150f;
    private const float DetailY = -145f;

    public static Template Victory { get; } = new("EndGame", root =>
    {
        var screen = Verdict(root, "Victory", Icons.Trophy, Theme.Gold, celebrates: true);
        // The caption goes to EndGameWindow as its level label, while the other two windows have
        // fixed subtitles.
        var level = Subtitle(screen, "");

        var purse = screen.Panel("Reward", 560f, 124f, Theme.Gold).At(0f, DetailY).SlideIn(160f, 0f, delay: 0.15f);
        purse.Alpha = 0.96f;
        purse.Caption("Earned").At(Align.Left, 48f, 0f);
        var amount = purse.Row("Amount", 100f, spacing: 20f).At(Align.Right, -44f, 0f);
        var coins = amount.Label("0", TypeScale.Title, Theme.Gold).Named("Count");
        amount.Icon(Icons.Coin, 76f);

        var buttons = ButtonRow(screen);
        // Initializers run in the order written, and the buttons are created inside them, so this
        // order is also the order in the row: Garage, Double, Continue. Double gets no action
        // here; the window receives it as a field.
        root.Add(new EndGameWindow
        {
            _levelLabel = level,
            _gemsCounter = purse.Owner.Add(new EndGameGemsCountRenderer { _text = coins }),
            _garageButton = GarageButton(buttons).GoesToGarage(),
            _doubleButton = buttons.Button("Double", "Double", ButtonLook.Gold, Icons.Plus),
            _continueButton = MainButton(buttons, "Continue", "Continue", Icons.Forward).StartsNextRace(),
        });
    });

    public static Template Defeat { get; } = new("RivalWin", root =>
    {
        var screen = Verdict(root, "Rival wins", Icons.Flag, Theme.Danger, celebrates: false);
        Subtitle(screen, "Second place");
        Advice(screen, "Launch in the green zone, and upgrade your bike in the garage.");

        var buttons = ButtonRow(screen);
        GarageButton(buttons).GoesToGarage();
        MainButton(buttons, "Continue", "Continue", Icons.Forward).StartsNextRace();
        root.Add(new RivalWinsWindow());
    });

    public static Template Crash { get; } = new("LooseGame", root =>
    {
        var screen = Verdict(root, "Wipeout", Icons.Helmet, Theme.Danger, celebrates: false);
        Subtitle(screen, "You crashed");
        Advice(screen, "Revive to ride on from here with the coins you have earned.");

        var buttons = ButtonRow(screen);
        // This button and Restart report a GameResult before they leave, unlike the buttons of the
        // other two windows.
        GarageButton(buttons).Reports(GameResult.ToGarage).GoesToGarage();
        buttons.Button("Restart", "Restart", ButtonLook.Plain, Icons.Restart).Reports(GameResult.Restart).StartsNextRace();
        // Revive is the main button, so the confirm key revives the rider and does not restart the
        // race.
        MainButton(buttons, "Revive", "Revive", Icons.Heart).Enters(ChangeLevelStateButton.StateType.Revive);
        root.Add(new LoseGameWindow());
    });

    private static UiRect Verdict(SceneObject root, string title, Sprite icon, Color color, bool celebrates)
    {
        // Comes to 355. The medal's rim has a radius of 82, so its lower edge is at 273, just
        // clear of the band's top at 260.
        const float MedalY = BandY + 205f;
        var screen = root.AsWindow(dimming: 0.55f);
        if (celebrates)
            screen.Picture("Rays", UiShapes.Rays, 760f, 760f)
                .At(0f, MedalY - 30f).Tinted(color.WithAlpha(0.5f)).FadeIn().Spin(24f);

        var band = screen.Plate("Band", 1240f, 220f, Theme.Panel.WithAlpha(0.94f)).At(0f, BandY).SlideIn(-500f, 0f);
        band.Plate("Sheen", color.WithAlpha(0.22f)).TopTint = Color.Clear;
        // The band ends 620 from its centre. The stripes continue it outwards from 620 to 656, 672
        // to 692 and 709 to 719, thinner and fainter each time; a new band width means new
        // offsets.
        foreach (var side in new[] { -1f, 1f })
        {
            band.Plate("Stripe", 36f, 220f, color).At(side * 638f, 0f);
            band.Plate("Stripe", 20f, 220f, color.WithAlpha(0.6f)).At(side * 682f, 0f);
            band.Plate("Stripe", 10f, 220f, color.WithAlpha(0.3f)).At(side * 714f, 0f);
        }

        // The tint is assigned to what the whole chain returns, so it colours the title's lower
        // edge, a little over halfway from white to the verdict's colour.
        screen.Label(title, TypeScale.Display).At(0f, BandY + 6f).PopIn(delay: 0.08f, fromScale: 1.8f).BottomTint =
            Color.Lerp(Color.White, color, 0.55f);

        var medal = screen.Picture("Medal", UiShapes.Disc, 156f, 156f).At(0f, MedalY).Tinted(Theme.Ink).PopIn(delay: 0.15f);
        medal.Picture("Rim", UiShapes.Ring, 164f, 164f).Tinted(color);
        medal.Icon(icon, 92f, color);
        return screen;
    }

    private static UiText Subtitle(UiRect screen, string text)
    {
        // The centre is at 28 and the tab is 66 tall, so its top at 61 overlaps the band's lower
        // edge by 21.
        var tab = screen.Plate("Subtitle", 400f, 66f, Theme.Text).At(-24f, BandY - 122f).SlideIn(-200f, 0f, delay: 0.1f);
        return tab.Label(text, 38f, Theme.Ink).Within(350f);
    }

    /// <summary>
    /// Uses the same height, slide and delay as the purse of the victory window, so the middle part
    /// arrives alike in all three. The text is 60 narrower than its plate, 30 a side.
    /// </summary>
    private static void Advice(UiRect screen, string text) => screen.Plate("Advice", 1160f, 84f, Theme.Panel)
        .At(0f, DetailY)
        .SlideIn(160f, 0f, delay: 0.15f)
        .Paragraph(text, 1100f, 84f)
        .Tinted(Theme.Text);

    private static RowLayout ButtonRow(UiRect screen) =>
        screen.Row("Buttons", Theme.ButtonHeight, spacing: 28f).At(0f, -330f).SlideIn(0f, -60f);

    private static UiButton GarageButton(RowLayout row) => row.Button("Garage", "Garage", ButtonLook.Plain, Icons.Garage);

    /// <summary>
    /// Binds the confirm key, so a window should have just one main button; with two, one key press
    /// would be meant for both.
    /// </summary>
    private static UiButton MainButton(RowLayout row, string name, string caption, Sprite icon) =>
        row.Button(name, caption, ButtonLook.Primary, icon, width: 440f).On(Shortcut.Confirm);
}
