/*
 * Ties the shared upgrade logic to the Speed number of the car's record and the catalogue entry.
 * AddUpgradePoint checks nothing itself; it relies on the base class having tested ownership and
 * the limit before the call.
 */
namespace Torvanne.Scripts.Economy;

/// <summary>The speed points of a bike.</summary>
public sealed class CharacteristicUpgradeSpeed(
    IGarageService garage,
    IStaticDataService staticData,
    IWalletService wallet,
    ISaveLoadService saveLoad,
    IPersistenceProgressService progress) : CharacteristicUpgrade(garage, staticData, wallet, saveLoad, progress)
{
    public override string Name => "SPEED";

    protected override void AddUpgradePoint(CarData car) => car.Upgrades.Speed += UpgradePointsPerStep;

    protected override int GetUpgradePoint(CarData car) => car.Upgrades.Speed;

    protected override int GetMaxUpgradePoint(MotoStaticData moto) => moto.UpgradeLimit.Speed;

    protected override int GetBaseCharacteristics(MotoStaticData moto) => moto.BaseCharacteristics.Speed;
}
