namespace Torvanne.Scripts.Core;

/// <summary>An amount of one kind of reward, which can be collected once.</summary>
public sealed class CountedReward
{
    internal int _id;
    internal Reward _reward = null!;
    internal int _count;

    /// <summary>What the player record remembers once it is collected.</summary>
    public int ID => _id;
    public Reward Reward => _reward;
    public int Count => _count;
}
