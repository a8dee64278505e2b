namespace Torvanne.Content.Ui;

/// <summary>The parts of a race start's rev counter and of its verdict, for a view to drive.</summary>
internal sealed class HalfDial
{
    private const string Dial = "Dial";
    private const float Diameter = 600f;
    private const float NumeralRadius = 172f;
    private const int HighestNumeral = 7;

    /// <summary>Canvas units from the top: clear of the race HUD's gap label, which appears at the launch.</summary>
    private const float VerdictBelowTop = 315f;

    private static readonly Vector2 Place = new(0f, 130f);
    private static readonly Vector2 Below = new(0f, -480f);

    private HalfDial(UiRect screen, Color idle, Color wide, Color narrow)
    {
        var root = screen.Box("Tachometer", 0f, 0f).CentredAt(Align.Bottom);
        Body = root.Box(Dial, 0f, 0f);
        var upperHalf = Body.Box("Face", Diameter + 20f, Diameter / 2f + 10f).At(Align.Bottom);
        upperHalf.Owner.Add(new UiMask());
        Layer(upperHalf, "dial", Color.White);

        // The revs fill a whole turn that starts at the right, of which the hidden lower half is always full.
        Sweep = Arc(upperHalf, "dial-sweep", idle, startDegrees: 90f, sweepDegrees: 360f);
        WideZone = Arc(upperHalf, "dial-zone", wide);
        NarrowZone = Arc(upperHalf, "dial-zone", narrow);
        NarrowSlice = Arc(upperHalf, "dial-sweep", narrow);
        Rim = Layer(upperHalf, "dial-rim", idle);
        AddNumerals(Body);
        Needle = Body.Picture("Needle", Artwork.Get("Ui/needle"), 40f, Diameter).Owner;
        Needle.LocalEuler = new Vector3(0f, 0f, 90f);

        var plinth = Body.Plate("Plinth", Diameter + 50f, 92f, Theme.Ink.WithAlpha(0.95f)).At(0f, -46f);
        var hub = Body.Picture("Hub", UiShapes.Disc, 64f, 64f).Tinted(Theme.Ink);
        Trim = [hub.Picture("Rim", UiShapes.Ring, 64f, 64f).Tinted(idle), plinth.Plate("Line", idle).Along(Align.Bottom, 6f)];
        Revs = plinth.Label("0", 60f, idle).Named("Revs").At(Align.Right, -60f, 0f);
        plinth.Label("RPM", TypeScale.Heading, Theme.Muted).At(Align.Left, 60f, 0f);
        Clips = root.Owner.Add(DialClips());

        var verdict = screen.Box("Verdict", 0f, 0f).CentredAt(Align.Top, 0f, -VerdictBelowTop);
        Verdict = verdict.Label("", 124f).Outlined();
        VerdictClips = verdict.Owner.Add(PopAndFade());
    }

    /// <summary>What slides in and out; <see cref="Clips"/> sits on its parent.</summary>
    public UiRect Body { get; }

    public ClipPlayer Clips { get; }
    public UiImage Sweep { get; }
    public UiImage WideZone { get; }
    public UiImage NarrowZone { get; }
    public UiImage NarrowSlice { get; }
    public UiImage Rim { get; }
    public UiImage[] Trim { get; }
    public SceneObject Needle { get; }
    public UiText Revs { get; }
    public UiText Verdict { get; }
    public ClipPlayer VerdictClips { get; }

    public static HalfDial AddTo(UiRect screen, Color idle, Color wide, Color narrow) => new(screen, idle, wide, narrow);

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

    private static ClipPlayer PopAndFade() => new()
    {
        Clips =
        [
            new Clip("Tachometr_GetItAnim", 1.1f)
                .Scale("", 0.3f, 1f, Ease.OutBack, end: 0.25f)
                .Fade("", 1f, 0f, Ease.In, start: 0.8f),
        ],
    };
}
