/*
 * Assembles the older main menu on a given screen. The background and main buttons come first,
 * since the pages are paired with the buttons and with the highlight methods of MainMenuButtons. A
 * press on a main button switches its page on and the others off. The dialogs go last, on a
 * separate canvas, and the mission window hides the main buttons while it is open.
 */
namespace Torvanne.Content.Ui;

/// <summary>The older main menu: three pages between the balances and the main buttons.</summary>
internal static class MenuScreen
{
    /// <summary>
    /// Buttons are 370 wide, so this pitch leaves 30 between neighbours.
    /// </summary>
    private const float ButtonPitch = 400f;

    /// <param name="play">Starts a level of a mode.</param>
    public static void Add(UiRect screen, Action<GameType> play)
    {
        screen.NightSky();
        var skyline = screen.Box("Skyline").Carrying(new UiGroup { Alpha = 0.55f });
        // Lowered by 352, the 640-high strip shows its top 288, so the road runs close to the
        // screen's bottom edge. It has no road edge here, so markers of a loading screen cannot
        // land on it.
        RoutePicture.Add(skyline, carriesMarkers: false).At(Align.BottomLeft, 0f, -352f);

        var buttons = screen.Box("MainButtons", 0f, 0f).At(Align.Bottom, 0f, 100f);
        var main = buttons.Carrying(new MainMenuButtons
        {
            _garage = MainButton(buttons, "Garage", -ButtonPitch),
            _map = MainButton(buttons, "Map", 0f),
            _shop = MainButton(buttons, "Shop", ButtonPitch),
        });

        (ButtonColorSwaper Button, UiRect Page, Action Highlight)[] tabs =
        [
            (main._garage, MenuPages.Garage(screen).Hidden(), main.HighlightGarage),
            (main._map, MenuPages.Map(screen, play), main.HighlightMap),
            (main._shop, MenuPages.Shop(screen).Hidden(), main.HighlightShop),
        ];
        foreach (var (button, page, highlight) in tabs)
        {
            page.FadeIn().Carrying(new Cue(highlight));
            // Compares all tabs with the page of this button, so exactly one stays active, also
            // when the open page's button is pressed again.
            button.Require<UiButton>().Calls(() => Array.ForEach(tabs, tab => tab.Page.Owner.Active = tab.Page == page));
        }

        AddBalances(screen);
        AddDialogs(screen, main);
    }

    private static ButtonColorSwaper MainButton(UiRect buttons, string name, float x)
    {
        var button = buttons.SwapButton(name, name, 370f, Theme.ButtonHeight).At(x, 0f);
        button.Carrying(new UIPositionLerp());
        return button.Require<ButtonColorSwaper>();
    }

    private static void AddBalances(UiRect screen)
    {
        var balances = screen.Row("Balances", 68f).At(Align.TopRight, -Theme.Margin, -Theme.Margin);
        balances.TicketBalance().Carrying(new TicketBalance());
        balances.GemBalance();
    }

    private static void AddDialogs(UiRect screen, MainMenuButtons main)
    {
        var corner = screen.Row("Corner", 84f).At(Align.TopLeft, Theme.Margin, -40f);

        // A canvas of their own keeps them above whatever the modes add to the menu.
        var above = screen.Owner.Parent!.AddChild("MenuDialogs").AsCanvas(order: 10);
        var missions = MissionPanel.AddWindow(above);
        missions.Showed += main.Hide;
        missions.Hided += main.Show;

        corner.IconButton("Settings", Icons.Settings, ButtonLook.Plain.Older()).Switches(MenuSettings.Add(above), on: true);
        MissionPanel.AddButton(corner, missions);
        above.FadeScreen();
    }
}
