/*
 * Walks through the older end-of-run windows one page at a time, and then puts the small pieces
 * together on a last page. Each window page holds Perform back until its button is pressed,
 * through the routine that UntilNext returns. The last page is followed by its effects instead:
 * first a shared text, then the disappearance of the scene's MissionManager. Sharing therefore has
 * to come before the restart.
 */
using RunResult = Torvanne.Old.Modes.GameResult;

namespace Torvanne.Playtest.Stages;

/// <summary>The end of a short run, then the reward icons, the popup queue, sharing and an end window's restart.</summary>
internal sealed class OlderWindowsStage : GalleryStage
{
    /// <summary>
    /// Two values above zero and one at zero agree with the text "Two of three made it" and with
    /// the two alive patients given to the reward window. Change them together.
    /// </summary>
    private static readonly Patient[] Patients = [new(100), new(35), new(0)];

    protected override IEnumerator<Wait> Perform()
    {
        yield return Wait.For(ShowResult("Time is up", isFinish: false));
        yield return Wait.For(ShowResult("Job done", isFinish: true));
        yield return Wait.For(ShowRewards());

        ShowPage(AddSmallPieces);
        yield return Wait.Until(() => ShareSheet.Last is not null);
        Announce($"Shared: {ShareSheet.Last!.Text}");

        // The wait is on this very object, taken before the restart, so a new manager in the
        // reloaded scene does not prolong it.
        var menu = SceneTree.Find<MissionManager>();
        yield return Wait.Until(() => !menu.Exists());
        Announce("Scene restarted");
    }

    private static IEnumerator<Wait> UntilNext(FinalWindow window)
    {
        var isDone = false;
        window.FindBackground();
        // The action is attached before the window is shown, so a press during the opening still
        // counts: the flag is then already set when the second wait begins.
        window.SetButtonAction(() => isDone = true);
        yield return Wait.For(window.Show());
        yield return Wait.Until(() => isDone);
    }

    private static void AddSmallPieces(UiRect screen)
    {
        var rewards = screen.RewardList().At(0f, 330f);
        rewards.Show([new RewardMoney { _amount = 1200 }, new RewardGold { _amount = 3 }, new RewardNewJob()]);

        Popup[] popups = [Notice.Add(screen, "First notice"), Notice.Add(screen, "Second notice")];
        var opener = screen.Carrying(new PopupOpener { _popups = popups });
        var buttons = screen.Row("Buttons", 80f, spacing: 24f).At(0f, -330f);
        // One press hands both notices to the opener, so the second has to queue behind the first.
        Trigger(buttons, "Notices", () => Array.ForEach(popups, opener.Open));
        buttons.ShareWinButton();
        Trigger(buttons, "Restart", screen.Carrying(new BareEndWindow()).Restart);
    }

    /// <summary>
    /// Not an iterator itself: the page is built and filled at the call, and only the wait for the
    /// button is returned. Perform makes the next call after the previous wait has ended, so the
    /// pages don't replace each other early.
    /// </summary>
    private IEnumerator<Wait> ShowResult(string status, bool isFinish)
    {
        var window = ShowPage(screen => screen.WindowLayer(out var background).ResultWindow(background));
        window.Initialize(
            status, timeLeft: 65, totalTime: 90, distance: 1240, totalDistance: 2000, Patients, "Two of three made it",
            isFinish, isTimeFit: isFinish, isPerfect: false);
        return UntilNext(window);
    }

    private IEnumerator<Wait> ShowRewards()
    {
        var window = ShowPage(screen => screen.WindowLayer(out var background).RewardWindow(background));
        // The first two patients, the ones above zero, each bring a different kind of reward, so
        // both money and gold are drawn.
        JobConditions[] rescued =
            [new(Patients[0], new RewardMoney { _amount = 150 }), new(Patients[1], new RewardGold { _amount = 7777 })];
        window.Initialize(
            distanceReward: 300, alivePatients: 2, Patients.Length, unconditionalReward: 600, perfectReward: 1000, rescued,
            total: 1750, reputation: 12, isFinished: true, isPerfect: true);
        return UntilNext(window);
    }

    private sealed class Notice : Popup
    {
        public static Notice Add(UiRect screen, string title)
        {
            // The dialog starts hidden and is switched on by Open, when the opener reaches it.
            var dialog = screen.Dialog(title, Icons.Gift, 760f, 260f).Hidden();
            var notice = dialog.Carrying(new Notice());
            var label = dialog.Paragraph("One popup is open at a time.", 700f, 60f).At(0f, -20f);
            dialog.Carrying(new NotificationBaseBehaviour { _label = label });
            // Closing does two things: it hides the dialog and calls the popup's OnClose. Hiding
            // alone would not make that call.
            dialog.CloseButton(ButtonLook.Plain.Older()).Switches(dialog, on: false).Calls(notice.OnClose);
            return notice;
        }

        public override void Open() => Owner.Active = true;
    }

    /// <summary>
    /// Gives the abstract window the least it needs, so that the "Restart" button can run the
    /// inherited Restart.
    /// </summary>
    private sealed class BareEndWindow : Old.Ui.Windows.EndGameWindow
    {
        public override void Open(RunResult result) => Owner.Active = true;

        public override void Close() => Owner.Active = false;

        /// <summary>
        /// Returns the window unchanged, whichever value is passed.
        /// </summary>
        public override BareEndWindow WithAds(bool withAds) => this;
    }
}
