/*
 * Ties the shared upgrade logic to the Nitro number: points are added to the car's own record,
 * while the limit and the base value are only read from the catalogue entry, which is common to
 * that type of bike.
 */
namespace Torvanne.Scripts.Economy;

/// <summary>The nitro points of a bike.</summary>
public sealed class CharacteristicUpgradeNitro(
    IGarageService garage,
    IStaticDataService staticData,
    IWalletService wallet,
    ISaveLoadService saveLoad,
    IPersistenceProgressService progress) : CharacteristicUpgrade(garage, staticData, wallet, saveLoad, progress)
{
    public override string Name => "NITRO";

    protected override void AddUpgradePoint(CarData car) => car.Upgrades.Nitro += UpgradePointsPerStep;

    protected override int GetUpgradePoint(CarData car) => car.Upgrades.Nitro;

    protected override int GetMaxUpgradePoint(MotoStaticData moto) => moto.UpgradeLimit.Nitro;

    protected override int GetBaseCharacteristics(MotoStaticData moto) => moto.BaseCharacteristics.Nitro;
}
