namespace Torvanne.Scripts.Ui;

/// <summary>Reports the level as finished. It must come before a button action that takes the bike away.</summary>
public sealed class FinishSendAnalyticButton : ButtonAction
{
    internal GameResult _gameResult;

    private ISendAnalyticService _send = null!;
    private IGameFactory _gameFactory = null!;

    [Inject]
    public void Constructor(ISendAnalyticService send, IGameFactory gameFactory)
    {
        _send = send;
        _gameFactory = gameFactory;
    }

    /// <summary>Without a bike there is no run to report.</summary>
    public void Send()
    {
        if (_gameFactory.Player is { } player)
            _send.FinishLevel(_gameResult, player.Require<Odometr>());
    }

    protected override void OnClick() => Send();
}
