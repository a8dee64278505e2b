/*
 * Supplies the last step of the base class's clean-up: once the world is reset and the game loop
 * entered, the level machine goes to the garage, whatever skipDrag says.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Resets the level and returns to the garage.</summary>
public sealed class CleanUpLevelStateWithGarage(
    IStateMachine<IGameState> gameStates,
    IStateMachine<ILevelState> levelStateMachine,
    ILoadingCurtain curtain,
    IGameFactory gameFactory,
    IPersistenceProgressService progress,
    IWindowService windows,
    IStaticDataService staticData)
    : CleanUpLevelState(gameStates, levelStateMachine, curtain, gameFactory, progress, windows, staticData)
{
    protected override void EnterLevelState(IStateMachine<ILevelState> levelStates, bool skipDrag) =>
        levelStates.Enter<GarageLevelState>();
}
