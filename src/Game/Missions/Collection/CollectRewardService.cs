/*
 * Passes a reward's Count to the wallet as coins or tickets; the wallet refuses a count below 1.
 */
namespace Torvanne.Scripts.Missions;

/// <summary>Pays collection rewards through the wallet.</summary>
public sealed class CollectRewardService(IWalletService walletService) : ICollectRewardService
{
    public void CollectCoinReward(CountedReward reward) => walletService.AddCoins(reward.Count);

    public void CollectTicketReward(CountedReward reward) => walletService.AddTickets(reward.Count);
}
