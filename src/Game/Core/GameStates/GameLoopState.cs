namespace Torvanne.Scripts.Core;

/// <summary>The state in which the game is played; it advances the level's play timer.</summary>
public sealed class GameLoopState(ITimerService timerService) : IState, IGameState, IUpdatable
{
    public void Enter()
    {
    }

    public void Update() => timerService.UpdateTime();

    public void Exit()
    {
    }
}
