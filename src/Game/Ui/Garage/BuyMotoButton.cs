/*
 * Slides the purchase button in and out and keeps its price up to date. The bike is read from the
 * garage service at each use, so the price and the purchase follow the current selection. Coin
 * changes refresh the price only while the component is enabled.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>Offers the bike on show, with its price in the colour of whether the coins suffice.</summary>
public sealed class BuyMotoButton : SlidingElement
{
    internal UiText _price = null!;
    internal UiButton _button = null!;

    /// <summary>Affordable, then not.</summary>
    internal Color[] _priceColors = [];

    private IGarageService _garageService = null!;
    private IPersistenceProgressService _progressService = null!;

    private MotoTypeId Moto => _garageService.SelectedMoto;

    [Inject]
    public void Constructor(IGarageService garageService, IPersistenceProgressService progressService)
    {
        _garageService = garageService;
        _progressService = progressService;
    }

    public void Show()
    {
        // The slide comes first, because RefreshPrice does nothing while the element does not
        // count as shown.
        SlideIn("BuyMotoButton_Show");
        RefreshPrice();
    }

    public void Hide() => SlideOut("BuyMotoButton_Hide");

    protected override void OnStart() => _button.Clicked += Buy;

    protected override void OnEnabled() => _progressService.Player.Progress.CoinsChanged += RefreshPrice;

    protected override void OnDisabled() => _progressService.Player.Progress.CoinsChanged -= RefreshPrice;

    private void RefreshPrice()
    {
        if (!IsShown)
            return;

        _price.Text = _garageService.GetCarConfig(Moto).Price.ToString();
        _price.Color = _priceColors[_garageService.CanBuy(Moto) ? 0 : 1];
    }

    private void Buy()
    {
        // Checked again at the click, since the price colour does not block the button: with too
        // few coins, or a bike already owned, nothing happens.
        if (!_garageService.IsBought(Moto) && _garageService.CanBuy(Moto))
            _garageService.BuyMoto(Moto);
    }
}
