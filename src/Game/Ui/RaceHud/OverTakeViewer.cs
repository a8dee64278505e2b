/*
 * Binds the base pop-up to overtakes: the player's GameRewardCounter supplies coins and streak,
 * OvertakeChain the timer and the end of the streak, and disabling undoes both bindings.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>The pop-up for overtakes.</summary>
public sealed class OverTakeViewer : GameRewardViewer
{
    private GameRewardCounter? _counter;

    public override void Initialize(IGameFactory gameFactory)
    {
        _counter = gameFactory.Player!.RequireInChildren<GameRewardCounter>();
        _counter.OvertakeRewardAdded += Add;
        PrepareTexts(_counter.OvertakeCoins);
        Follow(gameFactory.Player.RequireInChildren<OvertakeChain>());
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _counter?.OvertakeRewardAdded -= Add;
    }
}
