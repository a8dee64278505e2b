/*
 * Works out a bike's level as the catalogue's base value plus the points bought, and sells the
 * next point. The public methods take a bike's id, look up its CarData or MotoStaticData and hand
 * that to the abstract methods, where a subclass picks its number. Upgrade checks, withdraws, adds
 * the point, saves and raises the event, in that order; FreeUpgrade leaves out payment and saving.
 * Levels are not kept here but read anew at each call.
 */
namespace Torvanne.Scripts.Economy;

/// <summary>Levels, prices and the purchase of one characteristic; subclasses say which of the three numbers it is.</summary>
public abstract class CharacteristicUpgrade(
    IGarageService garageService,
    IStaticDataService staticDataService,
    IWalletService walletService,
    ISaveLoadService saveLoad,
    IPersistenceProgressService progressService) : ICharacteristicUpgrade
{
    protected const int UpgradePointsPerStep = 1;

    // An upgrade costs a share of the bike's price, which grows with every point, in whole steps of coins.
    private const float FirstPointPriceShare = 0.1f;
    private const float PriceShareGrowthPerPoint = 0.05f;
    private const int PriceStepCoins = 50;

    public event Action? CharacteristicUpgraded;

    public virtual string Name => "NoName";

    /// <summary>
    /// The order matters: the price is read from the owned bike's record, so ownership has to be
    /// settled before GetUpgradePrice runs.
    /// </summary>
    public bool CanUpgrade(MotoTypeId motoTypeId) =>
        CanFreeUpgrade(motoTypeId) && walletService.CanWithdrawCoins(GetUpgradePrice(motoTypeId));

    public void Upgrade(MotoTypeId motoTypeId)
    {
        if (!CanUpgrade(motoTypeId))
            throw new InvalidOperationException($"{nameof(motoTypeId)} сannot be upgraded!");

        // The price is taken before the point is added, since it rises with the point count; the
        // other way round the player would pay for the point after.
        walletService.WithdrawCoins(GetUpgradePrice(motoTypeId));
        AddUpgradePoint(motoTypeId);
        saveLoad.SaveProgress();
        CharacteristicUpgraded?.Invoke();
    }

    public bool CanFreeUpgrade(MotoTypeId motoTypeId) => garageService.IsBought(motoTypeId) && !IsUpgradeLimitReached(motoTypeId);

    public void FreeUpgrade(MotoTypeId motoTypeId)
    {
        if (!CanFreeUpgrade(motoTypeId))
            throw new InvalidOperationException($"{nameof(motoTypeId)} сannot be free upgraded!");

        AddUpgradePoint(motoTypeId);
        CharacteristicUpgraded?.Invoke();
    }

    public int GetUpgradePrice(MotoTypeId motoTypeId)
    {
        var share = GetUpgradePoint(motoTypeId) * PriceShareGrowthPerPoint + FirstPointPriceShare;
        // With a bike price of 1230 and one point bought, the share is 0.15, which gives 184.5
        // coins or 3.69 steps; that rounds to 4 steps, so 200 coins.
        return Maths.RoundToInt(share * GetMotoStaticData(motoTypeId).Price / PriceStepCoins) * PriceStepCoins;
    }

    public bool IsUpgradeLimitReached(MotoTypeId motoTypeId) => Current(motoTypeId) >= Limit(motoTypeId);

    /// <summary>
    /// The cast keeps the division from being done in integers, which would give 0 at any level
    /// below the limit. A level of 7 with a limit of 10 gives 0.7.
    /// </summary>
    public float Progress(MotoTypeId motoTypeId) => (float)Current(motoTypeId) / Limit(motoTypeId);

    /// <summary>
    /// Not capped: at a level of 10 with a limit of 10 it gives 1.1.
    /// </summary>
    public float NextProgress(MotoTypeId motoTypeId) => (float)(Current(motoTypeId) + UpgradePointsPerStep) / Limit(motoTypeId);

    public int Current(MotoTypeId motoTypeId) =>
        Base(motoTypeId) + (garageService.IsBought(motoTypeId) ? GetUpgradePoint(motoTypeId) : 0);

    public int Current() => Current(progressService.Player.Moto.Selected);

    /// <summary>
    /// The base is part of both level and limit, so the limit is reached when the points bought
    /// equal the most points allowed.
    /// </summary>
    public int Limit(MotoTypeId motoTypeId) => Base(motoTypeId) + GetMaxUpgradePoint(GetMotoStaticData(motoTypeId));

    public int Base(MotoTypeId motoTypeId) => GetBaseCharacteristics(GetMotoStaticData(motoTypeId));

    protected abstract void AddUpgradePoint(CarData car);

    protected abstract int GetUpgradePoint(CarData car);

    protected abstract int GetMaxUpgradePoint(MotoStaticData moto);

    protected abstract int GetBaseCharacteristics(MotoStaticData moto);

    // Both read the owned bike's record without a check of their own: the garage refuses a bike that is not owned.
    private int GetUpgradePoint(MotoTypeId motoTypeId) => GetUpgradePoint(GetCarData(motoTypeId));

    private void AddUpgradePoint(MotoTypeId motoTypeId) => AddUpgradePoint(GetCarData(motoTypeId));

    private MotoStaticData GetMotoStaticData(MotoTypeId motoTypeId) => staticDataService.ForCar(motoTypeId);

    private CarData GetCarData(MotoTypeId motoTypeId) => garageService.GetBoughtCar(motoTypeId);
}
