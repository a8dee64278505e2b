namespace Torvanne.Scripts.Missions;

/// <summary>Counts passed missions towards the three rewards of the active reward pack.</summary>
public interface ICollectedMissionService
{
    event Action? CollectedMissionCountChanged;

    /// <summary>True until the reward has been collected; whether its level is reached is the caller's question.</summary>
    bool CanCollect(CountedReward reward);

    void CollectReward(CountedReward reward);
    MissionCollectionRewardPack GetActiveRewardPack();

    /// <summary>Finishes the active pack and moves on to the next, starting over after the last.</summary>
    void ResetRewardPack();
}
