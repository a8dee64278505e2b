/*
 * Assembles the garage screen as a template. Build makes the canvas, adds the pieces that look
 * after themselves (nameplate, top bar, world buttons, notice room), and then creates the
 * GarageHud, handing it the pieces it works with. Two places are shared: the upgrade and paint
 * panels both stand at PanelPlace, and the start and buy buttons both stand in a MainButtonHolder.
 * Those four begin hidden, so whatever shows one of a pair has to see that the other is gone.
 */
namespace Torvanne.Content.Ui;

/// <summary>The garage screen: tuning on the left, worlds on the right, and bikes and the start below.</summary>
public static class GarageHudTemplate
{
    /// <summary>Where the upgrade panel and the paint panel take turns, from the top left corner.</summary>
    private static readonly Vector2 PanelPlace = new(Theme.Margin, -220f);

    private static readonly Vector2 MainButtonSize = new(470f, 128f);
    private static readonly Vector2 MainButtonPlace = new(-Theme.Margin - 14f, Theme.Margin + 8f);

    /// <summary>
    /// What a notice may take whole, from the window's edges: right of the upgrade and paint panels, left of the world
    /// buttons, below the bike's name and the Missions button, and above the bikes for sale and the main button, with
    /// room for the glow of a button under the pointer.
    /// </summary>
    private static readonly Insets NoticeRoomInsets = new(Left: 630f, Bottom: 260f, Right: 320f, Top: 250f);

    public static Template Template { get; } = new("GarageHud", Build);

    private static void Build(SceneObject root)
    {
        var screen = root.AsCanvas();
        var touchHandler = screen.Box("Turntable").Owner.Add(new TouchHandler());
        AddNameplate(screen);
        AddTopBar(screen);
        WorldChooser.Add(screen).At(Align.TopRight, -Theme.Margin, -260f).SlideIn(200f, 0f);
        screen.Box("NoticeRoom").Stretch(NoticeRoomInsets).Owner.Add(new NoticeRoom());

        // The calls in this initialiser run from top to bottom and add children to the screen as
        // they go, so reordering the lines also reorders the siblings. The GarageHud itself is
        // added last, when its parts exist.
        root.Add(new GarageHud
        {
            _touchHandler = touchHandler,
            _selector = BikeCarousel.Add(screen),
            _characteristicMenu = UpgradePanel.Add(screen, PanelPlace),
            _skinSetupButton = AddPaintButton(screen),
            _skinSetup = PaintPanel.Add(screen, PanelPlace),
            _startGameMenu = AddStartMenu(screen),
            _buyMotoButton = AddBuyButton(screen),
        });
    }

    private static void AddNameplate(UiRect screen)
    {
        var plate = screen.Box("Nameplate", 700f, 140f).At(Align.TopLeft, Theme.Margin, -Theme.Margin).SlideIn(-200f, 0f);
        plate.Plate("Stripe", 14f, 124f, Theme.Accent).At(Align.TopLeft, 12f, 0f);
        // Both texts start empty; BikeNameplate fills them when the selection changes.
        plate.Owner.Add(new BikeNameplate
        {
            Kind = plate.Caption("", Theme.Accent).Outlined().At(Align.TopLeft, 58f, -2f),
            Name = plate.Label("", 100f).Outlined().At(Align.TopLeft, 40f, -34f),
        });
    }

    private static void AddTopBar(UiRect screen)
    {
        const float ButtonSize = 68f;
        var bar = screen.Row("TopBar", ButtonSize).At(Align.TopRight, -Theme.Margin, -Theme.Margin).SlideIn(0f, 120f);
        bar.Amount("Coins", Icons.Coin, Theme.Gold, out var coins, 240f).Owner.Add(new GemsCountBar { _countText = coins });
        bar.Amount("Tickets", Icons.Ticket, Theme.Danger, out var tickets, 170f)
            .Owner.Add(new TicketsCountBar { _countText = tickets });
        bar.IconButton("Shop", Icons.Shop, size: ButtonSize).Opens(WindowTypeId.Shop);
        bar.IconButton("Settings", Icons.Settings, size: ButtonSize).Opens(WindowTypeId.Settings);

        // Hangs 16 units below the bar: its top is at -48 - 68 - 16 = -132 from the top edge.
        screen.Button("Missions", "Missions", ButtonLook.Plain, Icons.Missions, 250f, ButtonSize)
            .At(Align.TopRight, -Theme.Margin, -Theme.Margin - ButtonSize - 16f)
            .SlideIn(200f, 0f)
            .Opens(WindowTypeId.Mission);
    }

    private static SkinSetupButton AddPaintButton(UiRect screen)
    {
        // Sits 24 units under the upgrade rows and follows their height: -220 - 376 - 24 = -620
        // from the top. The holder must be placed before Slides is called, because Slides reads
        // its position as the resting place of both clips.
        var holder = screen.Box("PaintButton", 280f, 80f)
            .At(Align.TopLeft, PanelPlace.X + 8f, PanelPlace.Y - UpgradePanel.Height - 24f);
        var button = holder.Button("Paint", "Paint", ButtonLook.Plain, Icons.Paint, holder.Width, holder.Height);
        var element = new SkinSetupButton { _button = button };
        // A negative offset slides the button out to the left, the side it hugs; the main buttons
        // use a positive one for the right.
        return holder.Slides(element, "SkinSetupShowButton_Show", "SkinSetupShowButton_Hide", -200f);
    }

    private static StartGameMenu AddStartMenu(UiRect screen)
    {
        var holder = MainButtonHolder(screen, "StartMenu");
        var button = holder.Button("Start", "Start", ButtonLook.Primary, Icons.Flag, holder.Width, holder.Height);
        // The buy button answers to Confirm as well, so with both on show one key would belong to
        // two buttons in the same spot.
        button.On(Shortcut.Confirm).Does(new StartLevelButton());

        // The positive offsets push the tab past the holder's top right corner, 20 to the right
        // and 60 up, so it stands above the 128 high button.
        var tab = holder.Plate("Level", 230f, 52f, Theme.Panel).At(Align.TopRight, 20f, 60f);
        var menu = new StartGameMenu { _startButtonLevelID = tab.Label("").Within(190f) };
        return holder.Slides(menu, "StartGameMenu_Open", "StartGameMenu_Close", 300f);
    }

    private static BuyMotoButton AddBuyButton(UiRect screen)
    {
        var holder = MainButtonHolder(screen, "BuyMenu");
        var button = holder.BlankButton("Buy", holder.Width, holder.Height, ButtonLook.Gold, out var face).On(Shortcut.Confirm);
        face.Label("Buy", 52f, Theme.Ink).At(Align.Left, 42f, 0f);

        // The variable holds the row inside the plate, not the plate, so the coin and the price
        // are laid out side by side.
        var tag = face.Plate("Price", 270f, 84f, Theme.Ink).At(Align.Right, -24f, 0f).Row("Amount", 84f, spacing: 12f);
        tag.Icon(Icons.Coin, 50f);
        var buy = new BuyMotoButton { _button = button, _price = tag.Label("", 48f), _priceColors = [Theme.Gold, Theme.Danger] };
        return holder.Slides(buy, "BuyMotoButton_Show", "BuyMotoButton_Hide", 300f);
    }

    /// <summary>
    /// Gives the start and buy buttons one size and place. The offset is already set on return, as
    /// Slides needs it to be.
    /// </summary>
    private static UiRect MainButtonHolder(UiRect screen, string name) =>
        screen.Box(name, MainButtonSize.X, MainButtonSize.Y).At(Align.BottomRight, MainButtonPlace.X, MainButtonPlace.Y);
}
