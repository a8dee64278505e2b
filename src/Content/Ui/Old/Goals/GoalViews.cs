/*
 * Lays out the views for mission goals, run conditions and their progress. Each method builds its
 * elements under the given parent, with empty texts, and hands them to the component that it
 * returns, which holds them from then on. Views that fly or slide in pair a mask with content
 * parked outside it, so their widths and starting offsets have to change together.
 */
namespace Torvanne.Content.Ui;

/// <summary>The views of the older missions' goals.</summary>
public static class GoalViews
{
    private const float GoalWidth = 700f;
    private const float ConditionWidth = 820f;

    /// <summary>
    /// The plate is 796 wide and starts shifted left by the mask's full 820, so a new line begins
    /// out of sight. The renderer gets the plate's UIPositionLerp along with its text.
    /// </summary>
    private static readonly Template ConditionLine = new("Condition", root =>
    {
        var frame = root.AsElement(ConditionWidth, 90f);
        root.Add(new UiMask());
        var plate = frame.Plate("Plate", ConditionWidth - 24f, 90f, Theme.Faint).At(-ConditionWidth, 0f);
        root.Add(new ConditionRenderer
        {
            text = plate.Paragraph("", ConditionWidth - 100f, 90f, Align.Left, size: 30f),
            _positionLerp = plate.Carrying(new UIPositionLerp()),
        });
    });

    /// <summary>One goal with its count.</summary>
    public static MissionInfoCompact GoalLine(this Component parent, float width = GoalWidth)
    {
        var panel = parent.Panel("Goal", width, 92f, Theme.Gold);
        // The name's box follows the width of the panel, 470 at the default 700 and 770 at 1000,
        // while the count keeps its 170 at the right edge.
        return panel.Carrying(new MissionInfoCompact
        {
            _name = panel.Paragraph("", width - 230f, 92f, Align.Left, size: 28f)
                .Tinted(Theme.Text)
                .At(Align.Left, 36f, 0f),
            _progress = panel.Label("", color: Theme.Gold).Within(170f, Align.Right).At(Align.Right, -30f, 0f),
        });
    }

    /// <summary>The goals on a loading screen.</summary>
    public static LoadingScreenMissions GoalList(this Component parent)
    {
        var list = parent.Column("Missions", GoalWidth, spacing: 12f);
        list.Carrying(new ClipPlayer { Clips = [new Clip(LoadingScreenMissions.HideClip, 0.3f).Fade("", 1f, 0f)] });
        // The spread runs the query once, so the list owns a fixed set of ActiveAtOnce rows, all
        // hidden at first.
        return list.Carrying(new LoadingScreenMissions
        {
            _missionInfo = [.. Enumerable.Range(0, Data.OlderMissions.ActiveAtOnce).Select(_ => list.GoalLine().Hidden())],
        });
    }

    /// <summary>A run's conditions under a title, with room for four lines.</summary>
    public static ConditionListRenderer ConditionList(this Component parent)
    {
        // The height follows from the lines: they start 110 below the top, and four of 90 with
        // three gaps of 10 end at 500, which leaves 30 of the 530 free. A fifth line would need
        // 100 more.
        var panel = parent.Panel("Conditions", ConditionWidth + 60f, 530f).Upright();
        return panel.Carrying(new ConditionListRenderer
        {
            _conditionsPrefab = ConditionLine,
            _listDesctition = panel.Label("", 38f).Within(ConditionWidth - 20f).At(Align.Top, 0f, -36f),
            _conditionShower = panel.Column("Lines", ConditionWidth, spacing: 10f).At(Align.Top, 0f, -110f).Owner,
        });
    }

    /// <summary>The pop-up of a goal's progress, which rises from the bottom edge of its parent.</summary>
    public static UIConditionProgressShower ProgressPopUp(this Component parent)
    {
        // The box has no size and only marks the bottom edge, so the panel's offset is measured
        // from there and not from the parent's middle.
        var panel = parent.Box("ProgressPopUp", 0f, 0f).At(Align.Bottom).Panel("Panel", 860f, 110f, Theme.Gold).At(0f, 130f);
        panel.Carrying(new UIPositionLerp());
        return panel.Carrying(new UIConditionProgressShower
        {
            _description = panel.Paragraph("", 580f, 110f, Align.Left, size: 30f).At(Align.Left, 44f, 0f),
            _progress = panel.Label("", TypeScale.Heading).Within(190f, Align.Right).At(Align.Right, -36f, 0f).AsCount(),
        });
    }

    /// <summary>The band through which the missions fly after a run.</summary>
    public static MissionProgressShower MissionFlyby(this Component parent)
    {
        var band = parent.Box("MissionFlyby", 820f, 170f);
        band.Carrying(new UiMask { SideFade = 60f });
        // Half the band is 410 and half the panel 310, so at -750 the panel's right edge lies at
        // -440, 30 beyond the mask.
        var info = band.Panel("Info", 620f, 160f, Theme.Gold).At(-750f, 0f);
        var name = info.Label("", TypeScale.Heading).At(0f, 34f);
        var count = info.Label("", 52f).At(0f, -32f);
        // Name and count get movers apart from the panel's own, so they can shift within it while
        // it crosses the band.
        name.Carrying(new TimedMover());
        count.Carrying(new TimedMover());
        return band.Carrying(new MissionProgressShower
        {
            _infoObject = info.Carrying(new TimedMover()),
            _name = name,
            _progress = count.AsCount(),
        });
    }

    public static StageBarProgressRenderer BlockBar(this Component parent)
    {
        var blocks = parent.Label("", TypeScale.Heading).Named("BlockBar");
        return blocks.Carrying(new StageBarProgressRenderer { _text = blocks });
    }
}
