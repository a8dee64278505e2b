/*
 * Follows the boot out of its own scene and checks what it leaves behind. A first launch ends
 * there. On a later one Perform waits until the menu has picked a mode other than short runs, then
 * starts the level's loading itself and follows it to the map.
 */
using Torvanne.Content.Scenes;

namespace Torvanne.Playtest.Stages;

/// <summary>Boots the older way. On a later launch it loads the level of the mode that is picked in the menu.</summary>
internal sealed class OlderBootStage : Stage
{
    protected override string SceneName => BootScene.Name;

    private static string? CurrentScene => SceneDirector.Current?.Name;

    protected override IEnumerator<Wait> Perform()
    {
        yield return Expect(() => CurrentScene != BootScene.Name, "the boot leads on");
        var isFirstLaunch = PlayerStats.Instance.isFirstLaunch;
        Check(SocialService.Instance.IsAuthenticated && Shader.Paint.IsWarmedUp, "the boot signs in and warms the shaders");
        // Compares both ways: a first launch with ads fails, and so does a later one without them.
        Check(AdsFreePolicy.Instance.AdsFree == isFirstLaunch, "only the first launch is free of ads");
        Check(SceneTree.Find<GameStateInformer>() is not null, "the boot's informer outlives its scene");
        Announce(isFirstLaunch ? "First launch" : "Later launch");
        if (isFirstLaunch)
            yield break;

        yield return Wait.Until(() => LevelManager.GameType != GameType.ShortRuns);
        // The job is read once, so the load and the check of the arrival use the same level.
        var (loader, level) = (SceneTree.Require<LevelLoader>(), LevelManager.CurrentJob);
        // Started on the loader and not waited for, so that the next line can name the loading
        // screen while the load is under way.
        loader.StartRoutine(loader.Load(level.SceneIndex));
        Announce($"Behind the {SceneTree.Require<UILoadingScreen>().Owner.Name}");
        yield return Expect(() => SceneDirector.Current!.Index == level.SceneIndex, "the level's map is loaded");
        Announce($"Arrived in {level.Map}");
    }
}
