namespace Torvanne.Scripts.Ui;

/// <summary>Starts the level that the player has reached: the first ones alone, the later ones with a drag start.</summary>
public sealed class StartLevelButton : ButtonAction
{
    private IStateMachine<ILevelState> _levelStateMachine = null!;
    private IPersistenceProgressService _progress = null!;
    private IStaticDataService _staticData = null!;

    [Inject]
    public void Constructor(
        IStateMachine<ILevelState> levelStateMachine, IPersistenceProgressService progress, IStaticDataService staticData)
    {
        _levelStateMachine = levelStateMachine;
        _progress = progress;
        _staticData = staticData;
    }

    public void StartGame()
    {
        if (_progress.Player.Progress.Level < _staticData.GameConfig.LevelsWithoutOpponetn)
            _levelStateMachine.Enter<RaceWithoutDragLoadLevelState>();
        else
            _levelStateMachine.Enter<DragRaceLevelState>();
    }

    protected override void OnClick() => StartGame();
}
