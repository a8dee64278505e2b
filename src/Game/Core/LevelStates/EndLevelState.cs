namespace Torvanne.Scripts.Core;

/// <summary>The first bike has crossed the line: both roll out, unharmed by whatever they still hit.</summary>
public sealed class EndLevelState(IGameService gameService, IGameFactory gameFactory) : IState, ILevelState
{
    public void Enter()
    {
        gameService.EndGame();
        foreach (var bike in gameFactory.Bikes())
        {
            bike.Require<MotoDeath>().Enabled = false;
            bike.Require<CarControl>().DisableAccelerateSound();
        }

        gameFactory.Player?.RequireInChildren<Halbrint_mobile>().DisableEngineSound();
        gameFactory.EnemySpawner.DisableCarLineSwitch();
        gameFactory.GameHud?.Destroy();
        Log.Info("EndGame");
    }

    public void Exit()
    {
    }
}
