using Torvanne.Content.Scenes;

namespace Torvanne.Playtest.Stages;

/// <summary>A stage of flat pages, shown in place of the older menu, whose sounds and missions it keeps.</summary>
internal abstract class GalleryStage : Stage
{
    private SceneObject? page;
    private bool isSkipped;

    protected override string SceneName => MenuScene.Name;

    protected static UiButton Trigger(Component parent, string name, Action action) =>
        parent.Button(name, name, ButtonLook.Plain.Older(), width: 210f, height: 60f).Calls(action);

    /// <summary>Replaces what is on show, and returns what <paramref name="build"/> does.</summary>
    protected T ShowPage<T>(Func<UiRect, T> build)
    {
        SceneTree.Find("Menu")?.Active = false;
        SceneTree.Find("MenuDialogs")?.Active = false;
        page?.Destroy();
        isSkipped = false;

        T built = default!;
        page = new Template("Page", root =>
        {
            var screen = root.AsCanvas();
            screen.NightSky();
            built = build(screen);
            Trigger(screen, "Skip", () => isSkipped = true).At(Align.BottomRight, -24f, 16f);
        }).Create();
        return built;
    }

    protected void ShowPage(Action<UiRect> build) => ShowPage(screen => screen.Styled(build));

    /// <summary>Names the page and waits for a click on its "Skip".</summary>
    protected Wait UntilSkipped(string caption)
    {
        Announce(caption);
        return Wait.Until(() => isSkipped);
    }
}
