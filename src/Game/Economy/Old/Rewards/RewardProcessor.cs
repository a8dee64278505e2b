/*
 * Goes through the rewards in order and chooses the payment by the record's type: currency goes to
 * the shared PlayerStats, a job to the current zone. A null entry or another type matches no case
 * and is passed over.
 */
namespace Torvanne.Old.Economy;

/// <summary>Pays reward records into the older profile and the short-run map.</summary>
public sealed class RewardProcessor : Component
{
    public static void RewardProcess(IEnumerable<WinReward?> rewards)
    {
        foreach (var reward in rewards)
        {
            switch (reward)
            {
                case RewardMoney:
                    PlayerStats.Instance.AddCurrency(reward.Amount, Currency.Regular);
                    break;
                case RewardGold:
                    PlayerStats.Instance.AddCurrency(reward.Amount, Currency.Gold);
                    break;
                case RewardNewJob newJob:
                    // Needs a current zone to be set before a job reward is processed.
                    JobManager.CurrentZone!.OpenID(newJob.JobId);
                    break;
            }
        }
    }
}
