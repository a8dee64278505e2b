namespace Torvanne.Old.Economy;

/// <summary>The seven upgrade ladders of an older vehicle.</summary>
public sealed record UpgradesList(
    IReadOnlyList<NitroUpgradeProduct> NitroUpgrades,
    IReadOnlyList<ChassisUpgradeProduct> ChassisUpgrades,
    IReadOnlyList<HandlingUpgradeProduct> HandlingUpgrades,
    IReadOnlyList<BrakesUpgradeProduct> BrakesUpgrade,
    IReadOnlyList<EngineUpgradeProduct> EngineUpgrade,
    IReadOnlyList<SuspensionUpgradeProduct> SuspensionUpgrade,
    IReadOnlyList<TyresUpgradeProduct> TyresUpgrade);
