/*
 * Shows the price of the next point and buys it on request. CharacteristicBar hands over the
 * upgrade through Init, and from then on a change of coins refreshes the price, its colour and the
 * visibility. The bike is looked up at each use, so a purchase applies to the one selected at that
 * moment.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>Buys the next point of a characteristic, and disappears at its limit.</summary>
public sealed class UpdateCharacteristicButton : Component
{
    internal UiText _price = null!;

    /// <summary>Affordable, then not.</summary>
    internal Color[] _priceStatusColors = [];

    private ICharacteristicUpgrade? _characteristicUpgrade;
    private IGarageService _garageService = null!;
    private IPersistenceProgressService _progressService = null!;

    private MotoTypeId Moto => _garageService.SelectedMoto;

    [Inject]
    public void Constructor(IGarageService garageService, IPersistenceProgressService progressService)
    {
        _garageService = garageService;
        _progressService = progressService;
    }

    public void Init(ICharacteristicUpgrade upgrade)
    {
        _characteristicUpgrade = upgrade;
        UpdateVisual();
    }

    public void BuyUpdate()
    {
        // An unaffordable price only changes colour and leaves the button in place, so the
        // purchase checks again.
        if (_characteristicUpgrade is { } upgrade && upgrade.CanUpgrade(Moto))
            upgrade.Upgrade(Moto);
    }

    protected override void OnEnabled() => _progressService.Player.Progress.CoinsChanged += UpdateVisual;

    protected override void OnDisabled() => _progressService.Player.Progress.CoinsChanged -= UpdateVisual;

    private void UpdateVisual()
    {
        // Coins can change before Init has supplied an upgrade. For an unowned bike the button
        // stays as CharacteristicBar left it, hidden.
        if (_characteristicUpgrade is not { } upgrade || !_garageService.IsBought(Moto))
            return;

        Owner.Active = !upgrade.IsUpgradeLimitReached(Moto);
        _price.Text = upgrade.GetUpgradePrice(Moto).ToString();
        // Index 0 means that the upgrade can be bought and 1 that it cannot, so the array needs
        // two entries.
        _price.Color = _priceStatusColors[upgrade.CanUpgrade(Moto) ? 0 : 1];
    }
}
