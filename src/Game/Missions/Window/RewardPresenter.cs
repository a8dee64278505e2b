namespace Torvanne.Scripts.Missions;

/// <summary>One reward on the collection bar: its numbers and its button.</summary>
public sealed class RewardPresenter : Component
{
    internal RewardView rewardView = null!;
    internal RewardViewCollectionButton _collectionButton = null!;

    public void Present(RewardSlot slot)
    {
        rewardView.Show(slot);
        _collectionButton.Initialize(slot);
    }
}
