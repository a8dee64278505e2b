/*
 * Builds a hidden window with a grid of buttons, and the button on the screen that opens it. The
 * grid comes from a table that pairs each caption with a call on the given TourneyDebug, so a new
 * entry in the table is enough to get a new button. The opener and the close button switch the
 * same view.
 */
namespace Torvanne.Content.Ui;

/// <summary>The developer's buttons for the tourney, behind a button that only editor mode shows.</summary>
internal static class TourneyDebugPanel
{
    private const int Columns = 3;

    public static UiButton Add(UiRect screen, UiRect windows, TourneyDebug debug)
    {
        var view = windows.Owner.AddChild("TourneyDebugPanel").AsWindow().Hidden();
        var dialog = view.Dialog("Tourney debug", Icons.Settings, 1320f, 600f);
        var lines = dialog.Column("Operations", 1200f, spacing: 20f).At(0f, -30f);
        // Eleven operations give lines of 3, 3, 3 and 2. Four lines take 4 * 80 + 3 * 20 = 380 of
        // the dialog's 600, and a thirteenth operation would start a fifth.
        foreach (var operations in Operations(debug).Chunk(Columns))
        {
            var line = lines.Row("Line", 80f, spacing: 20f);
            foreach (var (caption, action) in operations)
                line.Button(caption, caption, ButtonLook.Plain.Older(), height: 80f).Calls(action);
        }

        dialog.CloseButton(ButtonLook.Plain.Older()).Switches(view, on: false);
        // The editor check switches the opener alone; the window is built in either case.
        return screen.Button("TourneyDebug", "Tourney debug", ButtonLook.Quiet.Older(), width: 280f, height: 60f)
            .Switches(view, on: true)
            .Styled(button => button.Owner.Active = App.IsEditor);
    }

    private static (string Caption, Action Action)[] Operations(TourneyDebug debug) =>
    [
        ("+1 hour", () => debug.AddHour(1)),
        ("-1 hour", () => debug.SubtractHour(1)),
        ("+24 hours", () => debug.AddHour(24)),
        ("+500 points", () => debug.AddPlayerScore(500)),
        ("League up", debug.LeagueUp),
        ("League down", debug.LeagueDown),
        ("Enter again", debug.SimulateOpenMenu),
        ("Log board id", debug.PrintCurrentLeagueID),
        ("Log reward id", debug.PrintRewardLeagueID),
        ("Send to test board", debug.SendScoreToRecentLeaderboard),
        ("Use test board", debug.GetScoreFormRecentLeaderboard),
    ];
}
