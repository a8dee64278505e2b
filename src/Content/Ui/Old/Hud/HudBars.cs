/*
 * Builds three progress bars for the older HUD: lanes towards the next gate, markers along an
 * endless run, and a distance panel. Each method only lays out the pieces and gives them to a
 * progress component, which holds them afterwards. Fillers and markers therefore begin without
 * width or place, and what belongs to them, such as icons and score tags, is attached as children
 * so that it moves along.
 */
namespace Torvanne.Content.Ui;

/// <summary>The older HUD's bars that show how far the run has come.</summary>
public static class HudBars
{
    private const float Width = 900f;
    private const int MostRivals = 3;
    private const float LaneHeight = 8f;

    private static readonly Template GateMark =
        new("Gate", root => root.AsElement(6f, 56f).Carrying(new UiImage { Color = Theme.Gold, Slant = Theme.Slant }));

    /// <summary>The way to the next gate, with a lane for the player and each rival.</summary>
    public static LevelProgressBar GateBar(this Component parent)
    {
        var bar = parent.Plate("GateBar", Width, 48f, Theme.Panel);
        bar.Frame("Rim", Theme.Rim);
        bar.Icon(Icons.Flag, 30f).At(Align.Right, -8f);
        // One filler is made for each lane, four in all. The first belongs to the player and the
        // next three to rivals, an order that Filler relies on as well.
        return bar.Carrying(new LevelProgressBar
        {
            _progresFiller = [.. Enumerable.Range(0, MostRivals + 1).Select(lane => Filler(bar, lane))],
            _sprites = [OldKit.Flat(Color.White), Icons.Helmet],
            _gatePrefub = GateMark,
        });
    }

    public static EndlessProgressBar EndlessBar(this Component parent)
    {
        var bar = parent.Panel("EndlessBar", Width, 26f);
        var gate = bar.Plate("Gate", 18f, 54f, Color.Clear);
        gate.Carrying(new ClipPlayer
        {
            Clips =
            [
                new Clip(EndlessProgressBar.ShowGateClip, 0.3f).Scale("", 0f, 1f),
                new Clip(EndlessProgressBar.HideGateClip, 0.3f).Scale("", 1f, 0f),
            ],
        });
        var user = Marker(bar, "User", Icons.Helmet, Theme.Accent, out var driven);
        var best = Marker(bar, "Best", Icons.Star, Theme.Good, out var bestScore);
        var leader = Marker(bar, "Leader", Icons.Trophy, Theme.Gold, out var leaderScore);
        // Marker returns the clip player, so its Owner is the marker object itself. The scores are
        // listed in the order driven, best, leader.
        return bar.Carrying(new EndlessProgressBar
        {
            _progressBar = bar.Rect,
            _user = user.Owner,
            _best = best.Owner,
            _leader = leader.Owner,
            _bestAnimation = best,
            _leaderAnimation = leader,
            _gate = gate.Owner,
            _score = [driven, bestScore, leaderScore],
            _gemsColor = Theme.Accent,
            _timeColor = Theme.Gold,
        });
    }

    public static UILevelProgress DistanceBar(this Component parent)
    {
        var panel = parent.Panel("Distance", 560f, 150f, Theme.Gold);
        var track = panel.Bar("Bar", 480f, 18f, Theme.Gold, out var filler).At(-6f, -48f);
        return panel.Carrying(new UILevelProgress
        {
            background = track.Rect,
            progress_filler = filler.Rect,
            progress_value = panel.Label("", 60f).MixedCase().At(Align.Left, 30f, 18f),
            progress_value2 = panel.Paragraph("", 220f, 100f, Align.Right, TypeScale.Heading).At(Align.Right, -36f, 18f),
        });
    }

    /// <summary>
    /// Lane 0 is the player's. Lanes are 10 apart, at heights 15, 5, -5 and -15. The filler starts
    /// with no width, and its icon is centred on the right end, so it rides the tip as the filler
    /// grows. The player's icon lands at 37, above the bar, and those of the rivals at -39, -49 and
    /// -59, below it.
    /// </summary>
    private static UiRect Filler(UiImage bar, int lane)
    {
        var isPlayer = lane == 0;
        var filler = bar.Plate("Filler", 0f, LaneHeight, Theme.Accent).At(Align.Left, 12f, 15f - lane * (LaneHeight + 2f));
        filler.Icon(isPlayer ? Icons.Marker : Icons.Up, 30f, isPlayer ? Theme.Accent : Theme.Danger).Named("Plane")
            .CentredAt(Align.Right, 0f, isPlayer ? 22f : -44f);
        return filler.Rect;
    }

    /// <summary>
    /// The stem rises from the tag of "User" and drops from the others, so the user's marker
    /// belongs below the bar and the rest above. The choice hangs on that literal name. The stem is
    /// 34 high and centred 38 away, so it begins at 21, just inside the edge of the 46-high tag at
    /// 23.
    /// </summary>
    private static ClipPlayer Marker(UiImage bar, string name, Sprite icon, Color color, out UiText score)
    {
        var marker = bar.Box(name, 0f, 0f);
        var towardsBar = name == "User" ? 1f : -1f;
        marker.Plate("Stem", 4f, 34f, color).Upright().At(0f, 38f * towardsBar);
        var tag = marker.Plate("Tag", 150f, 46f, Theme.Panel);
        tag.Icon(icon, 28f, color).At(Align.Left, 14f);
        score = tag.Label("", TypeScale.Caption + 3f).Within(90f, Align.Right).At(Align.Right, -14f);
        marker.Carrying(new UiGroup());
        return marker.Carrying(new ClipPlayer
        {
            Clips = [new Clip(EndlessProgressBar.RecordClip, 0.4f).Scale("Tag", 1f, 1.3f, Ease.ThereAndBack)],
        });
    }
}
