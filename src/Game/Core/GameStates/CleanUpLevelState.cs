namespace Torvanne.Scripts.Core;

/// <summary>Resets the level scene in place after a run, without loading it again.</summary>
public abstract class CleanUpLevelState(
    IStateMachine<IGameState> gameStateMachine,
    IStateMachine<ILevelState> levelStateMachine,
    ILoadingCurtain loadingCurtain,
    IGameFactory gameFactory,
    IPersistenceProgressService progress,
    IWindowService windowService,
    IStaticDataService staticDataService) : IState, IGameState
{
    public void Enter()
    {
        loadingCurtain.Show();
        ResetGameWorld();
        gameStateMachine.Enter<GameLoopState>();

        // The old run lives to the end of the frame, so the level state that is left here can still reach its bike.
        var skipDrag = progress.Player.Progress.Level < staticDataService.GameConfig.LevelsWithoutOpponetn;
        EnterLevelState(levelStateMachine, skipDrag);
    }

    public void Exit() => loadingCurtain.Hide();

    protected abstract void EnterLevelState(IStateMachine<ILevelState> levelStates, bool skipDrag);

    private void ResetGameWorld()
    {
        gameFactory.EnemySpawner.CleanUp();
        gameFactory.EnemySpawner.Owner.Destroy();
        gameFactory.CreateEnemySpawner(SceneTree.Require<ObjectsPool>());

        foreach (var prop in SceneTree.FindAll<DynamicObject>())
            prop.Rollback();

        gameFactory.Finish?.Owner.Destroy();
        gameFactory.Player?.Destroy();
        gameFactory.Rival?.Destroy();
        gameFactory.GameHud?.Destroy();
        windowService.CleanUp();
    }
}
