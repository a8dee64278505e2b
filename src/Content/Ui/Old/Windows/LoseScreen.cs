namespace Torvanne.Content.Ui;

/// <summary>The older lose window, closed, with the matchmaking panel that restarts a race.</summary>
public static class LoseScreen
{
    private const int Order = 20;
    private const float ButtonWidth = 400f;

    public static Template Template { get; } = new("LoseScreen", root =>
    {
        var canvas = root.AsCanvas(Order);
        var screen = canvas.Backdrop().Named("LoseWindow").Hidden();
        var headline = screen.Box("Headline", 0f, 0f).At(0f, 310f);
        var window = screen.Carrying(new LoseWindow
        {
            LooseLabel =
            [
                headline.Label("", TypeScale.Title).At(0f, 80f),
                headline.Label("", TypeScale.Display, Theme.Danger).Within(1500f).At(0f, -40f),
            ],
            _looseWindowHints = AddHints(screen),
            _canDoSomethingInGarage = screen.Caption("There is something new in the garage").At(0f, -285f).Owner,
        });
        AddSecondChance(window, screen.Panel("SecondChance", 760f, 250f, Theme.Gold).At(0f, 20f));
        AddButtons(window, screen.Row("Buttons", Theme.ButtonHeight, spacing: 28f).At(0f, -200f));
        screen.Carrying(new ClipPlayer
        {
            Clips =
            [
                new Clip(LoseWindow.StartClip, 0.25f).Scale("Headline", 1.8f, 1f).Switch("Buttons", false),
                new Clip(LoseWindow.MenuClip, 0.3f).Scale("Headline", 1f, 1f).Switch("Buttons", true).Fade("Buttons", 0f, 1f),
            ],
        });

        var matchmaking = LoadingScreens.RaceMulti<Matchmaking_Emittor>(canvas);
        matchmaking.InfoPanel.Hidden();
        matchmaking._bar.Hidden();
        window._restartButton.Calls(() =>
        {
            if (LevelManager.IsRace)
                matchmaking.Styled(panel => panel.Owner.Active = true).StartPanel();
        });
    });

    /// <summary>A badge for the screen's left edge, which goes after a few seconds.</summary>
    public static TryNewCarRenderer TryNewCarBadge(this Component parent)
    {
        const string Gone = "Gone";
        var panel = parent.Panel("TryNewCar", 340f, 230f, Theme.Good).At(Align.Left, 2f * Theme.Margin);
        panel.Caption("Try this one", Theme.Good).At(14f, 84f);
        var badge = panel.Carrying(new TryNewCarRenderer { CarICO = panel.Icon(null, 250f).At(0f, -24f) });
        var show = new Clip(TryNewCarRenderer.ShowClip, 4f).Fade("", 0f, 1f, end: 0.3f).Fade("", 1f, 0f, start: 3.6f).Event(Gone);
        panel.Carrying(new ClipPlayer { Clips = [show] }).On(Gone, badge.DestroyObject);
        return badge;
    }

    private static LooseWindowHints AddHints(UiImage screen)
    {
        var place = new Vector2(-Theme.Margin, 90f);
        var panel = screen.Panel("Hint", 760f, 110f).At(Align.BottomRight, place.X, place.Y);
        var slideIn = new Clip(LooseWindowHints.ShowClip, 0.4f).Slide("", place with { X = 800f }, place);
        panel.Carrying(new ClipPlayer { Clips = [slideIn] });
        return panel.Carrying(new LooseWindowHints { _hintText = panel.Paragraph("", 680f, 100f).Tinted(Theme.Text) });
    }

    private static void AddSecondChance(LoseWindow window, UiImage panel)
    {
        panel.Caption("One more chance").At(16f, 88f);
        panel.Bar("Countdown", 620f, 16f, Theme.Gold, out var countdown).At(-14f, -84f);
        (window._continue, window._bars) = (panel.Owner, [countdown]);
        window._continueButton = Offer("Continue", Icons.Play);
        window._continueFreeButton = Offer("ContinueFree", Icons.Gift);

        SceneObject Offer(string name, Sprite icon) => panel.Button(name, "Continue", ButtonLook.Gold.Older(), icon, 480f)
            .On(Shortcut.Confirm).Calls(window.ShowSecondChanseAds).Owner;
    }

    private static void AddButtons(LoseWindow window, RowLayout row)
    {
        var look = ButtonLook.Plain.Older();
        window._menuButton = row.Button("Menu", "Menu", look, Icons.Garage, ButtonWidth)
            .Calls(() => window.MainMenu(whithAD: true));
        window._restartButton = row.Button("Restart", "Restart", look, Icons.Restart, ButtonWidth).Calls(window.Restart);

        var skip = row.Plate("SkipLevel", ButtonWidth, Theme.ButtonHeight, Color.White);
        skip.Frame("Edge", Theme.Rim);
        var inset = LoseWindow.SkipLabelPlace;
        skip.Label("", 38f).Named("name").Within(0f).Sized(ButtonWidth + 2f * inset.X, Theme.ButtonHeight - 2f * inset.Y)
            .At(Align.BottomRight, inset.X, inset.Y);
        window._skipButton = skip.Carrying(new UiButton()).Calls(window.OnSkipButtonClick).Owner;
        window._skipButtonSprites = [OldKit.Flat(Theme.Raised), OldKit.Flat(Theme.Panel)];
    }
}
