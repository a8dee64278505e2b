using System.Text.Json.Serialization;

namespace Torvanne.Scripts.Core;

/// <summary>The three rewards that the collection bar shows at one time.</summary>
[JsonConverter(typeof(RewardPackReference))]
public sealed class MissionCollectionRewardPack
{
    internal string _name = "";
    internal RewardSlot _rewardSlot1 = new();
    internal RewardSlot _rewardSlot2 = new();
    internal RewardSlot _rewardSlot3 = new();

    /// <summary>The player record knows the pack by this, so it must never change.</summary>
    public string Name => _name;
    public RewardSlot RewardSlot1 => _rewardSlot1;
    public RewardSlot RewardSlot2 => _rewardSlot2;
    public RewardSlot RewardSlot3 => _rewardSlot3;
}
