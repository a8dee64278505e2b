/*
 * Supplies the last step of the base class's clean-up, choosing between a race with a drag start
 * and one without by the flag that the base works out from the player's level.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Resets the level and passes through the garage straight into the next race.</summary>
public sealed class CleanUpLevelStateWithRace(
    IStateMachine<IGameState> gameStates,
    IStateMachine<ILevelState> levelStateMachine,
    ILoadingCurtain curtain,
    IGameFactory gameFactory,
    IPersistenceProgressService progress,
    IWindowService windows,
    IStaticDataService staticData)
    : CleanUpLevelState(gameStates, levelStateMachine, curtain, gameFactory, progress, windows, staticData)
{
    protected override void EnterLevelState(IStateMachine<ILevelState> levelStates, bool skipDrag)
    {
        // Garage entry sets the time scale back to 1, makes sure the lighting exists and injects
        // the scene; the race states do none of this themselves.
        levelStates.Enter<GarageLevelState>();
        if (skipDrag)
            levelStates.Enter<RaceWithoutDragLoadLevelState>();
        else
            levelStates.Enter<DragRaceLevelState>();
    }
}
