namespace Torvanne.Content.Ui;

/// <summary>The two windows at the end of a short run, for an <see cref="OldKit.WindowLayer"/> and in its units.</summary>
public static class FinalWindows
{
    private const float RevealSeconds = 0.3f;
    private const float TitleY = 148f;
    private const float ButtonsY = -148f;
    private const float LineWidth = 520f;
    private const float LineHeight = 34f;
    private const float TextSize = 20f;

    private static readonly Template RewardLine =
        new("RewardLine", root => AsCell(root.AsElement(LineWidth, LineHeight), AppearanceSide.Left, Theme.Faint));

    public static ResultWindow ResultWindow(this Component layer, UIBackground background)
    {
        var page = layer.Box("ResultWindow", 700f, 375f);
        var window = page.Carrying(new ResultWindow { _background = background, _delay = RevealSeconds });

        window._statusElementAppearance = Title(page, "", out window._status);
        window._timeElementAppearance = Fact(page, "Time", Icons.Clock, out window._time).At(0f, 88f);
        window._distanseElementAppearance = Fact(page, "Distance", Icons.Flag, out window._distanse).At(0f, 46f);
        window._patientsRenderer = page.RevealedPatients().At(0f, -10f);

        window._lineElementAppearance = page.SlideFrame("Line", LineWidth, 6f, AppearanceSide.Left, out var line).At(0f, -52f);
        line.Plate("Rule", LineWidth, 2f, Theme.Rim);
        window._aditionalInfoElementAppearance = page.SlideFrame("Info", 640f, 36f, AppearanceSide.Up, out var info).At(0f, -82f);
        window._aditionalInfo = info.Paragraph("", 620f, 36f, size: TextSize);

        AddNextButton(window, page, x: 0f);
        return window;
    }

    public static RewardWindow RewardWindow(this Component layer, UIBackground background)
    {
        const float SumsY = -92f;
        var page = layer.Box("RewardWindow", 600f, 375f);
        var list = page.Column("Rewards", LineWidth, spacing: 2f).Sized(LineWidth, 180f).At(0f, 26f);
        (list.FitsContent, list.Alignment) = (false, Align.Top);

        var window = page.Carrying(new RewardWindow
        {
            _background = background,
            _delay = RevealSeconds,
            _lineTemplate = RewardLine,
            _listRewards = list.Carrying(new ConsistentElementRenderer { _delay = RevealSeconds }),
            _regularCurrency = Icons.Gem,
            _repCurrecy = Icons.Star,
            _alivePatientSprite = Icons.Heart,
            _winNameElementAppearance = Title(page, "Rewards", out _),
            _total = AsCell(page.Box("Total", 290f, 42f).At(-115f, SumsY), AppearanceSide.Down, Theme.Raised),
            _rep = AsCell(page.Box("Rep", 230f, 42f).At(145f, SumsY), AppearanceSide.Down, Theme.Raised),
            _alivePatientInfo = AsCell(page.Box("Alive", 200f, LineHeight).At(30f, 0f), AppearanceSide.Up, Theme.Danger),
            _doubleElementAppearance =
                page.SlideFrame("DoubleFrame", 280f, 72f, AppearanceSide.Down, out var offer).At(-125f, ButtonsY),
            _doubleButton = offer.Button("Double", "Double", ButtonLook.Gold.Older(), Icons.Plus, 220f, 46f),
        });
        window._alivePatientInfo.Carrying(new ElementShaker());
        AddNextButton(window, page, x: 125f);
        return window;
    }

    private static ElementAppearance Title(UiRect page, string text, out UiText label)
    {
        var frame = page.SlideFrame("Title", 560f, 56f, AppearanceSide.Up, out var element).At(0f, TitleY);
        label = element.Label(text, 38f).Within(540f);
        return frame;
    }

    private static ElementAppearance Fact(UiRect page, string name, Sprite icon, out UiText value)
    {
        var frame = page.SlideFrame(name, LineWidth, 38f, AppearanceSide.Left, out var element);
        var plate = element.Plate("Plate", LineWidth - 10f, 38f, Theme.Faint);
        plate.Icon(icon, 22f, Theme.Accent).At(Align.Left, 18f, 0f);
        plate.Label(name, TextSize).At(Align.Left, 52f, 0f);
        value = plate.Label("", TextSize + 2f).At(Align.Right, -20f, 0f);
        return frame;
    }

    private static RewardWindowCell AsCell(UiRect frame, AppearanceSide side, Color color)
    {
        frame.AsSlideFrame(side, out var element);
        var plate = element.Plate("Plate", frame.Width - 10f, frame.Height, color);
        return frame.Carrying(new RewardWindowCell
        {
            _description = plate.Label("", TextSize).At(Align.Left, 18f, 0f),
            _clearValue = plate.Label("", TextSize + 2f).At(Align.Right, -18f, 0f),
            _valueForIcon = plate.Label("", TextSize + 2f).At(Align.Right, -48f, 0f),
            _icon = plate.Icon(null, 24f).At(Align.Right, -16f, 0f),
        });
    }

    private static void AddNextButton(FinalWindow window, UiRect page, float x)
    {
        window._nextElementAppearance =
            page.SlideFrame("NextFrame", 240f, 72f, AppearanceSide.Down, out var element).At(x, ButtonsY);
        window._nextButton = element.SwapButton("Next", "Next", 220f, 46f).On(Shortcut.Confirm);
    }
}
