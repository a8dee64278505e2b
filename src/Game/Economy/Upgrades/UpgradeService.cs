/*
 * Builds the three upgrade objects once, at construction, from the same five services, so they
 * draw on one wallet and garage. Each has its own CharacteristicUpgraded event, and a listener has
 * to subscribe to each one it follows.
 */
namespace Torvanne.Scripts.Economy;

/// <summary>Holds one upgrade object for each characteristic.</summary>
public sealed class UpgradeService(
    IGarageService garage,
    IStaticDataService staticData,
    IWalletService wallet,
    ISaveLoadService saveLoad,
    IPersistenceProgressService progress) : IUpgradeService
{
    public ICharacteristicUpgrade Speed { get; } = new CharacteristicUpgradeSpeed(garage, staticData, wallet, saveLoad, progress);

    public ICharacteristicUpgrade Handling { get; } =
        new CharacteristicUpgradeHandling(garage, staticData, wallet, saveLoad, progress);

    public ICharacteristicUpgrade Armor { get; } = new CharacteristicUpgradeNitro(garage, staticData, wallet, saveLoad, progress);
}
