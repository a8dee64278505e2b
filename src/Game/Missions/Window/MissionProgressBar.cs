/*
 * Shows the collected mission count as a share of 15 and hands the active pack's three slots to
 * their presenters. Initialize sets the fill at once, while each CollectedMissionCountChanged
 * event starts a routine that eases it to the new share. The running routine is held in a field
 * and stopped before the next one starts, so that two targets never pull on the same fill.
 */
namespace Torvanne.Scripts.Missions;

/// <summary>The bar that fills with passed missions, with the active pack's three rewards along it.</summary>
public sealed class MissionProgressBar : Component
{
    public const int MaxPassedMissionCount = 15;

    private const float LerpFactor = 4f;
    private const float ArrivedShare = 0.01f;

    internal UiImage _fullBarImage = null!;
    internal RewardPresenter _rewardPresenter1 = null!;
    internal RewardPresenter _rewardPresenter2 = null!;
    internal RewardPresenter _rewardPresenter3 = null!;

    private ICollectedMissionService _collectedMissionService = null!;
    private IPersistenceProgressService _persistenceProgressService = null!;
    private Routine? _refreshBarCoroutine;

    /// <summary>
    /// The cast comes before the division, which would otherwise be done in whole numbers: 6 of 15
    /// gives 0.4 and not 0. Counts above 15 are clamped to a full bar.
    /// </summary>
    private float CollectedShare =>
        Maths.Clamp01((float)_persistenceProgressService.Player.Mission.CollectedMissionCount / MaxPassedMissionCount);

    [Inject]
    public void Constructor(ICollectedMissionService collectedMissionService, IPersistenceProgressService progressService)
    {
        _collectedMissionService = collectedMissionService;
        _persistenceProgressService = progressService;
    }

    public void Initialize()
    {
        _fullBarImage.Fill = CollectedShare;
        var pack = _collectedMissionService.GetActiveRewardPack();
        _rewardPresenter1.Present(pack.RewardSlot1);
        _rewardPresenter2.Present(pack.RewardSlot2);
        _rewardPresenter3.Present(pack.RewardSlot3);
    }

    public void RefreshBar()
    {
        TryStopRefreshCoroutine();
        _refreshBarCoroutine = StartRoutine(FillTo(CollectedShare));
    }

    public void TryStopRefreshCoroutine()
    {
        _refreshBarCoroutine?.Stop();
        _refreshBarCoroutine = null;
    }

    protected override void OnStart() => _collectedMissionService.CollectedMissionCountChanged += RefreshBar;

    protected override void OnDestroyed() => _collectedMissionService.CollectedMissionCountChanged -= RefreshBar;

    private IEnumerator<Wait> FillTo(float target)
    {
        // Each frame closes a share of the remaining gap, so the fill may never land exactly on
        // the target, and the loop ends within 0.01 of it. With a delta of 0.02 s the share is
        // 0.08, which takes a fill of 0.2 on its way to 0.4 to 0.216.
        while (MathF.Abs(_fullBarImage.Fill - target) > ArrivedShare)
        {
            _fullBarImage.Fill = Maths.Lerp(_fullBarImage.Fill, target, Time.Delta * LerpFactor);
            yield return Wait.Frame;
        }
    }
}
