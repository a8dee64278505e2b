namespace Torvanne.Scripts.Core;

/// <summary>Opens the world in the configured visual style.</summary>
public sealed class SelectStyleState(IStateMachine<IGameState> stateMachine, IStaticDataService staticData) : IState, IGameState
{
    public void Enter() => stateMachine.Enter<LoadLevelState, StyleTypeId>(staticData.GameConfig.Style);

    public void Exit()
    {
    }
}
