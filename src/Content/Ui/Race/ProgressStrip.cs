/*
 * Builds the progress strip and connects it to LevelProgressPresenter. Rider makes a bar for the
 * player and a hidden one as the template for rivals. In both, a filler starts at no width and
 * carries the rider's marker on its right end, so widening the filler also moves the marker. A
 * label below shows the gap, coloured by one of two gradients for leading or trailing.
 */
namespace Torvanne.Content.Ui;

/// <summary>The way to the finish along the top of the race HUD, with the riders on it and the gap between them.</summary>
internal static class ProgressStrip
{
    private const float TrackWidth = 640f;
    private const float TrackHeight = 14f;
    private const float SaturatedGapMetres = 60f;

    public static void AddTo(UiRect screen)
    {
        var strip = screen.Box("Progress", TrackWidth, TrackHeight)
            .CentredAt(Align.Top, -24f, -Theme.Margin - 42f).SlideIn(0f, 120f);
        var panel = strip.Plate("Panel", TrackWidth + 90f, 44f, Theme.Panel.WithAlpha(0.95f));
        panel.Frame("Rim", Theme.Rim);
        panel.Plate("Track", TrackWidth, TrackHeight, Theme.Faint.WithAlpha(0.22f));
        // The panel ends 45 beyond the track and the plate is centred 30 further on, 75 past the
        // track's end. Being 76 wide, it starts 37 past that end, which leaves room for half of
        // the player's marker, 25.
        var finish = panel.Plate("Finish", 76f, 64f, Theme.Text).CentredAt(Align.Right, 30f, 0f);
        finish.BottomTint = Theme.Shade;
        finish.Icon(Icons.Flag, 46f, Theme.Ink);

        var rivals = strip.Box("Rivals");
        var gap = strip.Label("", 48f).Named("Gap").Outlined().At(24f, -88f);
        strip.Owner.Add(new LevelProgressPresenter
        {
            _rivalBarTemplate = Rider(rivals, "Rival", Theme.Danger, markerSize: 40f, markerY: -32f).Hidden(),
            _levelProgressBar = Rider(strip, "Player", Theme.Accent, markerSize: 50f, markerY: 6f),
            _raceLeaderView = gap.Owner.Add(new RaceLeaderView
            {
                _text = gap,
                _distanceMaxColorSaturation = SaturatedGapMetres,
                _playerLeader = new Gradient((0f, Color.Hex(0xD2FFE6)), (1f, Theme.Good)),
                _playerLoser = new Gradient((0f, Theme.Gold), (1f, Theme.Danger)),
            }),
        });
    }

    /// <summary>
    /// The heights in use, 6 for the player and -32 for a rival, keep the marker centres 38 apart
    /// even when the riders are level.
    /// </summary>
    private static LevelProgressBarRenderer Rider(UiRect parent, string name, Color color, float markerSize, float markerY)
    {
        var bar = parent.Box(name);
        var filler = bar.Plate("Filler", 0f, TrackHeight, color).At(Align.Left);
        filler.LeftTint = Theme.Shade;

        // The riders are seldom far apart, so their markers run at different heights.
        var marker = filler.Picture("Marker", UiShapes.Disc, markerSize, markerSize).Tinted(color);
        marker.CentredAt(Align.Right, 0f, markerY);
        marker.Picture("Rim", UiShapes.Ring, markerSize + 5f, markerSize + 5f).Tinted(Theme.Ink);
        marker.Icon(Icons.Helmet, markerSize * 0.6f, Theme.Ink);
        // The bar gives the renderer the full width to measure against, and the filler is the part
        // to be resized.
        return bar.Owner.Add(new LevelProgressBarRenderer { _maxSizeTransform = bar, _filler = filler.Rect });
    }
}
