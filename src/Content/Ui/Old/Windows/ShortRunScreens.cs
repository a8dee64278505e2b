namespace Torvanne.Content.Ui;

/// <summary>The short-run map's zone page, and the window after a run that was won.</summary>
public static class ShortRunScreens
{
    private const float PageWidth = 620f;
    private const float ViewHeight = 720f;
    private const float LevelPitch = 150f;
    private const float WindingWidth = 150f;

    /// <summary>A winding road of level buttons that leads up to the hospital.</summary>
    public static ZoneRenderer ZonePage(this Component parent, string name, int levels)
    {
        var page = parent.Plate("Zone", PageWidth, ViewHeight + 100f, Theme.Raised).Upright();
        var view = page.Plate("View", PageWidth - 16f, ViewHeight, Color.Hex(0xCFE8F2)).Upright().At(Align.Top, 0f, -92f);
        view.Carrying(new UiMask());

        var content = view.Box("Content", PageWidth, (levels + 2) * LevelPitch).At(Align.Top);
        view.Carrying(new ScrollView { Content = content, Horizontal = false, Vertical = true });
        for (var dot = 0; dot < levels * 4; dot++)
            content.Picture("Dot", UiShapes.Disc, 16f, 16f).Tinted(Theme.Rim).OnRoad(dot / 4f);

        page.Carrying(new UIZone
        {
            _name = page.Label(name, TypeScale.Heading).At(Align.Top, 0f, -26f),
            _hospital = content.Icon(Icons.Heart, 110f, Theme.Danger).OnRoad(levels),
            _buttons = [.. Enumerable.Range(0, levels).Select(level => content.LevelButton().OnRoad(level))],
            _positionSetter = content.Box("PositionSetter").Carrying(new LevelListPositionSetter { content = content }),
        });
        return page.Carrying(new ZoneRenderer());
    }

    /// <summary>For an <see cref="OldKit.WindowLayer"/>, and in its units.</summary>
    public static UIShortRunsWinWindow WinWindow(this Component layer, UIBackground background)
    {
        var page = layer.Box("WinWindow", 800f, 470f);
        page.Carrying(new UIPositionLerp());
        var headline = page.Box("Headline", 0f, 0f).At(0f, 100f);
        headline.Label("Job done", 48f).At(0f, 56f);

        var rewards = page.Box("Rewards", 0f, 0f).At(0f, -20f);
        rewards.Carrying(new UIPositionLerp());
        var window = page.Carrying(new UIShortRunsWinWindow
        {
            _background = background,
            _timedMover = headline.Carrying(new TimedMover()),
            _earnings = headline.Label("", TypeScale.Heading, Theme.Gold),
            _rewardRenderer = rewards.Box("Scaled").Styled(box => box.Owner.LocalScale = new Vector3(0.7f)).RewardList(),
            _uiConditionProgressShower = layer.ProgressPopUp(),
        });
        window._doubleButton = Button(page, "Double", Theme.Gold, -130f, window.GetDoubleReward);
        window._collectButton = Button(page, "Collect", Theme.Accent, 130f, () =>
        {
            window._collectButton.Require<UiButton>().Interactable = false;
            window._doubleButton.Require<UiButton>().Interactable = false;
            window.CollectReward();
        });
        window._mainMenuButton = Button(page, "Main menu", Theme.Accent, 0f, window.RetuenToMainMenu);
        return window;
    }

    private static T OnRoad<T>(this T element, float level) where T : Component =>
        element.CentredAt(Align.Bottom, WindingWidth * MathF.Sin(level * 1.3f), (level + 0.7f) * LevelPitch);

    private static UIPositionLerp Button(UiRect page, string caption, Color color, float x, Action action)
    {
        var face = page.Plate(caption, 230f, 50f, color).At(x, -160f);
        face.Label(caption, 22f, Theme.Ink);
        face.Carrying(new UiButton()).Does(new ButtonSimpleSound()).Calls(action);
        return face.Carrying(new UIPositionLerp());
    }
}
