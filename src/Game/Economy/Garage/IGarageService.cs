namespace Torvanne.Scripts.Economy;

/// <summary>The bike catalogue as the player sees it: what is owned, what is on show and what can be bought.</summary>
public interface IGarageService
{
    /// <summary>Raised after a purchase and after every selection.</summary>
    event Action? SelectedChanged;

    /// <summary>The bike on show, which may not be owned; only owned bikes become the saved selection.</summary>
    MotoTypeId SelectedMoto { get; }

    IReadOnlyList<MotoTypeId> AllMotoIds { get; }

    void BuyMoto(MotoTypeId typeId);
    bool CanBuy(MotoTypeId typeId);
    bool IsBought(MotoTypeId typeId);
    void SelectMoto(MotoTypeId typeId);
    MotoStaticData GetCarConfig(MotoTypeId typeId);
    CarData GetBoughtCar(MotoTypeId motoTypeId);

    /// <summary>Where the bike stands in the garage and at the start of a race.</summary>
    Vector3 GetGaragePosition();
}
