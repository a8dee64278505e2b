namespace Torvanne.Scripts.Ui;

/// <summary>Keeps one of the two reward pop-ups on show: that of the latest overtake or near miss, until a crash.</summary>
public sealed class GameRewardsViewer : Component
{
    internal GameRewardViewer _overtakeViewer = null!;
    internal GameRewardViewer _nearmissViewer = null!;

    private OvertakeChain? _overtakeChain;
    private NearMissRegistrar? _nearMissRegistrar;
    private MotoDeath? _playerDeath;

    [Inject]
    public void Constructor(IGameFactory gameFactory)
    {
        if (_overtakeChain is not null)
            return;

        _overtakeChain = gameFactory.Player!.RequireInChildren<OvertakeChain>();
        _nearMissRegistrar = gameFactory.Player.RequireInChildren<NearMissRegistrar>();
        _overtakeViewer.Initialize(gameFactory);
        _nearmissViewer.Initialize(gameFactory);
        _overtakeChain.Overtake += ShowOvertake;
        _nearMissRegistrar.NearMissed += ShowNearmiss;

        // A streak's window runs in game time, which the crash slows down: the pop-up would hang over the wreck.
        _playerDeath = gameFactory.Player.Get<MotoDeath>();
        _playerDeath?.Died += HideRewards;
    }

    protected override void OnDestroyed()
    {
        _overtakeChain?.Overtake -= ShowOvertake;
        _nearMissRegistrar?.NearMissed -= ShowNearmiss;
        _playerDeath?.Died -= HideRewards;
    }

    private void HideRewards()
    {
        _overtakeViewer.Hide();
        _nearmissViewer.Hide();
    }

    private void ShowOvertake()
    {
        _nearmissViewer.Hide();
        _overtakeViewer.Show();
    }

    private void ShowNearmiss()
    {
        _overtakeViewer.Hide();
        _nearmissViewer.Show();
    }
}
