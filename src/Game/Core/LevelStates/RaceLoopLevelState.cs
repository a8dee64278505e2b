namespace Torvanne.Scripts.Core;

/// <summary>The race runs by itself. The drag HUD goes the first time this state is left.</summary>
public sealed class RaceLoopLevelState(IGameFactory gameFactory) : IState, ILevelState
{
    public void Enter()
    {
    }

    public void Exit() => gameFactory.DragRaceHud?.Destroy();
}
