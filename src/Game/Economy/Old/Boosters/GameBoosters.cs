using static Torvanne.Old.Economy.BoosterManager;

namespace Torvanne.Old.Economy;

/// <summary>The catalogue of boosters.</summary>
public sealed class GameBoosters
{
    public const string Path = "GameBoosters";

    /// <summary>The order of the shop and of unlocking.</summary>
    public List<BoosterType> SortingList = [];

    public List<BoosterInfo> BoostersInfo = [];
}
