/*
 * Counts passed missions through the MissionPassed event and leads the player through the
 * catalogue's reward packs. Collected reward IDs belong to the active pack: CollectReward adds to
 * them, CanCollect reads them and ResetRewardPack clears them when it moves on.
 */
namespace Torvanne.Scripts.Missions;

/// <summary>Keeps the collection count, the active pack and its collected rewards in the player record, without saving.</summary>
public sealed class CollectedMissionService : ICollectedMissionService
{
    private readonly IPersistenceProgressService _progressService;
    private readonly ICollectRewardService _collectRewardService;
    private readonly IStaticDataService _staticDataService;

    public CollectedMissionService(
        IMissionService missionService,
        IPersistenceProgressService progressService,
        IStaticDataService staticDataService,
        ICollectRewardService collectRewardService)
    {
        _progressService = progressService;
        _staticDataService = staticDataService;
        _collectRewardService = collectRewardService;
        missionService.MissionPassed += CountMission;
    }

    public event Action? CollectedMissionCountChanged;

    private MissionProgress Progress => _progressService.Player.Mission;

    public bool CanCollect(CountedReward reward) => !Progress.CollectedRewards.Contains(reward.ID);

    /// <summary>
    /// Does not ask CanCollect itself, so the caller has to, or the reward is paid again.
    /// </summary>
    public void CollectReward(CountedReward reward)
    {
        Progress.CollectedRewards.Add(reward.ID);
        if (reward.Reward is CoinReward)
            _collectRewardService.CollectCoinReward(reward);
        else if (reward.Reward is TicketReward)
            _collectRewardService.CollectTicketReward(reward);
    }

    /// <summary>
    /// The first call stores its pick, so later calls return the same pack until ResetRewardPack.
    /// </summary>
    public MissionCollectionRewardPack GetActiveRewardPack() => Progress.ActiveRewardPack ??= NextPack();

    public void ResetRewardPack()
    {
        // Has to come before NextPack, which skips the packs listed here and would otherwise offer
        // the finished one again.
        Progress.PassedRewardPacks.Add(GetActiveRewardPack());
        Progress.CollectedRewards.Clear();
        Progress.ActiveRewardPack = NextPack();
    }

    private MissionCollectionRewardPack NextPack()
    {
        var packs = _staticDataService.MissionPacks;
        // With packs A, B and C and A passed, B is next; once all three are passed, the list is
        // emptied and A returns.
        if (packs.Except(Progress.PassedRewardPacks).FirstOrDefault() is { } next)
            return next;

        Progress.PassedRewardPacks.Clear();
        return packs[0];
    }

    private void CountMission()
    {
        Progress.CollectedMissionCount++;
        CollectedMissionCountChanged?.Invoke();
    }
}
