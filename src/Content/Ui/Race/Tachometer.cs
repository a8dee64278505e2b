namespace Torvanne.Content.Ui;

/// <summary>The half dial of the drag start, and the verdict on the launch.</summary>
internal static class Tachometer
{
    private const string Dial = "Dial";
    private const float Diameter = 600f;
    private const float NumeralRadius = 172f;
    private const int HighestNumeral = 7;

    private static readonly Vector2 Place = new(0f, 130f);
    private static readonly Vector2 Below = new(0f, -480f);

    public static void AddTo(UiRect screen, DragRace race)
    {
        var idle = TachometerView.GetColorByZoneType(TachometerZonesController.ZoneType.Empty);
        var good = TachometerView.GetColorByZoneType(TachometerZonesController.ZoneType.GoodZone);
        var excellent = TachometerView.GetColorByZoneType(TachometerZonesController.ZoneType.ExcellentZone);

        var root = screen.Box("Tachometer", 0f, 0f).CentredAt(Align.Bottom);
        var dial = root.Box(Dial, 0f, 0f);
        var upperHalf = dial.Box("Face", Diameter + 20f, Diameter / 2f + 10f).At(Align.Bottom);
        upperHalf.Owner.Add(new UiMask());
        Layer(upperHalf, "dial", Color.White);

        var view = new TachometerView
        {
            _dragRaceScript = race,
            _playerEngine = race._playerEngine,
            _zoneController = race._playerTachometerZonesController,

            // The revs fill a whole turn that starts at the right, of which the hidden lower half is always full.
            _rpmFiller = Arc(upperHalf, "dial-sweep", idle, startDegrees: 90f, sweepDegrees: 360f),
            _goodZone = Arc(upperHalf, "dial-zone", good),
            _excellentZone = Arc(upperHalf, "dial-zone", excellent),
            _excellentZonePice = Arc(upperHalf, "dial-sweep", excellent),
            _upImage = Layer(upperHalf, "dial-rim", idle),
        };
        AddNumerals(dial);
        view._rpmArrow = dial.Picture("Needle", Artwork.Get("Ui/needle"), 40f, Diameter).Owner;
        view._rpmArrow.LocalEuler = new Vector3(0f, 0f, 90f);

        var plinth = dial.Plate("Plinth", Diameter + 50f, 92f, Theme.Ink.WithAlpha(0.95f)).At(0f, -46f);
        var hub = dial.Picture("Hub", UiShapes.Disc, 64f, 64f).Tinted(Theme.Ink);
        view._coloringImages =
            [hub.Picture("Rim", UiShapes.Ring, 64f, 64f).Tinted(idle), plinth.Plate("Line", idle).Along(Align.Bottom, 6f)];
        view._rpmText = plinth.Label("0", 60f, idle).Named("Revs").At(Align.Right, -60f, 0f);
        plinth.Label("RPM", TypeScale.Heading, Theme.Muted).At(Align.Left, 60f, 0f);

        view._animation = root.Owner.Add(DialClips());
        AddVerdict(screen, view);
        root.Owner.Add(view);
    }

    private static UiImage Layer(UiRect face, string drawing, Color color) =>
        face.Picture(drawing, Artwork.Get($"Ui/{drawing}"), Diameter, Diameter).Tinted(color).CentredAt(Align.Bottom);

    private static UiImage Arc(UiRect face, string drawing, Color color, float startDegrees = -90f, float sweepDegrees = 180f)
    {
        var arc = Layer(face, drawing, color);
        (arc.FillKind, arc.FillStartDegrees, arc.FillSweepDegrees, arc.Fill) =
            (FillKind.Clockwise, startDegrees, sweepDegrees, 0f);
        return arc;
    }

    private static void AddNumerals(UiRect dial)
    {
        const float LowestY = 24f;
        for (var numeral = 0; numeral <= HighestNumeral; numeral++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * numeral / HighestNumeral);
            dial.Label($"{numeral}", 34f).At(-cos * NumeralRadius, MathF.Max(sin * NumeralRadius, LowestY));
        }
    }

    private static ClipPlayer DialClips() => new()
    {
        Clips =
        [
            Motions.SlideInClip("Tachometr_Show", Dial, Place, Below),
            new Clip("Tachometr_GET", 0.25f)
                .Slide(Dial, Place, Place).Fade(Dial, 1f, 1f).Scale(Dial, 1f, 1.05f, Ease.ThereAndBack),
            Motions.SlideOutClip("Tachometr_Hide", Dial, Place, Below),
        ],
    };

    private static void AddVerdict(UiRect screen, TachometerView view)
    {
        var verdict = screen.Box("Verdict", 0f, 0f).CentredAt(Align.Top, 0f, -270f);
        view._resultTXT = verdict.Label("", 124f).Outlined();
        view._result = verdict.Owner.Add(new ClipPlayer
        {
            Clips =
            [
                new Clip("Tachometr_GetItAnim", 1.1f)
                    .Scale("", 0.3f, 1f, Ease.OutBack, end: 0.25f)
                    .Fade("", 1f, 0f, Ease.In, start: 0.8f),
            ],
        });
    }
}
