/*
 * Saves the time settings on entry, then mutes the bikes, stops time and opens the pause window;
 * Exit reverses this. The saved values live in fields between the two calls, so each Exit relies
 * on the Enter before it.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Freezes the race under the pause window, and afterwards gives back the time scale it found.</summary>
public sealed class PauseLevelState(IWindowService windowService, IGameService gameService, IGameFactory gameFactory)
    : IState, ILevelState
{
    private float _startupTimeScale;
    private bool _startupManageTimeScale;
    private SceneObject? _pauseMenu;

    public void Enter()
    {
        // Read before anything is changed. A race paused at a scale of 0.5 therefore resumes at
        // 0.5, not at 1.
        _startupTimeScale = Time.Scale;
        _startupManageTimeScale = CarControl.ManageTimeScale;
        foreach (var bike in gameFactory.Bikes())
            bike.RequireInChildren<BikeSound>().DisableEngineVolume();

        // Both flags are cleared before the scale is set to zero below.
        CarControl.ManageTimeScale = false;
        gameService.CanManageTimeScale = false;
        Time.Scale = 0f;
        _pauseMenu = windowService.Open(WindowTypeId.Pause);
    }

    public void Exit()
    {
        Time.Scale = _startupTimeScale;
        _pauseMenu?.Destroy();
        foreach (var bike in gameFactory.Bikes())
            bike.RequireInChildren<BikeSound>().EnableEngineVolume();

        CarControl.ManageTimeScale = _startupManageTimeScale;
        gameService.CanManageTimeScale = true;
    }
}
