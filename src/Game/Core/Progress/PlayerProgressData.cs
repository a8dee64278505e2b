namespace Torvanne.Scripts.Core;

/// <summary>The player's balances, level and skill. It checks no amounts: that is the wallet's job.</summary>
public sealed class PlayerProgressData
{
    public int Coins;
    public int Tickets;
    public int Level;

    /// <summary>Races started, won or not.</summary>
    public int RaceAmount;
    public Skill Skill = new();

    public event Action? CoinsChanged;

    public event Action? TicketsChanged;

    public void AddCoins(int amount)
    {
        Coins += amount;
        CoinsChanged?.Invoke();
    }

    public void AddTickets(int amount)
    {
        Tickets += amount;
        TicketsChanged?.Invoke();
    }

    public void WithdrawCoins(int amount) => AddCoins(-amount);

    public void WithdrawTickets(int amount) => AddTickets(-amount);
}
