/*
 * Keeps the garage's panels in step with the selected bike and with the paint panel. A selection
 * reaches OnMotoSelected, which refills or closes the paint panel and then swaps the start menu
 * and the buy button by ownership. Opening the paint panel hides its button and the
 * characteristics, and the Closed event brings them back. The subscriptions made in OnEnabled must
 * be in place before OnStart selects the bike, or that first selection would not reach these
 * panels.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>Wires the garage's panels together and swaps them as the bike on show changes.</summary>
public sealed class GarageHud : Component
{
    internal MotoSkinSetup _skinSetup = null!;
    internal SkinSetupButton _skinSetupButton = null!;
    internal BuyMotoButton _buyMotoButton = null!;
    internal StartGameMenu _startGameMenu = null!;
    internal MotoSelector _selector = null!;
    internal TouchHandler _touchHandler = null!;
    internal CharacteristicMenu _characteristicMenu = null!;

    private IGarageService _garageService = null!;
    private IStyleService _styleService = null!;

    public MotoSkinSetup MotoSkinSetup => _skinSetup;

    public TouchHandler TouchHandler => _touchHandler;

    [Inject]
    public void Constructor(IGarageService garageService, IStyleService styleService)
    {
        _garageService = garageService;
        _styleService = styleService;
    }

    protected override void OnStart()
    {
        _selector.Initialize();

        // Selecting the same bike again makes every panel, and the showroom, show it.
        _garageService.SelectMoto(_garageService.SelectedMoto);
        // The paint panel begins as not shown, so the Close caused by the selection above plays no
        // hiding clip and the object has to be switched off here.
        _skinSetup.Deactivate();
    }

    protected override void OnEnabled()
    {
        _garageService.SelectedChanged += OnMotoSelected;
        _skinSetup.Opened += _skinSetupButton.HideButton;
        _skinSetup.Closed += RefreshSkinButtonState;
        _skinSetup.Opened += _characteristicMenu.Close;
        _skinSetup.Closed += _characteristicMenu.Open;
        _skinSetupButton.Clicked += OpenSkinSetup;
    }

    protected override void OnDisabled()
    {
        // Mirrors OnEnabled line by line; a handler left behind would run twice after the next
        // enabling.
        _garageService.SelectedChanged -= OnMotoSelected;
        _skinSetup.Opened -= _skinSetupButton.HideButton;
        _skinSetup.Closed -= RefreshSkinButtonState;
        _skinSetup.Opened -= _characteristicMenu.Close;
        _skinSetup.Closed -= _characteristicMenu.Open;
        _skinSetupButton.Clicked -= OpenSkinSetup;
    }

    private void OpenSkinSetup()
    {
        // The button can still be hit while it slides away from a bike that is not owned.
        if (_styleService.CanCustomizeStyle())
            _skinSetup.Open();
    }

    private void OnMotoSelected()
    {
        ChangeSkinSetupState();
        RefreshLowerMenu();
    }

    private void ChangeSkinSetupState()
    {
        // Open on a panel already open plays no clip but refills it with the new bike's styles and
        // colours. Otherwise Close runs even if the panel is closed, because its Closed event is
        // what refreshes the skin button and opens the characteristics after a selection.
        if (_styleService.CanCustomizeStyle() && _skinSetup.IsOpen)
            _skinSetup.Open();
        else
            _skinSetup.Close();
    }

    private void RefreshLowerMenu()
    {
        if (_garageService.IsBought(_garageService.SelectedMoto))
        {
            _startGameMenu.Open();
            _buyMotoButton.Hide();
        }
        else
        {
            _startGameMenu.Close();
            _buyMotoButton.Show();
        }
    }

    private void RefreshSkinButtonState()
    {
        // Closed also follows the selection of a bike that cannot be customised, so the button
        // must not simply reappear.
        if (_styleService.CanCustomizeStyle())
            _skinSetupButton.ShowButton();
        else
            _skinSetupButton.HideButton();
    }
}
