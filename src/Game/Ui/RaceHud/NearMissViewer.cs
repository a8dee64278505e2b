/*
 * Binds the base pop-up to near misses: the player's GameRewardCounter supplies coins and streak,
 * NearMissChain the timer and the end of the streak, and disabling undoes both bindings.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>The pop-up for near misses.</summary>
public sealed class NearMissViewer : GameRewardViewer
{
    private GameRewardCounter? _counter;

    public override void Initialize(IGameFactory gameFactory)
    {
        _counter = gameFactory.Player!.RequireInChildren<GameRewardCounter>();
        _counter.NearMissRewardAdded += Add;
        PrepareTexts(_counter.NearMissCoins);
        Follow(gameFactory.Player.RequireInChildren<NearMissChain>());
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _counter?.NearMissRewardAdded -= Add;
    }
}
