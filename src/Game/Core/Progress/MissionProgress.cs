namespace Torvanne.Scripts.Core;

/// <summary>Where the player stands with missions, by their ids, and with the reward packs of the collection bar.</summary>
public sealed class MissionProgress
{
    public const int SlotCount = 5;

    public List<MissionCollectionRewardPack> PassedRewardPacks = [];
    public List<int> Slots = [];
    public List<int> Passed = [];
    public List<int> Skiped = [];
    public List<int> CollectedRewards = [];
    public MissionCollectionRewardPack? ActiveRewardPack;
    public int CollectedMissionCount;
}
