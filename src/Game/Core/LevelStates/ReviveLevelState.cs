/*
 * Restarts the game after DeathLevelSate, bringing back the engine sound and pause button that it
 * turned off. It enters no further state itself, so the level stays here until something else
 * moves it on.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Puts the crashed bike back into the race, which then goes on in this state.</summary>
public sealed class ReviveLevelState(IGameService gameService, IGameFactory gameFactory, IPersistenceProgressService progress)
    : IState, ILevelState
{
    private const float CameraTransitSeconds = 0.5f;

    public void Enter()
    {
        // RaceOpening.CountRace sets this to zero, so it counts the revives since the race was
        // opened.
        progress.Analytics.ContinueCountOnCurrentLevel++;
        gameService.StartGame();

        var player = gameFactory.Player!;
        player.Require<MotoRevive>().Revive();
        player.RequireInChildren<Halbrint_mobile>().EnableEngineSound();

        gameFactory.EnemySpawner.EnableCarLineSwitch();
        gameFactory.Finish?.Enabled = true;
        MainCamera.Rig.RaceView(player, CameraTransitSeconds);
        gameFactory.GameHud?.Require<GameHUD>().ShowPauseButton();
    }

    public void Exit()
    {
    }
}
