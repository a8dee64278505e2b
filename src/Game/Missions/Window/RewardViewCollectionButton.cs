/*
 * Ties a reward slot to its button and picks one of three looks from the service's answer and the
 * collected mission count. Initialize stores the slot and has to run before TryActivateButton or
 * CollectReward, which both read it. After that, each CollectedMissionCountChanged event picks the
 * look again, and a click collects the reward.
 */
namespace Torvanne.Scripts.Missions;

/// <summary>A reward's icon: grey until its level is reached, white while it can be collected, black afterwards.</summary>
public sealed class RewardViewCollectionButton : Component
{
    internal UiButton _button = null!;

    private ICollectedMissionService _collectedMissionService = null!;
    private IPersistenceProgressService _persistenceProgressService = null!;
    private RewardSlot _rewardSlot = null!;

    [Inject]
    public void Constructor(ICollectedMissionService collectedMissionService, IPersistenceProgressService progressService)
    {
        _collectedMissionService = collectedMissionService;
        _persistenceProgressService = progressService;
    }

    public void Initialize(RewardSlot slot)
    {
        _rewardSlot = slot;
        // A counted reward may come without a Reward, and the sprite is then set to null.
        _button.Image!.Sprite = slot.CountedReward.Reward?.Icon;
        TryActivateButton();
    }

    public void TryActivateButton()
    {
        // CanCollect is asked first, so a reward that it refuses turns black whatever the count
        // is. Otherwise the level itself is enough: for level 5, a count of 4 gives grey and a
        // count of 5 gives white.
        if (!_collectedMissionService.CanCollect(_rewardSlot.CountedReward))
            DisableButton();
        else if (_persistenceProgressService.Player.Mission.CollectedMissionCount < _rewardSlot.Level)
            MakeInactive();
        else
            MakeActive();
    }

    public void DisableButton() => SetLook(Color.Black, isInteractable: false);

    public void MakeInactive() => SetLook(Color.Grey, isInteractable: false);

    public void MakeActive() => SetLook(Color.White, isInteractable: true);

    public void CollectReward()
    {
        _collectedMissionService.CollectReward(_rewardSlot.CountedReward);
        // The button is switched off here directly, without waiting for a count event to do it.
        DisableButton();
    }

    protected override void OnStart()
    {
        _collectedMissionService.CollectedMissionCountChanged += TryActivateButton;
        _button.Clicked += CollectReward;
    }

    protected override void OnDestroyed()
    {
        _collectedMissionService.CollectedMissionCountChanged -= TryActivateButton;
        _button.Clicked -= CollectReward;
    }

    private void SetLook(Color color, bool isInteractable)
    {
        _button.Image!.Color = color;
        _button.Interactable = isInteractable;
    }
}
