using Torvanne.Content.Data;

namespace Torvanne.Content.Ui;

/// <summary>The tourney and the endless board as the older menu holds them: their buttons, windows and debug panel.</summary>
public static class TourneyMenu
{
    public const float ButtonWidth = 420f;

    private const float ButtonHeight = 120f;
    private const int WindowsOrder = 20;

    /// <summary>Puts the buttons down the left edge of a canvas, and the windows on a canvas of their own above it.</summary>
    public static void Add(SceneObject scene, UiRect screen)
    {
        // The simulated platform answers through it; it removes itself where there is one already.
        scene.AddChild("MainThreadAction").Add(new MainThreadAction());

        var windows = scene.AddChild("TourneyWindows").AsCanvas(WindowsOrder);
        var tourney = AddController(scene.AddChild("TourneyController"), windows);
        AddTourneyButton(screen, tourney).At(Align.Left, Theme.Margin, 180f);
        EndlessBoardButton.Add(screen).At(Align.Left, Theme.Margin, 40f);
        TourneyDebugPanel.Add(screen, windows, tourney.TourneyDebug!).At(Align.Left, Theme.Margin, -100f);
    }

    private static Tourney AddController(SceneObject holder, UiRect windows)
    {
        var leagues = holder.AddChild("Leagues").Add(new LeagueController
        {
            _goldLeague = LeagueCatalogue.Of(LeagueType.Gold),
            _silverLeague = LeagueCatalogue.Of(LeagueType.Silver),
            _bronzeLeague = LeagueCatalogue.Of(LeagueType.Bronze),
        });
        var tourney = new Tourney
        {
            _ligueControllerObject = leagues.Owner,
            TourneyDebug = holder.Add(new TourneyDebug { RecentScore = 100 }),
        };
        var poller = holder.Add(new TourneyInitor { _tourney = tourney });
        tourney._tournayWindowObject = TourneyScreen.Add(windows, tourney, poller).Owner;
        tourney._tourneyResultWindowObject = TourneyResultScreen.Add(windows).Owner;
        TourneyInfoPanels.AddOfflineNotice(windows, tourney);
        return holder.Add(tourney);
    }

    private static UiButton AddTourneyButton(UiRect screen, Tourney tourney)
    {
        const float TextLeft = 140f;
        var button = screen.BlankButton("Tourney", ButtonWidth, ButtonHeight, ButtonLook.Plain.Older(), out var face);
        face.Label("Tourney", TypeScale.Heading).At(Align.Left, TextLeft, 20f);
        button.Carrying(new TourneyButton
        {
            _tourney = tourney,
            _cup = face.Cup(size: 110f).At(Align.Left, 20f, 0f),
            _status = face.Label("", TypeScale.Caption, Theme.Gold)
                .Within(ButtonWidth - TextLeft - 20f, Align.Left).At(Align.Left, TextLeft - 8f, -26f),
        });
        return button;
    }
}
