/*
 * Ties the shared upgrade logic to the Handle number in its three places: the points bought in the
 * car's record, the most points allowed and the base value in the catalogue. Checks, payment and
 * the event stay in CharacteristicUpgrade.
 */
namespace Torvanne.Scripts.Economy;

/// <summary>The handling points of a bike.</summary>
public sealed class CharacteristicUpgradeHandling(
    IGarageService garage,
    IStaticDataService staticData,
    IWalletService wallet,
    ISaveLoadService saveLoad,
    IPersistenceProgressService progress) : CharacteristicUpgrade(garage, staticData, wallet, saveLoad, progress)
{
    public override string Name => "HANDLING";

    protected override void AddUpgradePoint(CarData car) => car.Upgrades.Handle += UpgradePointsPerStep;

    protected override int GetUpgradePoint(CarData car) => car.Upgrades.Handle;

    protected override int GetMaxUpgradePoint(MotoStaticData moto) => moto.UpgradeLimit.Handle;

    protected override int GetBaseCharacteristics(MotoStaticData moto) => moto.BaseCharacteristics.Handle;
}
