namespace Torvanne.Old.Economy;

/// <summary>Which list of daily rewards the bonus calendar uses.</summary>
public enum DailyBonusVariantType
{
    Reset = 0,
    WatchAD = 1,
    Nothing = 2,
}
