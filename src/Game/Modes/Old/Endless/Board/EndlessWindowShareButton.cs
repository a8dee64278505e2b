namespace Torvanne.Old.Modes;

/// <summary>Shares the player's place on the endless board, if there is one.</summary>
public sealed class EndlessWindowShareButton : ShareButton
{
    internal Endless _endless = null!;

    public void ShareButton()
    {
        if (_endless.Player is { } player)
            ShareResult($"My place in Endless mode: {player.Rank}");
    }
}
