namespace Torvanne.Old.Economy;

/// <summary>Which list of daily rewards the bonus calendar uses.</summary>
public enum DailyBonusVariantType
{
    Reset = 0,
    WatchAD = 1,
    Nothing = 2,
}

/// <summary>The variants differ only in their lists, so there is nothing to keep for them.</summary>
public sealed class DailyBonusVariants;
