namespace Torvanne.Scripts.Economy;

/// <summary>One characteristic of every bike; its level is the catalogue's base value plus the points bought.</summary>
public interface ICharacteristicUpgrade
{
    event Action? CharacteristicUpgraded;

    string Name { get; }

    bool CanUpgrade(MotoTypeId motoTypeId);
    void Upgrade(MotoTypeId motoTypeId);
    bool CanFreeUpgrade(MotoTypeId motoTypeId);

    /// <summary>Adds a point without payment and without saving.</summary>
    void FreeUpgrade(MotoTypeId motoTypeId);

    /// <summary>Coins for the next point of an owned bike.</summary>
    int GetUpgradePrice(MotoTypeId motoTypeId);

    bool IsUpgradeLimitReached(MotoTypeId motoTypeId);
    float Progress(MotoTypeId motoTypeId);
    float NextProgress(MotoTypeId motoTypeId);
    int Current(MotoTypeId motoTypeId);

    /// <summary>The level of the saved selection, whatever the garage is showing.</summary>
    int Current();

    int Limit(MotoTypeId motoTypeId);
    int Base(MotoTypeId motoTypeId);
}
