/*
 * Builds the mission button for the older menu and the window it opens. The window has to be made
 * first, because AddButton wires the click to its Open method and listens to its Showed and Hided
 * events. Goals and counts are not kept here: they are read from MissionManager when the window is
 * shown, or when the button appears or the window closes. Without a manager the panel has no goals
 * and the badges get zeros.
 */
namespace Torvanne.Content.Ui;

/// <summary>The older menu's mission button, and its panel with the active goals and the star meter.</summary>
internal static class MissionPanel
{
    private const float RowWidth = 1000f;
    private const string Panel = "Dialog";

    private static readonly MissionBigRewardInfo[] StarLevels = [new(3, 500), new(5, 1200), new(8, 2500)];

    public static void AddButton(Component bar, MissionMenuWindow window)
    {
        var face = bar.Plate("Missions", 320f, 84f, Color.White);
        face.Frame("Edge", Theme.Rim);
        var content = face.Row("Content", 84f, spacing: 14f);
        content.Icon(Icons.Missions, 40f);
        content.Label("Missions", 34f);

        var button = face.Carrying(new MissionButton
        {
            _regularIcon = OldKit.Swatch(Theme.Raised),
            _activeIcon = OldKit.Swatch(Theme.Rim),
            _unreadCount = Badge(face, "Unread", Theme.Accent),
            _complitedCount = Badge(face, "Completed", Theme.Good),
        });
        face.Carrying(new UiButton()).Calls(window.Open);
        // Cue runs ShowCounts when the button starts and at each later enabling, so the counts are
        // read again on every return to the menu.
        face.Carrying(new Cue(ShowCounts));
        window.Showed += button.Active;
        // ShowCounts also puts the button back to its regular look, which undoes the Active call
        // made when the window was shown.
        window.Hided += ShowCounts;

        void ShowCounts()
        {
            button.Regular();
            button.Setup(MissionManager.Instance?.UnreadCount ?? 0, MissionManager.Instance?.ComplitedCount ?? 0);
        }
    }

    public static MissionMenuWindow AddWindow(Component screen)
    {
        // The window component sits on the holder, which stays active, and only the visual below
        // it is hidden. HideClip switches that visual off at 0.2, when its fade is done.
        var holder = screen.Box("MissionMenu");
        var visual = holder.Backdrop().Named("MissionsVisual").Hidden();
        var dialog = visual.Box(Panel).Dialog("Missions", Icons.Missions, RowWidth + 140f, 700f);
        var rows = dialog.Column("Goals", RowWidth, spacing: 14f).At(Align.Top, 0f, -UiKit.DialogHeaderHeight - 14f);
        // ToList makes the rows once. Left as a lazy query, it would build new rows each time
        // ShowGoals went through it.
        var lines = Enumerable.Range(0, Data.OlderMissions.ActiveAtOnce).Select(_ => rows.GoalLine(RowWidth)).ToList();

        Clip[] clips =
        [
            new Clip(MissionMenuWindow.ShowClip, 0.25f).Fade("", 0f, 1f).Scale(Panel, 0.9f, 1f),
            new Clip(MissionMenuWindow.HideClip, 0.2f).Fade("", 1f, 0f).Scale(Panel, 1f, 0.9f).Switch("", false, 0.2f),
        ];
        var window = holder.Carrying(new MissionMenuWindow
        {
            _missionsVisual = visual.Carrying(new ClipPlayer { Clips = [.. clips] }),
            _bigMissionRenderer = StarMeter(dialog).At(Align.Bottom, 0f, 50f),
        });
        dialog.CloseButton(ButtonLook.Plain.Older()).Calls(window.Close);
        window.Showed += () => ShowGoals(lines);
        return window;
    }

    /// <summary>
    /// Hides every line first, then starts as many as there are goals. Zip stops at the shorter
    /// side: with two goals only the first two lines are started and the others stay hidden, and
    /// goals beyond the last line are left out.
    /// </summary>
    private static void ShowGoals(List<MissionInfoCompact> lines)
    {
        lines.ForEach(line => line.Owner.Active = false);
        foreach (var (line, goal) in lines.Zip(MissionManager.MissionListStatic?.TrackingMissions ?? []))
            line.Startup(goal);
    }

    private static BigMissionRenderer StarMeter(Component dialog)
    {
        var plate = dialog.Plate("StarMeter", RowWidth, 180f, Theme.Faint);
        var star = plate.Icon(Icons.Star, 120f, Theme.Rim).Named("Star").CentredAt(Align.Left, 110f, 0f);
        // The gold star is a child of the dim one and fills from the bottom over it, so the swell
        // clip on the parent scales both.
        var filler = star.Icon(Icons.Star, 120f, Theme.Gold).Styled(icon => icon.FillKind = FillKind.FromBottom);
        var swell = new Clip(BigMissionRenderer.AddProgressClip, 0.5f).Scale("", 1f, 1.3f, Ease.ThereAndBack);

        var prize = plate.Row("Prize", 50f, spacing: 10f).At(Align.Right, -370f, 34f);
        var meter = plate.Carrying(new BigMissionRenderer
        {
            _missionBigReward = plate.Carrying(new MissionBigReward { _rewardsList = new() { _rewardInfo = [.. StarLevels] } }),
            _star = star.Carrying(new ClipPlayer { Clips = [swell] }),
            _starFiller = filler,
            _progressRendererText = plate.Label("", TypeScale.Heading).At(Align.Left, 210f, 34f).AsCount(),
            _progressBarRect = plate.CountBar("Stars", 430f, 30f, Theme.Gold).At(Align.Left, 200f, -30f),
            _rewardTXT = prize.Label("", TypeScale.Heading, Theme.Accent),
        });
        prize.Icon(Icons.Gem, 46f);
        // The button is added after the meter exists because its click calls the meter's
        // CollectReward.
        meter._comleteButton = plate.Button("Collect", "Collect", ButtonLook.Gold.Older(), width: 270f)
            .At(Align.Right, -50f, 0f)
            .Calls(meter.CollectReward)
            .Owner;
        return meter;
    }

    /// <summary>
    /// Returns the label and not the disc, which stays reachable as the label's parent.
    /// </summary>
    private static UiText Badge(Component button, string name, Color color) =>
        button.Picture(name, UiShapes.Disc, 46f, 46f).Tinted(color).CentredAt(Align.TopRight).Label("", 28f, Theme.Ink);
}
