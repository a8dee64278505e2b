namespace Torvanne.Scripts.Core;

/// <summary>A reward on the collection bar.</summary>
public sealed class RewardSlot
{
    /// <summary>The passed missions needed to collect it.</summary>
    public int Level;
    public CountedReward CountedReward = new();
}
