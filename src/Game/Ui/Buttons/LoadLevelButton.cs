namespace Torvanne.Scripts.Ui;

/// <summary>Loads the level scene of a visual style, even if it is the present one.</summary>
public sealed class LoadLevelButton : ButtonAction
{
    internal StyleTypeId _styleTypeId;

    private IStateMachine<IGameState> _levelStateMachine = null!;

    [Inject]
    public void Constructor(IStateMachine<IGameState> stateMachine) => _levelStateMachine = stateMachine;

    public void Change() => _levelStateMachine.Enter<LoadLevelState, StyleTypeId>(_styleTypeId);

    protected override void OnClick() => Change();
}
