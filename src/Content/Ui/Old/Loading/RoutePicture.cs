/*
 * Paints one road picture and places it on screens, together with the pins that stand on it. The
 * array Road is the single source of the curve: Paint draws it, and Add gives the same points to
 * RouteEdge, so what is seen and what markers are placed against agree. AddWithMarkers builds on
 * Add and Pin for screens with a start and a finish.
 */
using SkiaSharp;

namespace Torvanne.Content.Ui;

/// <summary>A road over hills before a skyline, along the lower half of a loading screen.</summary>
internal static class RoutePicture
{
    private const float StripWidth = 2400f;

    // Wider than the strip, whose end scrolls as far as the middle of the screen.
    private const float PictureWidth = 3700f;
    private const float Height = 640f;
    private const float PointSpacing = 20f;

    /// <summary>
    /// Gives 3700 / 20 + 1 = 186 points, with heights measured upwards from the picture's bottom.
    /// The two waves add at most 62, so the road stays between 288 and 412; at x = 0 it is about
    /// 365. Keep this above Picture: static initialisers run in textual order, and Paint reads
    /// Road.
    /// </summary>
    private static readonly Vector2[] Road = [.. Enumerable.Range(0, (int)(PictureWidth / PointSpacing) + 1)
        .Select(i => i * PointSpacing)
        .Select(x => new Vector2(x, 350f + 44f * MathF.Sin(x / 310f) + 18f * MathF.Sin(x / 130f + 1f)))];

    private static readonly Sprite Picture = Artwork.Draw("Route", new Vector2(PictureWidth, Height), Paint);

    /// <summary>Adds the strip behind everything else on the screen.</summary>
    /// <param name="carriesMarkers">Markers stand on the first road above their foot, even one on a screen further back.</param>
    public static UiRect Add(Component screen, bool carriesMarkers = true)
    {
        var strip = screen.Box("Route", StripWidth, Height).At(Align.BottomLeft);
        // Being the first sibling puts the strip behind parts that were added to the screen
        // earlier.
        strip.Owner.SiblingIndex = 0;
        var picture = strip.Picture("Picture", Picture, PictureWidth, Height).At(Align.BottomLeft);
        if (carriesMarkers)
            picture.Carrying(new RouteEdge { _points = Road });

        return strip;
    }

    /// <summary>
    /// The feet hang from the screen and not from the strip, so moving the strip leaves them in
    /// place while the road passes.
    /// </summary>
    public static LoadingStartFinishSetter AddWithMarkers(Component screen) => Add(screen).Carrying(new LoadingStartFinishSetter
    {
        _startRaycastParent = screen.Box("StartFoot", 0f, 0f).At(Align.Bottom, -560f, 0f).Owner,
        _sirenRaycastParent = screen.Box("SirenFoot", 0f, 0f).At(Align.Bottom, -760f, 0f).Owner,
        _finishRaycastParent = screen.Box("FinishFoot", 0f, 0f).At(Align.Bottom, 360f, 0f).Owner,
        _startMarker = Marker(screen, "StartMarker", Theme.Accent, Icons.Helmet),
        _finishMarker = Marker(screen, "FinishMarker", Theme.Gold, Icons.Flag),
    });

    /// <summary>A badge on a pole whose foot is the object's position.</summary>
    public static UiRect Pin(Component screen, string name, Color color, out UiImage badge)
    {
        var foot = screen.Box(name, 0f, 0f);
        foot.Plate("Pole", 6f, 70f, color).Upright().At(Align.Bottom);
        foot.Picture("Foot", UiShapes.Disc, 24f, 24f).Tinted(color);
        // Starts at 66 on a pole 70 high, so the two overlap by 4.
        badge = foot.Plate("Badge", 160f, 84f, color).At(Align.Bottom, 0f, 66f);
        return foot;
    }

    private static LevelMarker Marker(Component screen, string name, Color color, Sprite icon)
    {
        var pin = Pin(screen, name, color, out var badge);
        var row = badge.Row("Content", 84f, spacing: 10f);
        row.Icon(icon, 46f, Theme.Ink);
        return pin.Carrying(new LevelMarker { _levelText = row.Label("", 48f, Theme.Ink) });
    }

    private static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#1B1650") };
        // The fixed seed repeats the same skyline on each run. The order of the Next calls matters
        // too: top, width, then step.
        var dice = new Random(7);
        for (var x = 0; x < PictureWidth; x += dice.Next(50, 120))
            canvas.DrawRect(x, dice.Next(60, 260), dice.Next(60, 110), Height, paint);

        // Skia's y axis points down, so heights are flipped: 365 above the bottom becomes 275 from
        // the top.
        SKPoint[] road = [.. Road.Select(point => new SKPoint(point.X, Height - point.Y))];
        using var hills = new SKPathBuilder();
        hills.AddPoly([.. road, new(PictureWidth, Height), new(0f, Height)], close: true);
        using var ground = hills.Detach();
        paint.Color = SKColor.Parse("#0A0D28");
        canvas.DrawPath(ground, paint);

        (paint.Color, paint.StrokeWidth, paint.StrokeCap) = (SKColor.Parse("#FF3D9A"), 8f, SKStrokeCap.Round);
        // Drawn last so the ground cannot cover it. DrawPoints strokes whatever the paint's style,
        // which is why the style can stay on fill for the shapes before.
        canvas.DrawPoints(SKPointMode.Polygon, road, paint);
    }
}
