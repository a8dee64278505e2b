namespace Torvanne.Scripts.Missions;

/// <summary>Shows how much a reward pays and how many missions it takes.</summary>
public sealed class RewardView : Component
{
    internal UiText _reward = null!;
    internal UiText _level = null!;

    public void Show(RewardSlot slot)
    {
        SetLevel(slot.Level.ToString());
        SetReward(slot.CountedReward.Count.ToString());
    }

    public void SetLevel(string text) => _level.Text = text;

    public void SetReward(string text) => _reward.Text = text;
}
