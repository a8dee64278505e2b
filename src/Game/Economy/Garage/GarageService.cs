/*
 * Works on the player record's list of bought bikes and its saved selection, with prices from the
 * static data and coins from the wallet. BuyMoto and SelectMoto both end in SaveAndAnnounce, so
 * listeners of SelectedChanged run after the save.
 */
namespace Torvanne.Scripts.Economy;

/// <summary>Sells and selects bikes, saving the player record after each.</summary>
public sealed class GarageService(
    IStaticDataService staticDataService,
    IPersistenceProgressService progressService,
    IWalletService walletService,
    ILevelDescriptionService descriptionService,
    ISaveLoadService saveLoadService) : IGarageService
{
    private const float GarageXMetres = -1.5f;

    public event Action? SelectedChanged;

    public MotoTypeId SelectedMoto { get; private set; } = progressService.Player.Moto.Selected;

    /// <summary>
    /// Copied into a list once, at construction.
    /// </summary>
    public IReadOnlyList<MotoTypeId> AllMotoIds { get; } = [.. staticDataService.AllMotoTypes()];

    public void BuyMoto(MotoTypeId typeId)
    {
        // Without enough coins the call ends silently: nothing is saved and no event is raised.
        if (!CanBuy(typeId))
            return;

        walletService.WithdrawCoins(GetCarConfig(typeId).Price);
        GetBoughtCars().Add(new CarData(typeId));
        progressService.Player.Moto.Selected = typeId;
        // Comes last so that one save covers both the new bike and the selection.
        SaveAndAnnounce();
    }

    public bool CanBuy(MotoTypeId typeId) => walletService.CanWithdrawCoins(GetCarConfig(typeId).Price);

    public bool IsBought(MotoTypeId typeId) => FindBought(typeId) is not null;

    public void SelectMoto(MotoTypeId typeId)
    {
        SelectedMoto = typeId;
        if (IsBought(typeId))
            progressService.Player.Moto.Selected = typeId;

        // Runs for a bike that is merely looked at too, so listeners must not take the event as
        // proof of ownership.
        SaveAndAnnounce();
    }

    public MotoStaticData GetCarConfig(MotoTypeId typeId) => staticDataService.ForCar(typeId);

    /// <summary>
    /// Throws for a bike that is not owned, so ask IsBought first.
    /// </summary>
    public CarData GetBoughtCar(MotoTypeId motoTypeId) =>
        FindBought(motoTypeId) ?? throw new InvalidOperationException($"{nameof(motoTypeId)} is not bought!");

    /// <summary>
    /// BuyMoto adds to the list returned here, so it has to be the record's own list and not a
    /// copy.
    /// </summary>
    public List<CarData> GetBoughtCars() => progressService.Player.Moto.Bought;

    /// <summary>
    /// Only Z varies: it is the start distance of the player's current level, so the spot moves as
    /// the level changes.
    /// </summary>
    public Vector3 GetGaragePosition() =>
        new(GarageXMetres, 0f, descriptionService.ForLevel(progressService.Player.Progress.Level).StartDistance);

    private CarData? FindBought(MotoTypeId typeId)
    {
        foreach (var car in GetBoughtCars())
        {
            if (car.TypeId == typeId)
                return car;
        }

        return null;
    }

    private void SaveAndAnnounce()
    {
        saveLoadService.SaveProgress();
        SelectedChanged?.Invoke();
    }
}
