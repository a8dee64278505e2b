/*
 * Loads the configured initial scene and enters LoadProgressState only from the load callback,
 * handing it the first scene's name, which is read before loading begins.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Loads the start scene.</summary>
public sealed class BootstrapState(
    IStateMachine<IGameState> stateMachine,
    ISceneLoader sceneLoader,
    IStaticDataService staticData,
    IConstantService constantService) : IState, IGameState
{
    public void Enter()
    {
        var firstSceneName = constantService.FirstScene;
        sceneLoader.Load(staticData.GameConfig.InitialScene, () => stateMachine.Enter<LoadProgressState, string>(firstSceneName));
    }

    public void Exit()
    {
    }
}
