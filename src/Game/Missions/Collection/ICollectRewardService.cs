namespace Torvanne.Scripts.Missions;

/// <summary>Pays the rewards of the collection bar.</summary>
public interface ICollectRewardService
{
    void CollectCoinReward(CountedReward reward);
    void CollectTicketReward(CountedReward reward);
}
