/*
 * Runs a scene load as a routine on the shared runner, so Load returns at once and the callback
 * comes later, when the new scene is ready.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Loads a scene in place of the current one, even if it is the same.</summary>
public interface ISceneLoader
{
    void Load(string name, Action? onLevelLoad = null, ILoadingCurtain? loadingCurtain = null);
}

/// <inheritdoc/>
public sealed class SceneLoader(IRoutineRunner routineRunner) : ISceneLoader
{
    public void Load(string name, Action? onLevelLoad = null, ILoadingCurtain? loadingCurtain = null) =>
        routineRunner.StartRoutine(LoadScene(name, onLevelLoad, loadingCurtain));

    private static IEnumerator<Wait> LoadScene(string name, Action? onLevelLoad, ILoadingCurtain? curtain)
    {
        var load = SceneDirector.LoadAsync(name);
        while (!load.IsDone)
        {
            curtain?.ShowProgress(load.Progress);
            yield return Wait.Frame;
        }

        // The loop ends without drawing the last progress, so the bar is filled here. Hiding the
        // curtain is left to the caller.
        curtain?.ShowProgress(1f);
        onLevelLoad?.Invoke();
    }
}
