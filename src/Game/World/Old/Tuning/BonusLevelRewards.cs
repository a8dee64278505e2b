namespace Torvanne.Old.World;

/// <summary>The gems that each bonus level pays.</summary>
public sealed class BonusLevelRewards : ISaveData
{
    public int[] Rewards = [];
}
