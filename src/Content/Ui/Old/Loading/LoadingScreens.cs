/*
 * Builds loading screens from shared parts. A public method hands a new component to Frame, which
 * attaches it to a hidden night sky and fills the fields common to UILoadingScreen, and then adds
 * what its own mode needs. Frame has to come first, because AddGoals and AddLevelRoute look up a
 * ClipPlayer through the attached screen. They subscribe there to the event raised by the opening
 * clip, so the goals and level icons are refreshed when that clip plays, not while the screen is
 * built.
 */
namespace Torvanne.Content.Ui;

/// <summary>The older loading screens. Each covers its parent and starts switched off.</summary>
public static partial class LoadingScreens
{
    private const string OpenedEvent = "Opened";

    public static UILoadingScreen Plain(Component parent)
    {
        var screen = Frame(parent, "PlainLoader", new UILoadingScreen { canLoad = true });
        AddLevelRoute(screen);
        AddGoals(screen);
        return screen;
    }

    public static UILoadingScreen_Cyber Cyber(Component parent)
    {
        var screen = Frame(parent, "CyberLoader", new UILoadingScreen_Cyber());
        AddLevelRoute(screen);
        // The timer takes the corner that AddGoals uses on other screens, so the two would overlap
        // if both were added.
        screen.Amount("Timer", Icons.Clock, Theme.Gold, out screen.TimerTXT).At(Align.TopRight, -Theme.Margin, -Theme.Margin);
        return screen;
    }

    public static UILoadingScreen_Endless Endless(Component parent)
    {
        var screen = Frame(parent, "EndlessLoader", new UILoadingScreen_Endless { canLoad = true }, "Endless");
        // Uses the bare road and one pin instead of AddLevelRoute, so the start, finish and
        // level-kind fields are not set here.
        RoutePicture.Add(screen);
        screen._endlessIco = RoutePicture.Pin(screen, "EndlessIcon", Theme.Accent, out var badge).At(Align.Bottom).Owner;
        badge.Icon(Icons.Restart, 56f, Theme.Ink);
        AddGoals(screen);
        return screen;
    }

    public static UILoadingScreen_Heist Heist(Component parent)
    {
        var screen = Frame(parent, "HeistLoader", new UILoadingScreen_Heist());
        var map = screen.Row("Stages", 220f, spacing: 36f).At(0f, 60f);
        screen._stages = [map.Owner];
        // Arguments are evaluated left to right, so the row receives stage 1, arrow, stage 2,
        // arrow, stage 3. Reordering the packs would reorder the picture. The last pack has no
        // arrow because no stage follows it.
        screen._stageDisplayer = map.Carrying(new HeistStageDisplayer
        {
            _stagePacks = [new(Stage(map, 1), Arrow(map)), new(Stage(map, 2), Arrow(map)), new(Stage(map, 3))],
        });
        return screen;
    }

    /// <summary>What all share: the sky, a title, the hint and the bar.</summary>
    private static T Frame<T>(Component parent, string name, T screen, string title = "") where T : UILoadingScreen
    {
        var sky = parent.NightSky().Named(name).Hidden();
        sky.Carrying(screen);
        // The event sits at second 0, where the fade is still fully transparent, so its handlers
        // start before the contents become visible.
        sky.Repeat(new Clip("Open", 0.25f).Fade("", 0f, 1f).Event(OpenedEvent, 0f));
        screen.background = sky.Rect;
        screen._levelName = sky.Label(title, TypeScale.Title).At(Align.TopLeft, 2f * Theme.Margin, -80f);

        var hint = sky.Panel("Hint", 1240f, 84f).At(Align.Bottom, 0f, 110f);
        screen.InfoPanel = hint.Carrying(new UiGroup());
        screen.HelpTXT = hint.Paragraph("", 1160f, 84f).Tinted(Theme.Text);
        // The bar covers 66 to 80 above the bottom edge and the hint starts at 110, which leaves a
        // gap of 30.
        screen._bar = sky.FillBar("Progress", 1240f, 14f, Theme.Accent).At(Align.Bottom, -16f, 66f);
        return screen;
    }

    private static void AddGoals(UILoadingScreen screen)
    {
        screen._loadingScreenMissions = screen.GoalList().At(Align.TopRight, -Theme.Margin, -Theme.Margin);
        screen.Require<ClipPlayer>().On(OpenedEvent, screen.PrintMissionStat);
    }

    private static void AddLevelRoute(UILoadingScreen screen)
    {
        screen._startFinishSetter = RoutePicture.AddWithMarkers(screen);

        var kinds = screen.Box("Kinds", 0f, 0f).At(Align.TopLeft, 2f * Theme.Margin - 20f, -220f);
        // The four tags share one hidden group and one anchor. Cyber hangs beside that group, so
        // it can be switched on without it.
        var special = kinds.Box("Special").Hidden();
        Kind(special, "Cop", "Police", Icons.Warning);
        Kind(special, "Bomb", "Against the clock", Icons.Clock);
        Kind(special, "Wrong", "Wrong way", Icons.Restart);
        Kind(special, "High", "Highway", Icons.Speed);
        screen.Cop_Level = special.Owner;
        screen.CyberLevel = Kind(kinds, "Cyber", "Cyber", Icons.Nitro).Hidden().Owner;
        screen.Require<ClipPlayer>().On(OpenedEvent, screen.IcoSetter);
    }

    private static RowLayout Kind(UiRect parent, string name, string caption, Sprite icon)
    {
        var tag = parent.Row(name, 64f).At(Align.Left);
        tag.Padding = new Insets(28f, 0f);
        tag.Carrying(new UiImage { Color = Theme.Danger, Slant = Theme.Slant });
        tag.Icon(icon, 38f);
        tag.Label(caption);
        return tag;
    }

    private static StageIcon Stage(RowLayout map, int number)
    {
        var frame = map.Plate($"Stage{number}", 260f, 220f, Theme.Panel);
        return frame.Carrying(new StageIcon
        {
            _background = frame.Frame("Rim", Color.White, thickness: 6f),
            _text = frame.Label(number.ToString(), TypeScale.Display),
            _completed = frame.Icon(Icons.Check, 64f, Theme.Good).At(Align.TopRight, -16f, -14f),
        });
    }

    /// <summary>
    /// The shaft covers 0 to 112 of the 150 width and the head 78 to 150, so they overlap by 34 and
    /// show no gap.
    /// </summary>
    private static StageArrow Arrow(RowLayout map)
    {
        var arrow = map.Box("Arrow", 150f, 80f);
        return arrow.Carrying(new StageArrow
        {
            _body = arrow.Plate("Body", 112f, 12f, Color.White).At(Align.Left),
            _head = arrow.Icon(Icons.Right, 72f).At(Align.Right),
        });
    }
}
