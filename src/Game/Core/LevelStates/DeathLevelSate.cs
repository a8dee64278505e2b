/*
 * Ends the game and waits for the ragdoll camera to report that the rider has stopped. What
 * follows depends on the rival: with one the level goes straight to ReviveLevelState, without one
 * the death window opens. Exit undoes the subscription and removes the window.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Follows the player's crash. When the rider lies still, a rival race goes on; a solo run asks first.</summary>
public sealed class DeathLevelSate(
    IStateMachine<ILevelState> stateMachine,
    IGameService gameService,
    IGameFactory gameFactory,
    IWindowService windowService) : IState, ILevelState
{
    private CameraAlongRagDoll? _ragdollCamera;
    private Action? _onRiderStopped;
    private SceneObject? _deathWindow;

    public void Enter()
    {
        gameService.EndGame();

        var player = gameFactory.Player!;
        player.Require<MotoDeath>().Enabled = false;
        player.GetInChildren<Jacket>()?.DisableJacket();

        // Kept in a field so that Exit unsubscribes the very handler that was added, without
        // testing for a rival again.
        _onRiderStopped = gameFactory.Rival is null ? ShowDeathWindow : Revive;
        _ragdollCamera = player.Require<CameraAlongRagDoll>();
        _ragdollCamera.Stoped += _onRiderStopped;

        player.RequireInChildren<Halbrint_mobile>().DisableEngineSound();
        gameFactory.GameHud?.Require<GameHUD>().HidePauseButton();
    }

    public void Exit()
    {
        _ragdollCamera?.Stoped -= _onRiderStopped;
        // Null when no solo crash has opened the window.
        _deathWindow?.Destroy();
    }

    private void Revive() => stateMachine.Enter<ReviveLevelState>();

    private void ShowDeathWindow() => _deathWindow = windowService.Open(WindowTypeId.LooseGame);
}
