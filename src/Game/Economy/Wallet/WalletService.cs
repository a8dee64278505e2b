/*
 * Stands between callers and the balances in PlayerProgressData. Amounts pass through Positive
 * first, and a withdrawal is also held against the balance by the matching Can method, so a caller
 * who asks beforehand gets the same verdict.
 */
namespace Torvanne.Scripts.Economy;

/// <summary>Checks amounts and changes the balances of the live player record; saving is left to the caller.</summary>
public sealed class WalletService(IPersistenceProgressService persistenceProgressService) : IWalletService
{
    /// <summary>
    /// Looked up at each use and not kept, so the balances are those of the Player that the
    /// progress service holds at that moment.
    /// </summary>
    private PlayerProgressData PlayerProgress => persistenceProgressService.Player.Progress;

    public void AddCoins(int amount) => PlayerProgress.AddCoins(Positive(amount));

    public void WithdrawCoins(int amount)
    {
        if (!CanWithdrawCoins(amount))
            throw Overdraft(PlayerProgress.Coins, amount);

        PlayerProgress.WithdrawCoins(amount);
    }

    /// <summary>
    /// An amount below 1 throws here too instead of giving false. The whole balance may be spent:
    /// 50 coins cover a price of 50.
    /// </summary>
    public bool CanWithdrawCoins(int amount) => PlayerProgress.Coins >= Positive(amount);

    public void AddTickets(int amount) => PlayerProgress.AddTickets(Positive(amount));

    public void WithdrawTickets(int amount)
    {
        if (!CanWithdrawTickets(amount))
            throw Overdraft(PlayerProgress.Tickets, amount);

        PlayerProgress.WithdrawTickets(amount);
    }

    public bool CanWithdrawTickets(int amount) => PlayerProgress.Tickets >= Positive(amount);

    private static int Positive(int amount) => amount >= 1
        ? amount
        : throw new ArgumentOutOfRangeException(null, $"{nameof(amount)}can't be less 1. You value {amount}");

    private static InvalidOperationException Overdraft(int balance, int amount) =>
        new($"{nameof(amount)}can't be more than player have. Player have {balance} you try withdraw {amount}");
}
