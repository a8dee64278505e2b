namespace Torvanne.Scripts.Modes;

/// <summary>The pot of coins earned in the running race, which the player gets only by winning.</summary>
public interface IRaceRewardService
{
    /// <summary>Raised after a change, with the pot as it was before.</summary>
    event Action<int>? CoinsChanged;

    int Coins { get; }

    /// <summary>What the last <see cref="CollectCoins"/> paid.</summary>
    int LastCollected { get; }

    void AddCoins(int amount);
    void DoubleCoins();

    /// <summary>Empties the pot without paying and without an event.</summary>
    void CleanUp();

    /// <summary>Moves the pot into the player's coins; the caller saves.</summary>
    void CollectCoins();

    /// <summary>Pays the last collection again, after which <see cref="LastCollected"/> is the sum; the caller saves.</summary>
    void DoubleCollected();
}
