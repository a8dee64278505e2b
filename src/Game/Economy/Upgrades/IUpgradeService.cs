namespace Torvanne.Scripts.Economy;

/// <summary>The three characteristics that can be raised on an owned bike.</summary>
public interface IUpgradeService
{
    ICharacteristicUpgrade Speed { get; }
    ICharacteristicUpgrade Handling { get; }

    /// <summary>The nitro upgrade, despite the name.</summary>
    ICharacteristicUpgrade Armor { get; }
}
