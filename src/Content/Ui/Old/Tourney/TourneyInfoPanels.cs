/*
 * Builds what stands in for a ranking: a message with an arrow and a retry button, a loading sign,
 * and a notice window for when there is no connection. The notice reuses the message panel inside
 * a dialog and gives it a retry action that closes the notice before asking the tourney again.
 */
namespace Torvanne.Content.Ui;

/// <summary>What the tourney's windows show while they have no ranking.</summary>
internal static class TourneyInfoPanels
{
    // The panel's texts name their own sizes, which are meant for a screen twice as fine as ours.
    private const float TextScale = 0.5f;

    public static TourneyAnotherLeagueInfoPanel InfoPanel(this Component parent, Tourney tourney, Action tryAgain)
    {
        var panel = parent.Box("InfoPanel", 880f, 420f).Hidden();
        // A box of its own round the icon lets the panel turn the box and swap the icon's sprite
        // separately.
        var arrow = panel.Box("Arrow", 130f, 130f).At(0f, 130f);
        // Laid out at 880 / 0.5 = 1760 wide and then scaled by half, so it fills the panel's 880
        // and its size of 84 appears as 42.
        var text = panel.Paragraph("", panel.Width / TextScale, 400f, size: 84f).Tinted(Theme.Text).At(0f, -10f);
        text.Owner.LocalScale = new Vector3(TextScale);

        var show = new Clip(TourneyAnotherLeagueInfoPanel.ShowClip, 0.25f).Fade("", 0f, 1f).Scale("", 0.92f, 1f);
        panel.Carrying(new ClipPlayer { Clips = [show] });
        return panel.Carrying(new TourneyAnotherLeagueInfoPanel
        {
            _tourney = tourney,
            _txt = text,
            _arowAngle = arrow.Owner,
            _arow = arrow.Icon(Icons.Up, 120f),
            _sprites = [Icons.Up, Icons.Flag],
            _tryAgainButton = panel.Button("TryAgain", "Try again", ButtonLook.Primary.Older(), Icons.Restart)
                .At(0f, -160f).On(Shortcut.Confirm).Calls(tryAgain).Owner,
        });
    }

    /// <summary>A turning arrow above a caption.</summary>
    public static UiRect Loading(this Component parent, string caption)
    {
        var box = parent.Box("Loading", 500f, 200f);
        box.Icon(Icons.Restart, 96f, Theme.Accent).At(0f, 40f).Spin(secondsPerTurn: 1.4f);
        box.Caption(caption).At(0f, -56f);
        return box;
    }

    public static void AddOfflineNotice(UiRect windows, Tourney tourney)
    {
        var holder = windows.Box("TourneyOfflineNotice");
        var view = holder.Owner.AddChild("View").AsWindow().Hidden();
        var dialog = view.Dialog("No connection", Icons.Warning, 1040f, 480f);
        // Sits on the holder, not on the hidden view, so that hiding the view does not switch the
        // component off.
        var notice = holder.Carrying(new TourneyOfflineNotice { _tourney = tourney, _view = view.Owner });
        // Assigned afterwards because the retry action uses the notice, which has to exist first.
        notice._infoPanel = dialog.InfoPanel(tourney, tryAgain: () =>
        {
            // Closing comes first; the other way round, a notice opened during the new attempt
            // would be closed at once.
            notice.Close();
            tourney.ShowPlayerLeagueOrReward();
        }).At(0f, 40f);
        dialog.CloseButton(ButtonLook.Plain.Older()).Calls(notice.Close);
    }
}
