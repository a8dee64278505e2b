namespace Torvanne.Scripts.Economy;

/// <summary>The gate to the player's coins and tickets; amounts below 1 and overdrafts are contract violations.</summary>
public interface IWalletService
{
    void AddCoins(int amount);
    void WithdrawCoins(int amount);
    bool CanWithdrawCoins(int amount);
    void AddTickets(int amount);
    void WithdrawTickets(int amount);
    bool CanWithdrawTickets(int amount);
}
