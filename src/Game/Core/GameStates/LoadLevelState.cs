/*
 * Applies a visual style, reloads the static data and loads the level scene. The rest happens in
 * the load callback, which builds the UI root and the enemy spawner before it starts the game loop
 * and then the level states. The curtain stays up until the callback enters GameLoopState, because
 * that runs this state's Exit.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Loads the level scene of a visual style behind the curtain and opens the garage in it.</summary>
public sealed class LoadLevelState(
    IStateMachine<IGameState> gameStateMachine,
    IStateMachine<ILevelState> levelStateMachine,
    ISceneLoader sceneLoader,
    ILoadingCurtain loadingCurtain,
    IUIFactory uiFactory,
    IGameFactory gameFactory,
    IPersistenceProgressService progress,
    IConstantService constantService,
    IStaticDataService staticData) : IPayloadedState<StyleTypeId>, IGameState
{
    public void Enter(StyleTypeId styleType)
    {
        // Comes before constantService.FirstScene is read below, so the scene name is taken with
        // the new style in force.
        SwitchConstants(styleType);
        staticData.LoadData();

        // A new player starts on the road, not in a menu.
        var skipGarageAndDrag = progress.Player.Progress.Level == 0;
        loadingCurtain.Show();
        sceneLoader.Load(constantService.FirstScene, () => OnLevelLoad(skipGarageAndDrag), loadingCurtain);
    }

    public void Exit() => loadingCurtain.Hide();

    private void SwitchConstants(StyleTypeId styleType)
    {
        // An unknown style throws here, before the curtain is shown or any scene is loaded.
        Action switchStyle = styleType switch
        {
            StyleTypeId.Matrix => constantService.SetStandard,
            StyleTypeId.Candy => constantService.SetCandy,
            StyleTypeId.Day => constantService.SetDay,
            _ => throw new ArgumentOutOfRangeException(nameof(styleType), styleType, null),
        };
        switchStyle();
    }

    private void OnLevelLoad(bool skipGarageAndDrag)
    {
        var objectsPool = SceneTree.Require<ObjectsPool>();
        uiFactory.CreateUiRoot();
        gameFactory.CreateEnemySpawner(objectsPool);

        gameStateMachine.Enter<GameLoopState>();
        // Even a new player passes through the garage, since its entry prepares the lighting and
        // injects the scene; the race state entered next removes the garage HUD and bike.
        levelStateMachine.Enter<GarageLevelState>();
        if (skipGarageAndDrag)
            levelStateMachine.Enter<RaceWithoutDragLoadLevelState>();
    }
}
