namespace Torvanne.Old.Economy;

/// <summary>The stored use count of one booster.</summary>
public sealed class BoosterData
{
    public BoosterManager.BoosterType BoosterType;
    public int UsedTimes;

    public void UseBooster() => UsedTimes++;
}
