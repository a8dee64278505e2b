/*
 * Checks older pop-ups, end windows, the mission panel, the patients list and the in-game canvas.
 * Some are built on a canvas with Build, others are added to bare scene objects. Notice and
 * DelayingWindow are small subclasses that record what the base classes' queue and delayed action
 * do to them, so the tests can compare order and timing.
 */
using Torvanne.Content.Ui;
using RunResult = Torvanne.Old.Modes.GameResult;

namespace Torvanne.Tests.Game.Ui;

public sealed class OlderWindowTests : OlderViewTest
{
    [Fact]
    public void APopupThatClosesAsItOpensDoesNotHoldUpTheQueue()
    {
        Notice[] popups = [new() { IsBrief = true }, new(), new()];
        var opener = SceneObject.Create("Popups").Add(new PopupOpener { _popups = [.. popups] });

        // The first popup closes inside its own Open, so the second may open. The second stays
        // open, and the third has to wait.
        Array.ForEach(popups, opener.Open);

        Assert.Equal([true, true, false], popups.Select(popup => popup.WasOpened));
    }

    [Fact]
    public void AnEndWindowsDelayedActionRunsBetweenItsTwoHooks()
    {
        var window = SceneObject.Create("Window").Add(new DelayingWindow());

        window.Open(RunResult.Win);
        RunSeconds(0.9f);
        Assert.Equal(["before"], window.Steps);

        // This brings the total to 1.1 seconds, just past the action's delay of one second.
        RunSeconds(0.2f);
        Assert.Equal(["before", "Win 2 3", "after"], window.Steps);
    }

    [Fact]
    public void AnEndWindowLeadsToTheSecondScene()
    {
        SceneDirector.Register("Boot", static _ => { });
        // Scenes are numbered from 0 in the order of registration, so this one has the index 1
        // checked below.
        SceneDirector.Register("Menu", static _ => { });

        SceneObject.Create("Window").Add(new DelayingWindow()).OpenMainMenu();
        RunSeconds(0.5f);

        Assert.Equal(1, SceneDirector.Current?.Index);
    }

    [Fact]
    public void TheMissionPanelOpensOnlyWhenAskedAndCannotBeClosedInTheFirstMoment()
    {
        var window = Build(MissionPanel.AddWindow);
        // With the count just saved, no mission has been completed since, so the panel has no
        // reason to open.
        window.SaveCurrentComplitedCount();
        Assert.False(window.OpenIfNeeded());

        window.StartRoutine(window.DelayOpen());
        Assert.False(window.isOpen);
        RunFrames();
        // Only one frame has passed since DelayOpen started, so this call must be ignored; the
        // same call half a second later works.
        window.Close();
        Assert.True(window.isOpen);

        RunSeconds(0.5f);
        window.Close();
        RunSeconds(0.5f);
        Assert.Equal((false, false), (window.isOpen, window._missionsVisual.Owner.Active));
    }

    [Fact]
    public void ARescuedPatientsRowTradesItsRewardForTheMark()
    {
        var list = Build(screen => screen.DetailedPatients());
        list.Show([new Patient(35)]);
        var row = list.Owner.GetInChildren<DetailedPatientRenderer>()!;
        Assert.Equal(["35%", "0"], TextsOf(row));

        row.SetAsRescued();

        Assert.Equal(["35%", "Rescued"], TextsOf(row));

        // Hidden labels are left out, so the result shows which of the reward and the mark is
        // switched on.
        static IEnumerable<string> TextsOf(DetailedPatientRenderer row) =>
            new[] { row._health, row._reward, row._rescued }.Where(text => text.Owner.Active).Select(text => text.Text);
    }

    [Fact]
    public void TheInGameCanvasHangsUnderTheCamera()
    {
        var hub = new ObjectsPool { _canvasPrefab = new("Hud", root => root.AsCanvas()) };
        SceneObject.Create("Camera");
        // The camera has to exist before this call, and the call has to come before the canvas is
        // made, since the canvas becomes the camera's child.
        hub.FindCamera();

        var canvas = new Torvanne.Old.Ui.GameFactory(hub).CreateCanvas();

        Assert.Same(canvas, SceneTree.Find("Camera/Canvas"));
    }

    private sealed class Notice : Popup
    {
        public bool IsBrief { get; init; }

        public bool WasOpened { get; private set; }

        public override void Open()
        {
            // Set before the popup may close, so that a brief one also counts as opened.
            WasOpened = true;
            if (IsBrief)
                OnClose();
        }
    }

    private sealed class DelayingWindow : Torvanne.Old.Ui.Windows.EndGameWindow
    {
        public List<string> Steps { get; } = [];

        public override void Open(RunResult result)
        {
            SendGameEvent();
            StartRoutine(WaitActionAsync(
                seconds: 1f, (a, b, c) => Steps.Add($"{a} {b} {c}"), result, 2, 3,
                before: () => Steps.Add("before"), after: () => Steps.Add("after")));
        }

        public override void Close() => Owner.Active = false;

        public override DelayingWindow WithAds(bool withAds) => this;
    }
}
