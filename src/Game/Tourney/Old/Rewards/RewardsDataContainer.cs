using System.Text.Json.Serialization;

namespace Torvanne.Old._scripts.TourneyRoot.League.RewardsData;

/// <summary>The reward variant drawn for one board.</summary>
public sealed class RewardsData(string id, int variantIndex)
{
    internal string _id = id;
    internal int _rewardsCount = variantIndex;

    public string Id => _id;

    /// <summary>The variant's index.</summary>
    public int RewardCount => _rewardsCount;

    public override string ToString() => $"Reward data: ID -> {_id} Count: {_rewardsCount}";
}

/// <summary>The record file of the variants drawn so far.</summary>
public sealed class RewardsDataContainer : ISaveData, IJsonOnDeserialized
{
    internal List<RewardsData> _rewardsData = [];

    void IJsonOnDeserialized.OnDeserialized() => Json.RequireNoGaps(_rewardsData);
}
