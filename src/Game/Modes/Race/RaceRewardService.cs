/*
 * Holds the coins of the running race until a win moves them into the player's progress, and
 * remembers that payment so it can be paid a second time.
 */
namespace Torvanne.Scripts.Modes;

/// <summary>Keeps the race's coin pot in memory.</summary>
public sealed class RaceRewardService(IPersistenceProgressService progressService) : IRaceRewardService
{
    public event Action<int>? CoinsChanged;

    public int Coins { get; private set; }

    public int LastCollected { get; private set; }

    public void AddCoins(int amount) => ChangePot(Coins + amount);

    public void DoubleCoins() => ChangePot(Coins * 2);

    public void CleanUp() => Coins = 0;

    public void CollectCoins()
    {
        progressService.Player.Progress.AddCoins(Coins);
        // Taken before ChangePot empties the pot, or there would be nothing left to double.
        LastCollected = Coins;
        ChangePot(0);
    }

    public void DoubleCollected()
    {
        progressService.Player.Progress.AddCoins(LastCollected);
        // After a collection of 120 this pays 120 more and stores 240, so a further call would pay
        // 240.
        LastCollected *= 2;
        CoinsChanged?.Invoke(Coins);
    }

    private void ChangePot(int coins)
    {
        var before = Coins;
        Coins = coins;
        CoinsChanged?.Invoke(before);
    }
}
